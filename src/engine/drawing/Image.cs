/*
 * Draws a sprite into the node's rectangle through a brush that the component keeps until it is
 * destroyed. Draw first pairs a source, in the texture's pixels, with a target, in the node's
 * units; the fit then shrinks one of the two, and a partial fill clips the canvas. A sprite
 * without a border goes through DrawRegion in one piece, one with a border through DrawSlices in
 * nine. The property setters go through Set, so only a value that differs asks for a redraw.
 */
using SkiaSharp;

namespace Halden.Engine;

/// <summary>How a picture takes up a rectangle of another shape.</summary>
public enum PictureFit { Stretch, Contain, Cover }

/// <summary>The side that a partly filled picture starts from.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }

/// <summary>Shows a sprite, nine-sliced if it has a border. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    readonly Brush _brush = new();

    public Sprite? Sprite { get; set => Set(ref field, value); }

    public PictureFit Fit { get; set => Set(ref field, value); }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillOrigin FillOrigin { get; set => Set(ref field, value); }

    public override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>
    /// Fits, fills and slices stay within the rectangle; an override of DrawRegion must keep to its
    /// target for this to hold.
    /// </summary>
    protected internal override float Overhang => 0;

    protected internal override bool IsOpaque =>
        Sprite?.Texture is { IsOpaque: true, Image: not null } && FillAmount == 1 && Fit != PictureFit.Contain;

    protected override void OnDestroy() => _brush.Release();

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Node.Size = Sprite.Size;
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        if (Sprite is not { Texture.Image: { } image, Region: { IsEmpty: false } region }) return;
        var source = SKRect.Create(region.X, region.Y, region.Width, region.Height);
        var target = SKRect.Create(Node.Width, Node.Height);
        // For a 200 by 100 region in a 100 by 100 node, Contain narrows the target to a centred
        // 100 by 50, while Cover takes the region's middle 100 by 100.
        if (Fit == PictureFit.Contain) target = target.AspectFit(source.Size);
        if (Fit == PictureFit.Cover) source = source.AspectFit(target.Size);
        // Clipping hides the rest without squeezing the picture. The share is of the fitted
        // target, so Contain's margins don't count.
        if (FillAmount < 1) canvas.ClipRect(Filled(target));

        if (Sprite.Border == default) DrawRegion(canvas, image, source, target, color);
        else DrawSlices(canvas, image, source, target, color);
    }

    private protected virtual void DrawRegion(SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color) =>
        _brush.Draw(canvas, image, source, target, color);

    /// <summary>
    /// As y points down, Bottom moves the upper edge: at 0.25 of a height of 80 it lies at 60.
    /// </summary>
    SKRect Filled(SKRect whole) => FillOrigin switch
    {
        FillOrigin.Left => whole with { Right = float.Lerp(whole.Left, whole.Right, FillAmount) },
        FillOrigin.Right => whole with { Left = float.Lerp(whole.Right, whole.Left, FillAmount) },
        FillOrigin.Bottom => whole with { Top = float.Lerp(whole.Bottom, whole.Top, FillAmount) },
        _ => whole with { Bottom = float.Lerp(whole.Top, whole.Bottom, FillAmount) },
    };

    void DrawSlices(SKCanvas canvas, SKImage image, SKRect source, SKRect target, Color color)
    {
        var (border, unit) = (Sprite!.Border, 1 / Sprite.Density);

        // The frame shrinks where the rectangle is too small for it.
        var across = MathF.Min(unit, target.Width / MathF.Max(border.Horizontal, 1));
        // The floor of 1 avoids dividing by zero where a border has no height.
        var down = MathF.Min(unit, target.Height / MathF.Max(border.Vertical, 1));
        ReadOnlySpan<float> fromX = [source.Left, source.Left + border.Left, source.Right - border.Right, source.Right];
        ReadOnlySpan<float> fromY = [source.Top, source.Top + border.Top, source.Bottom - border.Bottom, source.Bottom];
        ReadOnlySpan<float> toX =
            [target.Left, target.Left + border.Left * across, target.Right - border.Right * across, target.Right];
        ReadOnlySpan<float> toY =
            [target.Top, target.Top + border.Top * down, target.Bottom - border.Bottom * down, target.Bottom];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                _brush.Draw(canvas, image, slice, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), color);
            }
        }
    }
}
