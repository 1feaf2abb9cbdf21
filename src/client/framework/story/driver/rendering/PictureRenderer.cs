using SkiaSharp;

namespace Halden.Story.Driver.Rendering;

/// <summary>
/// Draws a picture as its material says. A recoloured copy is kept until the colours change, so that a sepia page costs no
/// more to draw than a plain one.
/// </summary>
public abstract class PictureRenderer : Graphic
{
    const float SlightTilt = 0.02f;
    const int TileSide = 64;

    static readonly Vector4 Luminance = new(0.299f, 0.587f, 0.114f, 0);

    readonly Brush _brush = new();
    readonly Recolored _recolored = new();

    protected PictureRenderer(MaterialType type)
    {
        Material = MaterialFactory.Create(type);
        Material.Changed += Invalidate;
    }

    public Material Material { get; }

    public void SetShaderFloat(string key, float value) => Material.SetFloat(key, value);

    /// <summary>The material keeps numbers as floats; a flag is 0 or 1.</summary>
    public void SetShaderInt(string key, int value) => Material.SetFloat(key, value);

    public void SetShaderColor(string key, Color value) => Material.SetColor(key, value);

    public void SetShaderVector(string key, Vector4 value) => Material.SetVector4(key, value);

    /// <summary>An offset within the texture, as a share of its width and height.</summary>
    public void SetShaderTextureOffset(string key, Vector2 offset) => Material.SetVector(key, offset);

    protected float Opacity => Material.GetFloat(ShaderProperty.Opaque, 1);

    protected abstract Texture? Texture { get; }

    protected override float Overhang => 0;

    public virtual void Dispose() => _recolored.Dispose();

    protected override void OnDestroy() => Dispose();

    protected sealed override void Draw(SKCanvas canvas, Color color)
    {
        if (Texture?.Image is not { } image || Opacity <= 0) return;
        var target = SKRect.Create(Node.Width, Node.Height);
        color = color.WithAlpha(color.A * Opacity);
        var (tones, wash, washing) = (Tones(), Material.GetColor(ShaderProperty.SaturationColor), Washing());

        // Fully washed, an opaque picture is only its wash colour, so one fading out after a fade to white is a rectangle
        // too, and need not first be recoloured whole.
        if (washing >= 1 && Texture is { IsOpaque: true })
        {
            Brush.Fill(canvas, target, (wash * color).WithAlpha(color.A));
            return;
        }

        // Over an opaque picture at full strength a wash looks the same as a rectangle of its colour, which spares
        // recolouring the whole picture in every frame of a fade to white.
        if (washing > 0 && IsOpaque && color.A >= 1)
        {
            canvas.Save();
            DrawPicture(canvas, _recolored.Of(image, tones), target, color);
            canvas.Restore();
            Brush.Fill(canvas, target, (wash * color).WithAlpha(washing));
            return;
        }

        DrawPicture(canvas, _recolored.Of(image, Washed(tones, wash, washing)), target, color);
    }

    protected abstract void DrawPicture(SKCanvas canvas, SKImage image, SKRect target, Color color);

    /// <summary>
    /// Without a GPU a turned picture costs twenty times an upright one, which a shake of the whole stage cannot afford. A
    /// slight turn is therefore drawn as upright tiles, each shifted to within a pixel of where it belongs.
    /// </summary>
    protected void Stamp(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX == 0 || Math.Abs(matrix.SkewX) > SlightTilt * matrix.ScaleX || !matrix.TryInvert(out var toLocal))
        {
            // A zoomed stage or a figure on the move is filtered anew in every frame, which is shared among the cores.
            if (BandedResampler.TryDraw(canvas, _brush, image, source, target, color, blend)) return;
            _brush.Draw(canvas, image, source, target, color, blend);
            return;
        }

        var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(target), outwards: true), canvas.DeviceClipBounds);
        for (var y = area.Top - area.Top % TileSide; y < area.Bottom; y += TileSide)
        {
            for (var x = area.Left - area.Left % TileSide; x < area.Right; x += TileSide)
            {
                var tile = SKRect.Create(x, y, TileSide, TileSide);
                var centre = toLocal.MapPoint(tile.MidX, tile.MidY);
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(tile);
                canvas.Translate(tile.MidX - centre.X * matrix.ScaleX, tile.MidY - centre.Y * matrix.ScaleY);
                canvas.Scale(matrix.ScaleX, matrix.ScaleY);
                _brush.Draw(canvas, image, source, target, color, blend);
                canvas.Restore();
            }
        }
    }

    /// <summary>Two tones first, then brightness; the wash goes over that.</summary>
    ColorMix Tones()
    {
        var (dark, light) = (Material.GetColor(ShaderProperty.BgColor), Material.GetColor(ShaderProperty.ShadeColor));
        return new ColorMix(Tone(Vector4.UnitX, dark.R, light.R), Tone(Vector4.UnitY, dark.G, light.G), Tone(Vector4.UnitZ, dark.B, light.B));
    }

    float Washing() => Material.GetFlagged(ShaderProperty.SaturationFlag, ShaderProperty.SaturationRatio);

    static ColorMix Washed(ColorMix tones, Color wash, float washing) => washing == 0 ? tones : new ColorMix(
        Vector4.Lerp(tones.Red, Vector4.UnitW * wash.R, washing),
        Vector4.Lerp(tones.Green, Vector4.UnitW * wash.G, washing),
        Vector4.Lerp(tones.Blue, Vector4.UnitW * wash.B, washing));

    Vector4 Tone(Vector4 own, float dark, float light)
    {
        var toned = Luminance * (light - dark) + Vector4.UnitW * dark;
        return Vector4.Lerp(own, toned, Material.GetFloat(ShaderProperty.MonochromeRatio))
            * Material.GetFloat(ShaderProperty.Brightness, 1);
    }
}
