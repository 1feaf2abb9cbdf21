using Microsoft.Extensions.Time.Testing;

namespace Halden.Tests;

/// <summary>
/// A host with a throwaway data folder, a manual clock in Japan's zone, and a record of what it was asked to do.
/// </summary>
public sealed class TestHost : IHost, IDisposable
{
    public TestHost() => Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST"));

    /// <summary>The root of the working copy.</summary>
    public static string Repository { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 4, 1, 3, 0, 0, TimeSpan.Zero));

    public GameSettings Settings { get; } = new();

    public List<Uri> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("halden-test-").FullName;

    public string ContentFolder { get; set; } = Path.Combine(Repository, "build", "content");

    public TimeProvider Clock => Time;

    public int RandomSeed => 1;

    public string DeviceId => "test-device";

    public string Clipboard { get; set; } = "";

    public string Setting(string name) => Settings[name];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
