using App.Common.Utils;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>The requests that several ways into a scenario event share.</summary>
public static class Utility
{
    const string OutOfPeriodStatus = "3001";

    /// <summary>Asks whether the player has entered the event. Neither callback runs if the request fails.</summary>
    public static void EntryCheck(EventMst.ScenarioEvent mst, Action<EventUserStatus> entried, Action<EventUserStatus> yet)
    {
        const ApiRequest.User action = ApiRequest.User.EventUserStatus;
        CoreManager.Instance.StartRoutine(ApiSimpleRequest.Request(
            new() { [action] = new JsonDict { ["event_cd"] = mst.event_cd } },
            new() { [OutOfPeriodStatus] = _ => UIManager.Instance.ShowEventPeriodErrorModal() },
            replies =>
            {
                var status = new EventUserStatus(ApiSimpleRequest.ParseResponse(replies, action) ?? []);
                (status.entry_flg ? entried : yet)(status);
            }));
    }
}
