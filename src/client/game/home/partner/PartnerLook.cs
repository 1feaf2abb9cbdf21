/*
 * Gathers the shapes and particle settings that the screens of the partner choice share, with two
 * helpers that turn them into nodes. The grid cells use Glow and Unlit for their frames, and the
 * dialogs call Medallion and Glitter.
 */
namespace App.ChangePartner;

/// <summary>The gilt and glitter that the partner choice adds to the theme.</summary>
static class PartnerLook
{
    public static readonly ShapeStyle Glow = new()
    {
        Corners = 20,
        Fill = [Theme.Gold, Color.Hex(0xe9b44c)],
        Shadow = Theme.Gold.WithAlpha(0.75f),
        ShadowBlur = 9,
    };

    public static readonly ShapeStyle Unlit = new() { Corners = 20, Fill = [Theme.Violet] };
    /// <summary>
    /// Copies Glow, and static fields are initialised in the order they are written, so this must
    /// stay below Glow or it would copy from null.
    /// </summary>
    public static readonly ShapeStyle Ring = Glow with { Corners = Theme.Round };
    public static readonly ShapeStyle Bubble =
        Theme.Card with { Corners = new(24, 24, 4, 24), Fill = [Color.White.WithAlpha(0.94f)] };

    public static readonly ParticleLook Motes = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Theme.Gold],
        Rate = 3,
        Prewarm = true,
        Area = new(720, 1000),
        Life = (2, 4),
        Size = (12, 28),
        Speed = (8, 22),
        Direction = (70, 110),
        Twinkle = 0.5f,
    };

    public static readonly ParticleLook Hearts = new()
    {
        Shape = ParticleShape.Heart,
        Colors = [Color.Hex(0xffa3bf), Theme.Blush, Theme.Gold],
        Burst = 26,
        Rate = 4,
        Life = (1.6f, 2.8f),
        Size = (16, 40),
        Speed = (160, 420),
        Direction = (-15, 195),
        Drag = 1.1f,
        Spin = (-40, 40),
    };

    public static Node Glitter(ParticleLook look) => new Node("Glitter").Attach(new Particles { Look = look });

    /// <summary>A face in a gilt ring.</summary>
    public static Node Medallion(RawImage face, float size) =>
        Kit.Box(Ring, Kit.Group(face.Fill()).Fill(6).Clipped((size / 2) - 6)).Sized(size, size);
}
