using NVorbis;

namespace Halden.Engine;

/// <summary>An Ogg Vorbis sound. Its length is known without decoding, so that it can keep time unheard.</summary>
public sealed class SoundClip
{
    readonly Func<Stream?> _open;

    internal SoundClip(string name, int rate, long frames, Func<Stream?> open)
    {
        Name = name;
        Rate = rate;
        Frames = frames;
        _open = open;
    }

    public string Name { get; }

    public double Seconds => (double)Frames / Rate;

    internal int Rate { get; }

    /// <summary>The exact length: where the sound ends or loops, whatever padding the file has.</summary>
    internal long Frames { get; }

    /// <summary>Null, with a warning, if the bytes are not a sound.</summary>
    public static SoundClip? FromOgg(string name, byte[] ogg)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(ogg), true);
            return new SoundClip(name, reader.SampleRate, Math.Max(1, reader.TotalSamples), () => new MemoryStream(ogg, writable: false));
        }
        catch (Exception fault)
        {
            WarnBroken(name, fault);
            return null;
        }
    }

    /// <summary>The decoder has no exception type of its own: damage surfaces as whatever it happens to trip over.</summary>
    internal static void WarnBroken(string name, Exception fault) =>
        Log.Warning($"Cannot decode the sound {name}: {fault.Message}");

    /// <summary>The file from its start, read as it is decoded.</summary>
    internal Stream OpenOgg() => _open() ?? throw new InvalidDataException("Its file is missing.");
}
