/*
 * Loads a guide's meta.json and its pages from the folder named by the guide's key.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>The pages of the first-use guides.</summary>
public class PackageTextureTutorial() : PackageDataRequest(nameof(PackageTextureTutorial))
{
    public IEnumerator LoadMeta(Action<JsonDict?> callback, string tutorialKey, Component host) =>
        LoadJsonAsDictionary(callback, $"{tutorialKey}/meta.json", host);

    /// <summary>
    /// The page number is written without padding: page 3 of "abc" is "abc/3.png".
    /// </summary>
    public IEnumerator LoadTexture(Action<Texture> callback, string tutorialKey, int pageNo, Component host) =>
        LoadTexture(callback, $"{tutorialKey}/{pageNo}.png", host);
}
