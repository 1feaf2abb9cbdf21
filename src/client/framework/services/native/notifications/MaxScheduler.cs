using static Halden.LocalNotification.BindLocalNotification;

namespace Halden.LocalNotification.Schedulers;

/// <summary>Keeps one notification in step with the time that a gauge needs to fill.</summary>
public sealed class MaxScheduler(NotificationOption id, string textKey, string gaugeName)
{
    public static readonly MaxScheduler StaminaMaxScheduler =
        new(NotificationOption.StaminaMax, "LOCAL_NOTIFICATION_AT_STAMINA_MAX", "スタミナ");

    public static readonly MaxScheduler SpMaxScheduler = new(NotificationOption.SpMax, "LOCAL_NOTIFICATION_AT_SP_MAX", "SP");

    public static bool RequiredRegisterScheduling(long seconds) => seconds > 0;

    public static bool RequiredCancelScheduling(long seconds) => seconds == 0;

    /// <summary>A negative time leaves the notification as it is.</summary>
    public void SetSchedule(long seconds)
    {
        if (RequiredRegisterScheduling(seconds))
        {
            // Saturated, not cut to its low 32 bits: a cut would wrap a far time round to a negative or a short delay,
            // and the notice would arrive at once or at the wrong time.
            var delay = int.CreateSaturating(seconds);
            RegisterLocalNotification(id, delay, $"{textKey}_TITLE".Localize(), $"{textKey}_MESSAGE".Localize());
            Log.Info($"{gaugeName}全回復時間を{seconds}秒後に設定しました");
        }
        else if (RequiredCancelScheduling(seconds))
        {
            ResetSchedule();
            Log.Info($"{gaugeName}が全回復したのでスケジュールを破棄しました");
        }
    }

    public void ResetSchedule() => CancelLocalNotification(id);
}
