namespace Halden.Server;

/// <summary>
/// What the town does for one account, on the server's clock. Newcomers get a few applications at once and one more on
/// most days; a town player answers an application on her next visit; town friends greet on the days they come; and
/// a friend who writes back does so a few minutes after a message. It all happens when the account is next looked at,
/// dated when it would have happened.
/// </summary>
static class TownLife
{
    const int FirstApplicants = 4;
    const int MostWaiting = 12;
    const int DaysRemembered = 3;
    const string Greeting = "今日もよろしくね！";

    public static Social CatchUp(Player player)
    {
        var social = player.Get<Social>();
        var now = player.Now;
        var me = player.Get<Profile>().FriendSearchCode;
        var rows = Town.Rows(player.Master);
        if (rows.Count == 0 || me == "") return social;

        var today = GameTime.DayStart(now);
        if (social.TownDay == 0)
        {
            Apply(player, social, rows, FirstApplicants, now - (10 * GameTime.Minute));
            social.TownDay = today;
        }
        for (var day = Math.Max(social.TownDay + GameTime.Day, today - (DaysRemembered * GameTime.Day)); day <= today; day += GameTime.Day)
        {
            Apply(player, social, rows, Town.Roll(me, day, "applicants") < 70 ? 1 : 0, day + (9 * GameTime.Hour));
            social.TownDay = day;
        }

        Answer(player, social, now);
        Greet(player, social, me, now);
        Reply(player, social, me, now);
        return social;
    }

    /// <summary>
    /// Town players who like to apply and have nothing to do with the player yet apply, at most so many waiting. One who goes
    /// by the name of someone the player already knows does not, so that no two of her list read alike.
    /// </summary>
    static void Apply(Player player, Social social, IReadOnlyList<TownPlayerRow> rows, int count, long at)
    {
        if (at > player.Now) return;
        var me = player.Get<Profile>().FriendSearchCode;
        var known = social.Ties.Keys.Select(code => player.Master.Find<TownPlayerRow>(code)?.Name).OfType<string>().ToHashSet();
        var candidates = rows
            .Where(row => row.Applies && social.StatusOf(row.FriendSearchCode) == Tie.Stranger
                && !social.Blocked.ContainsKey(row.FriendSearchCode) && !social.Ties.ContainsKey(row.FriendSearchCode))
            .OrderBy(row => Town.Roll(me + row.FriendSearchCode, GameTime.DayStart(at), "pick"))
            .ThenBy(row => row.PlayerNo);
        var room = Math.Min(count, MostWaiting - social.Count(Tie.WaitToApprove));
        foreach (var row in candidates)
        {
            if (room <= 0) break;
            if (row.Name != "" && !known.Add(row.Name)) continue;
            room--;
            var tie = social.Set(row.FriendSearchCode, Tie.WaitToApprove, at);
            (tie.RequestedAt, tie.Message, tie.IsNew) = (at, row.Application, true);
        }
    }

    /// <summary>A town player applied to answers on her next visit: yes, if she accepts newcomers and has room.</summary>
    static void Answer(Player player, Social social, long now)
    {
        foreach (var (code, tie) in social.Ties.Where(entry => entry.Value.Status == Tie.Requesting).ToList())
        {
            if (player.Master.Find<TownPlayerRow>(code) is not { Accepts: true } row) continue;
            if (Town.NextLogin(row, tie.RequestedAt, now) is not { } login) continue;
            if (social.Count(Tie.Friend) >= Social.MaxFriends) continue;
            var friend = social.Set(code, Tie.Friend, login);
            (friend.IsNew, friend.Message) = (true, "");
            social.NewFriends++;
        }
    }

    /// <summary>On each day she comes, a friendly town friend greets the player once.</summary>
    static void Greet(Player player, Social social, string me, long now)
    {
        var today = GameTime.DayStart(now);
        foreach (var (code, tie) in social.Ties.Where(entry => entry.Value.Status == Tie.Friend))
        {
            if (player.Master.Find<TownPlayerRow>(code) is not { Greets: true } row) continue;
            for (var day = today - (DaysRemembered * GameTime.Day); day <= today; day += GameTime.Day)
            {
                var at = Town.LoginTime(row, day);
                if (at <= tie.Since || at > now || !Town.LogsInOn(row, day)) continue;
                if (social.Notes.Any(note => note.IsGreeting && note.From == code && GameTime.DayStart(note.SentAt) == day)) continue;
                social.Add(code, me, Greeting, at, isGreeting: true);
            }
        }
    }

    /// <summary>A town friend who answers messages writes back a few minutes after each one.</summary>
    static void Reply(Player player, Social social, string me, long now)
    {
        foreach (var note in social.Notes.Where(note => note.From == me && !note.IsAnswered && !note.IsGreeting).ToList())
        {
            if (player.Master.Find<TownPlayerRow>(note.To) is not { } row) continue;
            if (!row.RepliesToMessages || social.StatusOf(note.To) != Tie.Friend)
            {
                note.IsAnswered = true;
                continue;
            }
            var at = note.SentAt + ((2 + (Town.Roll(note.To, note.SentAt, "reply") % 18)) * GameTime.Minute);
            if (at > now) continue;
            note.IsAnswered = true;
            social.Add(note.To, me, row.Replies[(int)(note.Id % row.Replies.Length)], at);
        }
    }
}
