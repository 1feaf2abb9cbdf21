namespace Halden.Server;

/// <summary>The special stories open to the player, which the collection replays as often as she likes.</summary>
static class SavedStoryActions
{
    /// <summary>A row for each story she may read. A card's story counts from the day the card came.</summary>
    [UserAction("story/listspecial")]
    static object List(Player player) => new { StoryList = Open(player) };

    public static IEnumerable<object> Open(Player player) => player.Master.All<SpecialStoryRow>()
        .Where(row => SpecialStoryActions.MayRead(player, row.TicketCd))
        .Select(row => new
        {
            row.SpecialStoryCd,
            StoryType = row.Type,
            ReadFlg = player.Get<SpecialStories>().ReadTicketCds.Contains(row.TicketCd),
            OpenedAt = row.Type == "card" ? CardOpenedAt(player, row.SpecialStoryCd) : 0,
        });

    /// <summary>
    /// The kinds the saved-story list has a tab for. Event chapters, mini-game scenes and mini talks are read where
    /// they happen, so they are not counted as new here.
    /// </summary>
    static readonly string[] ListedTypes = ["prl", "his", "prm", "evt", "spe", "extra", "card"];

    /// <summary>The stories of the saved-story list that are open and unread.</summary>
    public static int UnreadCount(Player player) => player.Master.All<SpecialStoryRow>().Count(row =>
        ListedTypes.Contains(row.Type)
        && SpecialStoryActions.MayRead(player, row.TicketCd)
        && !player.Get<SpecialStories>().ReadTicketCds.Contains(row.TicketCd));

    static long CardOpenedAt(Player player, string specialStoryCd) => player.Master.All<CardRow>()
        .Where(card => card.CardStoryList.Any(story => story.SpecialStoryCd == specialStoryCd))
        .Select(card => player.Get<CardCollection>().Cards.GetValueOrDefault(card.CardCd)?.OpenedAt ?? 0)
        .DefaultIfEmpty(0).Max();
}
