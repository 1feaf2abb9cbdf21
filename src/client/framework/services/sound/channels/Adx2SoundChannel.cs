namespace Halden.Sounds.Adx2;

/// <summary>
/// Plays one sound at a time on two sources in turn, so that the old sound fades out beside the new.
/// Each source keeps its fade times until a play call changes them.
/// </summary>
public sealed class Adx2SoundChannel : Component
{
    /// <summary>
    /// Milliseconds that a faded-out sound is held before it is let go. Our mixer lets a voice go once it is silent,
    /// so the delay is only named here.
    /// </summary>
    public const int FadeOutEndDelayTime = 500;

    readonly SoundSource[] _sources = [new(), new()];
    int _mainSource;
    float _masterVolume;
    float _volume;
    OnCompletionListener? _listener;

    public delegate void OnCompletionListener(string cueName);

    /// <summary>What the channel was last asked to play.</summary>
    public Adx2CueInfo Adx2CueInfo { get; private set; }

    public float LastPlayTime { get; private set; }

    public SoundFadeSetting? FadeSetting { get; private set; }

    public bool IsPlaying => Source.Status == SoundStatus.Playing;

    public bool IsLooping => Source.Loop;

    public float ElapsedTime => Source.Time / 1000f;

    /// <summary>Playing, or started in this frame and about to.</summary>
    public bool IsBusy => Source.Status is SoundStatus.Preparing or SoundStatus.Playing;

    SoundSource Source => _sources[_mainSource];

    /// <summary>The listener is called once: when the sound ends or is stopped.</summary>
    public void Play(
        Adx2CueInfo cueInfo, bool doLoop, float volume, SoundFadeSetting? fadeSetting, OnCompletionListener? listener)
    {
        if (IsBusy) Stop(false);
        if (CueSheets.Find(cueInfo.CueSheet, cueInfo.Cue) is not { } clip) return;
        if (fadeSetting != null) SetFadeSetting(fadeSetting);

        Adx2CueInfo = cueInfo;
        LastPlayTime = Time.Now;
        _listener = listener;
        _volume = volume;
        ApplyVolume();
        Source.Loop = doLoop;
        Source.Play(clip);
    }

    public void Stop(bool stopImmidiately)
    {
        if (stopImmidiately) Source.FadeOutTime = 0;
        Source.Stop();
        _mainSource = 1 - _mainSource;
        ReportCompletion();
    }

    public void Pause(bool sw) => Source.Pause(sw);

    public void SetFadeSetting(SoundFadeSetting fadeSetting)
    {
        switch (fadeSetting.FadeKind)
        {
            case SoundFadeKind.NonFade:
                break;
            case SoundFadeKind.FadeInOut:
                FadeSetting = fadeSetting;
                (Source.FadeInTime, Source.FadeOutTime) = (fadeSetting.FadeInTime, fadeSetting.FadeOutTime);
                break;
            case SoundFadeKind.FadeInOnly:
                Source.FadeInTime = fadeSetting.FadeInTime;
                break;
            case SoundFadeKind.FadeOutOnly:
                Source.FadeOutTime = fadeSetting.FadeOutTime;
                break;
            default:
                (Source.FadeInTime, Source.FadeOutTime) = (0, 0);
                fadeSetting.FadeKind = SoundFadeKind.NonFade;
                break;
        }
    }

    public void SetMasterVolume(float volume)
    {
        _masterVolume = volume;
        ApplyVolume();
    }

    public void ApplyVolume() => Source.Volume = _masterVolume * _volume;

    protected override void OnUpdate()
    {
        if (Source.Status == SoundStatus.Ended) ReportCompletion();
    }

    protected override void OnDestroy() => Source.Stop();

    // The listener is dropped first, since it may well start the next sound on this channel.
    void ReportCompletion()
    {
        var listener = _listener;
        _listener = null;
        listener?.Invoke(Adx2CueInfo.Cue);
    }
}
