using Halden.Server;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>The desktop as the engine sees it. Unless the settings name a server, it runs the built-in one.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    readonly GameSettings _settings;
    readonly Task<LocalServer>? _server;

    public DesktopHost(DataFolder folder, GameSettings settings)
    {
        (DataFolder, DeviceId, _settings) = (folder.Location, folder.DeviceId, settings);
        if (!Directory.Exists(Path.Combine(ContentFolder, "resources")))
            throw new StartupException(
                $"The game's content is missing from {ContentFolder}. Start with ./play, which builds it.");
        if (settings[GameSettings.ServerUrl] != "") return;

        var options = new ServerOptions(Path.Combine(DataFolder, "server"), Path.Combine(ContentFolder, "server"))
        {
            Secret = settings[GameSettings.ServerSecret],
            StoreKey = settings[GameSettings.StoreKey],
            Log = Log.Error,
        };
        _server = Task.Run(() => LocalServer.StartAsync(options));
    }

    public string DataFolder { get; }

    public string ContentFolder => Host.BuiltContentFolder;

    public TimeProvider Clock => TimeProvider.System;

    public int RandomSeed { get; } = Random.Shared.Next();

    public string DeviceId { get; }

    public bool HasQuit { get; private set; }

    public void DialogOpened() => NativeHeap.TrimSoon();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // The server starts while the splash shows; whoever needs its address or the store's key sooner waits for it. The key is
    // the setting's, or else the one that the server made for this install.
    public string Setting(string name)
    {
        if (_server != null && (name.StartsWith("server.") || name == GameSettings.StoreKey))
            (_settings[GameSettings.ServerUrl], _settings[GameSettings.StoreKey]) = (_server.Result.BaseUrl, _server.Result.StoreKey);
        return _settings[name];
    }

    /// <summary>Throws once it is known that the built-in server could not start.</summary>
    public void CheckServer()
    {
        if (_server?.Exception?.InnerException is not { } error) return;
        Log.Exception(error);
        throw new StartupException($"The built-in server could not start: {error.Message}");
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri)) Log.Error($"Could not open the browser: {SDL_GetError()}");
    }

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        if (_server is { IsCompletedSuccessfully: true }) _server.Result.DisposeAsync().AsTask().Wait();
    }
}
