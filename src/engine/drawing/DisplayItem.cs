namespace Halden.Engine;

/// <summary>A graphic as it stands on the screen in one frame. Two equal items look the same.</summary>
/// <param name="Graphic">What is drawn.</param>
/// <param name="Version">Changes whenever the graphic asks for a redraw.</param>
/// <param name="Rect">The node's rectangle in its own space.</param>
/// <param name="Color">The graphic's colour, with the alpha of its groups.</param>
/// <param name="Context">What it inherits from the tree.</param>
/// <param name="Bounds">The part of the screen, in world space, that it may touch.</param>
public readonly record struct DisplayItem(
    Graphic Graphic, int Version, Rect Rect, Color Color, DisplayContext Context, Rect Bounds)
{
    public bool IsDrawn => Color.A >= 1 / 255f && Context.LayerAlpha >= 1 / 255f && !Bounds.IsEmpty;

    /// <summary>The alpha it is seen at on the screen, its layer's included.</summary>
    public float SeenAlpha => Color.A * Context.LayerAlpha;

    /// <summary>Whether a world point lies in the node's rectangle and its clip.</summary>
    public bool Contains(Vector2 point) =>
        Context.Clip.Contains(point)
        && Matrix3x2.Invert(Context.ToWorld, out var toLocal)
        && Rect.Contains(Vector2.Transform(point, toLocal));
}

/// <summary>
/// What a node inherits from its ancestors' transforms, groups, clips and layers. Rectangles are in world space.
/// </summary>
/// <param name="DrawnBy">The picture that draws the node's graphics in place of them, if any.</param>
/// <param name="Layer">The group whose subtree is drawn on a layer of its own, faded as one, if any.</param>
/// <param name="LayerAlpha">The strength that layer is blended at; <see cref="Alpha"/> is then within the layer.</param>
public readonly record struct DisplayContext(
    Matrix3x2 ToWorld,
    float Alpha,
    Rect Clip,
    Rect RoundClip,
    float CornerRadius,
    int Order,
    bool IsLayerOn,
    bool BlocksRaycasts,
    bool Interactable,
    PictureCache? DrawnBy = null,
    CanvasGroup? Layer = null,
    float LayerAlpha = 1)
{
    public static readonly DisplayContext Root = new(Matrix3x2.Identity, 1, Screen.Rect, default, 0, 0, true, true, true);
}
