/*
 * Loads the mini game's pictures of characters: icons, small figures and cut-ins. Only the icon's
 * file name needs working out, because its number is padded to two digits.
 */
using System.Globalization;
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The characters as the mini game shows them.</summary>
public class PackageTextureMinigameChara() : PackageDataRequest(nameof(PackageTextureMinigameChara))
{
    public IEnumerator LoadIcon(Action<Sprite?> callback, string charaCode, Component host)
    {
        // A code that is not a number is written as it is.
        object number = int.TryParse(charaCode, CultureInfo.InvariantCulture, out var parsed) ? parsed : charaCode;
        // D2 pads numbers alone: "7" and "07" both give "chara_minigame_face_07.png", and "123"
        // stays "123". A string ignores the format, so "abc" gives "chara_minigame_face_abc.png".
        // The variable is an object so that it can hold either kind.
        return LoadSprite(callback, string.Format(CultureInfo.InvariantCulture, "icon/chara_minigame_face_{0:D2}.png", number), host);
    }

    public IEnumerator LoadMiniChara(Action<Texture> callback, string minicharaCode, string charaCode, Component host) =>
        LoadTexture(callback, $"minichara/{minicharaCode}/{charaCode}.png", host);

    public IEnumerator LoadCutin(Action<Texture> callback, string cutinEffectCode, Component host) =>
        LoadTexture(callback, $"cutin/{cutinEffectCode}.png", host);

    public IEnumerator LoadCutinBackground(Action<Texture> callback, string cutinEffectCode, Component host) =>
        LoadCutin(callback, cutinEffectCode, host);
}
