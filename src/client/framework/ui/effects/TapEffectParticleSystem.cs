namespace Halden.CommonUI;

/// <summary>One tap effect. It destroys itself once the particles of all its children have gone.</summary>
public sealed class TapEffectParticleSystem : Component
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Require<Particles>().IsRunning) return;
        }

        Node.Destroy();
        TapEffectManager.Instance.DestroyParticle();
    }
}
