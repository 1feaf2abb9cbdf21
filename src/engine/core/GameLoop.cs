using System.Reflection;

namespace Halden.Engine;

/// <summary>
/// The order of things in a frame. The host calls <see cref="Tick"/>, then draws with the renderer if it has a screen. What
/// waits for the end of a frame goes on at the start of the next tick, so that it sees the frame it waited on drawn.
/// </summary>
public static class GameLoop
{
    public static bool HasFocus { get; private set; } = true;

    static Task? _scanning;

    /// <summary>Raised after everything has been destroyed, for whatever keeps state in statics.</summary>
    public static event Action? Stopped;

    /// <summary>
    /// Begins finding the scenes and templates of the assemblies on another thread, so that the host can open its window
    /// meanwhile. <see cref="Start"/> waits for it.
    /// </summary>
    public static void Prepare(params Assembly[] assemblies) =>
        _scanning = Task.Run(() =>
        {
            foreach (var assembly in assemblies) Catalogue.Scan(assembly);
        });

    /// <param name="host">The program that runs the game.</param>
    /// <param name="assemblies">Where the scenes and templates are found.</param>
    public static void Start(IHost host, params Assembly[] assemblies)
    {
        MainThread.Claim();
        Host.Use(host);
        Chance.Seed(host.RandomSeed);
        Streams.Install();
        if (Interlocked.Exchange(ref _scanning, null) is { } scanning) scanning.GetAwaiter().GetResult();
        foreach (var assembly in assemblies) Catalogue.Scan(assembly);
    }

    public static void Tick(float seconds)
    {
        MainThread.Check();

        // The end of the last frame, which has been drawn by now: its time still holds, and this frame's input waits. What
        // is destroyed here goes with this frame's destruction, before it is drawn.
        Scheduler.EndFrame();

        Time.Advance(seconds);
        Background.Deliver();
        Mixer.Advance(seconds);
        Scenes.LoadPending();
        Lifecycle.StartPending();

        Input.Update();
        Lifecycle.StartPending();
        Lifecycle.Update();
        Streams.Update();
        Scheduler.Update();
        Tween.UpdateAll();
        Lifecycle.StartPending();

        Layout.Update();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyPending();
        Layout.Update();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        foreach (var component in Scenes.FindAll<Component>()) Log.Guard(() => component.NotifyFocus(hasFocus));
    }

    /// <summary>Destroys everything and leaves the engine ready for another <see cref="Start"/>.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Streams.Reset();
        Input.Reset();
        Background.Reset();
        GameState.Reset();
        Stopped?.Invoke();
        Mixer.Reset();
        Http.Reset();
        Preferences.Reset();
        Time.Reset();
        Screen.Reset();
        HasFocus = true;
        Host.Use(null);
        MainThread.Release();
    }
}
