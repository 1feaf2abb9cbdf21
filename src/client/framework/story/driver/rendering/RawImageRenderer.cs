using SkiaSharp;

namespace Halden.Story.Driver.Rendering;

/// <summary>Draws a whole texture, which it owns. Scrolling wraps it round; slanting turns it within its own edges.</summary>
public sealed class RawImageRenderer() : PictureRenderer(MaterialType.GenericImage)
{
    Texture? _texture;

    public Vector2 Size => Node.Size;

    protected override Texture? Texture => _texture;

    protected override bool IsOpaque => _texture is { IsOpaque: true } && Opacity >= 1;

    /// <param name="scale">Stage units to a pixel.</param>
    public void SetTexture(Texture texture, float scale)
    {
        Set(ref _texture, texture);
        Node.Size = texture.Size * scale;
    }

    public override void Dispose()
    {
        base.Dispose();
        _texture?.Dispose();
        _texture = null;
    }

    protected override void DrawPicture(SKCanvas canvas, SKImage image, SKRect target, Color color)
    {
        var slant = Material.GetFlagged(ShaderProperty.SlantFlag, ShaderProperty.SlantRadian);
        if (slant != 0)
        {
            // The upright picture fills the corners that the turned one leaves open.
            if (IsOpaque) DrawWrapped(canvas, image, target, color);
            canvas.ClipRect(target);
            canvas.RotateRadians(slant, target.MidX, target.MidY);
        }

        DrawWrapped(canvas, image, target, color);
    }

    void DrawWrapped(SKCanvas canvas, SKImage image, SKRect target, Color color)
    {
        var offset = Material.GetVector(ShaderProperty.MainTex) * new Vector2(-target.Width, target.Height);
        var copies = offset == Vector2.Zero ? 1 : 4;
        if (copies > 1) canvas.ClipRect(target);
        for (var copy = 0; copy < copies; copy++)
        {
            var corner = new SKPoint(offset.X + copy % 2 * target.Width, offset.Y - copy / 2 * target.Height);
            Stamp(canvas, image, image.Info.Rect, SKRect.Create(corner, target.Size), color);
        }
    }
}
