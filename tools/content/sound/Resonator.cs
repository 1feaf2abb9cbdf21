/*
 * Tune sets the coefficients of a two-pole filter and Next runs one sample through it, so Tune
 * must come before the first Next.
 */
namespace Halden.Content;

/// <summary>A band-pass filter that leaves its centre frequency as loud as it was.</summary>
sealed class Resonator
{
    float _gain, _feedback1, _feedback2;
    float _in1, _in2, _out1, _out2;

    /// <summary>
    /// Leaves the past samples alone, so Murmur can retune before every sample without a break in
    /// the sound.
    /// </summary>
    public void Tune(float frequency, float bandwidth, int rate)
    {
        var angle = MathF.Tau * frequency / rate;
        var width = MathF.Sin(angle) * bandwidth / frequency / 2;
        (_gain, _feedback1, _feedback2) = (width / (1 + width), 2 * MathF.Cos(angle) / (1 + width), (width - 1) / (1 + width));
    }

    public float Next(float input)
    {
        var output = _gain * (input - _in2) + _feedback1 * _out1 + _feedback2 * _out2;
        (_in2, _in1, _out2, _out1) = (_in1, input, _out1, output);
        return output;
    }
}
