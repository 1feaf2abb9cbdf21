/*
 * Loads a character's pictures from the folder named by the character's code. The loaders differ
 * only in the fixed path below that folder: for "12" the story thumbnail is
 * "12/thumbnail/story.png" and the signature is "12/card/sign.png".
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>A folder of pictures for each character.</summary>
public class PackageTextureChara() : PackageDataRequest(nameof(PackageTextureChara))
{
    public IEnumerator LoadStoryThumbnail(Action<Texture> callback, string charaCode, Component host) =>
        LoadTexture(callback, $"{charaCode}/thumbnail/story.png", host);

    public IEnumerator LoadCommonThumbnail(Action<Texture> callback, string charaCode, Component host) =>
        LoadTexture(callback, $"{charaCode}/thumbnail/common.png", host);

    public IEnumerator LoadSignTexture(Action<Texture> callback, string charaCode, Component host) =>
        LoadTexture(callback, $"{charaCode}/card/sign.png", host);
}
