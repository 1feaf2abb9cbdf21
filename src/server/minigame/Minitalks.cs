namespace Halden.Server;

/// <summary>A short scene with one character, which opens in the mini game once his tension has risen far enough.</summary>
[MasterRow("story_special", "ticket_cd")]
sealed record MinitalkRow(
    string TicketCd, string SpecialStoryCd, string Type, string CharaCd = "", int OrderNo = 0, long UnlockTension = 0)
{
    public static readonly string[] Types = ["mngnml", "mngspe", "mngliv", "mngevt"];
}

/// <summary>The mini talks that the player has opened.</summary>
public sealed class Minitalks
{
    public HashSet<string> Opened { get; set; } = [];

    /// <summary>Opens the first of the character's mini talks of this kind that his tension has reached; null for none.</summary>
    internal MinitalkRow? OpenNext(MasterData master, string type, string charaCd, long tension)
    {
        var next = master.All<MinitalkRow>()
            .Where(talk => talk.Type == type && talk.CharaCd == charaCd && talk.UnlockTension <= tension)
            .OrderBy(talk => talk.OrderNo)
            .FirstOrDefault(talk => !Opened.Contains(talk.TicketCd));
        if (next is not null)
            Opened.Add(next.TicketCd);
        return next;
    }
}
