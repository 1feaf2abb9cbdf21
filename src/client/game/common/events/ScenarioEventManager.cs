using App.Event.ScenarioEvent;

namespace Halden.Event;

/// <summary>The scenario events.</summary>
public sealed class ScenarioEventManager() : EventManagerBase<EventMst.ScenarioEvent>(ApiRequest.Master.Event)
{
    protected override string CodeOf(EventMst.ScenarioEvent candidate) => candidate.event_cd;

    protected override IReadOnlyList<EventMst.ScenarioEvent> ReadEvents(JsonDict master, long serverTime) =>
        new EventMst(master, serverTime).event_list;
}
