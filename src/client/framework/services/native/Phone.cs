using Halden.BdPlaza;
using Halden.InAppPurchase;
using Halden.LocalNotification;

namespace Halden.Platform;

/// <summary>
/// The services that a phone would provide. Each is a local stand-in: nothing leaves the machine, and no money moves.
/// </summary>
public sealed class Phone : PersistentSingleton<Phone>
{
    /// <summary>What the phone itself shows lies above everything the game draws.</summary>
    public const int LayerOrder = 700;

    public IActivity Activity { get; set; } = new LocalActivity();

    public IDeviceIdService DeviceIds { get; set; } = new LocalDeviceIds();

    public IPortalService Portal { get; set; } = new LocalPortal();

    public INotificationService Notifications { get; set; } = null!;

    public IStore Store { get; set; } = new LocalStore();

    /// <summary>A window has one pointer, so this is only remembered.</summary>
    public bool MultiTouchEnabled { get; set; }

    /// <summary>Answers in the next frame, as a service outside the game would.</summary>
    public static void Later(Action answer) => Background.Post(answer);

    protected override void OnCreate() => Notifications = Node.Add<LocalNotifications>();
}
