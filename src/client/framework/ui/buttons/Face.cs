namespace Halden.CommonUI;

/// <summary>What a control's graphic shows: a sprite for an image, or a style for a shape.</summary>
public sealed record Face(Sprite? Sprite, ShapeStyle? Style)
{
    public static implicit operator Face?(Sprite? sprite) => sprite == null ? null : new Face(sprite, null);

    public static implicit operator Face?(ShapeStyle? style) => style == null ? null : new Face(null, style);

    public static Face? Of(Graphic? graphic) => graphic switch
    {
        Image image => image.Sprite,
        Shape shape => shape.Style,
        _ => null,
    };

    /// <summary>Gives one graphic the face and the colour of another.</summary>
    public static void Copy(Graphic from, Graphic? to)
    {
        Of(from)?.ShowOn(to);
        to?.Color = from.Color;
    }

    public void ShowOn(Graphic? graphic)
    {
        if (graphic is Image image && Sprite != null) image.Sprite = Sprite;
        if (graphic is Shape shape && Style != null) shape.Style = Style;
    }
}
