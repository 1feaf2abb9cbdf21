/*
 * Gathers the hub's data in one start routine and reports through two flags. It waits for the
 * event shell, asks for the player's status, and only then loads masters and resources and picks a
 * portal line. IsReady ends every path, while IsValidEvent tells whether the data may be drawn, so
 * a reader waits for the first and then checks the second.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Utilities;
using Halden.Event;

namespace App.Event.LiveEvent;

/// <summary>Loads what the hub shows before it draws: the player's status, the masters, the pictures and the portal line.</summary>
public sealed class LiveEventSceneMyPageCommunicator(LiveEventScene eventScene, ApiRequest apiRequest, GenericResourceLoader resourceLoader)
    : Component
{
    public bool IsReady { get; private set; }

    public bool IsValidEvent { get; private set; }

    /// <summary>
    /// Comes with the status answer; it stays 0 when there is no active event, and a 0 after the
    /// request is treated as an invalid event.
    /// </summary>
    public long Timestamp { get; private set; }

    public LiveUserStatus Status { get; private set; } = new([]);

    /// <summary>Null when no line of the portal matches the player's points.</summary>
    public LiveEventMst.LiveEvent.Portal.Progress? PortalInfo { get; private set; }

    public PresentMst PresentMst { get; private set; } = new([]);

    public VoiceMst VoiceMst { get; private set; } = new([]);

    public CardMst CardMst { get; private set; } = new([]);

    public ApiRequest ApiReq => apiRequest;

    public LiveEventScene LiveEventScene => eventScene;

    public GenericResourceLoader ResLoader => resourceLoader;

    protected override IEnumerator OnStartRoutine()
    {
        IsValidEvent = false;
        yield return Wait.Until(() => eventScene.IsReady);
        if (EventManager.Instance.LiveEventManager.ActiveEvent is not { } live)
        {
            IsReady = true;
            yield break;
        }

        yield return Utility.UserStatusRequest(live, (status, timestamp) => (Status, Timestamp) = (status, timestamp));
        if (!live.IsActive(Timestamp) && !live.IsRankingVisible(Timestamp) || Timestamp == 0)
        {
            IsReady = true;
            yield break;
        }

        // Started without waiting, so that masters and resources load side by side; both must have
        // ended before the masters are built below.
        var masters = StartRoutine(apiRequest.Request());
        yield return resourceLoader.Request();
        yield return masters;
        (PresentMst, VoiceMst, CardMst) = (new PresentMst(apiRequest), new VoiceMst(apiRequest), new CardMst(apiRequest));
        SelectPortalInfo(live);
        (IsValidEvent, IsReady) = (apiRequest.IsSucceeded, true);
    }

    void SelectPortalInfo(LiveEventMst.LiveEvent live)
    {
        var inLive = Utility.InSession(live, Timestamp);
        var liveP = Status.TotalLiveP;
        // Both bounds are inclusive and -1 leaves an end open: with 100 points, a line from 100 to
        // -1 matches, one from 0 to 99 does not.
        var kept = live.PortalList.SelectMany(portal => portal.ProgressList).Where(progress => progress.IsInLive == inLive
            && (progress.LivePFrom == -1 || progress.LivePFrom <= liveP) && (progress.LivePTo == -1 || liveP <= progress.LivePTo)).ToList();
        PortalInfo = kept.Count > 0 ? kept[Chance.Range(0, kept.Count)] : null;
    }
}
