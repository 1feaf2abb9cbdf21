using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// Draws a subtree from one picture of it while the subtree only moves as a whole, as the cells of a scrolling grid do: one
/// copy costs far less than the dozen graphics of a card. The picture is made in the frame in which the subtree comes into
/// sight, or else on the second frame in which it looks the same, and let go of as soon as it changes or leaves the screen.
/// Hit testing still goes by the graphics themselves.
/// </summary>
public sealed class PictureCache : Graphic
{
    /// <summary>How far the subtree may draw beyond the node's rectangle, shadows included, to be kept as a picture.</summary>
    const float MostReach = 48;

    const int MostPixels = 512 * 512;

    const int NeverLookedAt = int.MinValue;

    /// <summary>
    /// At most this many pictures are taken in a frame. Taking one costs about what drawing its subtree does, so the rows of
    /// a page that appears at once are taken over the next few frames instead of all in the next.
    /// </summary>
    const int MostTakenAFrame = 2;

    // Counted on the thread that refreshes the display list: the main thread, one a window.
    [ThreadStatic] static int _framesTaking, _takenInFrame;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _faded;

    // The subtree as it looks from its root, in this frame and the one before.
    DisplayList _seen = new(), _before = new();
    Rect _extent;
    Pixels? _picture;
    float _scale;

    // Whether the subtree is drawn from the picture, which is painted when first drawn.
    bool _taken;

    // The last frame in which the subtree was in sight.
    int _lookedAt = NeverLookedAt;

    protected internal override float Overhang => _extent.IsEmpty
        ? 0
        : MathF.Max(MathF.Max(-Node.Size.X / 2 - _extent.X, _extent.Max.X - Node.Size.X / 2),
            MathF.Max(-Node.Size.Y / 2 - _extent.Y, _extent.Max.Y - Node.Size.Y / 2));

    /// <summary>Whether a node of that size, in units, is small enough to be drawn from a picture, its shadows aside.</summary>
    public static bool CanHold(Vector2 size) => size.X * size.Y <= MostPixels;

    /// <summary>Whether the subtree is to be drawn from the picture in this frame, rather than graphic by graphic.</summary>
    /// <param name="context">What the node inherits, before its own groups and clips.</param>
    internal bool Refresh(in DisplayContext context)
    {
        // A turned or layered subtree is rare.
        var world = context.ToWorld;
        if (world.M12 != 0 || world.M21 != 0 || Node.Get<DrawLayer>() != null
            || Node.Rect.Inflate(MostReach).Transform(world).Intersect(context.Clip).IsEmpty)
        {
            Forget();
            return false;
        }

        // A subtree that was out of sight in the frame before, as a row scrolling back into view, is taken at once: drawn
        // graphic by graphic first, it would cost its graphics twice, then and again when taken in the next frame. One never
        // seen before waits as any other, lest pictures added to rows already on the screen redraw them all at once.
        // It is taken at full strength: a subtree that fades in, as a choice does, is the same picture drawn fainter.
        var comesIntoSight = _lookedAt != NeverLookedAt && _lookedAt < Time.FrameCount - 1;
        _lookedAt = Time.FrameCount;
        (_seen, _before) = (_before.Build(Node, MostReach, unfaded: true), _seen);
        var looksTheSame = LooksTheSame(_seen.Items, _before.Items);
        if (!looksTheSame) Forget();
        if (!(looksTheSame || comesIntoSight) || !Fits(_seen.Items))
        {
            Forget();
            return false;
        }

        return _taken || (_taken = MayTake());
    }

    /// <summary>Whether another picture may be taken in this frame; one that may not is drawn as it is, and tries again.</summary>
    static bool MayTake()
    {
        if (_framesTaking != Time.FrameCount) (_framesTaking, _takenInFrame) = (Time.FrameCount, 0);
        return _takenInFrame++ < MostTakenAFrame;
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy()
    {
        Forget();
        Pixels.LetGoOfSpares();
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || matrix.ScaleX <= 0
            || MathF.Abs(matrix.ScaleX - matrix.ScaleY) > 1e-4f) return;
        var rest = RestScale(matrix);
        if (rest <= 0) return;
        if (_picture == null || MathF.Abs(_scale - rest) > 1e-4f * rest)
        {
            // The game's thread painted it just before the bands started, at the same scale.
            if (Renderer.DrawsBand) return;
            Paint(rest);
        }

        var growth = matrix.ScaleX / _scale;
        if (MathF.Abs(growth - 1) <= 1e-4f) DrawInPlace(canvas, matrix, color.A);
        else DrawGrown(canvas, matrix, growth, color.A);
        canvas.SetMatrix(in matrix);
    }

    /// <summary>
    /// The scale to paint at: the node's own scale left out, so that a subtree that only grows or shrinks, as an answer
    /// does while it comes in, is drawn from one picture, painted as it will rest.
    /// </summary>
    float RestScale(in SKMatrix matrix)
    {
        var own = Node.LocalScale;
        return own.X == own.Y && own.X > 0 ? matrix.ScaleX / own.X : 0;
    }

    void DrawInPlace(SKCanvas canvas, in SKMatrix matrix, float alpha)
    {
        var (x, y) = Place(matrix);
        canvas.ResetMatrix();
        var (image, inside) = (_picture!.Image, _picture.Opaque);
        if (alpha < 1 || inside.IsEmpty) canvas.DrawImage(image, x, y, Exact, Faded(alpha));
        else
        {
            // The opaque inside is copied, which costs little more than half of blending it; only the rim is blended.
            var copied = SKRect.Create(x + inside.Left, y + inside.Top, inside.Width, inside.Height);
            canvas.Save();
            canvas.ClipRect(copied);
            canvas.DrawImage(image, x, y, Exact, Copy);
            canvas.Restore();
            canvas.Save();
            canvas.ClipRect(copied, SKClipOperation.Difference);
            canvas.DrawImage(image, x, y, Exact);
            canvas.Restore();
        }
    }

    /// <summary>Draws the picture grown about the node's centre, as the whole picture under a scale, never a part of it.</summary>
    void DrawGrown(SKCanvas canvas, in SKMatrix matrix, float growth, float alpha)
    {
        var centre = matrix.MapPoint(Node.Size.X / 2, Node.Size.Y / 2);
        var (left, top) = Corner(_scale);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(growth, growth, centre.X, centre.Y));
        canvas.DrawImage(_picture!.Image, left, top, Smooth, Faded(alpha));
    }

    static SKPaint? Faded(float alpha)
    {
        if (alpha >= 1) return null;
        var paint = _faded ??= new SKPaint();
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        return paint;
    }

    /// <summary>
    /// The device pixels that a draw under that matrix covers with opaque pixels of the picture as it is now, so that what
    /// lies behind them there need not be drawn; empty if none, or if the picture is yet to be painted at that scale.
    /// </summary>
    internal SKRectI OpaquePixels(in SKMatrix matrix)
    {
        if (_picture is not { Opaque.IsEmpty: false } picture || _scale != matrix.ScaleX
            || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            || MathF.Abs(matrix.ScaleX - matrix.ScaleY) > 1e-4f) return SKRectI.Empty;
        var (x, y) = Place(matrix);
        var opaque = picture.Opaque;
        opaque.Offset((int)x, (int)y);
        return opaque;
    }

    /// <summary>The picture's top left corner on the device: whole pixels from the node's centre, put on a whole pixel.</summary>
    (float X, float Y) Place(in SKMatrix matrix)
    {
        var centre = matrix.MapPoint(Node.Size.X / 2, Node.Size.Y / 2);
        var (left, top) = Corner(_scale);
        return (MathF.Round(centre.X) + left, MathF.Round(centre.Y) + top);
    }

    /// <summary>
    /// Whether the subtree looks as it did, by all its graphics but this one, whose reach grows as soon as it knows what it
    /// holds: counted, that would drop the picture again in the frame after it was taken.
    /// </summary>
    bool LooksTheSame(ReadOnlySpan<DisplayItem> seen, ReadOnlySpan<DisplayItem> before)
    {
        for (int i = 0, j = 0; ; i++, j++)
        {
            while (i < seen.Length && seen[i].Graphic == this) i++;
            while (j < before.Length && before[j].Graphic == this) j++;
            if (i == seen.Length || j == before.Length) return i == seen.Length && j == before.Length;
            if (seen[i] != before[j]) return false;
        }
    }

    /// <summary>Whether every graphic says how far it reaches, and the whole is small enough to keep.</summary>
    bool Fits(ReadOnlySpan<DisplayItem> items)
    {
        Rect extent = default;
        foreach (ref readonly var item in items)
        {
            if (item.Graphic == this || !item.IsDrawn) continue;
            if (float.IsInfinity(item.Graphic.Overhang) || item.Context.Order != 0) return false;
            extent = extent.IsEmpty ? item.Bounds : extent.Union(item.Bounds);
        }

        // A unit more on each side, for smoothed edges.
        extent = extent.Inflate(1);
        if (extent != _extent) Forget();
        _extent = extent;
        return !extent.IsEmpty && extent.Width * extent.Height <= MostPixels;
    }

    void Paint(float scale)
    {
        _picture?.GiveBack();
        var (left, top) = Corner(scale);
        _picture = Pixels.Take(
            (int)(MathF.Ceiling(_extent.Max.X * scale) - left), (int)(MathF.Ceiling(-_extent.Y * scale) - top));
        _scale = scale;
        var canvas = _picture.Canvas;
        canvas.Clear(SKColors.Transparent);
        var saved = canvas.Save();
        canvas.Translate(-left, -top);
        canvas.Scale(scale);
        Renderer.Draw(canvas, _seen.Items, _extent);
        canvas.RestoreToCount(saved);
        _picture.FindOpaque();
    }

    /// <summary>The picture's top left corner, in pixels right and down from the node's centre.</summary>
    (float Left, float Top) Corner(float scale) => (MathF.Floor(_extent.X * scale), MathF.Floor(-_extent.Max.Y * scale));

    void Forget()
    {
        _picture?.GiveBack();
        _picture = null;
        _taken = false;
    }

    /// <summary>
    /// Pixels to paint a picture on, and the picture that shows them. Cells that leave the screen give theirs to those that
    /// come in, mostly of the same size, so that scrolling a grid makes neither garbage nor new pixels.
    /// </summary>
    sealed class Pixels
    {
        const int MostSpares = 16;

        static readonly List<Pixels> Spares = [];

        readonly SKBitmap _bitmap;

        Pixels(int width, int height)
        {
            _bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            Canvas = new SKCanvas(_bitmap);
            using var pixels = _bitmap.PeekPixels();

            // It shows the bitmap's pixels as they are at each drawing, without copying them.
            Image = SKImage.FromPixels(pixels);
        }

        public SKCanvas Canvas { get; }

        public SKImage Image { get; }

        /// <summary>A rectangle of the pixels, as painted, in which every one is opaque; empty if there is none worth it.</summary>
        public SKRectI Opaque { get; private set; }

        /// <summary>
        /// Finds the opaque run through the middle row, then the rows above and below that are opaque across the whole run,
        /// as the inside of a panel is, between its rounded corners.
        /// </summary>
        public void FindOpaque() => Opaque = FindInside();

        SKRectI FindInside()
        {
            var (width, height, stride) = (_bitmap.Width, _bitmap.Height, _bitmap.RowBytes / 4);
            if (width < 8 || height < 8) return SKRectI.Empty;
            var all = MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());
            var middle = all.Slice(height / 2 * stride, width);
            var (left, right) = (width / 2, width / 2);
            if (middle[left] < 0xff000000) return SKRectI.Empty;
            while (left > 0 && middle[left - 1] >= 0xff000000) left--;
            while (right < width && middle[right] >= 0xff000000) right++;
            var (top, bottom) = (height / 2, height / 2 + 1);
            while (top > 0 && IsOpaque(all.Slice((top - 1) * stride + left, right - left))) top--;
            while (bottom < height && IsOpaque(all.Slice(bottom * stride + left, right - left))) bottom++;

            // A small inside spares too little of the back to be worth the clip.
            return (right - left) * (bottom - top) * 4 >= width * height ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
        }

        public static Pixels Take(int width, int height)
        {
            for (var i = 0; i < Spares.Count; i++)
            {
                if (Spares[i]._bitmap.Width != width || Spares[i]._bitmap.Height != height) continue;
                var taken = Spares[i];
                Spares.RemoveAt(i);
                return taken;
            }

            return new Pixels(width, height);
        }

        /// <summary>Lets go of the spares at once, as a screen of cells goes: left to the collector, they would pile up.</summary>
        public static void LetGoOfSpares()
        {
            foreach (var spare in Spares) spare.Dispose();
            Spares.Clear();
        }

        static bool IsOpaque(ReadOnlySpan<uint> run) => !run.ContainsAnyExceptInRange(0xff000000u, 0xffffffffu);

        public void GiveBack()
        {
            if (Spares.Count < MostSpares) Spares.Add(this);
            else Dispose();
        }

        void Dispose()
        {
            Image.Dispose();
            Canvas.Dispose();
            _bitmap.Dispose();
        }
    }
}
