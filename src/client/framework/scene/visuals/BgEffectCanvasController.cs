/*
 * Creates a particle effect under its own node at start, from the template below. The effect's
 * area is the screen's size as read when the template is built, and both of its colours are partly
 * transparent, at an alpha of 0.6.
 */
namespace Halden.CommonUI.Controller;

/// <summary>Lets small lights drift up behind a screen's content.</summary>
public sealed class BgEffectCanvasController : Component
{
    public const string PrefabPath = "CommonUI/Prefabs/HLD-BgEffect";

    protected override void OnStart() => Templates.Create(PrefabPath, Node);

    [Template(PrefabPath)]
    static Node Build() => Kit.Group().Named("BgEffect").Having(new Particles
    {
        Look = new ParticleLook
        {
            Shape = ParticleShape.Sparkle,
            Area = Screen.Size,
            Rate = 4,
            Life = (3, 6),
            Speed = (6, 22),
            Direction = (70, 110),
            Size = (10, 26),
            Colors = [Color.White.WithAlpha(0.6f), Theme.Gold.WithAlpha(0.6f)],
            Prewarm = true,
        },
    });
}
