/*
 * Picks the card or the story package by the name's prefix and reads the file through it.
 */
using Halden.Story.Brindle.ResourcePackages;

namespace Halden.Story.Brindle.Services;

/// <summary>Reads a backdrop's file from whichever of the loaded packages holds its kind.</summary>
public sealed class DownloadBackgroundImageService(IReadOnlyList<PackageDataRequest> packageDataRequests)
{
    public PackageDataRequest? FindPackage(string name) =>
        packageDataRequests.FirstOrDefault(
            package => DetectImageKindService.IsCard(name) ? package is CardBg : package is StoryBg);

    public IEnumerator Download(string name, Action<byte[]?> callback, Component host)
    {
        // Without a package of that kind the callback still runs, with null, so the caller gets an
        // answer either way.
        if (FindPackage(name) is { } package) yield return package.LoadBytes(callback, name, host);
        else callback(null);
    }
}
