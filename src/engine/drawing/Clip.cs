namespace Halden.Engine;

/// <summary>Confines the drawing and the touch area of a subtree to the node's rectangle, which is taken as upright.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}
