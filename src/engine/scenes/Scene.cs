namespace Halden.Engine;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes the node a root of this scene, and returns it. A detached node comes alive.</summary>
    public Node Add(Node node)
    {
        node.MakeRootOf(this);
        return node;
    }

    internal void Clear()
    {
        while (RootList.Count > 0) RootList[0].DestroyNow();
    }
}
