namespace Halden.Utilities;

/// <summary>
/// A manager that lives for the whole run. It is made when first asked for, from the template "Global/Prefabs/" plus its
/// class name if there is one, and made again should it have been destroyed.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    static T? _instance;

    static PersistentSingleton() => GameState.Register(() => _instance = null);

    /// <summary>One already in a loaded scene is taken before a new one is made.</summary>
    public static T Instance => _instance.IsAlive() ? _instance : Scenes.Find<T>() is { } found ? _instance = found : Create();

    public static bool HasInstance => _instance.IsAlive();

    static T Create()
    {
        var name = typeof(T).Name;
        var template = $"Global/Prefabs/{name}";
        var node = Templates.Exists(template) ? Templates.Build(template) : new Node();
        node.Name = name;

        // Known before it comes alive, so that what it sets up may already ask for it.
        _instance = node.GetOrAdd<T>();
        node.Persist();
        return _instance;
    }
}
