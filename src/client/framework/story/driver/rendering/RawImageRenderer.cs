using SkiaSharp;

namespace Halden.Story.Driver.Rendering;

/// <summary>Draws a whole texture, which it owns. Scrolling wraps it round; slanting stretches its edges into the corners.</summary>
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
        var offset = Material.GetVector(ShaderProperty.MainTex) * new Vector2(-target.Width, target.Height);
        var slant = Material.GetFlagged(ShaderProperty.SlantFlag, ShaderProperty.SlantRadian);
        if (slant != 0) DrawSlanted(canvas, image, target, color, offset, slant);
        else if (offset != Vector2.Zero) DrawWrapped(canvas, image, target, color, offset);
        else Brush.Draw(canvas, image, image.Info.Rect, target, color);
    }

    void DrawWrapped(SKCanvas canvas, SKImage image, SKRect target, Color color, Vector2 offset)
    {
        canvas.ClipRect(target);
        for (var tile = 0; tile < 4; tile++)
        {
            var corner = new SKPoint(offset.X + tile % 2 * target.Width, offset.Y - tile / 2 * target.Height);
            Brush.Draw(canvas, image, image.Info.Rect, SKRect.Create(corner, target.Size), color);
        }
    }

    static void DrawSlanted(SKCanvas canvas, SKImage image, SKRect target, Color color, Vector2 offset, float radians)
    {
        var placement = SKMatrix.CreateScaleTranslation(target.Width / image.Width, target.Height / image.Height, offset.X, offset.Y)
            .PostConcat(SKMatrix.CreateRotation(radians, target.MidX, target.MidY));
        var edges = offset == Vector2.Zero ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;

        // A slant lasts a moment, too short for anyone to miss the smoothing.
        using var shader = image.ToShader(edges, edges, new SKSamplingOptions(SKFilterMode.Nearest), placement);
        using var paint = new SKPaint { Shader = shader, Color = color.ToSkia() };
        canvas.DrawRect(target, paint);
    }
}
