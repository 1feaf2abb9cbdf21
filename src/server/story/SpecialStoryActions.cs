namespace Halden.Server;

/// <summary>The episodes outside the chapters that the player has bought, and those that have been read.</summary>
public sealed class SpecialStories
{
    public List<string> BoughtChapterCds { get; set; } = [];

    public HashSet<string> ReadTicketCds { get; set; } = [];
}

static class SpecialStoryActions
{
    /// <summary>Sells a point-of-view story, once, and hands over its present: reading it sends no completion.</summary>
    [UserAction("story/unlockspecial")]
    static void Unlock(Player player, string ticketCd, string payType)
    {
        Refusal.Unless(payType is "key" or "gem", CommonError.ParametersError, "Unknown pay_type.");
        var special = player.Master.Get<SpecialStoryRow>(ticketCd, StoryError.SpecialStoryMstDataError);
        var chapter = ChapterBeside(player, ticketCd) ?? throw new Refusal(StoryError.SpecialStoryMstDataError);
        var bought = player.Get<SpecialStories>().BoughtChapterCds;
        if (bought.Contains(chapter.Sub.ChapterCd))
            return;
        Refusal.Unless(Reading.Of(player, chapter.CharaCd).CanBuyPov(chapter), StoryError.UserBuyTicketDataError);

        var price = chapter.Need.Key;
        if (payType == "gem")
            player.Get<Wallet>().PayGems(price.Count * price.Point);
        else
            player.Get<Wallet>().PayKeys(price.Count);
        bought.Add(chapter.Sub.ChapterCd);
        if (special.PresentCd != "")
            player.Grant(special.PresentCd);
    }

    [UserAction("story/validspecial")]
    static void Validate(Player player, string ticketCd) =>
        Refusal.Unless(MayRead(player, ticketCd), StoryError.UserStoryDataError, "このストーリーは、まだ読むことができません。");

    /// <summary>
    /// Marks a story read. A card's page lets anyone read its stories that need no experience, held card or not, so
    /// such a reading counts, though the story stays out of her saved stories until the card is hers.
    /// </summary>
    [UserAction("story/readspecial")]
    static void MarkRead(Player player, string ticketCd)
    {
        Refusal.Unless(
            MayRead(player, ticketCd)
            || (player.Master.Find<SpecialStoryRow>(ticketCd) is { Type: "card" } card
                && player.Master.IsFreeCardStory(card.SpecialStoryCd)),
            StoryError.SpecialStoryReadError);
        player.Get<SpecialStories>().ReadTicketCds.Add(ticketCd);
    }

    /// <summary>The chapter whose cleared avatar mission has earned the ticket, if there is one.</summary>
    public static ChapterRow? EarnedByMission(Reading reading, string ticketCd) => reading.Chapters.FirstOrDefault(chapter =>
        reading.Progress.ClearedMissions.Find(clear => clear.MissionCd == chapter.Mission.MissionCd)
            is { Type: MissionRow.Avatar } clear
        && ticketCd != ""
        && (ticketCd == chapter.BonusTicketCd
            || (ticketCd == chapter.Sub.TicketCd && !chapter.Pov.Visible && clear.ClearType == MissionActions.PremiumClear)));

    static ChapterRow? ChapterBeside(Player player, string ticketCd) =>
        player.Master.All<ChapterRow>()
            .FirstOrDefault(chapter => chapter.Sub.TicketCd == ticketCd || chapter.BonusTicketCd == ticketCd);

    internal static bool MayRead(Player player, string ticketCd)
    {
        if (player.Master.Find<SpecialStoryRow>(ticketCd) is not { } special)
            return false;
        if (ChapterBeside(player, ticketCd) is not { } chapter)
            return special.Type switch
            {
                "card" => player.CanReadCardStory(special.SpecialStoryCd),
                _ when MinitalkRow.Types.Contains(special.Type) => player.Get<Minitalks>().Opened.Contains(ticketCd),
                _ => true,
            };
        return special.Type == "his"
            ? player.Get<SpecialStories>().BoughtChapterCds.Contains(chapter.Sub.ChapterCd)
            : EarnedByMission(Reading.Of(player, chapter.CharaCd), ticketCd) is not null;
    }
}
