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
}
