using Halden.Platform;

namespace Halden.LocalNotification;

/// <summary>The game's way to the phone's notifications.</summary>
public static class BindLocalNotification
{
    public enum NotificationOption { StaminaMax = 1, SpMax }

    /// <summary>The delay travels as a span, not as a count of milliseconds in 32 bits, so a far time cannot wrap round.</summary>
    public static void RegisterLocalNotification(NotificationOption id, int seconds, string title, string message) =>
        Phone.Instance.Notifications.NotificationSetting((int)id, title, message, TimeSpan.FromSeconds(seconds));

    public static void CancelLocalNotification(NotificationOption id) => Phone.Instance.Notifications.NotificationCancel((int)id);
}
