/*
 * Turns a short path into a full path in the picture package and passes it to the package's own
 * loaders. The plain Load methods for pictures start the routine on the context component and
 * return at once. The Sync methods and the text loaders return an enumerator instead, which the
 * caller must yield or start; they do not block, and their result comes through a callback or is
 * set on the image given.
 */
namespace App.Event.ScenarioEvent;

/// <summary>
/// Finds a scenario event's files in its picture package: what belongs to one event lies in the folder of its code, what
/// every event shares in the folder "common". A file that is missing gives no picture, or null for a text.
/// </summary>
public static class AssetsLoader
{
    /// <summary>
    /// Despite the "common/" prefix, these three go through PathOf and so lie in the event's own
    /// folder: for event_cd "ev01" the style is "/ev01/common/style.json".
    /// </summary>
    const string StylePath = "common/style.json";
    const string GuidesPath = "common/guides/meta.json";
    const string SampleAvatarsPath = "common/sample_avatars/meta.json";

    /// <summary>
    /// The path is joined as it stands, so give it without a leading slash: "bg.png" for "ev01"
    /// becomes "/ev01/bg.png".
    /// </summary>
    public static string PathOf(EventMst.ScenarioEvent mst, string path) => $"/{mst.event_cd}/{path}";

    public static string CommonPathOf(string path) => $"/common/{path}";

    /// <summary>Starts the load and returns at once.</summary>
    public static void LoadTexture(PackageDataRequest package, EventMst.ScenarioEvent mst, RawImage rawImage, string path, Component context) =>
        context.StartRoutine(package.LoadTexture(texture => rawImage.Texture = texture, PathOf(mst, path), context));

    public static IEnumerator SyncLoadTexture(
        PackageDataRequest package, EventMst.ScenarioEvent mst, RawImage rawImage, string path, Component context, Action? doneCallback)
    {
        yield return package.LoadTexture(texture => rawImage.Texture = texture, PathOf(mst, path), context);
        // Runs when the load routine has ended, even if no texture was set, so it signals the end
        // of the load and not its success.
        doneCallback?.Invoke();
    }

    public static void LoadCommonTexture(PackageDataRequest package, Action<Texture> callback, string path, Component context) =>
        context.StartRoutine(package.LoadTexture(callback, CommonPathOf(path), context));

    /// <summary>
    /// Takes no done callback: a caller that yields this simply goes on after the load.
    /// </summary>
    public static IEnumerator SyncLoadCommonTexture(PackageDataRequest package, Action<Texture> callback, string path, Component context) =>
        package.LoadTexture(callback, CommonPathOf(path), context);

    public static void LoadSprite(PackageDataRequest package, EventMst.ScenarioEvent mst, Image image, string path, Component context) =>
        context.StartRoutine(package.LoadSprite(image, PathOf(mst, path), context));

    public static IEnumerator SyncLoadSprite(
        PackageDataRequest package, EventMst.ScenarioEvent mst, Image image, string path, Component context, Action? doneCallback)
    {
        yield return package.LoadSprite(image, PathOf(mst, path), context);
        doneCallback?.Invoke();
    }

    public static IEnumerator LoadStyle(PackageDataRequest package, EventMst.ScenarioEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, StylePath), context);

    public static IEnumerator LoadGuides(PackageDataRequest package, EventMst.ScenarioEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, GuidesPath), context);

    public static IEnumerator LoadSampleAvatarMetaData(
        PackageDataRequest package, EventMst.ScenarioEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, SampleAvatarsPath), context);
}
