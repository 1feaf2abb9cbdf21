namespace Halden.Platform;

/// <summary>Derives the ids from the host's own. There is no push service, so a registration is only remembered.</summary>
public sealed class LocalDeviceIds : IDeviceIdService
{
    public string DeviceId => Derive("device");

    public string AdvertisingId => Derive("advertising");

    public string CommonUserId => Derive("user");

    public PushRegistration? Registration { get; private set; }

    /// <summary>An id that is the same on every run, and different for every purpose.</summary>
    public static string Derive(string purpose) =>
        Guid.Parse(Hash.MakeSHA1($"{purpose}:{Host.Current.DeviceId}")[..32]).ToString();

    public void RegisterForPush(PushRegistration registration) => Registration = registration;
}
