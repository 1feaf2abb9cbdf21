using static Halden.LocalNotification.Schedulers.MaxScheduler;

namespace Halden.LocalNotification;

/// <summary>Reschedules the full-stamina notifications from each reply about the player.</summary>
public static class HookHttpRequest
{
    public static void HookResponse(Response response)
    {
        if (response.IsMasterApi || response.IsInTutorial || !response.IsSucceded) return;
        StaminaMaxScheduler.SetSchedule(response.StaminaMaxSchedule);
        SpMaxScheduler.SetSchedule(response.SpMaxSchedule);
    }
}
