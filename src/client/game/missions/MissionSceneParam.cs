using App.StoryScene.TicketComplete.Models;

namespace App.MissionScene.Models;

/// <summary>A mission and its place in the story. There is a result only straight after the ticket that opened it.</summary>
public sealed record SceneParam(
    string CharaCode,
    string ChapterCode,
    string TicketCode,
    string Route,
    string MissionCode,
    int TicketNo,
    int LovePointA,
    int LovePointB,
    CompleteTicketResult? CompleteTicket = null)
{
    /// <summary>Straight from the ticket that opened the mission, so its start screen shows.</summary>
    public bool FromCompleteTicket => CompleteTicket != null;
}
