/*
 * Holds the live events loaded from their master and a set of the codes the player has entered.
 * Loading and selection come from the base class; this class supplies how an event's code is read
 * and how the master becomes a list.
 */
using App.Event.LiveEvent.Common.Models;

namespace Halden.Event;

/// <summary>The live events, and which of them the player has entered since the last load.</summary>
public sealed class LiveEventManager() : EventManagerBase<LiveEventMst.LiveEvent>(ApiRequest.Master.LiveEventMst)
{
    public const string LiveEventMstAction = "live/event/mst";

    readonly HashSet<string> _entryCache = [];

    public override RequestStatus SetUp()
    {
        // Emptied before the base starts loading, so codes passed to Entry before a reload no
        // longer count as entered.
        _entryCache.Clear();
        return base.SetUp();
    }

    /// <summary>
    /// The first match in list order wins when sessions overlap; null when none is running.
    /// </summary>
    public LiveEventMst.LiveEvent? GetSessionEvent(long timestamp) => EventList.FirstOrDefault(it => it.IsInSession(timestamp));

    public LiveEventMst.LiveEvent? GetLiveEvent(string liveEventCd) => FindEvent(liveEventCd);

    public void Entry(string liveEventCode) => _entryCache.Add(liveEventCode);

    public bool IsEntried(string liveEventCode) => _entryCache.Contains(liveEventCode);

    protected override string CodeOf(LiveEventMst.LiveEvent candidate) => candidate.LiveEventCd;

    protected override IReadOnlyList<LiveEventMst.LiveEvent> ReadEvents(JsonDict master, long serverTime) => new LiveEventMst(master).LiveEvents;
}
