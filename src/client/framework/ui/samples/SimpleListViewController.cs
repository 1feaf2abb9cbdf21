namespace Halden.CommonUI.Samples;

/// <summary>The smallest complete list: it shows the rows that it is given.</summary>
public class ListViewInPagingViewController : ListViewController<SimpleItemData>
{
    IReadOnlyList<SimpleItemData> _listData = [];

    public ListViewInPagingViewController() => SpriteSheetManager.Load(SampleData.Sheet);

    public void ReloadData(IReadOnlyList<SimpleItemData> rows)
    {
        _listData = rows;
        UpdateContents();
    }

    protected override IReadOnlyList<SimpleItemData> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => _listData[index].Height;
}

/// <summary>A list of ten rows that can be narrowed to the tickets.</summary>
public sealed class SimpleListViewController : ListViewInPagingViewController
{
    public void LoadData() => ReloadData(SampleData.Rows);

    public void Sort() => ReloadData([.. SampleData.Rows.Where(row => row.Title == SampleData.Ticket)]);

    protected override void OnStart() => LoadData();
}

/// <summary>An icon, a title and a description, over a remark for the rows that ask for one; on a page of the paged list.</summary>
public class ListViewinPagingViewCell : ListViewCell<SimpleItemData>
{
    Image _icomImage = null!;
    CommonText _titleLabel = null!, _descriptionLabel = null!, _attention = null!;
    Solid _line = null!;

    public static ListViewinPagingViewCell Build() => Kit.View<ListViewinPagingViewCell>(Face);

    public override void UpdateContent(SimpleItemData item)
    {
        (_titleLabel.Text, _descriptionLabel.Text) = (item.Title, item.Description);
        _icomImage.Sprite = SampleData.Icon(item.IconName);
        _line.Node.SetActive(item.VisibleAttention);
        _attention.Node.SetActive(item.VisibleAttention);
    }

    protected static Node Face(ListViewinPagingViewCell cell) => Kit.Button(
        Kit.Group(
            Kit.Row(
                cell._icomImage = Kit.Picture(80, 80),
                Kit.Column(
                    cell._titleLabel = Kit.Label().Bold().OneLine(),
                    cell._descriptionLabel = Kit.Caption().OneLine()).Gap(6).Align(Alignment.Left).Grow(),
                Kit.Icon("next", 28, Theme.Violet)).Pad(new Edges(20, 0)).Top(100),
            cell._line = Kit.Divider().Top(2, 98, 20),
            cell._attention = Kit.Text("SAMPLE_ATTENTION", TextTypeStatus.Alert, Theme.CaptionSize).Bottom(40, 2)),
        ButtonLook.Cell,
        () => SampleData.OnPressCell(cell));
}

/// <summary>The same row, in the plain list.</summary>
public sealed class SimpleListViewCell : ListViewinPagingViewCell
{
    public static new SimpleListViewCell Build() => Kit.View<SimpleListViewCell>(Face);
}
