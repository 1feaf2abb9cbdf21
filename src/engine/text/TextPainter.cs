using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>Keeps a label's glyphs as blobs, one for each stretch of one font and colour, and draws them.</summary>
sealed class TextPainter
{
    // One a thread, for the bands of a frame drawn at once; the blobs are made before, on the game's thread.
    [ThreadStatic] static SKPaint? _paint;

    static readonly SKTextBlobBuilder Builder = new();
    static readonly List<ushort> Ids = [];
    static readonly List<SKPoint> Points = [];

    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];

    static SKPaint Paint => _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    bool _isPrepared;

    public void Clear()
    {
        foreach (var run in _runs) run.Blob.Dispose();
        _runs.Clear();
        _isPrepared = false;
    }

    public void Prepare(Label label)
    {
        var layout = label.Arranged;
        if (_isPrepared) return;
        _isPrepared = true;
        (SKFont? Font, Color? Color) style = default;
        foreach (var line in layout.Lines)
        {
            var origin = label.OriginOf(line);
            for (var i = line.Start; i < line.End; i++)
            {
                var (glyph, size, x, _) = layout.Glyphs[i];
                var next = (glyph.Font.At(size), label.Runes[i].Color);
                if (next != style) EndRun(style.Font, style.Color);
                style = next;
                Ids.Add(glyph.Id);
                Points.Add(new SKPoint(origin.X + x + label.LetterSpacing / 2, origin.Y + line.Size * TextLayout.Ascent));
            }
        }
        EndRun(style.Font, style.Color);
    }

    public void Draw(SKCanvas canvas, Color color)
    {
        Paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, own) in _runs)
        {
            Paint.Color = (own is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color).ToSkia();
            canvas.DrawText(blob, 0, 0, Paint);
        }
    }

    /// <summary>Draws all of the text in one colour, moved by an offset (y up) and widened on every side.</summary>
    public void DrawSilhouette(SKCanvas canvas, Vector2 offset, float widening, Color color)
    {
        Paint.Style = widening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = widening * 2;
        Paint.Color = color.ToSkia();
        foreach (var run in _runs) canvas.DrawText(run.Blob, offset.X, -offset.Y, Paint);
    }

    void EndRun(SKFont? font, Color? color)
    {
        if (Ids.Count == 0) return;
        Builder.AddPositionedRun(CollectionsMarshal.AsSpan(Ids), font!, CollectionsMarshal.AsSpan(Points));
        if (Builder.Build() is { } blob) _runs.Add((blob, color));
        Ids.Clear();
        Points.Clear();
    }
}
