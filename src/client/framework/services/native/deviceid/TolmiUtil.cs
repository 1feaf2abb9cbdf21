/*
 * Reads device ids from the service held by Phone and registers the player for push messages. The
 * start methods collect the uuid and device id themselves, the run methods take them from the
 * caller, and both end in Run, which builds the registration with the user agent.
 */
using Halden.Platform;

namespace Halden.TolmiUtil.Android;

/// <summary>The game's way to the device ids and to push registration. No id is ever logged.</summary>
public static class TolmiUtil
{
    static IDeviceIdService Service => Phone.Instance.DeviceIds;

    public static string? GetDUUID() => Service.DeviceId;

    public static string? GetAUUID() => Service.AdvertisingId;

    public static string? GetVeloraCommonUserId() => Service.CommonUserId;

    public static void startFCM() => Start(PushService.FCM);

    public static void startGCM() => Start(PushService.GCM);

    public static void runFCM(string? uuid, string? duuid) => Run(PushService.FCM, uuid, duuid);

    public static void runGCM(string? uuid, string? duuid) => Run(PushService.GCM, uuid, duuid);

    static void Start(PushService service)
    {
        Log.Info($"TolmiUtil {service} Start Before");
        Run(service, UserIdentifier.GetUUID(), GetDUUID());
        Log.Info($"TolmiUtil {service} Start After");
    }

    static void Run(PushService service, string? uuid, string? duuid)
    {
        // A missing id is only noted; the registration goes ahead with null in its place.
        if (uuid == null) Log.Info("TolmiUtil UserID Null");
        if (duuid == null) Log.Info("TolmiUtil DUserID Null");
        Log.Info($"TolmiUtil run{service} Before");
        Service.RegisterForPush(new PushRegistration(service, uuid, duuid, CustomUserAgent.MakeUserAgentString()));
        Log.Info($"TolmiUtil run{service} After");
    }
}
