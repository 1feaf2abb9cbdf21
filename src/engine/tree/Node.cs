namespace Halden.Engine;

/// <summary>
/// One element of the scene tree. A new node is detached: nothing on it runs until it hangs, active, in a scene, so a
/// layout can be built and wired up in peace.
/// </summary>
public sealed partial class Node(string name = "Node") : IHasNode
{
    readonly List<Node> _children = [];
    Scene? _rootOf;
    bool _isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>Null while detached.</summary>
    public Scene? Scene => Root._rootOf;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True if this node is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>An invisible node and its descendants are neither drawn nor tapped, but keep running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    Node IHasNode.Node => this;

    internal bool IsDestroyed { get; private set; }

    List<Node>? Siblings => Parent?._children ?? _rootOf?.RootList;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        MainThread.Check();
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        SyncActive();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Appends children, and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children) child.SetParent(this);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; with null, a root of the scene it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        MainThread.Check();
        if (IsDestroyed || parent == Parent) return;
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot hold itself.");
        var (world, size) = (LocalToWorld, Size);
        Move(parent, parent == null ? Scene : null);
        if (keepWorldPlacement) Place(world, size);

        // A reply may build views for a screen that has just gone; they go the same way.
        if (parent is { _isDying: true }) DestroyNow();
        else SyncActive();
    }

    /// <summary>Makes this a root that outlives every change of scene. A detached node comes alive.</summary>
    public void Persist() => Scenes.Persistent.Add(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant at a path of names such as "Body/Face".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>This node and all below it, parents before their children.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Destroys the subtree at the end of this frame, or of the one in which the delay ends.</summary>
    public void Destroy(float afterSeconds = 0) => Lifecycle.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        MainThread.Check();
        if (_isDying) return;
        _isDying = true;
        var nodes = Subtree();
        foreach (var node in nodes) (node._isDying, node.IsDestroyed) = (true, true);
        SyncActive();
        foreach (var component in ComponentsOf(nodes)) component.Dispose();
        Move(null, null);
    }

    public override string ToString() => Path;

    internal void MakeRootOf(Scene scene)
    {
        if (IsDestroyed || _rootOf == scene) return;
        Move(null, scene);
        SyncActive();
    }

    static List<Component> ComponentsOf(List<Node> nodes) => [.. nodes.SelectMany(node => node._components)];

    void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(nodes, includeInactive);
        }
    }

    void Move(Node? parent, Scene? rootOf)
    {
        var former = Parent;
        Siblings?.Remove(this);
        (Parent, _rootOf) = (parent, rootOf);
        Siblings?.Add(this);
        if (!IsDestroyed) UpdateSize();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    // The whole subtree is marked first and created second, so that a hook finds its neighbours in their new state.
    void SyncActive()
    {
        var isActive = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? _rootOf != null);
        if (isActive == ActiveInHierarchy) return;
        var nodes = Subtree(includeInactive: false);
        foreach (var node in nodes) node.ActiveInHierarchy = isActive;
        Layout.Invalidate();
        var components = ComponentsOf(nodes);
        foreach (var component in components)
        {
            if (component.Node.ActiveInHierarchy) component.CreateIfDue();
            else component.StopAllRoutines();
        }

        foreach (var component in components) component.SyncEnabled();
    }

    void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count && !IsDestroyed; i++) _components[i].OnChildrenChanged();
    }
}
