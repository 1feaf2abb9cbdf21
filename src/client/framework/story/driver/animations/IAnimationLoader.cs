namespace Halden.Story.Driver.Animations;

/// <summary>An animation that has been loaded and can be shown over the scene.</summary>
public interface IAnimationEntity
{
    string Name { get; }
    bool IsPlaying { get; }

    void SetPosition(Vector3 position);
    void Play();
    void Stop();
    void Destroy();
}

/// <summary>Loads one animation and calls one of its two callbacks.</summary>
public interface IAnimationLoader
{
    void SetLoadSuccessCallback(Action<IAnimationEntity> callback);
    void SetLoadFailedCallback(Action callback);
    void Load();
    void Dispose();
}

public interface IAnimationLoaderFactory
{
    /// <summary>Empty for an unknown animation.</summary>
    Option<IAnimationLoader> Create(string animationId);
}

public abstract class AbstractAnimationLoaderFactory : Component, IAnimationLoaderFactory
{
    public abstract Option<IAnimationLoader> Create(string animationId);
}
