namespace Halden.CommonUI.Samples;

/// <summary>The smallest complete grid: it shows the tiles that it is given.</summary>
public class GridViewInPagingViewController : GridViewController<SimpleGridData>
{
    IReadOnlyList<SimpleGridData> _gridData = [];

    public GridViewInPagingViewController() => SpriteSheetManager.Load(SampleData.Sheet);

    public void ReloadData(IReadOnlyList<SimpleGridData> tiles)
    {
        _gridData = tiles;
        UpdateContents();
    }

    protected override IReadOnlyList<SimpleGridData> GetData() => _gridData;
}

/// <summary>A grid of twelve tiles.</summary>
public sealed class SimpleGridViewController : GridViewInPagingViewController
{
    protected override void OnStart() => ReloadData(SampleData.Tiles);
}

/// <summary>An icon with a badge.</summary>
public sealed class SimpleGridViewCell : GridViewCell<SimpleGridData>
{
    Image _iconImage = null!;

    public static SimpleGridViewCell Build() => Kit.View<SimpleGridViewCell>(cell => Kit.Button(
        Kit.Group(cell._iconImage = Kit.Picture(160, 160), cell.Badge = Kit.Badge()),
        ButtonLook.Cell,
        () => SampleData.OnPressCell(cell)));

    public override void UpdateContent(SimpleGridData item)
    {
        Badge!.Visibility = item.IsBadgeVisibility;
        Badge.SetText(item.BadgeText);
        _iconImage.Sprite = SampleData.Icon(item.IconName);
    }
}
