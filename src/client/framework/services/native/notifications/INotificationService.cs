namespace Halden.LocalNotification;

/// <summary>Shows a message at a time set in advance. An id has at most one pending, which outlives the run.</summary>
public interface INotificationService
{
    void NotificationSetting(int id, string title, string message, TimeSpan delay);

    void NotificationCancel(int id);
}
