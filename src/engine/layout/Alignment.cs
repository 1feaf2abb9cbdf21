namespace Halden.Engine;

/// <summary>One of the nine places in a box.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignmentExtensions
{
    /// <summary>The place as fractions of the box measured from its top left corner, the way text and rows are read.</summary>
    public static Vector2 FromTopLeft(this Alignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);

    /// <summary>The place as an anchor or pivot: fractions of the box measured from its bottom left corner.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
