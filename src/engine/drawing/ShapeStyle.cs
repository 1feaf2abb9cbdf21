namespace Halden.Engine;

/// <summary>The radius of each corner of a rectangle. Radii too large for it are reduced, so a huge one makes a pill.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static implicit operator Corners(float all) => new(all, all, all, all);
}

/// <summary>The look of a <see cref="Shape"/>. Every part is optional.</summary>
public sealed record ShapeStyle
{
    public Corners Corners { get; init; }

    /// <summary>One colour, or the evenly spaced stops of a gradient from top to bottom.</summary>
    public Color[] Fill { get; init; } = [];

    /// <summary>Runs the gradient from left to right instead.</summary>
    public bool FillsSideways { get; init; }

    /// <summary>A highlight over the upper half, as on a polished button.</summary>
    public Color Gloss { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>Breaks the border into dashes of this length with gaps as long; 0 draws it whole.</summary>
    public float BorderDash { get; init; }
    public Color Shadow { get; init; }
    public float ShadowBlur { get; init; }

    /// <summary>How far below the shape its shadow lies.</summary>
    public float ShadowDrop { get; init; }
}
