using System.Globalization;

namespace Halden.Utilities;

/// <summary>The newest version of the app as the server announces it, and where to get it.</summary>
public readonly record struct AppVersion(string? Version, string? StoreUrl)
{
    const long Unreadable = -1;

    public static AppVersion CreateFromHttpHeader(IReadOnlyDictionary<string, string> httpHeader) =>
        new(httpHeader.GetValueOrDefault("Binary-Version"), httpHeader.GetValueOrDefault("Binary-Url"));

    /// <summary>Packs the dotted parts into 16-bit fields, so only versions with equally many parts compare sensibly.</summary>
    public static long GetVersionNumberFromString(string? versionString)
    {
        var number = 0L;
        foreach (var text in (versionString ?? "").Split('.'))
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var part))
                return Unreadable;
            number = (number << 16) + part;
        }
        return number;
    }

    public bool ShouldUpdate(long currentAppVersion) => GetVersionNumberFromString(Version) > currentAppVersion;
}
