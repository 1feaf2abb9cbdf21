namespace Halden.Engine;

/// <summary>How a node wishes to be treated by the row, column or grid it is in.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves the node where its anchors put it, and makes no room for it.</summary>
    public bool Ignore { get; set => Layout.Change(ref field, value); }

    /// <summary>Along a row or column, the node's share of the spare room. Across it, any share above 0 fills it.</summary>
    public Vector2 Flex { get; set => Layout.Change(ref field, value); }
}
