namespace App.Minigame;

/// <summary>The mini game's own shades, over the theme's colours.</summary>
public static class MinigameLook
{
    /// <summary>Dims the map under the cut-in, so that the faces and lines stand out.</summary>
    public static readonly ShapeStyle CutinVeil = new() { Fill = [Theme.Curtain.WithAlpha(0.82f)] };

    /// <summary>Closes off the strip under the cut's slots, so that the stamina bar behind never shows through the prompt.</summary>
    public static readonly ShapeStyle CutinFoot = new() { Fill = [Theme.Curtain.WithAlpha(0.82f), .. Enumerable.Repeat(Theme.Curtain, 8)] };

    /// <summary>The signboard under a place on the town map: cream, with a gold edge, like a painted shop sign.</summary>
    public static readonly ShapeStyle PlaceSign = new()
    {
        Corners = 12,
        Fill = [Color.Hex(0xfffaf0), Color.Hex(0xf6ead4)],
        Border = Color.Hex(0xc99a3a),
        BorderWidth = 3,
        Shadow = Color.Black.WithAlpha(0.3f),
        ShadowBlur = 6,
        ShadowDrop = 3,
    };

    /// <summary>The sign of a place where nobody stands now: the same board, faded, its edge grey.</summary>
    public static readonly ShapeStyle QuietSign = PlaceSign with
    {
        Fill = [Color.Hex(0xe9e4ee, 0.9f), Color.Hex(0xd9d2e2, 0.9f)],
        Border = Color.Hex(0x9d94b4),
        Shadow = Color.Black.WithAlpha(0.15f),
    };

    /// <summary>A place's building in shade while nobody stands there: still drawn, in the dusk's own violet.</summary>
    public static readonly Color QuietPlace = Color.Hex(0xb4aacb);

    /// <summary>The balloon of faces over a place's roof.</summary>
    public static readonly ShapeStyle PlaceBalloon = Theme.Panel with { Corners = 22 };

    /// <summary>Dims the play when it has ended and waits for a tap.</summary>
    public static readonly ShapeStyle FinishVeil = new() { Fill = [Theme.Curtain.WithAlpha(0.55f)] };

    /// <summary>
    /// The floor the men stand on: the hall's seats sink into shadow below their waists, so that the group stands on the
    /// boards rather than over the seat rows.
    /// </summary>
    public static readonly ShapeStyle StageFloor = new()
    {
        Fill = [Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.55f), Theme.Night.WithAlpha(0.88f), Theme.Night.WithAlpha(0.94f)],
    };

    /// <summary>The plate of a man's gauges on the play screen, at his thigh, where his figure fades into the place.</summary>
    public static readonly ShapeStyle GaugePlate = new()
    {
        Corners = 20,
        Fill = [Color.Hex(0xfffafc, 0.94f), Color.Hex(0xf1eafb, 0.94f)],
        Border = Color.White,
        BorderWidth = 2,
        Shadow = Color.Black.WithAlpha(0.28f),
        ShadowBlur = 10,
        ShadowDrop = 3,
    };

    /// <summary>The mark of a man whose card has stories: a gold disc with a white rim, like a seal on his plate.</summary>
    public static readonly ShapeStyle StoryMark = Theme.GoldPill with
    {
        Border = Color.White,
        BorderWidth = 3,
        Shadow = Color.Black.WithAlpha(0.3f),
        ShadowBlur = 6,
        ShadowDrop = 2,
    };

    /// <summary>What a tap brings, popping out of him: a round white badge with a gold ring and a glow.</summary>
    public static readonly ShapeStyle GainBadge = new()
    {
        Corners = Theme.Round,
        Fill = [Color.White, Color.Hex(0xfff3f7)],
        Border = Theme.Amber,
        BorderWidth = 4,
        Shadow = Theme.Gold.WithAlpha(0.8f),
        ShadowBlur = 18,
    };

    /// <summary>A deck position with no card in it: an open, dashed frame rather than a blank card.</summary>
    public static readonly ShapeStyle EmptySlot = Theme.DashedPlace(18, 0.08f, 0.55f, 3, 12);

    /// <summary>A gauge with its name before it, so the two bars of a card can be told apart at a glance.</summary>
    public static Node NamedGauge(string key, Node gauge, float size, float nameWidth) =>
        Kit.Row(Kit.Text(key, size: size).Bold().OneLine().Tinted(Theme.Muted).Align(Alignment.Left).Wide(nameWidth), gauge.Grow())
            .Gap(6).Named(key);
}
