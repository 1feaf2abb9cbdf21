namespace Halden.Engine;

/// <summary>
/// Keeps every running sound's time and, when a device or a recording listens, adds them up to interleaved stereo.
/// While nothing listens, nothing is decoded.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent towards full scale instead of being cut off there.</summary>
    const float Knee = 0.8f;

    static readonly List<SoundSource> Sources = [];
    static readonly List<Voice> Voices = [];
    static readonly Lock VoicesLock = new();
    static bool _hasDevice;
    static Recording? _recording;

    /// <summary>The names of the sounds that are running, as "sheet/cue".</summary>
    public static IEnumerable<string> NowPlaying => Sources.Where(source => source.IsRunning).Select(source => source.ClipName);

    /// <summary>Tells the mixer that a device will be calling <see cref="Render"/>.</summary>
    public static void AttachDevice()
    {
        StartListening();
        _hasDevice = true;
    }

    /// <summary>Keeps the output from now on, at the pace of game time. For runs without a device.</summary>
    public static Recording Record()
    {
        if (_hasDevice) throw new InvalidOperationException("The output already goes to a device.");
        StartListening();
        return _recording = new Recording();
    }

    /// <summary>Fills the buffer with what comes next. The one call that may come from another thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (VoicesLock)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].MixInto(output)) continue;
                Voices[i].Dispose();
                Voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static void Add(SoundSource source)
    {
        if (!Sources.Contains(source)) Sources.Add(source);
        if (_hasDevice || _recording != null) Sound(source);
    }

    internal static void Advance(double seconds)
    {
        if (_recording != null) Render(_recording.Extend(seconds));
        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            Sources[i].Advance(seconds);
            if (!Sources[i].IsRunning) Sources.RemoveAt(i);
        }
    }

    internal static void Reset()
    {
        Sources.Clear();
        lock (VoicesLock)
        {
            foreach (var voice in Voices) voice.Dispose();
            Voices.Clear();
        }

        _hasDevice = false;
        _recording = null;
        CueSheets.Reset();
    }

    static void StartListening()
    {
        if (_hasDevice || _recording != null) return;
        foreach (var source in Sources.Where(source => source.IsRunning)) Sound(source);
    }

    static void Sound(SoundSource source)
    {
        var voice = source.StartVoice();
        lock (VoicesLock) Voices.Add(voice);
    }
}
