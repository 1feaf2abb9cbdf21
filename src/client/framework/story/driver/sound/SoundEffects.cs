/*
 * Turns fade lengths in seconds into an optional setting in whole milliseconds. SoundFade does the
 * conversion, its sealed subclasses only pick the kind and the lengths, and NoEffect yields the
 * empty option.
 */
namespace Halden.Story.Driver.SoundEffect;

/// <summary>How a story's sound fades.</summary>
public interface ISoundEffect
{
    /// <summary>Empty for no fade.</summary>
    Option<SoundFadeSetting> FindEffect();
}

public sealed class NoEffect : ISoundEffect
{
    public Option<SoundFadeSetting> FindEffect() => default;
}

public abstract class SoundFade(SoundFadeKind kind, float fadeInSeconds, float fadeOutSeconds) : ISoundEffect
{
    /// <summary>
    /// The casts drop any fraction of a millisecond.
    /// </summary>
    public Option<SoundFadeSetting> FindEffect() =>
        Option.Some(new SoundFadeSetting(kind, (int)(fadeInSeconds * 1000), (int)(fadeOutSeconds * 1000)));
}

/// <summary>
/// The fade-out length is still passed on, as 500 milliseconds.
/// </summary>
public sealed class FadeIn(float fadeInSeconds) : SoundFade(SoundFadeKind.FadeInOnly, fadeInSeconds, 0.5f);

public sealed class FadeOut(float fadeOutSeconds) : SoundFade(SoundFadeKind.FadeOutOnly, 0, fadeOutSeconds);

public sealed class FadeInOut(float fadeInSeconds, float fadeOutSeconds)
    : SoundFade(SoundFadeKind.FadeInOut, fadeInSeconds, fadeOutSeconds);
