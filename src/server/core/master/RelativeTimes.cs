using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Halden.Server;

/// <summary>Times written as "now", "now-3d" or "now+12h", counted from the start of the server's day.</summary>
static partial class RelativeTimes
{
    public static bool MayOccurIn(ReadOnlySpan<byte> json) => json.IndexOf("\"now"u8) >= 0;

    /// <summary>Replaces each such value in a UTF-8 JSON text by Unix seconds; a text without any is returned as it is.</summary>
    public static byte[] Resolve(byte[] json, long today) =>
        MayOccurIn(json) ? Encoding.UTF8.GetBytes(Resolve(Encoding.UTF8.GetString(json), today)) : json;

    /// <summary>Replaces each such value in a JSON text by Unix seconds.</summary>
    public static string Resolve(string json, long today) => Value().Replace(json, match =>
    {
        var written = match.Groups["amount"];
        var amount = written.Success ? long.Parse(written.Value, CultureInfo.InvariantCulture) : 0;
        var unit = match.Groups["unit"].Value == "h" ? GameTime.Hour : GameTime.Day;
        return $"{today + (amount * unit)}";
    });

    [GeneratedRegex("""(?<=[^\\]":\s*)"now((?<amount>[+-]\d+)(?<unit>[dh]))?["]""")]
    private static partial Regex Value();
}
