using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.SoundEffect;

namespace Halden.Story.Driver.Commands;

/// <summary>Plays or stops a sound. A delayed one waits in the background, and a tap plays it at once without its fade.</summary>
public sealed class SoundCommand : NovelCommand
{
    public enum Mode { Play, Stop }

    /// <summary>Seconds of the fade-out used when no effect is given.</summary>
    public const float StopSpeed = 0.2f;

    readonly Mode _mode;
    readonly SoundChannelKind _kind;
    readonly string _sourceName;
    readonly ISoundEffect _effect;
    readonly DurationFunction _delay;
    float _volume;
    bool _willLoop;

    SoundCommand(Mode mode, SoundChannelKind kind, string? sourceName, ISoundEffect? effect, float delay)
    {
        (_mode, _kind, _sourceName) = (mode, kind, sourceName ?? "");
        _effect = effect ?? new FadeOut(StopSpeed);
        _delay = new DurationFunction(delay);
        IsBusy = true;
    }

    public override bool IsAsync => _delay.Length > 0;

    public override bool IsFlushable => IsAsync;

    public static SoundCommand Play(
        SoundChannelKind kind, string sourceName, float volume, ISoundEffect? effect, float delay, bool willLoop) =>
        new(Mode.Play, kind, sourceName, effect, delay) { _volume = volume, _willLoop = willLoop };

    /// <param name="sourceName">Without one, every channel of the kind stops.</param>
    public static SoundCommand Stop(SoundChannelKind kind, string? sourceName = null, ISoundEffect? effect = null) =>
        new(Mode.Stop, kind, sourceName, effect, 0);

    public override void Update(NovelContext context)
    {
        _delay.Update(Time.Delta);
        if (_delay.IsFinished) SetSoundToSubSystem(context, _effect);
    }

    public override void Flush(NovelContext context) => SetSoundToSubSystem(context, new NoEffect());

    void SetSoundToSubSystem(NovelContext context, ISoundEffect effect)
    {
        if (!IsBusy) return;
        IsBusy = false;
        if (_mode == Mode.Play) PlaySound(context, effect);
        else StopSound(context, effect);
    }

    void PlaySound(NovelContext context, ISoundEffect effect)
    {
        context.SoundSystem.Play(_kind, _sourceName, _willLoop, effect.FindEffect().OrNull(), _volume);
        if (_kind == SoundChannelKind.Voice) context.UiController.ShowVoiceIcon(_sourceName);
    }

    // A channel fades out as it was told when it began to play; the effect only decides whether it fades at all.
    void StopSound(NovelContext context, ISoundEffect effect)
    {
        var atOnce = effect.FindEffect().IsEmpty;
        if (_sourceName == "") context.SoundSystem.Stop(_kind, atOnce);
        else context.SoundSystem.Stop(_kind, _sourceName, atOnce);
    }
}
