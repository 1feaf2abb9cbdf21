namespace App.GachaScene;

/// <summary>
/// Keeps its height at the stacked heights of its children, with the spacing and padding of a column on the same node,
/// and follows the children when they grow. The spacing is counted once for each child, the last one too.
/// </summary>
public sealed class GachaVerticalFitter : Component
{
    List<Node>? _children;
    float _addOffset, _spacing;

    public bool IsEnable { get; set; }

    protected override void OnCreate() => IsEnable = false;

    protected override void OnEnable()
    {
        _children ??= [.. Node.Children];
        ResetSize();
    }

    protected override void OnStart()
    {
        _children = [.. Node.Children];
        foreach (var child in _children) this.Watch(() => child.Height, _ => ResetSize());
        if (Node.Get<ColumnLayout>() is { } column) (_addOffset, _spacing) = (column.Padding.Top + column.Padding.Bottom, column.Spacing);
    }

    protected override void OnDisable() => IsEnable = false;

    public void ResetSize()
    {
        Node.Height = (_children ?? []).Sum(child => child.Height + _spacing) + _addOffset;
        IsEnable = true;
    }
}
