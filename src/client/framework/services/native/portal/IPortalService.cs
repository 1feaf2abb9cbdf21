using Halden.BdPlaza.Manager;
using Halden.Platform;

namespace Halden.BdPlaza;

/// <summary>Finds out who the player is on the community portal, and tells the <see cref="BdPlazaManager"/>.</summary>
public interface IPortalService
{
    void Start(string applicationKey, string region, string platform, string product);
}

/// <summary>Makes the identity up from the host's device id, and always asks not to be tracked.</summary>
public sealed class LocalPortal : IPortalService
{
    public void Start(string applicationKey, string region, string platform, string product) => Phone.Later(() =>
    {
        if (Scenes.Find<BdPlazaManager>() is not { } manager) return;
        manager.onStartGenerateIdentify("");
        manager.onGetAdIdInfo(Json.Serialize(new JsonDict
        {
            ["advertisingIdentify"] = Phone.Instance.DeviceIds.AdvertisingId,
            ["isLimitAdTracking"] = "1",
        }));
        manager.onEndGenerateIdentify(LocalDeviceIds.Derive("portal"));
    });
}
