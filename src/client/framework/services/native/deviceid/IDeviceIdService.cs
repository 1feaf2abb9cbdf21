namespace Halden.Platform;

/// <summary>The ids that outlive an installation, and the registration for push messages.</summary>
public interface IDeviceIdService
{
    string? DeviceId { get; }

    string? AdvertisingId { get; }

    /// <summary>The same in all of the maker's titles.</summary>
    string? CommonUserId { get; }

    void RegisterForPush(PushRegistration registration);
}

public enum PushService { FCM, GCM }

public sealed record PushRegistration(PushService Service, string? Uuid, string? DeviceId, string UserAgent);
