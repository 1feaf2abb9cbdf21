namespace Halden.CommonUI;

/// <summary>Keeps a container as tall as its children, with its column's spacing after each of them.</summary>
public sealed class CommonSizeFitterAssist : Component
{
    /// <summary>True once a size has been set, while the component is enabled.</summary>
    public bool IsEnable { get; private set; }

    public void ResetSize()
    {
        var column = Node.Get<ColumnLayout>();
        var height = column?.Padding.Vertical ?? 0;
        for (var i = 0; i < Node.Children.Count; i++) height += Node.Children[i].Height + (column?.Spacing ?? 0);
        Node.Height = height;
        IsEnable = true;
    }

    protected override void OnEnable() => ResetSize();

    protected override void OnUpdate() => ResetSize();

    protected override void OnDisable() => IsEnable = false;
}
