namespace Halden.Server;

/// <summary>
/// The other players: the town's 150, made from the content, and every other account on this server.
/// <list type="bullet">
/// <item><see cref="Players"/> lists the town's players; <see cref="Find"/> finds anyone by friend search code.</item>
/// <item>A <see cref="Resident"/> carries the name, partner, main deck (leader first), last login and both scores.</item>
/// <item><see cref="Score"/> is one player's points in a ranking; <see cref="Ranking"/> orders everyone by them.</item>
/// <item>The town's players keep hours: <see cref="LastLogin"/> and <see cref="LogsInOn"/> say when they play.</item>
/// </list>
/// Their avatar thumbnails are static files, at the path the client asks any player's thumbnail by.
/// </summary>
public static class Town
{
    /// <summary>How many days back a town player's last visit is looked for.</summary>
    const int MemoryDays = 14;

    public static IReadOnlyList<TownPlayerRow> Rows(MasterData master) => master.All<TownPlayerRow>();

    /// <summary>The town's players as they are at the server's time.</summary>
    public static IEnumerable<Resident> Players(Player viewer) => Rows(viewer.Master).Select(row => Of(row, viewer.Now));

    /// <summary>Someone by friend search code: one of the town, or another account. Null when nobody has that code.</summary>
    public static Resident? Find(Player viewer, string friendSearchCode)
    {
        if (friendSearchCode == "") return null;
        if (viewer.Master.Find<TownPlayerRow>(friendSearchCode) is { } row) return Of(row, viewer.Now);
        return Account(viewer.Accounts, friendSearchCode) is { } account ? Of(account) : null;
    }

    /// <summary>Everyone the player can meet: the town, then the other accounts that have a name.</summary>
    public static IEnumerable<Resident> Everyone(Player viewer) => Players(viewer)
        .Concat(viewer.Accounts.All().Where(other => other.Id != viewer.Id && other.Get<Profile>().Nickname != "").Select(Of));

    /// <summary>The account that has a friend search code, if any.</summary>
    public static Player? Account(Accounts accounts, string friendSearchCode) =>
        accounts.All().FirstOrDefault(player => player.Get<Profile>().FriendSearchCode == friendSearchCode);

    public static Resident Of(TownPlayerRow row, long now) => new(
        row.FriendSearchCode,
        row.Nickname,
        row.Introduction,
        row.CharaCd,
        row.Deck,
        [row.LeaderEvolution, .. row.Deck.Skip(1).Select(_ => 0)],
        LastLogin(row, now),
        row.AvatarPoint,
        row.MinigamePoint,
        row.FriendCount)
    {
        TownRow = row,
    };

    public static Resident Of(Player account)
    {
        var profile = account.Get<Profile>();
        var decks = account.Get<Decks>();
        var cards = account.Get<CardCollection>();
        var deck = decks.Numbered(decks.MainNo).CardCds;
        return new Resident(
            profile.FriendSearchCode,
            profile.Nickname,
            profile.Introduction,
            account.Get<Romance>().CharaCd,
            deck,
            [.. deck.Select(card => cards.Cards.GetValueOrDefault(card)?.EvolutionCount ?? 0)],
            Math.Max(account.Get<Social>().LastSeen, profile.CreatedAt),
            account.Get<Closet>().Charm,
            account.Get<Wallet>().MinigamePoints,
            account.Get<Social>().Ties.Values.Count(tie => tie.Status == Tie.Friend))
        {
            Account = account,
        };
    }

    /// <summary>Whether a town player comes on the day that starts at <paramref name="dayStart"/>.</summary>
    public static bool LogsInOn(TownPlayerRow row, long dayStart) => Roll(row.FriendSearchCode, dayStart, "login") < row.Activity;

    /// <summary>When she comes on that day, whether or not she does.</summary>
    public static long LoginTime(TownPlayerRow row, long dayStart) =>
        dayStart + (row.LoginHour * GameTime.Hour) + (row.LoginMinute * GameTime.Minute);

    /// <summary>Her latest visit at or before <paramref name="now"/>.</summary>
    public static long LastLogin(TownPlayerRow row, long now)
    {
        var today = GameTime.DayStart(now);
        for (var day = 0; day < MemoryDays; day++)
        {
            var dayStart = today - (day * GameTime.Day);
            if (LogsInOn(row, dayStart) && LoginTime(row, dayStart) <= now) return LoginTime(row, dayStart);
        }
        return LoginTime(row, today - (MemoryDays * GameTime.Day));
    }

    /// <summary>Her first visit after <paramref name="moment"/>, if it has come by <paramref name="now"/>.</summary>
    public static long? NextLogin(TownPlayerRow row, long moment, long now)
    {
        for (var dayStart = GameTime.DayStart(moment); dayStart <= now; dayStart += GameTime.Day)
        {
            var login = LoginTime(row, dayStart);
            if (login > moment && login <= now && LogsInOn(row, dayStart)) return login;
        }
        return null;
    }

    /// <summary>A player's points in a ranking. A town player gains hers for the day when she comes.</summary>
    public static long Score(Resident resident, RankingKind kind, RankingPeriod period, long now)
    {
        var total = kind == RankingKind.Avatar ? resident.AvatarPoint : resident.MinigamePoint;
        if (period == RankingPeriod.Total) return total;
        if (resident.Account is { } account) return account.Get<DailyScores>().Gained(kind, total, now);

        var row = resident.TownRow!;
        var today = GameTime.DayStart(now);
        if (!LogsInOn(row, today) || LoginTime(row, today) > now) return 0;
        // A day's gain is a share of what she has gathered in all: the keen ones gain the most.
        var share = 20 + Roll(row.FriendSearchCode, today, kind.ToString());
        return Math.Max(1, total * share / (kind == RankingKind.Avatar ? 4000 : 1500));
    }

    /// <summary>Everyone with points in this ranking, best first. Equal points share a rank; nobody has 0 points.</summary>
    public static List<RankingPlace> Ranking(Player viewer, RankingKind kind, RankingPeriod period)
    {
        var scored = Everyone(viewer).Append(Of(viewer))
            .Select(resident => (Resident: resident, Point: Score(resident, kind, period, viewer.Now)))
            .Where(entry => entry.Point > 0 && entry.Resident.Nickname != "")
            .OrderByDescending(entry => entry.Point).ThenBy(entry => entry.Resident.FriendSearchCode, StringComparer.Ordinal)
            .ToList();
        var places = new List<RankingPlace>(scored.Count);
        for (var i = 0; i < scored.Count; i++)
        {
            var rank = i > 0 && scored[i].Point == scored[i - 1].Point ? places[i - 1].Rank : i + 1;
            places.Add(new RankingPlace(rank, scored[i].Resident, scored[i].Point));
        }
        return places;
    }

    /// <summary>A number from 0 to 99 that depends on the player, the day and the purpose, and on nothing else.</summary>
    public static int Roll(string friendSearchCode, long dayStart, string purpose)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in $"{friendSearchCode}/{dayStart}/{purpose}")
            hash = (hash ^ c) * 1099511628211UL;
        return (int)(hash % 100);
    }
}

/// <summary>What a test or a benchmark asks of the town, which a player would take days to bring about.</summary>
public static class TownShortcuts
{
    /// <summary>Makes the player friends with that many of the town's players, the first in the town's order.</summary>
    public static void Befriend(Player player, int count)
    {
        var social = player.Get<Social>();
        foreach (var row in Town.Rows(player.Master).Where(row => social.StatusOf(row.FriendSearchCode) != Tie.Friend).Take(count))
            social.Set(row.FriendSearchCode, Tie.Friend, player.Now);
    }
}
