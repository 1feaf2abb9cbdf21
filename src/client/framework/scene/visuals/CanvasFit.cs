namespace Halden.CommonUI;

/// <summary>Makes a canvas match the screen one to one.</summary>
public sealed class CanvasFit : Component
{
    protected override void OnStart() => (Node.Size, Node.LocalScale) = (Screen.Size, Vector2.One);
}
