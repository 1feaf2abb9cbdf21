/*
 * Next takes one sample and returns only the echo, which the caller mixes with the dry sound. The
 * delay lines move on one place per call, so each channel needs its own instance and its samples
 * in order.
 */
namespace Halden.Content;

/// <summary>A small hall for one channel: damped echoes side by side, then diffusers one after another.</summary>
sealed class Reverb(int rate, float spreadSeconds)
{
    const float Feedback = 0.8f;
    const float Damping = 0.35f;

    /// <summary>
    /// At 32000 Hz the first echo is 950 samples long, and 972 with a spread of 0.0007 s, which
    /// sets the two channels apart.
    /// </summary>
    readonly Line[] _echoes = Lines(rate, spreadSeconds, 0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f, 0.0479f);
    readonly Line[] _diffusers = Lines(rate, spreadSeconds, 0.0123f, 0.0079f, 0.0051f);

    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in _echoes)
        {
            output += echo.Oldest / _echoes.Length;
            // Mixing in the previous value dulls each round, so high tones die away sooner. Oldest
            // must be read before Push moves on.
            echo.Smoothed = float.Lerp(echo.Oldest, echo.Smoothed, Damping);
            echo.Push(input + echo.Smoothed * Feedback);
        }

        foreach (var diffuser in _diffusers)
        {
            // An all-pass step: it smears the echoes in time but keeps the balance of frequencies.
            var stored = output + diffuser.Oldest / 2;
            output = diffuser.Oldest - stored / 2;
            diffuser.Push(stored);
        }

        return output;
    }

    static Line[] Lines(int rate, float spread, params float[] seconds) =>
        [.. seconds.Select(length => new Line((int)((length + spread) * rate)))];

    sealed class Line(int length)
    {
        readonly float[] _samples = new float[length];
        int _position;

        public float Smoothed { get; set; }

        /// <summary>
        /// The next slot to be overwritten, so it holds the sample pushed a full line length ago,
        /// or 0 at first.
        /// </summary>
        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            _position = (_position + 1) % _samples.Length;
        }
    }
}
