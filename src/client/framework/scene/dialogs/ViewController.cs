namespace Halden.CommonUI.Controller;

/// <summary>The base of views, cells and dialog contents.</summary>
public class ViewController : Component
{
    /// <summary>The node's own rectangle: here a node is its rectangle.</summary>
    public Node CachedRectTransform => Node;

    public virtual string Title
    {
        get => "";
        set { }
    }
}
