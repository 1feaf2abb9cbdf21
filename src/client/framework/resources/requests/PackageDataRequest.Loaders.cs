using System.Globalization;
using System.Text;

namespace Halden.ResourceData;

// Every loader reads afresh, and what it hands over belongs to the receiver.
public abstract partial class PackageDataRequest
{
    const float UsualPixelsPerUnit = 100;

    static readonly Vector2 Centre = new(0.5f);

    public static Sprite CreateSpriteFromTexture(Texture tex, float pixelsPerUnit, Vector2 pivot) =>
        new(tex) { Density = pixelsPerUnit / UsualPixelsPerUnit, Pivot = pivot };

    /// <summary>Calls back once, with null for a missing file. Without a binder, no loader ever ends.</summary>
    public IEnumerator LoadBytes(Action<byte[]?> callback, string path, Component host)
    {
        if (Binder == null)
            yield return new WaitForever($"{code} has not been loaded.");
        byte[]? bytes = null;
        yield return Binder!.LoadByte(path, read => bytes = read, host);
        callback(bytes);
    }

    /// <summary>Unlike the other loaders, this doesn't call back for a missing file.</summary>
    public IEnumerator LoadTexture(Action<Texture> callback, string path, Component host)
    {
        byte[]? bytes = null;
        yield return LoadBytes(read => bytes = read, path, host);
        if (bytes == null)
        {
            // A package let go while its screen was leaving has lost no picture.
            if (Binder is not CriBinder { IsReleased: true })
                Log.Report(Flaw.MissingPicture, $"{code} {path}");
            yield break;
        }
        var decoding = Background.Run(() => Texture.Decode(bytes));
        yield return decoding;
        if (decoding.Result == null) ForgetDamaged(path);
        callback(decoding.Result ?? new Texture());
    }

    /// <summary>
    /// A file that reads but does not decode was damaged on the disk: its archives are forgotten as a damaged archive
    /// is, so that the next load of the package fetches them again.
    /// </summary>
    void ForgetDamaged(string path)
    {
        Log.Warning($"The picture {path} in {code} is damaged; the package will be downloaded again.");
        if (!IsCriFileSystem) return;
        foreach (var partition in GetValidParitions())
        {
            var entry = CriRegistry.GetEntry(partition);
            if (entry.IsFileInstalled()) CriRegistry.Reject(entry);
        }
    }

    public IEnumerator LoadSprite(
        Action<Sprite?> callback, string path, Component host, float pixelsPerUnit = UsualPixelsPerUnit) =>
        LoadSprite(callback, path, host, pixelsPerUnit, Centre);

    public IEnumerator LoadSprite(Action<Sprite?> callback, string path, Vector2 pivot, Component host) =>
        LoadSprite(callback, path, host, UsualPixelsPerUnit, pivot);

    /// <summary>A missing file clears the image.</summary>
    public IEnumerator LoadSprite(Image image, string path, Component host, float pixelsPerUnit = UsualPixelsPerUnit) =>
        LoadSprite(sprite => image.Sprite = sprite, path, host, pixelsPerUnit);

    public IEnumerator LoadString(Action<string?> callback, string path, Component host) =>
        LoadBytes(bytes => callback(bytes == null ? null : DecodeText(bytes)), path, host);

    public IEnumerator LoadJson(Action<object?> callback, string path, Component host) =>
        LoadString(text => callback(text == null ? null : Json.Deserialize(text)), path, host);

    public IEnumerator LoadJsonAsDictionary(Action<JsonDict?> callback, string path, Component host) =>
        LoadJson(value => callback(value as JsonDict), path, host);

    /// <summary>Reads 1.png, 2.png, … up to the "image_count" of the folder's meta.json, skipping missing ones.</summary>
    protected IEnumerator LoadNumberedTextures(Action<List<Texture>> callback, string folder, Component host)
    {
        JsonDict? meta = null;
        yield return LoadJsonAsDictionary(read => meta = read, $"{folder}/meta.json", host);
        var count = int.TryParse($"{meta?.GetValueOrDefault("image_count")}", CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

        var textures = new List<Texture>();
        for (var number = 1; number <= count; number++)
            yield return LoadTexture(textures.Add, $"{folder}/{number}.png", host);
        callback(textures);
    }

    static string DecodeText(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    IEnumerator LoadSprite(Action<Sprite?> callback, string path, Component host, float pixelsPerUnit, Vector2 pivot)
    {
        Sprite? sprite = null;
        yield return LoadTexture(texture => sprite = CreateSpriteFromTexture(texture, pixelsPerUnit, pivot), path, host);
        callback(sprite);
    }
}
