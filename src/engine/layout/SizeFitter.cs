namespace Halden.Engine;

/// <summary>Keeps a node as large as its text or its layout group needs. On a stretched axis the anchors win.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set => Layout.Change(ref field, value); }
    public bool FitsHeight { get; set => Layout.Change(ref field, value); }
    public Vector2 MinSize { get; set => Layout.Change(ref field, value); }
    public Vector2 MaxSize { get; set => Layout.Change(ref field, value); } = new(float.PositiveInfinity);

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitsWidth : FitsHeight);

    internal float FittedLength(Axis axis) =>
        Math.Max(MinSize.Along(axis), Math.Min(MaxSize.Along(axis), Layout.ContentLength(Node, axis)));

    protected override void OnEnable() => Layout.Invalidate();
}
