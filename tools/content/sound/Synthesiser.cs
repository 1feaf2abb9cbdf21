namespace Halden.Content;

/// <summary>Plays a score into interleaved stereo samples.</summary>
static class Synthesiser
{
    public const int Rate = 32000;

    const int FadeFrames = Rate / 50;

    public static int FramesOf(Score score) => (int)(score.Seconds * Rate);

    public static float[] Render(Score score)
    {
        var frames = FramesOf(score);
        var mix = new float[frames * 2];
        var random = new Random(1);
        foreach (var note in score.Notes)
        {
            var samples = note.Instrument.Play(440 * MathF.Pow(2, (note.Pitch - 69) / 12f), note.Length, Rate, random);

            // No two notes of a player are equally loud.
            var gain = note.Gain * (0.85f + 0.15f * random.NextSingle());
            var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
            var start = (int)(note.Start * Rate);
            for (var i = 0; i < samples.Length; i++)
            {
                // What rings past the end of a loop rings into its beginning, so that the join cannot be heard.
                var at = (start + i) % frames * 2;
                mix[at] += samples[i] * gain * left;
                mix[at + 1] += samples[i] * gain * right;
            }
        }

        for (var channel = 0; channel < 2; channel++) AddReverb(mix, channel, score);
        if (!score.Loops) FadeOut(mix);
        return Normalise(mix, score.Level);
    }

    public static float[] Normalise(float[] samples, float level)
    {
        var scale = level / samples.Max(MathF.Abs);
        return [.. samples.Select(sample => sample * scale)];
    }

    static void AddReverb(float[] mix, int channel, Score score)
    {
        var reverb = new Reverb(Rate, spreadSeconds: channel * 0.0007f);

        // A loop begins in a hall that still rings with its end.
        for (var i = channel; i < mix.Length && score.Loops; i += 2) reverb.Next(mix[i]);
        for (var i = channel; i < mix.Length; i += 2) mix[i] += reverb.Next(mix[i]) * score.ReverbLevel * 2;
    }

    static void FadeOut(float[] mix)
    {
        var length = Math.Min(FadeFrames * 2, mix.Length);
        for (var i = 0; i < length; i++) mix[^(i + 1)] *= (float)i / length;
    }
}
