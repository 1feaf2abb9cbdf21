namespace Halden.Driver;

/// <summary>A device that exists only for a script. It notes what it is asked to open, and opens nothing.</summary>
/// <param name="storeKey">The key of the server's install, under which the store signs receipts.</param>
sealed class HeadlessHost(string dataFolder, SharedClock clock, string serverUrl, string storeKey) : IHost
{
    readonly GameSettings _settings = new() { [GameSettings.ServerUrl] = serverUrl, [GameSettings.StoreKey] = storeKey };

    public string DataFolder => dataFolder;

    public string ContentFolder => Host.BuiltContentFolder;

    public SharedClock Clock => clock;

    TimeProvider IHost.Clock => clock;

    /// <summary>Follows the clock, so that a script plays the same each time while each restart draws anew.</summary>
    public int RandomSeed { get; } = (int)(clock.GetUtcNow().ToUnixTimeMilliseconds() % int.MaxValue);

    public string DeviceId => $"driver-{Path.GetFileName(dataFolder)}";

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    public string Setting(string name) => _settings[name];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;
}
