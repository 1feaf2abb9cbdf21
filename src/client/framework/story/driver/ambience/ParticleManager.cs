using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Ambience;

/// <summary>One of the particle effects that a scene can ask for by number.</summary>
public readonly record struct ParticleInfo(int Id, ParticleCameraController.Depth Depth, Func<Node> Particle)
{
    public string ObjectName => $"{Id}";
}

/// <summary>Plays at most one particle effect, under its node. Asking again for the one that plays does not restart it.</summary>
public sealed class ParticleManager(ParticleCameraController particleCamera, ParticleInfo[] particles) : AbstractParticleManager
{
    public override void Add(int particleId)
    {
        if (!particles.FirstOption(entry => entry.Id == particleId && entry.Id != 0).TryGet(out var info))
        {
            Log.Warning($"Skipped the unknown particle effect {particleId}.");
            return;
        }

        if (ParticleExists(info)) return;
        RemoveAll();
        CreateNewParticle(info);
    }

    public override void RemoveAll()
    {
        if (Node.Children.Count == 0) return;
        Node.DestroyAllChildren();
        particleCamera.SetActive(false);
    }

    public bool ParticleExists(ParticleInfo info) => Node.Find(info.ObjectName) != null;

    void CreateNewParticle(ParticleInfo info)
    {
        var instance = info.Particle();
        instance.Name = info.ObjectName;
        Node.Add(instance);
        particleCamera.SetDepth(info.Depth);
        particleCamera.SetActive(true);
    }
}
