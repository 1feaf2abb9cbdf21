using App.Event.ScenarioEvent;

namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>A folder of pictures for each scenario event.</summary>
public class PackageTextureScenarioevent() : PackageDataRequest(nameof(PackageTextureScenarioevent))
{
    public IEnumerator LoadPickupTexture(Action<List<Texture>> callback, EventMst.ScenarioEvent mst, Component host) =>
        LoadNumberedTextures(callback, $"/{mst.event_cd}/common/sample_avatars", host);
}
