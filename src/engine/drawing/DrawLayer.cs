namespace Halden.Engine;

/// <summary>
/// Lifts a subtree out of the tree's drawing order and its ancestors' clips. Layers are drawn by rising order; what is in
/// none has order 0. A disabled layer is neither drawn nor tapped, though other layers inside it are.
/// </summary>
public sealed class DrawLayer : Component
{
    public int Order { get; set; }
}
