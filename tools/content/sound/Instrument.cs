/*
 * Renders single notes to sample arrays from settings read once out of JSON. Play sizes the array
 * by Ring, takes a pitch curve from Bend, adds each partial and then the noise into the same
 * array, and shapes the sum with attack and release last. Decay is applied earlier, inside each
 * layer, because partials may fade at different speeds. Random draws happen in a fixed order, so
 * an equally seeded generator repeats the note.
 */
namespace Halden.Content;

/// <summary>
/// A timbre: a sum of sine partials, or noise filtered round the note's pitch, under an envelope. Times are seconds.
/// </summary>
sealed class Instrument
{
    /// <summary>
    /// Must stay a power of two: the lookups wrap their index with a mask of TableSize - 1.
    /// </summary>
    const int TableSize = 4096;
    /// <summary>
    /// Counted in time constants: after 7 of them a level has fallen to e^-7, about 0.001.
    /// </summary>
    const float Inaudible = 7;
    const float VibratoRate = 5.2f;

    static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => (float)Math.Sin(Math.Tau * i / TableSize))];

    readonly float[] _partials;
    readonly float[] _ratios;
    readonly float _noise;
    readonly float _attack;
    readonly float _decay;
    readonly float _damping;
    readonly float _release;
    readonly float _vibrato;
    readonly float _chorus;
    readonly float _glide;

    public Instrument(JsonObject source)
    {
        source.Allowing("partials", "ratios", "noise", "attack", "decay", "damping", "release", "vibrato", "chorus", "glide");
        _partials = [.. source["partials"].Items().Select(level => level.Number())];
        // A partial without a ratio of its own falls back to its place in the harmonic series:
        // three partials with ratios [1, 2.7] get 1, 2.7 and 3.
        _ratios = [.. _partials.Select((_, i) => source["ratios"].Items().ElementAtOrDefault(i)?.Number() ?? i + 1)];
        _noise = Read("noise", 0);
        _attack = Read("attack", 0.004f);
        _decay = Read("decay", float.PositiveInfinity);
        _damping = Read("damping", 0);
        _release = Read("release", 0.05f);
        _vibrato = Read("vibrato", 0);
        _chorus = Read("chorus", 0);
        _glide = Read("glide", 0);

        float Read(string key, float fallback) => source[key]?.Number() ?? fallback;
    }

    /// <summary>How long a note that is held for so long can be heard.</summary>
    public float Ring(float held) => MathF.Min(held + _release * Inaudible, _attack + _decay * Inaudible);

    public float[] Play(float frequency, float held, int rate, Random random)
    {
        var samples = new float[(int)(Ring(held) * rate)];
        var bend = Bend(samples.Length, rate);
        for (var i = 0; i < _partials.Length; i++)
        {
            // The step is in cycles per sample, and decay becomes a count of samples. With damping
            // 1 the second partial fades twice as fast as the first.
            var (step, decay) = (frequency * _ratios[i] / rate, _decay / (1 + _damping * i) * rate);
            // Half a cycle per sample is the most that a rate can carry; higher partials would
            // fold back as false tones.
            if (step > 0.45f) continue;
            AddPartial(samples, bend, step, _partials[i], decay, phase: 0);
            if (_chorus > 0) AddPartial(samples, bend, step * (1 + _chorus), _partials[i] * 0.6f, decay, random.NextSingle());
        }

        if (_noise > 0) AddNoise(samples, frequency, rate, random);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            var rise = MathF.Min(time / _attack, 1);
            samples[i] *= rise * rise * (3 - 2 * rise) * (time > held ? MathF.Exp((held - time) / _release) : 1);
        }

        return samples;
    }

    static void AddPartial(float[] samples, float[] bend, float step, float level, float decayFrames, float phase)
    {
        // An infinite decay gives a factor of exactly 1, so the partial holds its level.
        var fall = MathF.Exp(-1 / decayFrames);
        for (var i = 0; i < samples.Length && level > 1e-5f; i++, level *= fall)
        {
            samples[i] += level * Sine[(int)(phase * TableSize) & (TableSize - 1)];
            phase += step * bend[i];
            if (phase >= 1) phase -= 1;
        }
    }

    /// <summary>The pitch at each sample, as a factor. Vibrato swells in, as a player's does.</summary>
    float[] Bend(int length, int rate)
    {
        var bend = new float[length];
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / rate;
            var wobble = _vibrato * MathF.Min(time * 2, 1) * Sine[(int)(time * VibratoRate * TableSize) & (TableSize - 1)];
            // A glide replaces the vibrato and spans the whole array, release included: 12 slides
            // up almost an octave.
            bend[i] = _glide == 0 ? 1 + wobble : MathF.Pow(2, _glide / 12 * i / length);
        }

        return bend;
    }

    void AddNoise(float[] samples, float frequency, int rate, Random random)
    {
        var filter = new Resonator();
        // Tuned once, so noise follows neither glide nor vibrato.
        filter.Tune(frequency, frequency / _noise, rate);
        var (level, fall) = (MathF.Sqrt(rate * _noise / frequency) / 3, MathF.Exp(-1 / (_decay * rate)));
        for (var i = 0; i < samples.Length; i++, level *= fall) samples[i] += level * filter.Next(random.NextSingle() * 2 - 1);
    }
}
