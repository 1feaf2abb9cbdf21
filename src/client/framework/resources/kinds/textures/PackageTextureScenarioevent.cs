/*
 * Loads an event's sample avatar pictures as one list, from the numbered textures under
 * "/{eventCd}/common/sample_avatars".
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>A folder of pictures for each scenario event.</summary>
public class PackageTextureScenarioevent() : PackageDataRequest(nameof(PackageTextureScenarioevent))
{
    public IEnumerator LoadPickupTexture(Action<List<Texture>> callback, string eventCd, Component host) =>
        LoadNumberedTextures(callback, $"/{eventCd}/common/sample_avatars", host);
}
