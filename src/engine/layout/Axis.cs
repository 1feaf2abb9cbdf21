namespace Halden.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>Lets arithmetic be written once for both axes.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    public static float Along(this Edges edges, Axis axis) => axis == Axis.Horizontal ? edges.Horizontal : edges.Vertical;

    /// <summary>The left or top edge.</summary>
    public static float Leading(this Edges edges, Axis axis) => axis == Axis.Horizontal ? edges.Left : edges.Top;

    /// <summary>Whether the node's anchors lie apart, so that it follows its parent's size.</summary>
    public static bool IsStretched(this Node node, Axis axis) => node.AnchorMin.Along(axis) != node.AnchorMax.Along(axis);

    public static void SetLength(this Node node, Axis axis, float length)
    {
        if (axis == Axis.Horizontal) node.Width = length;
        else node.Height = length;
    }
}
