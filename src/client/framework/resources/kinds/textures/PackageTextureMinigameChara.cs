using System.Globalization;
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The characters as the mini game shows them.</summary>
public class PackageTextureMinigameChara() : PackageDataRequest(nameof(PackageTextureMinigameChara))
{
    public IEnumerator LoadIcon(Action<Sprite?> callback, string charaCode, Component host)
    {
        var number = int.TryParse(charaCode, CultureInfo.InvariantCulture, out var parsed) ? string.Create(CultureInfo.InvariantCulture, $"{parsed:D2}") : charaCode;
        return LoadSprite(callback, $"icon/chara_minigame_face_{number}.png", host);
    }

    public IEnumerator LoadMiniChara(Action<Texture> callback, string minicharaCode, string charaCode, Component host) =>
        LoadTexture(callback, $"minichara/{minicharaCode}/{charaCode}.png", host);

    public IEnumerator LoadCutin(Action<Texture> callback, string cutinEffectCode, Component host) =>
        LoadTexture(callback, $"cutin/{cutinEffectCode}.png", host);

    public IEnumerator LoadCutinBackground(Action<Texture> callback, string cutinEffectCode, Component host) =>
        LoadCutin(callback, cutinEffectCode, host);
}
