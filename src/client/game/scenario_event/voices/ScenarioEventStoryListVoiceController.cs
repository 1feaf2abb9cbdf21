using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>On the chapter list the partner says the line of the point the route's reading has come to.</summary>
public sealed class ScenarioEventStoryListVoiceController(EventMst.ScenarioEvent mst, EventUserStatus status) : VoiceControllerBase(mst, status)
{
    public override string? GetVoiceTiming() => null;

    public override string? GetVoiceTiming(int ticket_no) => UserStatus.GetReadingProgress(ticket_no);
}
