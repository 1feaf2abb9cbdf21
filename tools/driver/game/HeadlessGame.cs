using System.Diagnostics;
using System.Reflection;

namespace Halden.Driver;

/// <summary>The engine without a window: frames are stepped as fast as they run, under the eye of a watchdog.</summary>
sealed class HeadlessGame : IDisposable
{
    /// <summary>How long, in game time, a step waits for something before it fails.</summary>
    public const float PatienceSeconds = 90;

    static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromMinutes(2);

    bool _isStopped;

    public HeadlessGame(HeadlessHost host, params Assembly[] assemblies)
    {
        Host = host;
        Finger = new Finger(this);
        GameLoop.Start(host, assemblies);
        Http.Patience = LongestBackgroundWork;
    }

    public HeadlessHost Host { get; }

    public Finger Finger { get; }

    public Watchdog Watchdog { get; } = new();

    /// <summary>There on a tour.</summary>
    public Photographer? Photographer { get; set; }

    /// <summary>What makes a frame of that many seconds. As a rule nothing is drawn.</summary>
    public Action<float> RunFrame { get; set; } = GameLoop.Tick;

    public void Step()
    {
        if (Host.HasQuit) throw new StepException("The game has quit.");
        AwaitBackgroundWork();
        var seconds = 1f / Screen.FrameRate;
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));

        // The game keeps only errors, but the lines before one help to explain it.
        Log.Threshold = LogLevel.Info;
        RunFrame(seconds);
        Watchdog.Inspect();
        Photographer?.Inspect();
    }

    public void StepSeconds(float seconds) => TryStepUntil(() => Host.HasQuit, seconds);

    public void StepUntil(Func<bool> condition, float withinSeconds = PatienceSeconds)
    {
        if (!TryStepUntil(condition, withinSeconds))
            throw new StepException($"That has not come about in {withinSeconds} s of game time.");
    }

    public bool TryStepUntil(Func<bool> condition, float withinSeconds)
    {
        for (var end = Time.Elapsed + TimeSpan.FromSeconds(withinSeconds); !condition(); Step())
        {
            if (Time.Elapsed >= end) return false;
        }

        return true;
    }

    /// <summary>Lets a fade, a load or an opening dialog come to its end: until input has been free for a moment.</summary>
    public void Settle()
    {
        const float momentSeconds = 0.8f;
        const float longestSeconds = 10;
        var busyAt = Time.Now;
        TryStepUntil(() =>
        {
            if (!Input.Enabled || Scenes.Active.Name == "") busyAt = Time.Now;
            return Host.HasQuit || Time.Now - busyAt >= momentSeconds;
        }, longestSeconds);
    }

    /// <summary>Shuts the game down, and fails on what goes wrong in that or was expected and has not happened.</summary>
    public void Quit()
    {
        Watchdog.InspectTexts();
        Stop();
        Watchdog.Finish();
    }

    public void Dispose()
    {
        Stop();
        Watchdog.Dispose();
    }

    void Stop()
    {
        if (!_isStopped) GameLoop.Stop();
        _isStopped = true;
    }

    void AwaitBackgroundWork()
    {
        if (Background.InFlight == 0) return;
        Watchdog.NoteActivity();
        var start = Stopwatch.GetTimestamp();
        while (Background.InFlight > Host.Clock.HeldReplies && !Background.WaitUntilIdle(TimeSpan.FromMilliseconds(2)))
        {
            if (Stopwatch.GetElapsedTime(start) > LongestBackgroundWork) throw new StepException("Background work does not end.");
        }
    }
}
