namespace Halden.Server;

/// <summary>One episode of the prologue. The table lists them in the order in which they are read.</summary>
[MasterRow("prologue", "ticket_cd")]
sealed record PrologueRow(string ChapterCd, string TicketCd);

static class Prologue
{
    /// <summary>Finishing episode n sets the tutorial id to this plus n.</summary>
    public const int TutorialIdBase = 999;

    /// <summary>The episode to read next; null once the prologue is over.</summary>
    public static PrologueRow? Next(Player player) =>
        player.Master.All<PrologueRow>().ElementAtOrDefault(Math.Max(0, player.Get<Profile>().TutorialId - TutorialIdBase));

    /// <summary>Moves the tutorial past the next episode. The one before it may be reported again, to no effect.</summary>
    public static object Complete(Player player, PrologueRow episode)
    {
        var (profile, episodes) = (player.Get<Profile>(), player.Master.All<PrologueRow>());
        var number = episodes.TakeWhile(earlier => earlier != episode).Count() + 1;
        Refusal.Unless(
            Next(player) == episode || profile.TutorialId == TutorialIdBase + number, StoryError.PrologueInvalidStatusError);
        profile.TutorialId = TutorialIdBase + number;
        var next = Next(player);
        return new
        {
            ticket_order_no = number,
            last_ticket_order_no = episodes.Count,
            next_ticket_chapter_cd = next?.ChapterCd ?? "",
            next_ticket_cd = next?.TicketCd ?? "",
        };
    }
}
