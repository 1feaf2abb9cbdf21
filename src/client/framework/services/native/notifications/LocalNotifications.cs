using Halden.Platform;

namespace Halden.LocalNotification;

/// <summary>
/// Keeps notifications among the preferences, and slides each into the window once it is due and the game is running.
/// </summary>
public sealed class LocalNotifications : Component, INotificationService
{
    const string PreferenceKey = "phone.notifications";
    const float SlideSeconds = 0.35f;
    const float ShownSeconds = 5;
    const float Hidden = 260;
    const float Shown = -20;

    readonly List<Notice> _pending = PhoneStorage.Load<List<Notice>>(PreferenceKey);
    Node? _banner;

    public IReadOnlyList<Notice> Pending => _pending;

    public void NotificationSetting(int id, string title, string message, TimeSpan delay)
    {
        _pending.RemoveAll(notice => notice.Id == id);
        _pending.Add(new Notice(id, title, message, Clock.UnixSeconds + (long)delay.TotalSeconds));
        _pending.Sort((first, second) => first.DueAt.CompareTo(second.DueAt));
        PhoneStorage.Save(PreferenceKey, _pending);
    }

    public void NotificationCancel(int id)
    {
        if (_pending.RemoveAll(notice => notice.Id == id) > 0) PhoneStorage.Save(PreferenceKey, _pending);
    }

    protected override void OnUpdate()
    {
        if (_pending is not [var next, ..] || next.DueAt > Clock.UnixSeconds || _banner.IsAlive()) return;
        NotificationCancel(next.Id);
        _banner = Show(next);
    }

    static Node Show(Notice notice)
    {
        var banner = Kit.Row(
                Kit.Box(Theme.Ribbon, Kit.Icon("notice", 44)).Sized(76, 76),
                Kit.Column(
                    Kit.Label().Bold().Align(Alignment.Left).Showing(notice.Title),
                    Kit.Label(size: 24).Align(Alignment.Left).Showing(notice.Message)).Gap(6).Align(Alignment.Left).Grow())
            .Pad(Theme.Gap).Backed(Theme.Panel).Wide(702).At(Alignment.Top, 0, -Hidden);
        var root = Kit.Group(banner).Named("Notification").Having(new DrawLayer { Order = Phone.LayerOrder }).Node;
        root.Persist();
        Tween.Sequence(root)
            .Append(banner.TweenY(Shown, SlideSeconds))
            .AppendInterval(ShownSeconds)
            .Append(banner.TweenY(Hidden, SlideSeconds))
            .AppendCallback(() => root.Destroy());
        return root;
    }

    /// <summary>The time is in Unix seconds.</summary>
    public sealed record Notice(int Id, string Title, string Message, long DueAt);
}
