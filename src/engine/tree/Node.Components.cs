namespace Halden.Engine;

public sealed partial class Node
{
    readonly List<Component> _components = [];

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Attach(new T());

    /// <summary>Puts a component that was made with <c>new</c> on this node. On a live node it is created at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        MainThread.Check();
        component.Attach(this);
        _components.Add(component);
        if (IsDestroyed) component.Dispose();
        component.CreateIfDue();
        component.SyncEnabled();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the layout is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this node, then on its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks on this node, then depth first on its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>Delivers a message to each component of that class or interface. A receiver's failure is logged.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        foreach (var receiver in GetAll<T>()) Log.Guard(receiver, message);
    }

    internal void Remove(Component component) => _components.Remove(component);
}
