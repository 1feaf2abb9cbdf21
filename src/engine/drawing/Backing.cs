using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>
/// A picture of the back of the screen: the graphics that stay the same while something in front of them changes in every
/// frame, as when a curtain or a dialog fades over a still screen, or a piece is dragged about a furnished room. Those
/// frames then copy the back where they changed, instead of drawing everything behind again.
/// </summary>
sealed class Backing
{
    /// <summary>
    /// A back of fewer graphics costs little more to draw than to copy. A story's backdrop with a figure and her face, behind
    /// falling petals or rain, is four, and the figure alone costs more to draw than the copy.
    /// </summary>
    const int LeastItems = 4;

    /// <summary>
    /// Fewer graphics are worth a picture when together they cover the screen this many times over, as a stage does with
    /// the lights and glows that lie over it: each costs as much as a copy of the whole.
    /// </summary>
    const float LeastScreens = 2;

    /// <summary>After a back is painted, the next waits this many frames, so that changes that move about cost little.</summary>
    const int FramesBetweenPaints = 10;

    /// <summary>The bands in which a back is painted, one a frame.</summary>
    const int Strips = 8;

    /// <summary>Its pixels are let go of after so many frames unused.</summary>
    const int FramesKept = 90;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly List<DisplayItem> _items = [];
    SKBitmap? _bitmap;
    SKCanvas? _canvas;
    SKImage? _image;
    SKMatrix _matrix;
    SKRectI _bounds;
    int _steady, _steadyBefore = -1, _sincePainted = FramesBetweenPaints, _unused, _paintedRows;

    /// <summary>How many graphics from the back the picture shows in this frame; none while there is no picture.</summary>
    public int Shows { get; private set; }

    /// <summary>Told once a frame how many graphics, from the back, look as they did in the frame before.</summary>
    public void Look(int steady)
    {
        (_steadyBefore, _steady) = (_steady, steady);
        _sincePainted++;
        Shows = -1;
    }

    /// <summary>Before the first area of a frame is drawn: keeps, paints or gives up the picture.</summary>
    /// <returns>How many graphics from the back the picture shows.</returns>
    public int Prepare(SKCanvas canvas, ReadOnlySpan<DisplayItem> items)
    {
        if (Shows >= 0) return Shows;

        // A graphics card redraws the whole frame anyway, and would take in the picture anew every time.
        if (canvas.Context != null) return Shows = 0;
        var (matrix, bounds) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        if (_image != null && _items.Count > 0 && matrix == _matrix && bounds == _bounds && _items.Count <= items.Length
            && items[.._items.Count].SequenceEqual(CollectionsMarshal.AsSpan(_items)))
        {
            _unused = 0;
            if (_paintedRows < _bounds.Height) PaintStrip();
            return Shows = _paintedRows < _bounds.Height ? 0 : _items.Count;
        }

        _items.Clear();
        if (_steady == _steadyBefore && _sincePainted >= FramesBetweenPaints && !bounds.IsEmpty && IsWorthKeeping(items[.._steady]))
        {
            Begin(matrix, bounds, items[.._steady]);
            PaintStrip();
            return Shows = 0;
        }

        if (++_unused > FramesKept) LetGo();
        return Shows = 0;
    }

    static bool IsWorthKeeping(ReadOnlySpan<DisplayItem> back)
    {
        if (back.Length >= LeastItems) return true;
        var covered = 0f;
        foreach (ref readonly var item in back[Math.Max(Renderer.FindCover(back, Screen.Rect), 0)..])
        {
            if (item.IsDrawn) covered += item.Bounds.Width * item.Bounds.Height;
        }

        return covered >= LeastScreens * Screen.Width * Screen.Height;
    }

    /// <summary>Copies the picture onto the canvas, within its clip.</summary>
    public void CopyTo(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, _bounds.Left, _bounds.Top, Exact, Copy);
        canvas.RestoreToCount(saved);
    }

    public void LetGo()
    {
        _items.Clear();
        _image?.Dispose();
        _canvas?.Dispose();
        _bitmap?.Dispose();
        (_image, _canvas, _bitmap, _unused) = (null, null, null, 0);
    }

    void Begin(SKMatrix matrix, SKRectI bounds, ReadOnlySpan<DisplayItem> back)
    {
        if (_bitmap == null || _bitmap.Width != bounds.Width || _bitmap.Height != bounds.Height)
        {
            LetGo();
            _bitmap = new SKBitmap(bounds.Width, bounds.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
            _canvas = new SKCanvas(_bitmap);
            using var pixels = _bitmap.PeekPixels();

            // It shows the bitmap's pixels as they are at each copy, without copying them itself.
            _image = SKImage.FromPixels(pixels);
        }

        (_matrix, _bounds, _sincePainted, _unused, _paintedRows) = (matrix, bounds, 0, 0, 0);
        _items.AddRange(back);
    }

    /// <summary>
    /// Paints the next band of rows. A back of many graphics takes a frame's worth of time to paint, so it is painted a band
    /// a frame while those frames are drawn as before, and serves once it is whole.
    /// </summary>
    void PaintStrip()
    {
        var rows = (_bounds.Height + Strips - 1) / Strips;
        var strip = SKRectI.Create(0, _paintedRows, _bounds.Width, Math.Min(rows, _bounds.Height - _paintedRows));
        _paintedRows += strip.Height;
        var canvas = _canvas!;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(strip);
        canvas.Clear(SKColors.Black);
        canvas.Translate(-_bounds.Left, -_bounds.Top);
        canvas.Concat(in _matrix);
        canvas.Translate(Screen.Width / 2f, Screen.Height / 2f);
        var back = CollectionsMarshal.AsSpan(_items);
        var area = Screen.Rect;
        if (canvas.TotalMatrix.TryInvert(out var toCanvas))
        {
            // The band in world space, with y up, and a margin for smoothed edges.
            var local = toCanvas.MapRect(strip);
            area = new Rect(local.Left, -local.Bottom, local.Width, local.Height).Inflate(2).Intersect(Screen.Rect);
        }

        try
        {
            Brush.DrawsWhatStandsStill = true;
            Renderer.Draw(canvas, back[Math.Max(Renderer.FindCover(back, area), 0)..], area);
        }
        finally
        {
            Brush.DrawsWhatStandsStill = false;
            canvas.RestoreToCount(saved);
        }
    }
}
