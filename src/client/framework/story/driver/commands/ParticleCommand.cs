using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Starts the scene's particles or, with an id below 1, removes them.</summary>
public sealed class ParticleCommand(int particleId = -1) : NovelCommand
{
    public override bool IsFlushable => false;

    public override void Start(NovelContext context)
    {
        if (particleId < 1) context.ParticleManager.RemoveAll();
        else context.ParticleManager.Add(particleId);
    }
}
