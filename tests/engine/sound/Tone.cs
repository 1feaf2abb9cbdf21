using Halden.Content;

namespace Halden.Tests;

/// <summary>A sine wave whose every sample a test can predict.</summary>
public sealed record Tone(double Seconds, double Pitch = 441, int Rate = Mixer.SampleRate, int Channels = 1)
{
    public const float Level = 0.4f;

    public int Frames => (int)Math.Round(Seconds * Rate);

    /// <summary>The two files of a cue sheet.</summary>
    public static (byte[] Index, byte[] Waves) Sheet(params (string Cue, Tone Tone)[] cues)
    {
        var index = new CueSheetWriter();
        foreach (var (cue, tone) in cues) index.Add(cue, $"{cue}.ogg", tone.Rate, tone.Frames);
        return (index.ToIndex(), Zip.Of(cues.Select(each => ($"{each.Cue}.ogg", each.Tone.ToOgg()))));
    }

    /// <summary>The right channel of a stereo tone is the left one upside down.</summary>
    public float At(double seconds, int channel = 0) =>
        Level * (float)Math.Cos(2 * Math.PI * Pitch * seconds) * (channel == 1 && Channels == 2 ? -1 : 1);

    public byte[] ToOgg() => OggEncoder.Encode(
        [.. Enumerable.Range(0, Frames * Channels).Select(i => At((double)(i / Channels) / Rate, i % Channels))],
        Channels, Rate, loops: true);
}
