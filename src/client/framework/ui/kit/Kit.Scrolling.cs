namespace Halden.CommonUI;

public static partial class Kit
{
    /// <summary>Fills its parent and scrolls the content, usually a column or a grid, up and down.</summary>
    public static ScrollView Scroll(Node content) => Scroll(new ScrollView(), content);

    /// <inheritdoc cref="Scroll(Node)"/>
    public static T Scroll<T>(T view, Node content) where T : ScrollView
    {
        var handle = Box(Theme.ScrollHandle).Fill(new Edges(10, 0, 4, 0));
        var bar = Group(handle).Named("Scrollbar").Blocking().Attach(new Scrollbar { Handle = handle });
        (bar.Node.AnchorMin, bar.Node.Pivot, bar.Node.SizeDelta) =
            (new Vector2(1, 0), new Vector2(1, 0.5f), new Vector2(22, -16));
        bar.Node.Visible = false;
        (view.Content, view.VerticalScrollbar) = (content.Top(), bar);
        return Group(Viewport(content), bar).Named("Scroll").Attach(view);
    }

    static Node Viewport(Node content) => Group(content).Clipped().Blocking().Named("Viewport");
}
