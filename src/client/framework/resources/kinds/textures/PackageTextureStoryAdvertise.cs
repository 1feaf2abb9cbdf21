/*
 * Loads the pictures and the meta.json of a story's advertising page, which lie in a folder named
 * by the page's code. The path methods hold the folder layout and the texture loaders go through
 * them, so a change of layout is made there. They are public, so a path can also be had without
 * loading anything.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

using Texture = Halden.Engine.Texture;

/// <summary>A folder for each page that advertises a story.</summary>
public class PackageTextureStoryAdvertise() : PackageDataRequest(nameof(PackageTextureStoryAdvertise))
{
    /// <summary>
    /// The name is used as given and has to bring its file extension, here and in the button, icon
    /// and image paths.
    /// </summary>
    public string GetBannerPath(string cd, string name) => $"{cd}/texture/banners/{name}";

    public string GetButtonPath(string cd, string name) => $"{cd}/texture/buttons/{name}";

    public string GetIconPath(string cd, string name) => $"{cd}/texture/icons/{name}";

    public string GetImagePath(string cd, string name) => $"{cd}/texture/images/{name}";

    /// <summary>
    /// The flag picks between two files: page "A1" gives "A1/texture/title2.png" when it is true
    /// and "A1/texture/title.png" when it is false.
    /// </summary>
    public string GetTitlePath(string cd, bool isRelease) => $"{cd}/texture/{(isRelease ? "title2" : "title")}.png";

    /// <summary>
    /// The detail button has one fixed file name, so only the folder differs from page to page.
    /// </summary>
    public string GetDetailButtonPath(string cd) => GetButtonPath(cd, "HLD_addcharacter_btn_detail.png");

    public IEnumerator LoadMetaJson(Action<JsonDict?> callback, string advertiseCode, Component host) =>
        LoadJsonAsDictionary(callback, $"{advertiseCode}/meta.json", host);

    public IEnumerator LoadBanner(Action<Texture> callback, string advertiseCd, string bannerName, Component host) =>
        LoadTexture(callback, GetBannerPath(advertiseCd, bannerName), host);

    public IEnumerator LoadButton(Action<Texture> callback, string advertiseCd, string buttonName, Component host) =>
        LoadTexture(callback, GetButtonPath(advertiseCd, buttonName), host);

    public IEnumerator LoadIcon(Action<Texture> callback, string advertiseCd, string iconName, Component host) =>
        LoadTexture(callback, GetIconPath(advertiseCd, iconName), host);

    public IEnumerator LoadImage(Action<Texture> callback, string advertiseCd, string imageName, Component host) =>
        LoadTexture(callback, GetImagePath(advertiseCd, imageName), host);

    public IEnumerator LoadTitle(Action<Texture> callback, string advertiseCd, bool isRelease, Component host) =>
        LoadTexture(callback, GetTitlePath(advertiseCd, isRelease), host);

    public IEnumerator LoadDetailButton(Action<Texture> callback, string advertiseCd, Component host) =>
        LoadTexture(callback, GetDetailButtonPath(advertiseCd), host);
}
