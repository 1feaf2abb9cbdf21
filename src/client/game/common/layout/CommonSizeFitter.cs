namespace App.Common;

/// <summary>Lays its node out at once, and can give it the height that its siblings in a column leave over.</summary>
public sealed class CommonSizeFitter : Component
{
    public bool LayoutGroupSurplusFit { get; init; }

    public void RebuildLayout()
    {
        Layout.Rebuild(Node);
        SurplusFit();
    }

    /// <summary>The column's padding is not taken off.</summary>
    public void SurplusFit()
    {
        if (!LayoutGroupSurplusFit || Node.Parent?.Get<ColumnLayout>() is not { } column)
            return;
        var siblings = column.Node.Children.Where(child => child != Node && child.ActiveInHierarchy);
        var surplus = column.Node.Size.Y - siblings.Sum(sibling => sibling.Size.Y + column.Spacing);
        Node.SizeDelta = Node.SizeDelta with { Y = surplus };
        Layout.Rebuild(column.Node);
    }

    /// <summary>The rebuild applies the node's own size fitter too, on both axes.</summary>
    public void SetLauout() => RebuildLayout();

    protected override IEnumerator OnStartRoutine()
    {
        yield return null;
        RebuildLayout();
    }
}
