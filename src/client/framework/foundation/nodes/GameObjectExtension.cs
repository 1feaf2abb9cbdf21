namespace Halden.Utilities.Extensions;

/// <summary>Templates and components as options, and walks over a node's children.</summary>
public static class GameObjectExtension
{
    /// <summary>A fresh, still detached copy of the template.</summary>
    public static Option<Node> InstantiateOption(this Func<Node>? self) => Option.Bind(self?.Invoke());

    /// <summary>The component of a fresh copy of the template; a copy without one is thrown away.</summary>
    public static Option<T> InstantiateComponent<T>(this Func<Node>? self) where T : class
    {
        var copy = self.InstantiateOption();
        var component = copy.FlatMap(FindComponent<T>);
        if (component.IsEmpty)
            copy.ForEach(node => node.DestroyNow());
        return component;
    }

    public static Option<T> FindComponent<T>(this Node self) where T : class => Option.Bind(self.Get<T>());

    public static Option<T> FindComponentInChildren<T>(this Node self) where T : class => Option.Bind(self.GetInChildren<T>());

    public static Node AddChild(this Node parent, string templatePath, string dispName)
    {
        var child = Templates.Build(templatePath);
        child.Name = dispName;
        child.SetParent(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = Vector2.One;
        return child;
    }

    /// <summary>The node has no children from now on, although they are destroyed only at the end of the frame.</summary>
    public static void DestroyAllChildren(this Node go)
    {
        foreach (var child in go.Children.Reverse().ToArray())
        {
            child.SetParent(null);
            child.Visible = false;
            child.Destroy();
        }
    }

    /// <summary>Descendants are drawn in their parent's layer anyway; the flag also moves those with one of their own.</summary>
    public static void SetLayer(this Node? gameObject, int layerNo, bool needSetChildrens)
    {
        if (!gameObject.IsAlive())
            return;
        gameObject.GetOrAdd<DrawLayer>().Order = layerNo;
        if (needSetChildrens)
            gameObject.GetAllInChildren<DrawLayer>(includeInactive: true).ForEach(layer => layer.Order = layerNo);
    }

    /// <summary>The children, then the descendants of each child by the same rule.</summary>
    public static IEnumerable<Node> EnumChildren(this Node root)
    {
        var children = root.Children.ToArray();
        foreach (var node in children.Concat(children.SelectMany(EnumChildren)))
            yield return node;
    }
}
