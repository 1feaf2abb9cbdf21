using App.Event.ScenarioEvent;

namespace Halden.Event;

/// <summary>The scenario events.</summary>
public sealed class ScenarioEventManager() : EventManagerBase<EventMst.ScenarioEvent>(ApiRequest.Master.Event)
{
    /// <summary>The events the player is known to have entered, by code; kept by the event's scene component alone.</summary>
    public Dictionary<string, int> entryCache { get; private set; } = [];

    public override RequestStatus SetUp()
    {
        entryCache = [];
        return base.SetUp();
    }

    protected override string CodeOf(EventMst.ScenarioEvent candidate) => candidate.event_cd;

    protected override IReadOnlyList<EventMst.ScenarioEvent> ReadEvents(JsonDict master, long serverTime) =>
        new EventMst(master, serverTime).event_list;
}
