namespace Halden.Story.Driver.Layers;

/// <summary>Works out the stage rectangle, in which layers place their images, from the shape of the display.</summary>
public sealed class ScalingLayer : NodeLayer
{
    /// <summary>How far down the stage moves on a wide display, so that faces stay in view; a share of its height.</summary>
    const float OblongDrop = 0.2f;

    static readonly Vector2 Reference = Screen.Size;

    Rect _rect;
    bool _keepsWidth;

    public Vector2 DisplaySize { get; init; } = Screen.Size;

    public float AspectRatioError { get; init; } = 0.05f;

    public bool MatchWidthOnOblong { get; init; } = true;

    public override Rect Rect => _rect;

    public bool GetIsOblong() => DisplaySize.Y / (DisplaySize.X * Reference.Y / Reference.X) < 1 - AspectRatioError;

    public Vector2 ActualCanvasSizeByWidthFit() => new(Reference.X, DisplaySize.Y * Reference.X / DisplaySize.X);

    public Vector2 ActualCanvasSizeByHeightFit() => new(DisplaySize.X * Reference.Y / DisplaySize.Y, Reference.Y);

    public Vector2 GetScreenSize() =>
        MatchWidthOnOblong && GetIsOblong() ? ActualCanvasSizeByWidthFit() : ActualCanvasSizeByHeightFit();

    /// <summary>Fills the width of a wide display, and the height of any other.</summary>
    public void Optimize(bool force)
    {
        if (!force && _keepsWidth) return;
        _keepsWidth = MatchWidthOnOblong && GetIsOblong();
        var size = GetScreenSize();
        _rect = new Rect(new Vector2(0, _keepsWidth ? -OblongDrop * size.Y : 0) - size / 2, size);
    }

    /// <summary>Shows the full height, whatever the display.</summary>
    public void Expand(bool force)
    {
        if (!force && !_keepsWidth) return;
        _keepsWidth = false;
        _rect = new Rect(-ActualCanvasSizeByHeightFit() / 2, ActualCanvasSizeByHeightFit());
    }

    public override void Show() { }

    public override void Hide() { }

    protected override void OnCreate() => Optimize(true);
}
