using SkiaSharp;

namespace Halden.Engine;

/// <summary>Fills its rectangle with its colour. A clear one that is a raycast target is an invisible touch area.</summary>
public sealed class Solid : Graphic
{
    protected internal override float Overhang => 0;

    protected internal override bool IsOpaque => true;

    protected internal override void Draw(SKCanvas canvas, Color color) =>
        Brush.Fill(canvas, SKRect.Create(Node.Width, Node.Height), color);
}
