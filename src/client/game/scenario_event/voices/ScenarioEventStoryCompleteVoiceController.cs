using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>After a ticket the partner speaks only when it ended his route.</summary>
public sealed class ScenarioEventStoryCompleteVoiceController(EventMst.ScenarioEvent mst, EventUserStatus status, bool storyClear)
    : VoiceControllerBase(mst, status)
{
    public const string EndTiming = "end";

    public override string? GetVoiceTiming() => storyClear ? EndTiming : null;

    public override string? GetVoiceTiming(int ticket_no) => null;
}
