namespace Halden.CommonUI.Tools;

/// <summary>A component of which there is one at a time, found by a search. A second one destroys itself.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static T? _instance;

    static SingletonComponent() => GameState.Register(() => _instance = null);

    public static T? Instance
    {
        get
        {
            if (Existing == null) Log.Warning($"{typeof(T).FullName}is nothing");
            return _instance;
        }
    }

    /// <summary>Like <see cref="Instance"/>, for callers to whom its absence is no surprise.</summary>
    public static T? Existing => _instance.IsAlive() ? _instance : _instance = Scenes.Find<T>();

    protected override void OnCreate() => CheckInstance();

    protected virtual void Discard() => Destroy();

    protected bool CheckInstance()
    {
        if (!_instance.IsAlive()) _instance = (T)this;
        if (_instance != this) Discard();
        return _instance == this;
    }
}
