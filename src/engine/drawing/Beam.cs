using SkiaSharp;

namespace Halden.Engine;

/// <summary>How a beam of light looks. Lengths are in units, in the node's own space from its top left with y down.</summary>
public sealed record BeamLook
{
    /// <summary>The width of the narrow end, at the top; the wide end, at the bottom, is as wide as the node.</summary>
    public float Top { get; init; }

    /// <summary>The strength of the light down the beam, as [share of the length from the top, alpha], in order.</summary>
    public Vector2[] Stops { get; init; } = [new(0, 1), new(1, 0)];

    /// <summary>The oval of the lamp, at full strength, as [x, y, width, height]; none if empty.</summary>
    public Rect Lamp { get; init; }

    /// <summary>
    /// Whether the beam brightens what it falls on, as light does (a screen blend), rather than laying its colour over it:
    /// a figure standing in it then looks lit, not seen through a coloured glass.
    /// </summary>
    public bool Lightens { get; init; }
}

/// <summary>
/// A beam of light that fades down its length. It is drawn as bands of plain colour, one for each step of alpha that a
/// pixel can show, inside its smoothed outline: a swinging beam drawn as a turned, filtered picture costs many times as
/// much, for the same look.
/// </summary>
public sealed class Beam : Graphic
{
    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _paint;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    (Vector2 Size, BeamLook Look)? _shaped;
    SKPath? _outline, _lamp;

    // An upright beam, which only fades or moves, is drawn from a picture of itself in its colour.
    (SKSizeI Size, SKPoint Offset, BeamLook Look, SKColor Light)? _wanted;
    (SKSizeI Size, SKPoint Offset, BeamLook Look, SKColor Light, SKImage Picture)? _picture;

    public BeamLook Look { get; set => Set(ref field, value); } = new();

    static SKPaint Paint => _paint ??= new SKPaint();

    // A turned beam is cut by its smoothed outline, and Skia smooths a cut edge a little differently within each band: the
    // edge would waver from band to band. An upright one is drawn from its picture, the same in any band.
    protected internal override bool DrawsInBands => Node.Rotation == 0;

    protected internal override float Overhang => Look.Lamp.IsEmpty
        ? 0
        : MathF.Max(0, MathF.Max(MathF.Max(-Look.Lamp.X, Look.Lamp.Max.X - Node.Width),
            MathF.Max(-Look.Lamp.Y, Look.Lamp.Max.Y - Node.Height))) + 1;

    protected override void OnDestroy()
    {
        _outline?.Dispose();
        _lamp?.Dispose();
        _picture?.Picture.Dispose();
        (_outline, _lamp, _shaped, _picture, _wanted) = (null, null, null, null, null);
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var (width, height) = (Node.Width, Node.Height);
        if (width <= 0 || height <= 0 || Look.Stops.Length == 0) return;
        Shape(width, height);
        var matrix = canvas.TotalMatrix;
        if (matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && matrix.ScaleX > 0 && matrix.ScaleY > 0
            && Picture(matrix, color) is { } picture)
        {
            var corner = matrix.MapPoint(Reach.Left, Reach.Top);
            Paint.Reset();
            Paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(color.A, 0, 1) * 255));
            Paint.BlendMode = Blend;
            canvas.ResetMatrix();
            canvas.DrawImage(picture, MathF.Floor(corner.X), MathF.Floor(corner.Y), Exact, Paint);
            canvas.SetMatrix(in matrix);
            return;
        }

        Paint.Reset();
        Paint.BlendMode = Blend;
        Light(canvas, color, width, height);
    }

    SKBlendMode Blend => Look.Lightens ? SKBlendMode.Screen : SKBlendMode.SrcOver;

    /// <summary>What the beam covers in its own space, lamp included, with a unit to spare for smoothed edges.</summary>
    SKRect Reach
    {
        get
        {
            var whole = SKRect.Create(Node.Width, Node.Height);
            var lamp = Look.Lamp;
            if (!lamp.IsEmpty) whole.Union(SKRect.Create(lamp.X, lamp.Y, lamp.Width, lamp.Height));
            whole.Inflate(1, 1);
            return whole;
        }
    }

    /// <summary>
    /// The beam drawn once at full strength in its colour, at the canvas's scale and as it falls on the pixels; made on the
    /// second draw alike, so that a beam that grows or changes colour in every frame makes none.
    /// </summary>
    SKImage? Picture(SKMatrix matrix, Color color)
    {
        var reach = Reach;
        var size = new SKSizeI((int)MathF.Ceiling(reach.Width * matrix.ScaleX) + 2, (int)MathF.Ceiling(reach.Height * matrix.ScaleY) + 2);
        var corner = matrix.MapPoint(reach.Left, reach.Top);
        var offset = new SKPoint(corner.X - MathF.Floor(corner.X), corner.Y - MathF.Floor(corner.Y));
        var light = color.WithAlpha(1).ToSkia();
        if (_picture is var (madeSize, madeOffset, madeLook, madeLight, made)
            && madeSize == size && madeOffset == offset && madeLook == Look && madeLight == light) return made;
        if (Renderer.DrawsBand) return null;
        if (_wanted != (size, offset, Look, light))
        {
            _wanted = (size, offset, Look, light);
            return null;
        }

        _picture?.Picture.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(offset.X, offset.Y);
        surface.Canvas.Scale(matrix.ScaleX, matrix.ScaleY);
        surface.Canvas.Translate(-reach.Left, -reach.Top);
        Paint.Reset();
        Light(surface.Canvas, color.WithAlpha(1), Node.Width, Node.Height);
        _picture = (size, offset, Look, light, surface.Snapshot());
        _wanted = null;
        return _picture.Value.Picture;
    }

    void Light(SKCanvas canvas, Color color, float width, float height)
    {
        var stops = Look.Stops;
        var saved = canvas.Save();
        canvas.ClipPath(_outline!, SKClipOperation.Intersect, antialias: true);
        if (_lamp != null) canvas.ClipPath(_lamp, SKClipOperation.Difference, antialias: true);
        for (var i = -1; i < stops.Length; i++)
        {
            var from = i < 0 ? stops[0] with { X = 0 } : stops[i];
            var to = i + 1 < stops.Length ? stops[i + 1] : stops[^1] with { X = 1 };
            Bands(canvas, color, width, from.X * height, to.X * height, from.Y, to.Y);
        }

        canvas.RestoreToCount(saved);
        if (_lamp == null) return;
        Paint.IsAntialias = true;
        Paint.Color = color.ToSkia();
        canvas.DrawPath(_lamp, Paint);
    }

    /// <summary>
    /// Fills one stretch between stops with bands at the alpha of their middles, a step and a half of a pixel's alpha apart,
    /// which no eye tells from a smooth fade. Each band covers only the width of the beam where it lies.
    /// </summary>
    void Bands(SKCanvas canvas, Color color, float width, float top, float bottom, float fromAlpha, float toAlpha)
    {
        if (bottom <= top) return;
        var steps = (int)Math.Clamp(MathF.Ceiling(MathF.Abs(toAlpha - fromAlpha) * color.A * 255 / 1.5f), 1, bottom - top);
        for (var band = 0; band < steps; band++)
        {
            var alpha = float.Lerp(fromAlpha, toAlpha, (band + 0.5f) / steps) * color.A;
            Paint.Color = color.WithAlpha(Math.Clamp(alpha, 0, 1)).ToSkia();
            var (upper, lower) = (float.Lerp(top, bottom, (float)band / steps), float.Lerp(top, bottom, (band + 1f) / steps));
            var reach = float.Lerp(Look.Top, width, lower / Node.Height) / 2 + 1;
            canvas.DrawRect(new SKRect(width / 2 - reach, upper, width / 2 + reach, lower), Paint);
        }
    }

    void Shape(float width, float height)
    {
        var size = new Vector2(width, height);
        if (_shaped is var (shapedSize, shapedLook) && shapedSize == size && ReferenceEquals(shapedLook, Look)) return;
        _outline?.Dispose();
        _lamp?.Dispose();
        using var outline = new SKPathBuilder();
        var middle = width / 2;
        outline.MoveTo(middle - Look.Top / 2, 0);
        outline.LineTo(middle + Look.Top / 2, 0);
        outline.LineTo(width, height);
        outline.LineTo(0, height);
        outline.Close();
        _outline = outline.Detach();
        if (Look.Lamp.IsEmpty)
        {
            _lamp = null;
        }
        else
        {
            using var lamp = new SKPathBuilder();
            lamp.AddOval(SKRect.Create(Look.Lamp.X, Look.Lamp.Y, Look.Lamp.Width, Look.Lamp.Height));
            _lamp = lamp.Detach();
        }

        _shaped = (size, Look);
    }
}
