using System.ComponentModel;
using System.Reflection;

namespace Halden.Server;

/// <summary>Ways for a test to put an account into a state that would take long to reach by playing.</summary>
static class Shortcuts
{
    public static void SkipTutorial(Player player)
    {
        var profile = player.Get<Profile>();
        profile.Nickname = "ひかり";
        profile.TutorialId = Profile.TutorialEnd;
        player.Get<Romance>().Choose("1");
        if (player.Master.Find<CharaRow>("1") is { SelectPresentCd: not "" } chara)
        {
            player.Grant(chara.SelectPresentCd);
            PartnerActions.ShowAtHome(player, chara);
            PartnerActions.LeadDecks(player, profile.CardCd);
        }
        Hooks.Run(Moment.TutorialSkipped, player);
    }

    /// <summary>
    /// Deals the hand of a player who has played a while: thirty cards of every rarity, some raised, newest first. The
    /// first goes on the home screen; <c>Decks</c> places a card by deck number; <c>Tension</c> is normal, event, live. The
    /// favourite deck is the hall's band, 灯真, 陽斗, 航 and 律, whom its reunion live calls to the stage.
    /// She has looked at all but the newest few in the collection, and at their stills.
    /// </summary>
    public static void DealHand(Player player)
    {
        foreach (var held in player.Get<CardCollection>().Cards.Values) held.OpenedAt -= Hand.Length;
        foreach (var (index, dealt) in Hand.Index())
        {
            if (player.Master.Find<CardRow>(dealt.CardCd) == null) continue;
            var card = player.GrantCard(dealt.CardCd, 1);
            (card.NormalTension, card.EventTension, card.LiveTension) = (dealt.Tension[0], dealt.Tension[1], dealt.Tension[2]);
            card.EvolutionCount = dealt.EvolutionCount;

            // A second apart, so that sorting by date has an order to reverse.
            card.OpenedAt -= index;
            foreach (var (deckNo, position) in dealt.Decks)
                player.Get<Decks>().Numbered(deckNo).CardCds[position - 1] = dealt.CardCd;
        }
        if (player.Master.Find<CardRow>(Hand[0].CardCd) != null) player.Get<Profile>().CardCd = Hand[0].CardCd;
        var unseen = Hand.Take(UnseenCards).Select(dealt => dealt.CardCd).ToHashSet();
        foreach (var entry in player.Get<CardCollection>().Cards.Where(entry => !unseen.Contains(entry.Key)))
            entry.Value.IsRead = true;
        player.Get<SeenStills>().Codes.UnionWith(player.Master.All<StillRow>()
            .Where(still => player.Get<CardCollection>().Cards.ContainsKey(still.CardCd) && !unseen.Contains(still.CardCd))
            .Select(still => still.StillCd));
    }

    const int UnseenCards = 3;

    sealed record Dealt(string CardCd, long[] Tension, int EvolutionCount = 0, params (int DeckNo, int Position)[] Decks);

    static readonly Dealt[] Hand =
    [
        new("4011", [18, 6, 25], 0, (1, 1), (2, 1), (3, 1), (4, 1)),
        new("5091", [12, 9, 20], 1),
        new("4021", [25, 10, 14], 0, (1, 2)),
        new("4051", [8, 15, 4]),
        new("4071", [14, 3, 9]),
        new("4081", [10, 10, 10]),
        new("4111", [2, 7, 0]),
        new("4121", [5, 0, 12]),
        new("3011", [6, 2, 0], 1),
        new("3021", [9, 0, 16], 0, (2, 2)),
        new("3031", [21, 4, 8], 0, (1, 3), (2, 3)),
        new("3041", [3, 3, 11], 0, (1, 4), (2, 4)),
        .. new[] { "3051", "3061", "3071", "3101", "2011", "2021", "2031", "2041", "2051", "2061", "2071", "2081", "2091", "2101", "2111", "2121" }
            .Select(code => new Dealt(code, [0, 0, 0])),
        new("2911", [0, 0, 0], 1),
        new("2921", [0, 0, 0]),
    ];

    /// <summary>Puts the player before a ticket of the main story, unpaid, with its hero as the partner.</summary>
    public static void PlaceInStory(Player player, string ticketCd, long loveA, long loveB)
    {
        if (player.Master.Find<TicketRow>(ticketCd) is not { } ticket
            || player.Master.Find<ChapterRow>(ticket.StoryChapterCd) is not { } chapter)
        {
            throw new ArgumentException($"The main story has no ticket \"{ticketCd}\".", nameof(ticketCd));
        }
        player.Get<Romance>().Choose(chapter.CharaCd);
        var reading = Reading.Of(player);
        reading.Progress.Restart();
        reading.Progress.AddLove(loveA, loveB);
        reading.Arrive(ticketCd);
    }

    /// <summary>Completes the current ticket unread and unpaid, with everything that this brings.</summary>
    public static void FinishTicket(Player player) => new Completion(Reading.Of(player)).Run();

    public static void SetValue(Player player, string path, string value)
    {
        var (record, property) = Locate(player, path);
        property.SetValue(record, TypeDescriptor.GetConverter(property.PropertyType).ConvertFromInvariantString(value));
    }

    public static string GetValue(Player player, string path)
    {
        var (record, property) = Locate(player, path);
        return TypeDescriptor.GetConverter(property.PropertyType).ConvertToInvariantString(property.GetValue(record)) ?? "";
    }

    /// <summary><c>StoryProgress</c> stands for the story of the player's partner.</summary>
    static (object Record, PropertyInfo Property) Locate(Player player, string path)
    {
        if (path.Split('.') is not [var recordName, var propertyName]
            || typeof(Player).Assembly.GetType($"{typeof(Player).Namespace}.{recordName}") is not { } record
            || record.GetProperty(propertyName) is not { CanWrite: true } property)
        {
            throw new ArgumentException($"A player has no value \"{path}\".", nameof(path));
        }
        return (record == typeof(StoryProgress) ? Reading.Of(player).Progress : player.Get(record), property);
    }
}
