namespace Halden.Engine;

/// <summary>A range from which each particle draws its own value. Written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Chance.LookRange(Min, Max);
}

/// <summary>How particles are born, move and look. Lengths are in units, times in seconds, angles in degrees.</summary>
public sealed record ParticleLook
{
    public ParticleShape Shape { get; init; } = ParticleShape.Glow;

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; init; }

    /// <summary>How many are born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The size of the box around the node's pivot in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 24;

    /// <summary>The size at the end of life, relative to that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost; about this share each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second. Spinning particles start at a random angle, others upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>How much of their brightness flickers, from 0 to 1.</summary>
    public float Twinkle { get; init; }

    /// <summary>The share of life spent fading in.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of life spent fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
