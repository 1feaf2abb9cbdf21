using System.Globalization;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Common.Utilities;

/// <summary>The refusal that any request of the live event may meet: the event's period has ended.</summary>
public static class ErrorHandler
{
    public const string EventPeriodStatus = "3101";

    public static Dictionary<string, Action<WWWRecoverbleError>> CommonHandler() => new() { [EventPeriodStatus] = ShowEventPeriodErrorModal };

    public static void ShowEventPeriodErrorModal(WWWRecoverbleError error)
    {
        Log.Info(error.Message);
        UIManager.Instance.ShowEventPeriodErrorModal();
    }
}

/// <summary>How the live event writes its dates, in the device's zone and the table's culture.</summary>
public static class Formatter
{
    public static string FormatSimpleDatetime(long timestamp)
    {
        var date = UnixTime.FromUnixTime(timestamp);
        var weekday = date.ToString("ddd", LanguageManager.Culture);
        return "LIVE_EVENT_DATE_FORMAT".Localize(date.Month, date.Day, weekday, date.Hour, date.Minute);
    }
}

/// <summary>Period tests that, unlike the event's own, give an end of 0 no open end; and the two requests of the hub.</summary>
public static class Utility
{
    public const string OutOfDateStatus = "3001";

    public static bool InSession(LiveEventMst.LiveEvent mst, long timestamp) => mst.StartedAt <= timestamp && timestamp <= mst.EndedAt;

    public static bool InSessionRanking(LiveEventMst.LiveEvent mst, long timestamp) =>
        mst.RankingStartedAt <= timestamp && timestamp <= mst.RankingEndedAt;

    /// <summary>
    /// Sends the actions as one batch. A refusal for the event's period ends in its notice and no call back; one of
    /// <paramref name="errorCodes"/> calls back with the error; any other goes to the common notice.
    /// </summary>
    public static IEnumerator EventSimpleRequest(
        IReadOnlyList<(ApiRequest.User Action, JsonDict Parameters)> actions,
        Action<bool, ApiBatch, long, WWWRecoverbleError?> callback,
        IEnumerable<string>? errorCodes = null)
    {
        var handlers = ErrorHandler.CommonHandler();
        var batch = new ApiBatch(actions[0].Action, actions[0].Parameters);
        foreach (var (action, parameters) in actions.Skip(1)) batch.And(action, parameters);
        yield return batch.Recover([.. errorCodes ?? [], .. handlers.Keys]);
        if (batch.IsSucceeded) callback(true, batch, batch.Timestamp, null);
        else if (batch.RecoverableError is { } error)
        {
            if (handlers.TryGetValue(error.Status, out var handler)) handler(error);
            else callback(false, batch, error.Timestamp, error);
        }
    }

    public static IEnumerator UserStatusRequest(LiveEventMst.LiveEvent mst, Action<LiveUserStatus, long> callback) =>
        EventSimpleRequest([(ApiRequest.User.LiveUserStatus, EventParameters(mst.LiveEventCd))], (succeeded, batch, timestamp, _) =>
        {
            if (succeeded) callback(new LiveUserStatus(batch.GetObject(ApiRequest.User.LiveUserStatus)), timestamp);
        });

    public static IEnumerator EntryRequest(LiveEventMst.LiveEvent mst, Action? callback = null) =>
        EventSimpleRequest([(ApiRequest.User.LiveUserEntry, EventParameters(mst.LiveEventCd))], (succeeded, _, _, _) =>
        {
            if (succeeded) callback?.Invoke();
        });

    public static IEnumerator EntryCheck(LiveEventMst.LiveEvent mst, Action<LiveUserStatus, long> entried, Action<LiveUserStatus, long> yet) =>
        UserStatusRequest(mst, (status, timestamp) => (status.EntryFlg ? entried : yet)(status, timestamp));

    public static JsonDict EventParameters(string eventCd) => new() { [ApiRequest.EventCd] = eventCd };
}
