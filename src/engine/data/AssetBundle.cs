using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Halden.Engine;

/// <summary>Object templates and their pictures in one archive. Asset NAME is the entry NAME.json. Safe on any thread.</summary>
public sealed partial class AssetBundle
{
    readonly Archive _archive;
    readonly ConcurrentDictionary<string, Sprite?> _pictures = new();

    AssetBundle(Archive archive) => _archive = archive;

    public static AssetBundle? Open(byte[] bytes) => Archive.Open(bytes) is { } archive ? new AssetBundle(archive) : null;

    /// <summary>Reads a template and decodes the pictures that it names. Assets of one bundle share their pictures.</summary>
    public PackedAsset? LoadAsset(string name)
    {
        if (_archive.ReadText($"{name}.json") is not { } json) return null;
        var pictures = PictureName().Matches(json).Select(match => match.Groups[1].Value).Distinct();
        return new PackedAsset(name, json, pictures.ToDictionary(picture => picture, Decode));
    }

    /// <summary>Lets go of the archive. The assets already loaded stay usable.</summary>
    public void Unload()
    {
        _archive.Dispose();
        _pictures.Clear();
    }

    Sprite? Decode(string picture) => _pictures.GetOrAdd(picture, name => Sprite.Decode(_archive.Read(name)));

    [GeneratedRegex("""
        "([^"]+\.(?:png|jpg|webp))"
        """)]
    private static partial Regex PictureName();
}
