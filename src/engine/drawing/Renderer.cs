using System.Diagnostics;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>Draws the tree on a canvas whose units are those of the screen, with the origin at the top left.</summary>
public sealed class Renderer
{
    /// <summary>At most this many separate areas are redrawn in a frame; more are joined.</summary>
    const int MostAreas = 16;

    /// <summary>Areas nearer than this are joined, since their smoothed edges would be drawn twice.</summary>
    const float Joint = 8;

    /// <summary>
    /// An area of fewer pixels is drawn on the game's thread alone: waking the band threads and walking the display list
    /// once more ahead of them costs more than they save on it, on any screen measured.
    /// </summary>
    internal const int LeastBandedPixels = 130_000;

    /// <summary>Every so many large areas are drawn the other way, to learn whether it has become the faster.</summary>
    const int TriesOtherWay = 32;

    /// <summary>What a way cost is forgotten once the other has been taken for this many large areas.</summary>
    const int StaleAfter = 8;

    /// <summary>No band is thinner than this many rows.</summary>
    const int LeastBandRows = 48;

    /// <summary>
    /// A large area is cut into up to this many bands a thread, so that the threads that are at work take over the bands
    /// of one that a busy machine wakes late.
    /// </summary>
    const int BandsAThread = 2;

    static readonly int MostBands = Bands.Count * BandsAThread;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    [ThreadStatic] static SKRoundRect? _roundClip;

    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _layerPaint;

    readonly SKCanvas?[] _bandCanvases = new SKCanvas?[MostBands];
    readonly Action<int> _drawBand;
    (nint Pixels, int Width, int Height, int RowBytes) _bandsDrawOn;
    SKNoDrawCanvas? _rehearsal;
    (SKMatrix Matrix, SKRectI Pixels, Rect Area, int From, int Rows, int Count, bool CopiesBack, bool Clears) _banded;


    readonly List<Rect> _changes = [];
    readonly List<Rect> _parts = [];
    readonly List<SKRectI> _opaqueRows = [];
    readonly Backing _backing = new();
    DisplayList _list = new() { UsesPictures = true };
    DisplayList _former = new() { UsesPictures = true };
    bool _isFirst = true;

    // What a pixel of a large area has lately cost, in ticks, drawn on one thread and in bands; and how many were drawn.
    double _plainCost, _bandedCost;
    int _largeAreas, _plainLearnt, _bandedLearnt;

    // Whether the last large area enlarged a large picture, as a zoom of the stage does in every frame. The next is then drawn
    // in bands whichever way has been the faster elsewhere: drawn plainly, each such picture would be filtered in bands of
    // its own all the same, a wait for the band threads a picture, and then copied into place, which costs 1-2 ms more a
    // picture; and what it costs says nothing of the areas that the choice is learnt from.
    bool _enlarges;

    public Renderer() => _drawBand = DrawBand;

    /// <summary>
    /// True on a thread that draws one band of an area after the game's thread has drawn the whole area once without
    /// pixels. Every cache that drawing fills was filled then, so a band only reads them: a graphic that would make or
    /// change anything while this is set must draw as it would without it instead, and leave the making to the next frame.
    /// </summary>
    [field: ThreadStatic]
    public static bool DrawsBand { get; private set; }

    /// <summary>True on the game's thread while it draws an area on a canvas without pixels, ahead of its bands.</summary>
    [field: ThreadStatic]
    public static bool Rehearses { get; private set; }

    /// <summary>
    /// Told of every area drawn, with its pixels and whether it was drawn in bands, for a log of what slow frames drew.
    /// </summary>
    public static Action<SKRectI, bool>? AreaDrawn { get; set; }

    /// <summary>How many areas this renderer has drawn in bands.</summary>
    internal int AreasBanded { get; private set; }

    /// <summary>
    /// Whether a large area is drawn in bands only where that has lately been the faster. Bands pay for themselves where
    /// pixels are dear, as in a production, but may not where they are mostly copies, as in a scrolling list, and less so
    /// on a busy machine, whose cores wake later.
    /// </summary>
    internal bool ChoosesByCost { get; init; } = true;

    static SKRoundRect RoundClip => _roundClip ??= new SKRoundRect();

    /// <summary>
    /// The separate areas of the screen, in world space, that the last <see cref="Refresh"/> found changed; they do not
    /// overlap, and the area that it returned holds them all.
    /// </summary>
    public IReadOnlyList<Rect> Changes => _changes;

    /// <summary>Takes a picture of the screen.</summary>
    public static Texture Capture(float scale = 1) => Capture(new DisplayList().Build(), Screen.Size, scale, isOpaque: true);

    /// <summary>Takes a picture of one subtree on a transparent ground, as large as its root's rectangle.</summary>
    public static Texture Capture(Node node, float scale = 1) =>
        Capture(new DisplayList().Build(node), node.Size, scale, isOpaque: false);

    /// <summary>
    /// Looks at the tree as it is now, and returns the part of the screen, in world space, that differs from the last look.
    /// If that is empty there is no need to draw.
    /// </summary>
    public Rect Refresh()
    {
        (_list, _former) = (_former.Build(), _list);
        _changes.Clear();
        if (_isFirst) AddChange(Screen.Rect);
        else Difference(_former.Items, _list.Items);
        _backing.Look(_isFirst ? 0 : _former.Items.CommonPrefixLength(_list.Items));
        _isFirst = false;
        Rect damage = default;
        foreach (var change in _changes) damage = damage.Union(change);
        return damage;
    }

    /// <summary>
    /// Draws the areas that the last <see cref="Refresh"/> found changed, each by itself, on a canvas that still holds the
    /// frame before: a few small things moving far apart cost only their own pixels.
    /// </summary>
    /// <param name="drawn">Receives the canvas's pixels that were drawn, a rectangle an area.</param>
    /// <param name="pixels">The pixels that the canvas draws on, if they are at hand: a large area is then drawn in bands of
    /// rows on several cores.</param>
    public void DrawChanges(SKCanvas canvas, List<SKRectI> drawn, SKBitmap? pixels = null)
    {
        foreach (var change in _changes) drawn.Add(Draw(canvas, change, pixels));
    }

    /// <summary>Draws the whole of what the last <see cref="Refresh"/> saw.</summary>
    public void Draw(SKCanvas canvas) => Draw(canvas, Screen.Rect);

    /// <summary>Draws only one area, on a canvas that still holds the frame before.</summary>
    /// <param name="pixels">As for <see cref="DrawChanges"/>.</param>
    /// <returns>The canvas's pixels that were drawn.</returns>
    public SKRectI Draw(SKCanvas canvas, Rect area, SKBitmap? pixels = null)
    {
        // The area grows to whole pixels and a margin for smoothed edges, whatever the canvas's scale.
        var margin = 2 / MathF.Min(canvas.TotalMatrix.ScaleX, 1);
        var back = _backing.Prepare(canvas, _list.Items);
        area = area.Inflate(margin).Intersect(Screen.Rect);
        var saved = canvas.Save();
        canvas.Translate(Screen.Width / 2f, Screen.Height / 2f);
        canvas.ClipRect(ToCanvas(area));
        var drawn = canvas.DeviceClipBounds;

        var cover = FindCover(_list.Items, area);
        var (copiesBack, clears) = (back > 0 && cover < back, cover < 0 && !(back > 0 && cover < back));
        cover = copiesBack ? back : Math.Max(cover, 0);
        if (copiesBack) FindOpaqueRows(canvas, _list.Items[cover..], drawn);
        var size = (long)drawn.Width * drawn.Height;
        var isLarge = pixels != null && size >= LeastBandedPixels;
        var (start, taken) = (isLarge ? Stopwatch.GetTimestamp() : 0, BandedResampler.Taken);
        var isBanded = isLarge && (_enlarges || WantsBands()) && DrawBanded(canvas, pixels!, drawn, cover, area.Inflate(margin), copiesBack, clears);
        if (!isBanded)
        {
            if (copiesBack) CopyBack(canvas);
            else if (clears) canvas.Clear(SKColors.Black);
            Draw(canvas, _list.Items[cover..], area.Inflate(margin));
        }

        if (isLarge)
        {
            _enlarges = BandedResampler.Taken != taken;
            if (!_enlarges) Learn(isBanded, (double)(Stopwatch.GetTimestamp() - start) / size);
        }
        AreaDrawn?.Invoke(drawn, isBanded);
        canvas.RestoreToCount(saved);
        return drawn;
    }

    /// <summary>
    /// Notes the device pixels of the area that rows drawn from pictures will cover with opaque pixels of their own, as the
    /// panels of a scrolling list do: the back need not be copied under them.
    /// </summary>
    void FindOpaqueRows(SKCanvas canvas, ReadOnlySpan<DisplayItem> items, SKRectI drawn)
    {
        _opaqueRows.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is not PictureCache picture || item.Context.DrawnBy != picture || !item.IsDrawn
                || item.SeenAlpha < 1 || item.Context.CornerRadius > 0) continue;
            var saved = canvas.Save();
            canvas.Concat(ItemMatrix(item));
            var opaque = picture.OpaquePixels(canvas.TotalMatrix);
            canvas.RestoreToCount(saved);
            if (opaque.IsEmpty) continue;

            // Only pixels wholly inside the clip are sure to be drawn.
            var clip = canvas.TotalMatrix.MapRect(ToCanvas(item.Context.Clip));
            opaque.Intersect(SKRectI.Floor(clip, true));
            opaque.Intersect(drawn);
            if (!opaque.IsEmpty) _opaqueRows.Add(opaque);
        }
    }

    /// <summary>Copies the back within the canvas's clip, except where an opaque row will be drawn over it.</summary>
    void CopyBack(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        foreach (var row in _opaqueRows) canvas.ClipRect(row, SKClipOperation.Difference);
        _backing.CopyTo(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Whether to draw the next large area in bands, by which way has lately been the faster.</summary>
    bool WantsBands()
    {
        if (!ChoosesByCost) return true;
        var bandsAreFaster = _bandedCost <= _plainCost;
        return ++_largeAreas % TriesOtherWay == 0 ? !bandsAreFaster : bandsAreFaster;
    }

    /// <summary>
    /// Keeps what a pixel cost. A way not taken for a while has a cost from another time, and likely another screen, which
    /// the new one replaces; otherwise a frame counts for at most twice the kept cost, so that one held up by a collection
    /// or a core busy elsewhere does not turn the choice for many frames.
    /// </summary>
    void Learn(bool banded, double cost)
    {
        ref var kept = ref banded ? ref _bandedCost : ref _plainCost;
        ref var learnt = ref banded ? ref _bandedLearnt : ref _plainLearnt;
        kept = kept == 0 || _largeAreas - learnt > StaleAfter ? cost : kept + (Math.Min(cost, 2 * kept) - kept) / 4;
        learnt = _largeAreas;
    }

    /// <summary>
    /// Draws a large area in bands of rows, one a thread, each with a canvas of its own over the same pixels and clipped to
    /// its rows, so that no two threads write one pixel; the display list and the tree stand still meanwhile. The game's
    /// thread first draws the whole area once on a canvas without pixels, which fills every cache exactly as a plain draw
    /// would, so that the bands only read them and draw what a plain draw would have drawn, pixel for pixel.
    /// </summary>
    /// <returns>False if the area is small or holds a graphic that draws only on the game's thread; nothing is drawn then.</returns>
    bool DrawBanded(SKCanvas canvas, SKBitmap pixels, SKRectI drawn, int from, Rect area, bool copiesBack, bool clears)
    {
        var items = _list.Items[from..];
        if (Bands.Count < 2 || canvas.Context != null
            || pixels.GetPixels() == 0 || !SKRectI.Create(pixels.Width, pixels.Height).Contains(drawn)) return false;
        foreach (ref readonly var item in items)
        {
            if (item.IsDrawn && !item.Graphic.DrawsInBands && item.Bounds.Overlaps(area)) return false;
        }

        var matrix = canvas.TotalMatrix;
        var rehearsal = Rehearsal(pixels.Width, pixels.Height);
        var saved = rehearsal.Save();
        rehearsal.ClipRect(SKRect.Create(drawn.Left, drawn.Top, drawn.Width, drawn.Height));
        rehearsal.SetMatrix(in matrix);
        try
        {
            Rehearses = true;
            Draw(rehearsal, items, area);
        }
        finally
        {
            Rehearses = false;
            rehearsal.RestoreToCount(saved);
        }


        PrepareBandCanvases(pixels);
        var count = BandCount(drawn.Height);
        _banded = (matrix, drawn, area, from, (drawn.Height + count - 1) / count, count, copiesBack, clears);
        Bands.Run(count, _drawBand);
        AreasBanded++;
        return true;
    }

    /// <summary>How many bands an area of that many rows is drawn in, each of as many rows but the last.</summary>
    internal static int BandCount(int rows) => Math.Clamp(rows / LeastBandRows, 1, MostBands);

    void DrawBand(int index)
    {
        var (matrix, drawn, area, from, rows, count, copiesBack, clears) = _banded;
        if (index >= count) return;
        var top = drawn.Top + index * rows;
        var band = SKRectI.Intersect(drawn, SKRectI.Create(drawn.Left, top, drawn.Width, rows));
        if (band.IsEmpty) return;
        var canvas = _bandCanvases[index]!;
        var saved = canvas.Save();
        try
        {
            DrawsBand = true;
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(band.Left, band.Top, band.Width, band.Height));
            canvas.SetMatrix(in matrix);
            if (copiesBack) CopyBack(canvas);
            else if (clears) canvas.Clear(SKColors.Black);
            Draw(canvas, _list.Items[from..], area);
        }
        finally
        {
            DrawsBand = false;
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>A canvas that draws nothing, for the pass that fills the caches ahead of the bands.</summary>
    SKNoDrawCanvas Rehearsal(int width, int height)
    {
        if (_rehearsal is { } kept && kept.DeviceClipBounds.Width == width && kept.DeviceClipBounds.Height == height)
            return kept;
        _rehearsal?.Dispose();
        return _rehearsal = new SKNoDrawCanvas(width, height);
    }

    void PrepareBandCanvases(SKBitmap pixels)
    {
        var target = (pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        if (target == _bandsDrawOn && _bandCanvases[0] != null) return;
        for (var i = 0; i < _bandCanvases.Length; i++)
        {
            _bandCanvases[i]?.Dispose();
            _bandCanvases[i] = new SKCanvas(pixels);
        }

        _bandsDrawOn = target;
    }

    static Texture Capture(DisplayList list, Vector2 size, float scale, bool isOpaque) =>
        Texture.Paint((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(size.X / 2, size.Y / 2);
            Draw(canvas, list.Items, new Rect(-size / 2, size));
        }, isOpaque);

    /// <summary>
    /// Notes what differs between two frames' items, taken in step. A picture that draws nothing, as one just added to a row
    /// that has yet to be painted, is passed over, lest it put every item after it out of step.
    /// </summary>
    void Difference(ReadOnlySpan<DisplayItem> before, ReadOnlySpan<DisplayItem> after)
    {
        while (true)
        {
            if (before.Length > 0 && IsIdlePicture(before[^1])) before = before[..^1];
            else if (after.Length > 0 && IsIdlePicture(after[^1])) after = after[..^1];
            else if (before.Length > 0 && after.Length > 0 && before[^1].Graphic == after[^1].Graphic)
            {
                if (before[^1] != after[^1]) Changed(before[^1], after[^1]);
                before = before[..^1];
                after = after[..^1];
            }
            else break;
        }

        for (int i = 0, j = 0; i < before.Length || j < after.Length;)
        {
            if (i < before.Length && IsIdlePicture(before[i])) i++;
            else if (j < after.Length && IsIdlePicture(after[j])) j++;
            else if (i < before.Length && j < after.Length && before[i].Graphic == after[j].Graphic)
            {
                if (before[i] != after[j]) Changed(before[i], after[j]);
                (i, j) = (i + 1, j + 1);
            }
            else
            {
                if (i < before.Length) Add(before[i++]);
                if (j < after.Length) Add(after[j++]);
            }
        }
    }

    /// <summary>A picture draws only where its subtree is drawn from it, and then it is marked as drawing itself.</summary>
    static bool IsIdlePicture(in DisplayItem item) => item is { Graphic: PictureCache, Context.DrawnBy: null };

    /// <summary>Notes a graphic that looks different; one that stayed in place may tell which of its parts did.</summary>
    void Changed(in DisplayItem before, in DisplayItem after)
    {
        _parts.Clear();
        if (before.IsDrawn && after.IsDrawn && before.Rect == after.Rect && before.Color == after.Color
            && before.Context == after.Context && after.Graphic.FindChanges(before.Version, _parts))
        {
            foreach (var part in _parts) AddChange(part.Transform(after.Context.ToWorld).Intersect(after.Context.Clip));
            return;
        }

        Add(before);
        Add(after);
    }

    void Add(in DisplayItem item)
    {
        if (item.IsDrawn) AddChange(item.Bounds);
    }

    /// <summary>Adds an area to those to redraw, joining it with those it touches, so that no pixel is drawn twice.</summary>
    void AddChange(Rect area)
    {
        if (area.IsEmpty) return;
        for (var i = _changes.Count - 1; i >= 0; i--)
        {
            if (!_changes[i].Inflate(Joint).Overlaps(area)) continue;
            area = area.Union(_changes[i]);
            _changes.RemoveAt(i);

            // The grown area may now touch one already passed.
            i = _changes.Count;
        }

        if (_changes.Count < MostAreas)
        {
            _changes.Add(area);
            return;
        }

        // One too many: it joins the area that grows the least by it, and that one the others it then touches.
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < _changes.Count; i++)
        {
            var union = _changes[i].Union(area);
            var growth = union.Width * union.Height - _changes[i].Width * _changes[i].Height;
            if (growth < least) (nearest, least) = (i, growth);
        }

        area = area.Union(_changes[nearest]);
        _changes.RemoveAt(nearest);
        AddChange(area);
    }

    /// <summary>The foremost item that hides everything behind it within the area, or -1.</summary>
    internal static int FindCover(ReadOnlySpan<DisplayItem> items, Rect area)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            var isSolid = item is { Color.A: 1, Graphic.IsOpaque: true }
                && item.Context is { CornerRadius: 0, ToWorld.M12: 0, DrawnBy: null, LayerAlpha: 1 };
            if (isSolid
                && item.Rect.Transform(item.Context.ToWorld).Intersect(item.Context.Clip).Contains(area)) return i;
        }

        return -1;
    }

    internal static void Draw(SKCanvas canvas, ReadOnlySpan<DisplayItem> items, Rect area)
    {
        // The group whose layer is open, and the save it restores to.
        (CanvasGroup? Group, int Saved) layer = (null, 0);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.IsDrawn || !item.Bounds.Overlaps(area)) continue;

            // A picture draws only in place of its subtree's graphics, and they only where there is none.
            if (item.Context.DrawnBy is { } picture ? item.Graphic != picture : item.Graphic is PictureCache) continue;
            var group = item.Context.LayerAlpha < 1 ? item.Context.Layer : null;
            if (group != layer.Group)
            {
                if (layer.Group != null) canvas.RestoreToCount(layer.Saved);
                layer = (group, group == null ? 0 : OpenLayer(canvas, items[i..], area));
            }

            var saved = canvas.Save();
            if (item.Context.Clip != Screen.Rect) canvas.ClipRect(ToCanvas(item.Context.Clip));
            if (item.Context.CornerRadius > 0)
            {
                RoundClip.SetRect(ToCanvas(item.Context.RoundClip), item.Context.CornerRadius, item.Context.CornerRadius);
                canvas.ClipRoundRect(RoundClip, antialias: true);
            }

            canvas.Concat(ItemMatrix(item));
            Log.Guard((item.Graphic, canvas, item.Color), static it => it.Graphic.Draw(it.canvas, it.Color));
            canvas.RestoreToCount(saved);
        }

        if (layer.Group != null) canvas.RestoreToCount(layer.Saved);
    }

    /// <summary>
    /// Opens a layer for the run of items of the first one's group, as large as the part of the area that they may touch,
    /// to be blended at the group's strength when it is restored.
    /// </summary>
    /// <returns>The save to restore to.</returns>
    static int OpenLayer(SKCanvas canvas, ReadOnlySpan<DisplayItem> run, Rect area)
    {
        var (group, alpha) = (run[0].Context.Layer, run[0].Context.LayerAlpha);
        Rect bounds = default;
        foreach (ref readonly var item in run)
        {
            if (item.Context.Layer != group || item.Context.LayerAlpha != alpha) break;
            if (item.IsDrawn) bounds = bounds.IsEmpty ? item.Bounds : bounds.Union(item.Bounds);
        }

        var paint = _layerPaint ??= new SKPaint();
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        return canvas.SaveLayer(ToCanvas(bounds.Intersect(area)), paint);
    }

    static SKMatrix ItemMatrix(in DisplayItem item)
    {
        var m = FlipY * Matrix3x2.CreateTranslation(item.Rect.X, item.Rect.Max.Y) * item.Context.ToWorld * FlipY;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    static SKRect ToCanvas(Rect world) => SKRect.Create(world.X, -world.Max.Y, world.Width, world.Height);
}
