namespace Halden.SceneManager;

/// <summary>A scene component of which there is one at a time. A second one takes its whole node with it.</summary>
public abstract class SingletonComponent<T> : CommonUI.Tools.SingletonComponent<T> where T : SingletonComponent<T>
{
    protected override void Discard() => Node.Destroy();
}
