using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Common.Components;

/// <summary>The surfaces and colours of the live event's screens: a concert hall at night, lit in pink and gold.</summary>
public static class LiveLook
{
    public static readonly Color Neon = Color.Hex(0xff7fae);
    public static readonly Color Voltage = Color.Hex(0xffd76a);
    public static readonly Color Night = Color.Hex(0x1a1233);
    public static readonly Color SkillText = Color.Hex(0xd63d78);

    public static readonly ShapeStyle Plate = Theme.Pill(Night.WithAlpha(0.72f)) with { Border = Theme.Gold.WithAlpha(0.6f), BorderWidth = 2 };
    public static readonly ShapeStyle Card = new()
    {
        Corners = 24,
        Fill = [Color.Hex(0x2d1f52, 0.92f), Color.Hex(0x1a1233, 0.92f)],
        Border = Neon.WithAlpha(0.7f),
        BorderWidth = 2,
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowBlur = 10,
        ShadowDrop = 4,
    };
    public static readonly ShapeStyle LightCard = Theme.Panel;
    public static readonly ShapeStyle Ribbon = new() { Corners = 12, Fill = [Color.Hex(0xe95485), Color.Hex(0xa82c62)] };
    public static readonly ShapeStyle GoldRibbon = new() { Corners = 12, Fill = [Color.Hex(0xffee91), Color.Hex(0xe9a23b)] };
    /// <summary>Darkens the art under the texts at the top and the controls at the bottom, fading out toward the middle.</summary>
    public static readonly ShapeStyle ShadeFromTop = new() { Fill = [Night.WithAlpha(0.8f), Night.WithAlpha(0)] };

    /// <summary>
    /// Night deepens quickly below the art's faces, so that what the card holds low (a hand, a lantern) does not show as a
    /// greyed fragment in the gaps between the controls.
    /// </summary>
    public static readonly ShapeStyle ShadeFromBottom = new() { Fill = [Night.WithAlpha(0), Night.WithAlpha(0.97f), Night.WithAlpha(0.97f), Night.WithAlpha(0.97f), Night.WithAlpha(0.97f)] };
    public static readonly ShapeStyle Dim = new() { Fill = [Color.Black.WithAlpha(0.55f)] };
    public static readonly ShapeStyle GaugeTrack = Theme.Pill(Color.Black.WithAlpha(0.45f)) with { Border = Color.White.WithAlpha(0.5f), BorderWidth = 2 };
    public static readonly ShapeStyle GaugeCurrent = Theme.Pill(Color.Hex(0xff7fae));
    public static readonly ShapeStyle GaugeGain = Theme.Pill(Color.Hex(0xffd76a, 0.85f));
    public static readonly ShapeStyle GaugeTotal = Theme.Pill(Color.White.WithAlpha(0.35f));
    public static readonly ShapeStyle Pip = new() { Corners = 8, Fill = [Color.White] };
    public static readonly ShapeStyle Marker = new() { Fill = [Color.White] };
    /// <summary>A faint upright line that parts two figures on one panel.</summary>
    public static readonly ShapeStyle Rule = new() { Fill = [Neon.WithAlpha(0.45f)] };
    public static readonly ShapeStyle Badge = Theme.Badge;
    public static readonly ShapeStyle Difficulty = Theme.Pill(Color.Hex(0x716db5));
    /// <summary>The badge of each difficulty; the first serves one the table lacks.</summary>
    public static readonly DifficultyInfo[] Difficulties =
    [
        new(LiveDifficulty.Undefined, Theme.Pill(Color.Hex(0x8c8aa8))), new(LiveDifficulty.Easy, Theme.Pill(Color.Hex(0x5fb58a))),
        new(LiveDifficulty.Normal, Theme.Pill(Color.Hex(0x5885df))), new(LiveDifficulty.Hard, Theme.Pill(Color.Hex(0xe95485))),
        new(LiveDifficulty.Expert, Theme.Pill(Color.Hex(0xb8325e))),
    ];

    /// <summary>SP pips: filled, and the ones a live would spend, which pulse between bright and dark.</summary>
    public static readonly SpView.ColorSet SpFilled = new(Color.Hex(0xff7fae), Color.Hex(0xffe0ec), Color.Hex(0xd63d78));

    public static readonly SpView.ColorSet SpEmpty = new(Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.25f));

    /// <summary>A deck's free place on the dark stage panels: a faint, dashed frame.</summary>
    public static readonly ShapeStyle EmptyPlace = Theme.DashedPlace(12, 0.06f, 0.3f, 2, 8);

    /// <summary>
    /// The way into the live; locked, it darkens to a solid plum with a faint rim rather than turning pale, and the art
    /// behind does not show through it.
    /// </summary>
    public static readonly ButtonLook Live = new(
        ButtonLook.Normal.Face with { Fill = [Color.Hex(0xf0628f), Color.Hex(0xc42d6a)] }, ButtonLook.Normal.Text)
    {
        Disabled = Theme.Pill(Color.Lerp(Color.Hex(0xc42d6a), Theme.Night, 0.62f)) with
        {
            Border = Color.White.WithAlpha(0.22f),
            BorderWidth = 2,
        },
    };
}

/// <summary>The flourishes of the live stage that the client draws itself.</summary>
public static class LiveStageLook
{
    public static readonly ParticleLook Celebration = new()
    {
        Shape = ParticleShape.Sparkle,
        Rate = 10,
        Life = (0.8f, 1.6f),
        Size = (18, 40),
        Speed = (40, 180),
        Area = new Vector2(700, 900),
        Twinkle = 0.8f,
        Additive = true,
        Colors = [Color.Hex(0xfff3b8), Color.White, Color.Hex(0xffc4dc)],
    };

    public static readonly ShapeStyle SongPlate = new()
    {
        Corners = 20,
        Fill = [Color.Hex(0x1a1233, 0.88f), Color.Hex(0x3d1740, 0.88f)],
        Border = Theme.Gold.WithAlpha(0.8f),
        BorderWidth = 2,
    };

    public static readonly ShapeStyle ResultPlate = new()
    {
        Corners = 28,
        Fill = [Color.Hex(0x2d1f52, 0.94f), Color.Hex(0x1a1233, 0.94f)],
        Border = Theme.Gold,
        BorderWidth = 3,
        Shadow = Color.Black.WithAlpha(0.4f),
        ShadowBlur = 16,
        ShadowDrop = 6,
    };

    public static readonly ShapeStyle Veil = new() { Fill = [Color.Black.WithAlpha(0.6f)] };
    public static readonly Color SuccessTitle = Color.Hex(0xffee91);
    public static readonly Color SuccessTitleEdge = Color.Hex(0x5a1f4f);
    public static readonly Color SuccessTitleShadow = Color.Hex(0x1e0b2e).WithAlpha(0.85f);
    public static readonly Color FailureTitle = Color.Hex(0xb8c4ff);
}

/// <summary>A difficulty and the badge shown for it.</summary>
public sealed record DifficultyInfo(LiveDifficulty Difficulty, ShapeStyle Look);
