namespace Halden.Server;

/// <summary>A player's progress in one partner's story, joined with the rows that it points at.</summary>
sealed class Reading(Player player, string charaCd, StoryProgress progress)
{
    public Player Player => player;

    public string CharaCd => charaCd;

    public StoryProgress Progress => progress;

    public TicketRow Ticket => progress.TicketCd != ""
        ? player.Master.Get<TicketRow>(progress.TicketCd, StoryError.StoryTicketMstDataError)
        : player.Master.TicketOf(Chapters.FirstOrDefault() ?? throw new Refusal(StoryError.StoryMstDataError), 1);

    public ChapterRow Chapter => player.Master.Get<ChapterRow>(Ticket.StoryChapterCd, StoryError.StoryChapterMstDataError);

    /// <summary>The ticket's number; one more than the last where the story forks or ends.</summary>
    public int Position =>
        progress.IsEnded || progress.MissionType == MissionRow.Route ? ChapterRow.TicketCount + 1 : Ticket.TicketNo;

    /// <summary>The love points that the two routes ask for.</summary>
    public MissionRow.Terms Borders => Missions.FirstOrDefault(mission => mission.Type == MissionRow.Route)?.Conditions ?? new();

    public IEnumerable<ChapterRow> Chapters => player.Master.ChaptersOf(charaCd);

    IEnumerable<MissionRow> Missions => player.Master.All<MissionRow>().Where(mission => mission.CharaCd == charaCd);

    /// <summary>The story of the player's partner.</summary>
    public static Reading Of(Player player)
    {
        var romance = player.Get<Romance>();
        return new Reading(player, romance.CharaCd, romance.Current ?? throw new Refusal(StoryError.NotSelectCharaError));
    }

    /// <summary>Anyone's story, to look at only: one that has not been begun is not recorded.</summary>
    public static Reading Of(Player player, string charaCd) =>
        new(player, charaCd, player.Get<Romance>().Stories.GetValueOrDefault(charaCd) ?? new StoryProgress());

    /// <summary>Makes a ticket the next to read. If it is the one that brings a letter, the letter is announced.</summary>
    public void Arrive(string ticketCd)
    {
        progress.MoveTo(ticketCd);
        var chapter = Chapter;
        progress.Route = chapter.RouteType;
        if (Ticket.TicketNo == ChapterRow.TicketCount && IsLetterDue(chapter)
            && Missions.FirstOrDefault(mission => mission.Conditions.LetterCd == chapter.Letter.LetterCd) is { } announcement)
        {
            Open(announcement);
        }
    }

    /// <summary>Leaves the ticket that has been read: for its mission if it has one, or else for the next ticket.</summary>
    public void Advance()
    {
        var (ticket, hurdle) = (Ticket, Chapter.Mission);
        progress.MoveTo(ticket.TicketCd);
        progress.Stage = TicketStage.Read;
        if (hurdle.Visible && hurdle.AfterTicketNo == ticket.TicketNo)
            Open(player.Master.Get<MissionRow>(hurdle.MissionCd, StoryError.MissionMstDataError));
        else if (ticket.NextTicketCd != "")
            Arrive(ticket.NextTicketCd);
    }

    public bool IsLetterDue(ChapterRow chapter) => chapter.Letter.Visible && !player.Get<Letters>().Has(chapter.Letter.LetterCd);

    /// <summary>Whether the player has read far enough, and often enough, to buy a chapter's point-of-view story.</summary>
    public bool CanBuyPov(ChapterRow chapter)
    {
        var current = Chapter;
        var isPassed = chapter.StoryNum < current.StoryNum && (chapter.RouteType == "" || chapter.RouteType == progress.Route);
        var isReached = isPassed
            || progress.ClearedChapters.Contains(chapter.MainChapterCd)
            || (chapter.MainChapterCd == current.MainChapterCd && Position > chapter.Pov.OpenTicketNum);
        return chapter.Pov.Visible && isReached && progress.ClearCount + (isPassed ? 1 : 0) >= chapter.Pov.NeedCount;
    }

    void Open(MissionRow mission)
    {
        (progress.MissionCd, progress.MissionType) = (mission.MissionCd, mission.Type);
        progress.MissionMinigameBase = player.Get<Wallet>().MinigamePoints;
    }
}
