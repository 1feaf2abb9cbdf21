namespace Halden.Engine;

/// <summary>The running host.</summary>
public static class Host
{
    static IHost? _current;

    public static IHost Current => _current ?? throw new InvalidOperationException("The game loop has not been started.");

    /// <summary>Where the content tool leaves its output, seen from any program of the build folder.</summary>
    public static string BuiltContentFolder { get; } =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content"));

    /// <summary>The folder of packages, sounds and movies that ship with the game.</summary>
    public static string StreamingFolder => Path.Combine(Current.ContentFolder, "streaming");

    /// <summary>Opens a page in the system's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!IsWebAddress(address))
        {
            Log.Warning("Refused to open an address that is not http or https.");
            return false;
        }

        Current.OpenUrl(new Uri(address!));
        return true;
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";

    internal static void Use(IHost? host) => _current = host;
}
