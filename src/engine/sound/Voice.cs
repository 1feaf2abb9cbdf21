namespace Halden.Engine;

/// <summary>
/// The audible half of a playing sound. The game steers it through three volatile values; all else belongs to
/// the thread that renders.
/// </summary>
sealed class Voice(SoundClip clip, bool loops, float volume, int fadeInTime, double startAt) : IDisposable
{
    /// <summary>The quickest that the level ever moves over its full range, in milliseconds: a jump would click.</summary>
    const int QuickestFade = 5;

    const int NotReleased = -1;

    public volatile float Volume = volume;
    public volatile bool IsPaused;

    readonly double _stride = (double)clip.Rate / Mixer.SampleRate;
    volatile int _fadeOutTime = NotReleased;
    ClipReader? _reader;
    float _level = volume;
    float _fade = fadeInTime > 0 ? 0 : 1;
    Vector2 _previous;
    Vector2 _next;
    double _between = 2;
    bool _isOnLastFrame;

    public void Release(int fadeOutTime) => _fadeOutTime = Math.Max(fadeOutTime, QuickestFade);

    /// <summary>Adds the next stretch to the output. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> output)
    {
        var fadeOutTime = _fadeOutTime;
        var isReleased = fadeOutTime != NotReleased;
        var isPaused = IsPaused;
        var wantedLevel = isPaused ? 0 : Volume;
        var fadeStep = isReleased ? -StepFor(fadeOutTime) : StepFor(Math.Max(fadeInTime, 1));
        var levelStep = StepFor(QuickestFade);
        _reader ??= new ClipReader(clip, loops, startAt);

        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (isPaused && _level == 0) return !isReleased;
            if (isReleased && _fade == 0 || !Step(_reader)) return false;

            var frame = Vector2.Lerp(_previous, _next, (float)_between) * (_level * _fade);
            output[i] += frame.X;
            output[i + 1] += frame.Y;
            _between += _stride;
            _level += Math.Clamp(wantedLevel - _level, -levelStep, levelStep);
            _fade = Math.Clamp(_fade + fadeStep, 0, 1);
        }

        return true;
    }

    /// <summary>Lets go of the clip's file once the voice is done with.</summary>
    public void Dispose() => _reader?.Dispose();

    static float StepFor(int milliseconds) => 1000f / milliseconds / Mixer.SampleRate;

    /// <summary>Reads on until the play position lies between the two frames held.</summary>
    bool Step(ClipReader reader)
    {
        for (; _between >= 1; _between--)
        {
            if (_isOnLastFrame) return false;
            _previous = _next;
            _isOnLastFrame = !reader.TryRead(out _next);
        }

        return true;
    }
}
