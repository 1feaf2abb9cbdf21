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

/// <summary>An icon with a badge, on a page of the paged grid.</summary>
public class GridViewInPagingViewCell : GridViewCell<SimpleGridData>
{
    Image _icomImage = null!;

    public static GridViewInPagingViewCell Build() => Kit.View<GridViewInPagingViewCell>(Face);

    public override void UpdateContent(SimpleGridData item)
    {
        Badge!.Visibility = item.IsBadgeVisibility;
        Badge.SetText(item.BadgeText);
        _icomImage.Sprite = SampleData.Icon(item.IconName);
    }

    protected static Node Face(GridViewInPagingViewCell cell) => Kit.Button(
        Kit.Group(cell._icomImage = Kit.Picture(160, 160), cell.Badge = Kit.Badge()),
        ButtonLook.Cell,
        () => SampleData.OnPressCell(cell));
}

/// <summary>The same tile, in the plain grid.</summary>
public sealed class SimpleGridViewCell : GridViewInPagingViewCell
{
    public static new SimpleGridViewCell Build() => Kit.View<SimpleGridViewCell>(Face);
}
