using App.Event.CollectEvent;

namespace Halden.Event;

/// <summary>The collect events.</summary>
public sealed class CollectEventManager() : EventManagerBase<CollectMst.CollectEvent>(ApiRequest.Master.Collect)
{
    public CollectMst.CollectEvent? DuringTheEvent(long timestamp) => EventList.FirstOrDefault(it => it.isActive(timestamp));

    protected override string CodeOf(CollectMst.CollectEvent candidate) => candidate.event_cd;

    protected override IReadOnlyList<CollectMst.CollectEvent> ReadEvents(JsonDict master, long serverTime) =>
        new CollectMst(master, serverTime).event_list;
}
