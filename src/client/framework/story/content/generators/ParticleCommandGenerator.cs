using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Commands;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>A scene either names its particles or removes those of the scene before.</summary>
public static class ParticleCommandGenerator
{
    public static ParticleCommand Generate(StoryScene scene) => scene.Particle.TryGet(out var id) ? new(id) : new();
}
