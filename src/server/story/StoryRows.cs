namespace Halden.Server;

/// <summary>A chapter of a partner's story. <c>PresentCd</c> is earned the first time that it is read to its end.</summary>
[MasterRow("story_chapter", "main_chapter_cd")]
sealed record ChapterRow(
    string MainChapterCd,
    string CharaCd,
    int StoryNum,
    string RouteType,
    string Preview,
    string PresentCd,
    ChapterRow.Costs Need,
    ChapterRow.Hurdle Mission,
    ChapterRow.Mail Letter,
    ChapterRow.PointOfView Pov,
    ChapterRow.SideStory Sub,
    string BonusTicketCd = "",
    ChapterRow.Rewards? Ending = null)
{
    public const int TicketCount = 5;

    /// <summary>So many items, or else gems: <c>Point</c> for the whole ticket, but for each key.</summary>
    public sealed record Price(long Count, long Point);

    public sealed record Costs(Price Ticket, Price Key);

    public sealed record Hurdle(bool Visible, string MissionCd, int AfterTicketNo);

    public sealed record Mail(bool Visible, long NeedParam, string LetterCd);

    public sealed record PointOfView(bool Visible, long NeedCount, int OpenTicketNum);

    public sealed record SideStory(string ChapterCd, string TicketCd);

    public sealed record Rewards(string PresentCd, string BothPresentCd, string MusicCd);
}

/// <summary>An episode without its script: its place, and what the answers to its one choice are worth.</summary>
[MasterRow("story_ticket", "ticket_cd")]
sealed record TicketRow(
    string TicketCd,
    string StoryChapterCd,
    string NextTicketCd,
    int TicketNo,
    string Title,
    string ChoiceSceneCd,
    TicketRow.Answer[] Answers)
{
    public sealed record Answer(int AnswerNo, long LoveA, long LoveB);
}

[MasterRow("mission", "mission_cd")]
sealed record MissionRow(string MissionCd, string Type, string CharaCd, MissionRow.Terms Conditions)
{
    public const string Route = "route";
    public const string Avatar = "avatar";
    public const string Parameter = "parameter";

    /// <summary>Only tells of a letter that is within reach. It does not hold the story up.</summary>
    public const string Letter = "letterannouncement";

    /// <summary>Each type of mission uses its own few of these.</summary>
    public sealed record Terms(
        long AParameter = 0,
        long BParameter = 0,
        long Parameter = 0,
        string LetterCd = "",
        string PresentItemCd = "",
        string NormalItemCd = "",
        string PremiereItemCd = "");
}

/// <summary>An episode outside the chapters. <c>PresentCd</c> comes with its purchase.</summary>
[MasterRow("story_special", "ticket_cd")]
sealed record SpecialStoryRow(string TicketCd, string SpecialStoryCd, string Type, string PresentCd = "");

static class StoryRows
{
    public static IEnumerable<ChapterRow> ChaptersOf(this MasterData master, string charaCd) =>
        master.All<ChapterRow>().Where(chapter => chapter.CharaCd == charaCd).OrderBy(chapter => chapter.StoryNum);

    public static TicketRow TicketOf(this MasterData master, ChapterRow chapter, int ticketNo) =>
        master.All<TicketRow>()
            .FirstOrDefault(ticket => ticket.StoryChapterCd == chapter.MainChapterCd && ticket.TicketNo == ticketNo)
        ?? throw new Refusal(StoryError.StoryTicketMstDataError);
}
