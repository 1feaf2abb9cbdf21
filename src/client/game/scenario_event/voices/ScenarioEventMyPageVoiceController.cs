using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>On the hub the partner says the line of the route's point of progress.</summary>
public sealed class ScenarioEventMyPageVoiceController(EventMst.ScenarioEvent mst, EventUserStatus status) : VoiceControllerBase(mst, status)
{
    public override string? GetVoiceTiming() => null;

    public override string? GetVoiceTiming(int ticket_no) => UserStatus.GetReadingProgress(ticket_no);
}
