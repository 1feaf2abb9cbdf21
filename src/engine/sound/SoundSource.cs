namespace Halden.Engine;

public enum SoundStatus { Stopped, Preparing, Playing, Ended }

/// <summary>
/// Plays one clip at a time. Status and time follow game time, whether or not anything is listening;
/// the loop flag, volume and fade times stay on the source from one clip to the next.
/// </summary>
public sealed class SoundSource
{
    SoundClip? _clip;
    Voice? _voice;
    double _seconds;
    bool _loops;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <summary>Milliseconds.</summary>
    public int FadeInTime { get; set; }

    /// <summary>Milliseconds.</summary>
    public int FadeOutTime { get; set; }

    /// <summary>A sound prepares until the frame after its start. A paused one counts as playing.</summary>
    public SoundStatus Status { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Milliseconds played, counting on across loops.</summary>
    public long Time => (long)Math.Round(_seconds * 1000);

    internal string ClipName => _clip?.Name ?? "";

    internal bool IsRunning => Status is SoundStatus.Preparing or SoundStatus.Playing;

    public void Play(SoundClip clip)
    {
        Stop();
        _clip = clip;
        _loops = Loop;
        _seconds = 0;
        Status = SoundStatus.Preparing;
        Mixer.Add(this);
    }

    /// <summary>The source is free at once, while the sound fades out on its own.</summary>
    public void Stop()
    {
        _voice?.Release(FadeOutTime);
        _voice = null;
        IsPaused = false;
        Status = SoundStatus.Stopped;
    }

    public void Pause(bool paused)
    {
        if (!IsRunning) return;
        IsPaused = paused;
        _voice?.IsPaused = paused;
    }

    /// <summary>Makes the audible half of the running sound, from where it now stands.</summary>
    internal Voice StartVoice() =>
        _voice = new Voice(_clip!, _loops, Volume, _seconds == 0 ? FadeInTime : 0, _seconds) { IsPaused = IsPaused };

    internal void Advance(double seconds)
    {
        // However short the sound, one frame sees it playing: flows wait for a start and then for an end.
        var wasPreparing = Status == SoundStatus.Preparing;
        if (wasPreparing) Status = SoundStatus.Playing;
        if (Status != SoundStatus.Playing || IsPaused) return;

        _seconds += seconds;
        if (_loops || _seconds < _clip!.Seconds) return;
        _seconds = _clip.Seconds;
        if (!wasPreparing) Status = SoundStatus.Ended;
    }
}
