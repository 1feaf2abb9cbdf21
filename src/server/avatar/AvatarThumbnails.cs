using System.Text.RegularExpressions;

namespace Halden.Server;

/// <summary>
/// The pictures of their avatars that players upload with a new look, kept in the data folder under names the server
/// makes, and handed out by friend search code.
/// </summary>
static partial class AvatarThumbnails
{
    const string RoutePrefix = "userdata/avatar/750/thumbnail/";
    const int MostBytes = 1 << 20;
    const int MostSide = 2048;
    static readonly byte[] PngSignature = [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>Null for an empty text; a refusal for anything but a PNG of a sensible size.</summary>
    public static byte[]? Decode(string base64)
    {
        if (base64 == "")
            return null;
        Refusal.Unless(base64.Length <= (MostBytes * 4 / 3) + 4, AvatarError.AvatarImageError);
        var bytes = new byte[(base64.Length * 3 / 4) + 3];
        Refusal.Unless(Convert.TryFromBase64String(base64, bytes, out var length), AvatarError.AvatarImageError);
        var png = bytes[..length];
        Refusal.Unless(IsPng(png), AvatarError.AvatarImageError);
        return png;
    }

    public static void Store(Player player, byte[] large, byte[] small)
    {
        var pictures = player.Get<AvatarPictures>();
        (pictures.Large, pictures.Small) = (Convert.ToBase64String(large), Convert.ToBase64String(small));
    }

    /// <summary>Whether a request is for one of these pictures, rather than for a file of the content.</summary>
    public static bool Answers(string path) => path.StartsWith(RoutePrefix, StringComparison.Ordinal);

    /// <summary>The picture that a path names, or null when there is none. A malformed code never reaches the database.</summary>
    public static byte[]? Find(Accounts accounts, string path)
    {
        var match = FileName().Match(path[RoutePrefix.Length..]);
        if (!match.Success || match.Groups["last"].Value != match.Groups["code"].Value[^1..])
            return null;
        var key = match.Groups["small"].Success ? "$.small" : "$.large";
        var text = accounts.Database.Query<string>(
                $"""
                SELECT json_extract(pictures.json, '{key}') FROM records AS profile
                JOIN records AS pictures ON pictures.player = profile.player AND pictures.kind = 'AvatarPictures'
                WHERE profile.kind = 'Profile' AND json_extract(profile.json, '$.friend_search_code') = $0
                """,
                match.Groups["code"].Value)
            .FirstOrDefault() ?? "";
        return text == "" ? null : Convert.FromBase64String(text);
    }

    static bool IsPng(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 24 || !bytes[..8].SequenceEqual(PngSignature) || !bytes[12..16].SequenceEqual("IHDR"u8))
            return false;
        var width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes[16..20]);
        var height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes[20..24]);
        return width is > 0 and <= MostSide && height is > 0 and <= MostSide;
    }

    [GeneratedRegex("^(?<last>[0-9A-Za-z])/(?<code>[0-9A-Za-z]{1,32})(?<small>_s)?\\.png\\z")]
    private static partial Regex FileName();
}

/// <summary>The last pictures that the player's game made of her avatar, as Base64 PNG.</summary>
public sealed class AvatarPictures
{
    public string Large { get; set; } = "";
    public string Small { get; set; } = "";
}
