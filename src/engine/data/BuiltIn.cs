namespace Halden.Engine;

/// <summary>The resources that ship with the game, named by their path without an extension, such as "UI/Icons/home".</summary>
public static class BuiltIn
{
    static readonly (string Ending, int Density)[] PictureEndings =
        [("@2x.png", 2), (".png", 1), (".jpg", 1), (".webp", 1), ("", 1)];
    static readonly string[] DataEndings = ["", ".csv", ".json", ".txt"];

    /// <summary>
    /// The most pixels of the pictures lately asked for that are held on to after their screens let them go: a screen
    /// opened again, as a story's guide or choice or the footer after every chapter, then draws at once, without decoding
    /// its icons and panels anew on the game's thread.
    /// </summary>
    const long KeptPixels = 2 << 20;

    /// <summary>A larger picture, as a backdrop the size of the screen, goes with its screen, and keeps out no others.</summary>
    const long MostKeptPixels = KeptPixels / 4;

    // Held weakly, so that a backdrop goes with its screen while an icon in use is decoded only once.
    static readonly Dictionary<string, WeakReference<Sprite>> Sprites = [];

    // The same, the latest first, held strongly.
    static readonly LinkedList<(string Path, Sprite Sprite)> Recent = [];
    static readonly Dictionary<string, LinkedListNode<(string Path, Sprite Sprite)>> RecentByPath = [];
    static long _recentPixels;

    public static bool HasSprite(string path) => PictureEndings.Any(kind => Locate(path + kind.Ending) != null);

    /// <summary>
    /// A picture, shared with everyone who asks for it, so never dispose its texture. A missing one is reported.
    /// </summary>
    public static Sprite? Sprite(string path)
    {
        if (Sprites.TryGetValue(path, out var held) && held.TryGetTarget(out var sprite)) return Used(path, sprite);
        foreach (var (ending, density) in PictureEndings)
        {
            if (Locate(path + ending) is not { } file || Texture.Decode(File.ReadAllBytes(file)) is not { } texture) continue;
            sprite = new Sprite(texture) { Density = density };
            Sprites[path] = new WeakReference<Sprite>(sprite);
            return Used(path, sprite);
        }

        Log.Report(Flaw.MissingPicture, path);
        return null;
    }

    static Sprite Used(string path, Sprite sprite)
    {
        if (RecentByPath.TryGetValue(path, out var node))
        {
            if (ReferenceEquals(node.Value.Sprite, sprite))
            {
                Recent.Remove(node);
                Recent.AddFirst(node);
                return sprite;
            }

            Forget(node);
        }

        if (Pixels(sprite) > MostKeptPixels) return sprite;
        RecentByPath[path] = Recent.AddFirst((path, sprite));
        _recentPixels += Pixels(sprite);
        while (_recentPixels > KeptPixels && Recent.Last is { } oldest) Forget(oldest);
        return sprite;
    }

    static void Forget(LinkedListNode<(string Path, Sprite Sprite)> node)
    {
        Recent.Remove(node);
        RecentByPath.Remove(node.Value.Path);
        _recentPixels -= Pixels(node.Value.Sprite);
    }

    static long Pixels(Sprite sprite) => (long)sprite.Texture.Width * sprite.Texture.Height;

    /// <summary>The names of the pictures in a folder.</summary>
    public static List<string> SpriteNames(string folder) =>
        SafePath.Resolve(Path.Combine(Host.Current.ContentFolder, "resources"), folder) is { } path && Directory.Exists(path)
            ? [.. Directory.GetFiles(path, "*.png")
                .Select(file => Path.GetFileNameWithoutExtension(file).Replace("@2x", "")).Order()]
            : [];

    /// <summary>A missing file is reported, and gives null.</summary>
    public static byte[]? Bytes(string path) => LocateData(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <inheritdoc cref="Bytes"/>
    public static string? Text(string path) => LocateData(path) is { } file ? File.ReadAllText(file) : null;

    static string? LocateData(string path)
    {
        var file = DataEndings.Select(ending => Locate(path + ending)).FirstOrDefault(found => found != null);
        if (file == null) Log.Report(Flaw.MissingResource, path);
        return file;
    }

    static string? Locate(string name) =>
        SafePath.Resolve(Path.Combine(Host.Current.ContentFolder, "resources"), name) is { } file && File.Exists(file)
            ? file
            : null;
}
