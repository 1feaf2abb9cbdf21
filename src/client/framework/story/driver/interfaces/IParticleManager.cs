namespace Halden.Story.Driver.Interfaces;

/// <summary>Plays the one particle effect that fills a scene, such as rain.</summary>
public interface IParticleManager
{
    void Add(int particleId);

    void RemoveAll();
}

public abstract class AbstractParticleManager : Component, IParticleManager
{
    public abstract void Add(int particleId);
    public abstract void RemoveAll();
}
