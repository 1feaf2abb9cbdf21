namespace Halden.Event;

/// <summary>Keeps, for the whole run, the masters of the three kinds of event and which event of each the player is in.</summary>
public sealed class EventManager : PersistentSingleton<EventManager>
{
    public const string PrefabName = nameof(EventManager);
    public const string PrefabPath = "Global/Prefabs/" + PrefabName;

    public ScenarioEventManager ScenarioEventManager => Node.GetOrAdd<ScenarioEventManager>();
    public CollectEventManager CollectEventManager => Node.GetOrAdd<CollectEventManager>();
    public LiveEventManager LiveEventManager => Node.GetOrAdd<LiveEventManager>();

    [Entry("EventManager")]
    public static void Initialize() => _ = Instance;

    public static IEnumerator WaitForRequestDone(RequestStatus status, Action? callback = null)
    {
        yield return Wait.Until(() => status.IsDone);
        callback?.Invoke();
    }

    /// <summary>Whether this is the one event manager. A second one removes itself and leaves its object be.</summary>
    public bool CheckInstance()
    {
        if (Instance == this)
            return true;
        Destroy();
        return false;
    }

    protected override void OnCreate() => CheckInstance();
}
