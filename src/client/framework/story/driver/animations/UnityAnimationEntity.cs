namespace Halden.Story.Driver.Animations;

/// <summary>A loaded animation. Its own clips decide how it loops; it counts as playing until it is destroyed.</summary>
public sealed class UnityAnimationEntity(Node instance, Node parent, int loopCount) : IAnimationEntity
{
    public string Name => instance.Name;

    public bool IsPlaying { get; private set; }

    public int LoopCount => loopCount;

    /// <summary>Moves the effect layer, so animations that show together share the position given last.</summary>
    public void SetPosition(Vector3 position) => parent.AnchoredPosition = position.AsVector2();

    public void Play()
    {
        IsPlaying = true;
        instance.SetActive(true);
    }

    public void Stop() { }

    public void Destroy()
    {
        IsPlaying = false;
        instance.Destroy();
    }
}
