using Halden.Platform;

namespace Halden.LocalNotification;

/// <summary>
/// Keeps notifications among the preferences, and slides each into the window once it is due and the game is running.
/// A dialog in front holds them back: one that is due waits until it closes, and one on show when a dialog opens leaves
/// and comes again afterwards, so that no banner speaks over a dialog that may say otherwise.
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
    Notice? _shown;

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
        if (_banner.IsAlive())
        {
            if (_shown is not { } shown || !DialogIsOpen()) return;
            _banner.Destroy();
            (_banner, _shown) = (null, null);
            if (_pending.TrueForAll(notice => notice.Id != shown.Id)) _pending.Insert(0, shown);
            PhoneStorage.Save(PreferenceKey, _pending);
            return;
        }

        if (_pending is not [var next, ..] || next.DueAt > Clock.UnixSeconds || DialogIsOpen()) return;
        NotificationCancel(next.Id);
        (_banner, _shown) = (Show(next), next);
    }

    /// <summary>A dialog is on show, or on its way in, anywhere in the window.</summary>
    static bool DialogIsOpen() => Scenes.FindAll<Modal>().Exists(modal =>
        modal.Node.ActiveInHierarchy && (modal.Node.Get<CanvasGroup>() is not { } group || group.Alpha > 0));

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
