/*
 * Loads the pictures of live events. The four-argument LoadTexture and LoadSprite put the event's
 * folder before a path and pass on to the inherited three-argument ones, and the flyer and the bar
 * go through them.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>A folder of pictures for each live event, and the stages that they share.</summary>
public class PackageTextureLiveevent() : PackageDataRequest(nameof(PackageTextureLiveevent))
{
    const float BarBorder = 98;

    public IEnumerator LoadTexture(Action<Texture> callback, string eventCd, string path, Component host) =>
        LoadTexture(callback, $"/{eventCd}/{path}", host);

    public IEnumerator LoadSprite(Action<Sprite?> callback, string eventCd, string path, Component host) =>
        LoadSprite(callback, $"/{eventCd}/{path}", host);

    public IEnumerator LoadLiveMinigameFlyerSprite(Action<Sprite?> callback, string eventCd, Component host) =>
        LoadSprite(callback, eventCd, "scenes/minigame/live_hap_flyer.jpg", host);

    /// <summary>
    /// The border is set on a copy of the loaded sprite before the caller sees it. A null sprite is
    /// passed on as null, because there is nothing to copy.
    /// </summary>
    public IEnumerator LoadLiveMinigameBarSprite(Action<Sprite?> callback, string eventCd, Component host) => LoadSprite(
        bar => callback(bar == null ? null : bar with { Border = BarBorder }), eventCd, "scenes/minigame/live_hap_bar.png", host);

    /// <summary>
    /// Takes no event code, since stages lie in the shared folder and not in an event's own.
    /// </summary>
    public IEnumerator LoadStageThumbnail(Action<Texture> callback, string stageResourceCode, Component host) =>
        LoadTexture(callback, $"shared/stages/{stageResourceCode}/thumbnail.png", host);

    public IEnumerator LoadPickupTexture(Action<List<Texture>> callback, string eventCd, Component host) =>
        LoadNumberedTextures(callback, $"/{eventCd}/common/pickup", host);
}
