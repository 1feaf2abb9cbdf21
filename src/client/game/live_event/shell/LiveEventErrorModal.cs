using App.EventTopScene.Controller;
using App.Event.LiveEvent.Common.Utilities;
using Halden.Event;

namespace App.Event.LiveEvent.Common.Components.Modals;

/// <summary>What the live event says when it is over, and where it then leads: its hub while the ranking shows, else the event top.</summary>
public static class LiveEventErrorModal
{
    public static void ShowOutOfDateModal(WWWRecoverbleError error)
    {
        if (error.Status == Utility.OutOfDateStatus) ShowOutOfDateModal(null, error.Timestamp);
        else UIManager.Instance.showUncachedNetworkErrorNotice(error.Status);
    }

    public static void ShowOutOfDateModal(Action? callback, long timestamp)
    {
        var box = CommonMessageBox.Show("LIVE_EVENT_ERROR_NO_EVENT_TITLE", "LIVE_EVENT_ERROR_NO_EVENT_MESSAGE", CommonMessageBox.Type.Ok,
            Alignment.Center, CommonMessageBox.Localize.TitleAndMessage);
        box.OnSelected += _ => (callback ?? (() => GotoEventTop(timestamp)))();
    }

    /// <summary>
    /// A timestamp of 0 says nothing of the ranking's period, and so leads to the event top: the hub would only find the
    /// event invalid again and come back here.
    /// </summary>
    public static void GotoEventTop(long timestamp)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            var active = EventManager.Instance.LiveEventManager.ActiveEvent;
            var rankingShows = active != null && timestamp != 0 && active.RankingStartedAt <= timestamp
                && (active.RankingEndedAt == 0 || timestamp <= active.RankingEndedAt);
            if (rankingShows) LiveEventSceneMyPageController.ChangeScene();
            else EventTopSceneController.ChangeScene();
        });
    }
}
