using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>What the mixer has put out since <see cref="Mixer.Record"/>.</summary>
public sealed class Recording
{
    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public List<float> Samples { get; } = [];

    public double Seconds { get; private set; }

    /// <summary>The greatest magnitude between two moments, given in seconds from the start.</summary>
    public float Peak(double from = 0, double to = double.MaxValue)
    {
        var peak = 0f;
        for (int i = IndexAt(from), end = IndexAt(to); i < end; i++) peak = Math.Max(peak, Math.Abs(Samples[i]));
        return peak;
    }

    public void SaveWav(string path)
    {
        const short frameSize = Mixer.Channels * sizeof(short);
        var dataSize = Samples.Count * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameSize);
        file.Write(frameSize);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in Samples) file.Write((short)(sample * short.MaxValue));
    }

    /// <summary>Makes room for the next stretch of time and returns it.</summary>
    internal Span<float> Extend(double seconds)
    {
        var start = Samples.Count;
        Seconds += seconds;
        CollectionsMarshal.SetCount(Samples, IndexAt(Seconds));
        return CollectionsMarshal.AsSpan(Samples)[start..];
    }

    int IndexAt(double seconds) => (int)Math.Round(Math.Clamp(seconds, 0, Seconds) * Mixer.SampleRate) * Mixer.Channels;
}
