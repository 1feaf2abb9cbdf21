namespace Halden.Sounds;

public enum SoundFadeKind { NonFade, FadeInOut, FadeInOnly, FadeOutOnly }

/// <summary>Which of a source's fade times a play call changes, and to how many milliseconds.</summary>
public sealed class SoundFadeSetting(
    SoundFadeKind fadeKind = SoundFadeKind.NonFade,
    int fadeInTime = SoundFadeSetting.DefaultFadeTime,
    int fadeOutTime = SoundFadeSetting.DefaultFadeTime)
{
    public const int DefaultFadeTime = 500;

    public int FadeInTime { get; set; } = fadeInTime;

    public int FadeOutTime { get; set; } = fadeOutTime;

    public SoundFadeKind FadeKind { get; set; } = fadeKind;
}
