namespace App.Minigame;

/// <summary>The mini game's own shades, over the theme's colours.</summary>
public static class MinigameLook
{
    /// <summary>Dims the map under the cut-in, so that the faces and lines stand out.</summary>
    public static readonly ShapeStyle CutinVeil = new() { Fill = [Theme.Curtain.WithAlpha(0.82f)] };

    /// <summary>Dims the play when it has ended and waits for a tap.</summary>
    public static readonly ShapeStyle FinishVeil = new() { Fill = [Theme.Curtain.WithAlpha(0.55f)] };

    /// <summary>The frame a character of the play screen stands in, so that he reads as met there, not lost in the scenery.</summary>
    public static readonly ShapeStyle FigureFrame = new()
    {
        Corners = 26,
        Fill = [Color.Hex(0xfff4f8, 0.78f), Color.Hex(0xd9cdf0, 0.86f)],
        Border = Color.White,
        BorderWidth = 3,
        Shadow = Color.Black.WithAlpha(0.3f),
        ShadowBlur = 12,
        ShadowDrop = 4,
    };

    /// <summary>A deck position with no card in it: an open, dashed frame rather than a blank card.</summary>
    public static readonly ShapeStyle EmptySlot = new()
    {
        Corners = 18,
        Fill = [Color.White.WithAlpha(0.08f)],
        Border = Color.White.WithAlpha(0.55f),
        BorderWidth = 3,
        BorderDash = 12,
    };

    /// <summary>A gauge with its name before it, so the two bars of a card can be told apart at a glance.</summary>
    public static Node NamedGauge(string key, Node gauge, float size, float nameWidth) =>
        Kit.Row(Kit.Text(key, size: size).Bold().OneLine().Tinted(Theme.Muted).Align(Alignment.Left).Wide(nameWidth), gauge.Grow())
            .Gap(6).Named(key);
}
