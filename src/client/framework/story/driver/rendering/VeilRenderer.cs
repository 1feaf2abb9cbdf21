using Halden.Story.Driver.Layers;
using SkiaSharp;

namespace Halden.Story.Driver.Rendering;

/// <summary>Covers the stage in its material's colour: evenly, or as a bloom that gathers at the edges.</summary>
public sealed class VeilRenderer : Graphic
{
    static readonly float[] BloomDensity = [0.14f, 0.18f, 0.34f, 0.68f, 0.95f];

    readonly Brush _brush = new();
    Texture? _bloom;
    Job<Texture>? _painting;

    public VeilRenderer()
    {
        Color = Color.Clear;
        Material.Changed += () =>
        {
            Color = Material.GetColor(ShaderProperty.Color);
            Invalidate();
        };
    }

    public Material Material { get; } = MaterialFactory.Create(MaterialType.Fader);

    protected override float Overhang => 0;

    protected override bool IsOpaque => !IsBloom;

    bool IsBloom => Material.GetFloat(FilterLayer.FilterTypeName) == FilterLayer.BloomFilter;

    protected override void OnCreate() => PaintAhead();

    protected override void OnResize() => PaintAhead();

    protected override void OnDestroy() => Release();

    protected override void Draw(SKCanvas canvas, Color color)
    {
        var target = SKRect.Create(Node.Width, Node.Height);
        if (!IsBloom) Brush.Fill(canvas, target, color);
        else if ((_bloom ??= PaintBloom(target)).Image is { } image) _brush.Draw(canvas, image, image.Info.Rect, target, color);
    }

    // Painting the bloom takes a good part of a frame, and it only depends on the size, so it is painted in the background
    // as soon as the size is known, long before a script asks for the filter.
    void PaintAhead()
    {
        Release();
        if (Node.Width < 1 || Node.Height < 1) return;
        var area = SKRect.Create(Node.Width, Node.Height);
        Job<Texture>? painting = null;
        painting = _painting = Background.Run(() => PaintBloom(area), bloom =>
        {
            if (painting == _painting && _bloom == null) (_bloom, _painting) = (bloom, null);
            else bloom.Dispose();
        });
    }

    void Release()
    {
        _bloom?.Dispose();
        (_bloom, _painting) = (null, null);
    }

    // A gradient is slow to paint and has no detail, so it is painted small and enlarged.
    static Texture PaintBloom(SKRect area)
    {
        const int Side = 128;
        using var small = Texture.Paint(Side, Side, canvas =>
        {
            SKColor[] rings = [.. BloomDensity.Select(alpha => Color.White.WithAlpha(alpha).ToSkia())];
            using var gradient = SKShader.CreateRadialGradient(
                new(Side * 0.5f, Side * 0.42f), Side * 0.7f, rings, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawPaint(paint);
        });
        return Texture.Paint((int)area.Width, (int)area.Height, canvas =>
            canvas.DrawImage(small.Image, area, new SKSamplingOptions(SKFilterMode.Linear)));
    }
}
