/*
 * Polls the pointer on every update and answers a press with a node holding two emitters, a ring
 * and a burst of sparkles. Each effect's TapEffectParticleSystem watches its own emitters and
 * reports back through DestroyParticle when they stop. The count of running effects decides
 * whether the draw layer is enabled, so each AddEffect must be matched by exactly one
 * DestroyParticle.
 */
namespace Assets.Halden.CommonUI.Manager;

/// <summary>Scatters a few sparkles wherever the player touches, above everything else and on every screen.</summary>
public sealed class TapEffectManager : global::Halden.CommonUI.Tools.SingletonComponent<TapEffectManager>
{
    const string PrefabName = "TapEffect", PrefabPath = "Global/Prefabs/TapEffect";

    /// <summary>
    /// With no speed the ring stays at the touch point and only grows, from 30 to 102 (30 × 3.4).
    /// </summary>
    static readonly ParticleLook Ripple = new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Life = (0.35f, 0.35f),
        Speed = (0, 0),
        Size = (30, 30),
        EndScale = 3.4f,
        Colors = [Theme.Blush],
    };

    static readonly ParticleLook Sparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Burst = 7,
        Life = (0.3f, 0.5f),
        Speed = (110, 210),
        Size = (16, 30),
        EndScale = 0.3f,
        Colors = [Color.White, Theme.Gold, Theme.Pink],
    };

    DrawLayer _camera = null!;
    int _particleCount;

    /// <summary>
    /// The first access builds the manager if none exists yet.
    /// </summary>
    public static new TapEffectManager Instance => Existing ?? Initialize();

    /// <summary>
    /// False only ignores new presses; running effects still finish, and direct AddEffect calls
    /// still work.
    /// </summary>
    public bool IsAvailableTapEffect { get; set; } = true;

    public static TapEffectManager Initialize()
    {
        var node = Templates.Build(PrefabPath).Named(PrefabName);
        node.Persist();
        return node.Require<TapEffectManager>();
    }

    public void AddEffect(Vector2 worldPoint)
    {
        var effect = new Node("Effect").Add(Emitter(Ripple), Emitter(Sparkles)).Having<TapEffectParticleSystem>();
        effect.Node.AnchoredPosition = Node.ToLocal(worldPoint);
        Node.Add(effect);
        _camera.Enabled = true;
        _particleCount++;
    }

    /// <summary>Called by an effect that has finished.</summary>
    public void DestroyParticle() => _camera.Enabled = --_particleCount > 0;

    protected override void OnUpdate()
    {
        if (IsAvailableTapEffect && Input.PointerWentDown) AddEffect(Input.PointerPosition);
    }

    static Node Emitter(ParticleLook look) => new Node("Particles").Attach(new Particles { Look = look });

    [Template(PrefabPath)]
    static Node Build() => Kit.View<TapEffectManager>(manager =>
        manager._camera = Kit.Group().Having(new DrawLayer { Order = DrawOrder.TapEffect, Enabled = false }));
}
