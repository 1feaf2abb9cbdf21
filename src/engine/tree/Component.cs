using System.Diagnostics.CodeAnalysis;

namespace Halden.Engine;

/// <summary>
/// Behaviour on a node. It is created when its node is first active in a scene, then enabled, started before its first
/// update, updated every frame while enabled, and destroyed at the end of a frame.
/// </summary>
public abstract class Component : IHasNode
{
    List<Routine>? _routines;
    List<IDisposable>? _owned;
    bool _enabled = true;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no updates; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node != null) SyncEnabled();
        }
    }

    /// <summary>Where the component is in its life. Only the lifecycle moves it on.</summary>
    public ComponentState LifecycleState { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled => LifecycleState is ComponentState.Enabled or ComponentState.Running;

    public bool IsStarted => LifecycleState is ComponentState.Running or ComponentState.Paused;

    internal bool IsDestroyed => LifecycleState == ComponentState.Destroyed;

    /// <summary>Whether the lifecycle has it among those it updates.</summary>
    internal bool IsListed { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs the routine up to its first pause. It ends when the node is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        MainThread.Check();
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            if (!IsDestroyed && !Node.IsDestroyed) Log.Error($"A routine cannot start on the inactive node {Node.Path}: {steps}");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static it => it.IsOver);
        _routines.Add(routine);
        Scheduler.Run(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Destroys this component at the end of the frame. Its node stays.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        Dispose();
        Node.Remove(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>A routine to start right after <see cref="OnStart"/>.</summary>
    protected virtual IEnumerator? OnStartRoutine() => null;

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, routine and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The node's size has changed. Like <see cref="OnChildrenChanged"/>, this also runs while inactive.</summary>
    protected internal virtual void OnResize() { }

    /// <summary>A child was added, removed, moved among its siblings, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void Attach(Node node) =>
        Node = Node == null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on a node.");

    internal void Own(IDisposable disposable)
    {
        if (IsDestroyed) disposable.Dispose();
        else (_owned ??= []).Add(disposable);
    }

    internal void CreateIfDue()
    {
        if (LifecycleState != ComponentState.New || !Node.ActiveInHierarchy) return;
        MainThread.Check();
        LifecycleState = ComponentState.Created;
        Log.Guard(this, static it => it.OnCreate());
    }

    internal void SyncEnabled()
    {
        var isOn = _enabled && LifecycleState is not (ComponentState.New or ComponentState.Destroyed) && Node.ActiveInHierarchy;
        if (isOn == IsActiveAndEnabled) return;
        MainThread.Check();
        LifecycleState = (LifecycleState, isOn) switch
        {
            (ComponentState.Created, true) => ComponentState.Enabled,
            (ComponentState.Paused, true) => ComponentState.Running,
            (ComponentState.Enabled, false) => ComponentState.Created,
            _ => ComponentState.Paused,
        };
        if (isOn) Lifecycle.Enlist(this);
        Log.Guard(this, isOn ? static it => it.OnEnable() : static it => it.OnDisable());
    }

    internal void StartIfDue()
    {
        if (LifecycleState != ComponentState.Enabled) return;
        LifecycleState = ComponentState.Running;
        Log.Guard(this, static it =>
        {
            it.OnStart();
            if (it.Node.ActiveInHierarchy && it.OnStartRoutine() is { } steps) it.StartRoutine(steps);
        });
    }

    internal void RunUpdate() => Log.Guard(this, static it => it.OnUpdate());

    internal void RunLateUpdate() => Log.Guard(this, static it => it.OnLateUpdate());

    internal void NotifyFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void Dispose()
    {
        if (IsDestroyed) return;
        MainThread.Check();
        var wasCreated = LifecycleState != ComponentState.New;
        LifecycleState = ComponentState.Destroyed;
        StopAllRoutines();
        if (wasCreated) Log.Guard(this, static it => it.OnDestroy());
        _owned?.ForEach(static owned => Log.Guard(owned, static it => it.Dispose()));
        _owned = null;
    }
}
