namespace App.Event.CollectEvent;

/// <summary>
/// Finds one collect event's files in its picture package: every file lies in the event's own folder. A file that is
/// missing gives no picture, or null for a text, and the caller goes on. Texts are handed over as read; callers parse them.
/// </summary>
public static class AssetsLoader
{
    const string StylePath = "common/style.json";
    const string GuidesPath = "common/guides/meta.json";
    const string ChangedPartnerGuidePath = "common/changed_partner_guide/meta.json";
    const string SampleAvatarsPath = "common/sample_avatars/meta.json";

    /// <summary>The path of a file of the event's folder inside its package.</summary>
    public static string PathOf(CollectMst.CollectEvent mst, string path) => $"/{mst.event_cd}/{path}";

    /// <summary>Starts the load and returns at once.</summary>
    public static void LoadSprite(PackageDataRequest package, CollectMst.CollectEvent mst, Image image, string path, Component context) =>
        context.StartRoutine(package.LoadSprite(image, PathOf(mst, path), context));

    public static void LoadSprite(PackageDataRequest package, CollectMst.CollectEvent mst, Action<Sprite?> loadedCallback, string path, Component context) =>
        context.StartRoutine(package.LoadSprite(loadedCallback, PathOf(mst, path), context));

    /// <summary>Waits for the picture, then calls back when asked to.</summary>
    public static IEnumerator SyncLoadSprite(
        PackageDataRequest package, CollectMst.CollectEvent mst, Image image, string path, Component context, Action? doneCallback)
    {
        yield return package.LoadSprite(image, PathOf(mst, path), context);
        doneCallback?.Invoke();
    }

    public static IEnumerator LoadSpriteSync(
        PackageDataRequest package, CollectMst.CollectEvent mst, Action<Sprite?> loadedCallback, string path, Component context)
    {
        Sprite? loaded = null;
        yield return package.LoadSprite(sprite => loaded = sprite, PathOf(mst, path), context);
        loadedCallback(loaded);
    }

    /// <summary>Hands the style file's text over as it is; <see cref="Style"/> reads it.</summary>
    public static IEnumerator LoadStyle(PackageDataRequest package, CollectMst.CollectEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, StylePath), context);

    public static IEnumerator LoadGuides(PackageDataRequest package, CollectMst.CollectEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, GuidesPath), context);

    public static IEnumerator LoadChangedPartnerGuide(
        PackageDataRequest package, CollectMst.CollectEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, ChangedPartnerGuidePath), context);

    public static IEnumerator LoadSampleAvatarMetaData(
        PackageDataRequest package, CollectMst.CollectEvent mst, Action<string?> callback, Component context) =>
        package.LoadString(callback, PathOf(mst, SampleAvatarsPath), context);
}
