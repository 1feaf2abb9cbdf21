using App.Event.CollectEvent;

namespace App.MyPage.CollectEvent;

/// <summary>Finds the fever to announce among the collect events, which need no entering.</summary>
public static class CheckFeverService
{
    /// <param name="userEventStatus">Not consulted: anyone may take part in a collect event.</param>
    public static CollectMst.Fever? Check(long nowTimestamp, JsonDict userEventStatus, JsonDict eventMst) => new CollectMst(eventMst).event_list
        .Where(mst => mst.isActive(nowTimestamp))
        .Select(mst => FeverUtility.FindActiveAnyFever(mst, nowTimestamp))
        .FirstOrDefault(fever => fever != null && FeverPrompts.IsDue(
            fever.fever_cd,
            nowTimestamp,
            UserConfig.GetCollectEventFeverModalLastShowFeverCode(),
            UserConfig.GetCollectEventFeverModalLastShowTimestamp()));

    public static void SaveShowModalLog(CollectMst.Fever fever, long timestamp)
    {
        UserConfig.SetCollectEventFeverModalLastShowTimestamp((int)timestamp);
        UserConfig.SetCollectEventFeverModalLastShowFeverCode(fever.fever_cd);
    }
}
