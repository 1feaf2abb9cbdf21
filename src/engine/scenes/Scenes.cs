namespace Halden.Engine;

/// <summary>
/// The loaded scenes, and look-up across them. Loading and unloading take effect at the start of the next frame.
/// </summary>
public static class Scenes
{
    static readonly List<Scene> LoadedScenes = [new("")];
    static readonly Queue<Action> Pending = new();

    /// <summary>The scene that new roots go to.</summary>
    public static Scene Active { get; private set; } = LoadedScenes[0];

    /// <summary>Holds the nodes that outlive every change of scene.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>The active scene and those added to it.</summary>
    public static IReadOnlyList<Scene> All => LoadedScenes;

    /// <summary>The names of all scenes that have a layout.</summary>
    public static IEnumerable<string> Names => Catalogue.Scenes.Keys;

    /// <summary>Builds what is shown for a scene name that has no layout.</summary>
    public static Func<string, Node>? Fallback { get; set; }

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Gives the former scene and the new one.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    static IEnumerable<Node> ActiveNodes => LoadedScenes.Append(Persistent)
        .SelectMany(scene => scene.Roots)
        .Where(root => root.ActiveInHierarchy)
        .SelectMany(root => root.Subtree(includeInactive: false));

    public static bool Exists(string name) => Catalogue.Scenes.ContainsKey(name);

    /// <summary>Replaces every loaded scene, or with <paramref name="additive"/> joins them.</summary>
    public static void Load(string name, bool additive = false) => Pending.Enqueue(() => LoadNow(name, additive));

    public static void Unload(string name) => Pending.Enqueue(() =>
    {
        if (LoadedScenes.FindLast(scene => scene.Name == name && scene != Active) is { } found) UnloadNow(found);
    });

    /// <summary>The first component of that class or interface on an active node.</summary>
    public static T? Find<T>() where T : class =>
        ActiveNodes.Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes.SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => ActiveNodes.FirstOrDefault(node => node.Name == name);

    public static Node? FindWithTag(string tag) => ActiveNodes.FirstOrDefault(node => node.Tag == tag);

    internal static void LoadPending()
    {
        for (var count = Pending.Count; count > 0; count--) Log.Guard(Pending.Dequeue());
    }

    internal static void Reset()
    {
        (Loaded, Unloaded, ActiveChanged, Fallback) = (null, null, null, null);
        foreach (var scene in LoadedScenes) scene.Clear();
        Persistent.Clear();
        Pending.Clear();
        LoadedScenes.Clear();
        LoadedScenes.Add(Active = new Scene(""));
    }

    static void LoadNow(string name, bool additive)
    {
        if (!Catalogue.Scenes.TryGetValue(name, out var build))
        {
            if (Fallback is not { } fallback)
            {
                Log.Report(Flaw.MissingTemplate, name);
                return;
            }

            build = () => fallback(name);
        }

        var (former, scene) = (Active, new Scene(name));
        if (!additive)
        {
            foreach (var old in LoadedScenes.ToArray()) UnloadNow(old);
            Active = scene;

            // The shadowed shapes painted for the screen before are seldom seen again, and would be kept till the cache is full.
            ShapeImages.Forget();
            BandedResampler.Forget();
        }

        LoadedScenes.Add(scene);
        scene.Add(build());
        if (!additive) Log.Guard(() => ActiveChanged?.Invoke(former, scene));
        Loaded?.Invoke(scene);
    }

    static void UnloadNow(Scene scene)
    {
        scene.Clear();
        if (scene.Name != "") Log.Guard(() => Unloaded?.Invoke(scene));

        // A listener may have put something new into the scene.
        scene.Clear();
        LoadedScenes.Remove(scene);
    }
}
