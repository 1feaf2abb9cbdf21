using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// A rounded rectangle with a gradient, a border and a soft shadow. It is drawn as vectors, so it is sharp at any size.
/// </summary>
public sealed class Shape : Graphic
{
    // The scratch objects are one a thread, for the bands of a frame drawn at once; the kept blurs and gradients are shared,
    // and are looked up under a lock.
    [ThreadStatic] static Scratch? _scratch;

    static readonly Dictionary<float, SKMaskFilter> Blurs = [];
    static readonly Dictionary<(Color[] Stops, bool Sideways, Color Tint, int Length), SKShader> Gradients = [];

    static SKPaint Paint => (_scratch ??= new Scratch()).Paint;

    static SKRoundRect Outline => (_scratch ??= new Scratch()).Outline;

    static SKPoint[] Radii => (_scratch ??= new Scratch()).Radii;

    public ShapeStyle Style { get; set => Set(ref field, value); } = new() { Fill = [Color.White] };

    TurnedFill? _turnedFill;

    protected internal override float Overhang =>
        1 + (Style.Shadow.A > 0 ? Style.ShadowBlur * 1.5f + Math.Abs(Style.ShadowDrop) : 0);

    protected internal override bool IsOpaque => Style.Corners == default && IsFillOpaque;

    bool IsFillOpaque => Style.Fill.Length > 0 && Array.TrueForAll(Style.Fill, static stop => stop.A >= 1);

    protected override void OnDestroy() => _turnedFill?.Dispose();

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var box = SKRect.Create(Node.Width, Node.Height);
        if (box.Width <= 0 || box.Height <= 0) return;
        if (Style.Shadow.A > 0 && ShapeImages.TryDraw(canvas, this, box, color)) return;
        DrawLayers(canvas, box, color);
    }

    /// <summary>Draws the shadow, fill, gloss and border of a box in the shape's own space.</summary>
    internal void DrawLayers(SKCanvas canvas, SKRect box, Color color)
    {
        if (Style.Shadow.A > 0) DrawShadow(canvas, box, color);
        if (Style.Fill.Length > 0) DrawFill(canvas, box, color);
        if (Style.Gloss.A > 0) DrawGloss(canvas, box, color);
        if (Style.BorderWidth > 0) DrawBorder(canvas, box, color);
    }

    static SKShader Gradient(Color[] stops, bool sideways, Color tint, int length)
    {
        const int Kept = 256;
        lock (Gradients)
        {
            if (Gradients.TryGetValue((stops, sideways, tint, length), out var gradient)) return gradient;

            // Letting go of the kept ones waits for the game's thread: another band may be drawing with one of them.
            if (Gradients.Count >= Kept && !Renderer.DrawsBand) LetGoOfGradients();
            return Gradients[(stops, sideways, tint, length)] = Painted(stops, sideways, tint, length);
        }
    }

    static void LetGoOfGradients()
    {
        foreach (var old in Gradients.Values) old.Dispose();
        Gradients.Clear();
    }

    // Apart from the look-up, because the closure below would otherwise be allocated on every call, even a cache hit.
    static SKShader Painted(Color[] stops, bool sideways, Color tint, int length)
    {
        var colors = new SKColor[stops.Length];
        for (var i = 0; i < stops.Length; i++) colors[i] = (stops[i] * tint).ToSkia();
        var end = sideways ? new SKPoint(length, 0) : new SKPoint(0, length);

        // A gradient is worked out anew for every pixel. One line of it, painted once and repeated, is ten times faster.
        using var blend = SKShader.CreateLinearGradient(default, end, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        using var line = Texture.Paint(sideways ? length : 1, sideways ? 1 : length, canvas => canvas.DrawPaint(paint));
        return line.Image!.ToShader();
    }

    void DrawShadow(SKCanvas canvas, SKRect box, Color color)
    {
        SKMaskFilter? blur;
        lock (Blurs)
        {
            if (!Blurs.TryGetValue(Style.ShadowBlur, out blur))
                Blurs[Style.ShadowBlur] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.ShadowBlur / 2);
        }

        // Most of the shadow lies under the fill, where painting it would be wasted.
        var saved = canvas.Save();
        var rounded = Rounded(box, 0);
        if (IsFillOpaque && color.A >= 1 && Math.Min(box.Width, box.Height) > 160)
        {
            var margin = Math.Max(Math.Max(Radii[0].X, Radii[1].X), Math.Max(Radii[2].X, Radii[3].X)) * 0.3f + 2;
            canvas.ClipRect(SKRect.Inflate(box, -margin, -margin), SKClipOperation.Difference);
        }

        rounded.Offset(0, Style.ShadowDrop);
        Paint.MaskFilter = blur;
        Draw(canvas, rounded, Style.Shadow.WithAlpha(Style.Shadow.A * color.A * color.A));
        Paint.MaskFilter = null;
        canvas.RestoreToCount(saved);
    }

    void DrawFill(SKCanvas canvas, SKRect box, Color color)
    {
        if (Style.Fill is [var plain])
        {
            Draw(canvas, Rounded(box, 0), plain * color);
            return;
        }

        if (TurnedFill.Holds(Style, box) && (_turnedFill ??= new()).TryDraw(canvas, this, box, color)) return;
        FillGradient(canvas, box, color);
    }

    /// <param name="grow">How far the outline reaches beyond the box, the gradient staying where it is.</param>
    internal void FillGradient(SKCanvas canvas, SKRect box, Color color, float grow = 0)
    {
        Paint.Shader = Gradient(
            Style.Fill, Style.FillsSideways, color.WithAlpha(1), (int)(Style.FillsSideways ? box.Width : box.Height) + 1);
        Draw(canvas, Rounded(box, -grow), color);
        Paint.Shader = null;
    }

    void DrawGloss(SKCanvas canvas, SKRect box, Color color)
    {
        var saved = canvas.Save();
        canvas.ClipRect(box with { Bottom = box.MidY });
        Draw(canvas, Rounded(box, Style.BorderWidth + 3), Style.Gloss * color);
        canvas.RestoreToCount(saved);
    }

    void DrawBorder(SKCanvas canvas, SKRect box, Color color)
    {
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = Style.BorderWidth;
        using var dashes = Style.BorderDash > 0 ? SKPathEffect.CreateDash([Style.BorderDash, Style.BorderDash], 0) : null;
        Paint.PathEffect = dashes;
        Draw(canvas, Rounded(box, Style.BorderWidth / 2), Style.Border * color);
        Paint.PathEffect = null;
        Paint.Style = SKPaintStyle.Fill;
    }

    static void Draw(SKCanvas canvas, SKRoundRect outline, Color color)
    {
        Paint.Color = color.ToSkia();
        canvas.DrawRoundRect(outline, Paint);
    }

    SKRoundRect Rounded(SKRect box, float inset)
    {
        var largest = Math.Min(box.Width, box.Height) / 2;
        var (topLeft, topRight, bottomRight, bottomLeft) = Style.Corners;
        (Radii[0], Radii[1], Radii[2], Radii[3]) = (Radius(topLeft), Radius(topRight), Radius(bottomRight), Radius(bottomLeft));
        Outline.SetRectRadii(SKRect.Inflate(box, -inset, -inset), Radii);
        return Outline;

        SKPoint Radius(float wanted) =>
            new(Math.Max(0, Math.Min(wanted, largest) - inset), Math.Max(0, Math.Min(wanted, largest) - inset));
    }

    sealed class Scratch
    {
        public readonly SKPaint Paint = new() { IsAntialias = true };
        public readonly SKRoundRect Outline = new();
        public readonly SKPoint[] Radii = new SKPoint[4];
    }
}
