/*
 * Defines the particle effects that ParticleManager finds by number. Each entry in All joins a
 * Kind, a depth and a function that builds a node; its looks start from Air, Falling, Rising or
 * Rain and change what differs. InFront and Behind wrap Build, which runs when the manager starts
 * the effect, not when the table is made.
 */
using Halden.Story.Driver.SoundEffect;

namespace Halden.Story.Driver.Ambience;

/// <summary>The weather and moods that a scene can ask for. Tickets name them by number, so never renumber one.</summary>
public static class StoryParticles
{
    /// <summary>
    /// Starts at 1 because ParticleManager refuses the number 0.
    /// </summary>
    public enum Kind { Petals = 1, Rain, Snow, Sparkles, Fireflies, Leaves, Confetti, Romance, Dust }

    /// <summary>
    /// Larger than the screen, so that particles are also born beyond its edges: a screen of 1000
    /// by 2000 gives 1160 by 2240. It is worked out once, when the class is initialised.
    /// </summary>
    static readonly Vector2 Everywhere = Screen.Size + new Vector2(160, 240);

    /// <summary>Born all over the stage and fading in, so that it is full from the first frame.</summary>
    static readonly ParticleLook Air = new() { Area = Everywhere, Prewarm = true, Life = (4, 6), FadeIn = 0.2f, FadeOut = 0.25f };

    /// <summary>
    /// Angles are in degrees, with 90 up and 270 down, so 240 to 265 falls with a slant to one
    /// side.
    /// </summary>
    static readonly ParticleLook Falling = Air with { Direction = (240, 265), Speed = (80, 150), Sway = 28 };
    static readonly ParticleLook Rising = Air with { Direction = (75, 105), Speed = (15, 45), Sway = 14 };
    /// <summary>
    /// Streaks live briefly because they are fast: at speeds of 1000 to 1300, lives of 0.35 to 0.5
    /// cover 350 to 650 units.
    /// </summary>
    static readonly ParticleLook Rain = Air with { Shape = ParticleShape.Streak, Direction = (259, 261), Life = (0.35f, 0.5f) };

    static readonly Color[] Pinks = [Color.Hex(0xffd3e0), Color.Hex(0xffb7cd), Color.Hex(0xffeef3)];
    static readonly Color[] Embers = [Color.Hex(0xdfff8a)];
    static readonly Color[] Sunlit = [Color.Hex(0xfff1cf, 0.85f)];
    static readonly Color[] Lights = [Color.White, Color.Hex(0xfff3b8), Color.Hex(0xffd9ec)];

    /// <summary>
    /// Must stay below the looks and palettes, since static members are initialised in the order
    /// written and those further down would still be unset here. Several looks in one entry play
    /// together, such as many small petals with a few large, faster ones.
    /// </summary>
    public static ParticleInfo[] All { get; } =
    [
        InFront(Kind.Petals,
            Falling with { Shape = ParticleShape.Petal, Rate = 14, Size = (16, 28), Spin = (-90, 90), Colors = Pinks },
            Falling with
            {
                Shape = ParticleShape.Petal,
                Rate = 2,
                Size = (32, 44),
                Spin = (40, 110),
                Speed = (170, 240),
                Colors = Pinks,
            }),
        InFront(Kind.Rain,
            Rain with { Rate = 380, Size = (50, 80), Speed = (1000, 1300), Colors = [Color.Hex(0xd5e2ff, 0.6f)] },
            Rain with { Rate = 80, Size = (90, 140), Speed = (1700, 2000), Colors = [Color.Hex(0xeaf0ff, 0.6f)] }),
        InFront(Kind.Snow,
            Falling with { Shape = ParticleShape.Dot, Rate = 24, Size = (6, 15), Speed = (40, 90), Sway = 16 },
            Falling with { Rate = 3, Size = (30, 52) }),
        Behind(Kind.Sparkles,
            Rising with { Rate = 4, Size = (70, 150), Colors = Faint(Lights, 0.4f) },
            Rising with
            {
                Shape = ParticleShape.Sparkle,
                Rate = 44,
                Life = (1.2f, 2.4f),
                Size = (20, 60),
                Twinkle = 0.6f,
                Colors = Lights,
            }),
        InFront(Kind.Fireflies,
            Rising with { Rate = 9, Size = (28, 60), Sway = 40, Twinkle = 0.9f, Additive = true, Colors = Embers }),
        InFront(Kind.Leaves, Falling with
        {
            Shape = ParticleShape.Leaf,
            Rate = 7,
            Size = (26, 50),
            Spin = (-120, 120),
            Sway = 48,
            Colors = [Color.Hex(0xe8883a), Color.Hex(0xd1512f), Color.Hex(0xf2c14e)],
        }),
        InFront(Kind.Confetti, Falling with
        {
            Shape = ParticleShape.Confetti,
            Rate = 26,
            Size = (14, 24),
            Spin = (-260, 260),
            Speed = (140, 260),
            Colors = [Theme.Gold, Theme.Pink, Color.Hex(0x8fd8f2), Color.White, Color.Hex(0xb9a6ff)],
        }),
        Behind(Kind.Romance,
            Rising with { Rate = 5, Size = (110, 220), Colors = Faint(Pinks, 0.55f) },
            Rising with { Shape = ParticleShape.Ring, Rate = 4, Size = (36, 96), Colors = Faint(Lights, 0.6f) },
            Rising with { Shape = ParticleShape.Heart, Rate = 4, Size = (22, 50), Speed = (50, 90), Colors = Pinks }),
        InFront(Kind.Dust,
            Air with { Rate = 22, Size = (8, 24), Speed = (4, 16), Sway = 8, Twinkle = 0.5f, Colors = Sunlit }),
    ];

    /// <summary>
    /// Makes a new array, so the shared palette keeps its own alpha.
    /// </summary>
    static Color[] Faint(Color[] colors, float alpha) => [.. colors.Select(color => color.WithAlpha(alpha))];

    /// <summary>
    /// The function makes new particles at each start. The manager destroys the old ones when an
    /// effect is removed, so one stored node could not be used again.
    /// </summary>
    static ParticleInfo InFront(Kind kind, params ParticleLook[] looks) =>
        new((int)kind, ParticleCameraController.Depth.FrontOfChara, () => Build(looks));

    static ParticleInfo Behind(Kind kind, params ParticleLook[] looks) =>
        new((int)kind, ParticleCameraController.Depth.BehindChara, () => Build(looks));

    static Node Build(ParticleLook[] looks)
    {
        // One node carries all the looks, so the manager can name, find and destroy the effect as
        // a single child.
        var node = new Node();
        foreach (var look in looks) node.Attach(new Particles { Look = look });
        return node;
    }
}
