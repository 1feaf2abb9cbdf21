/*
 * Supplies the base list with private notices and a row height through two overrides, and defines
 * the cell that draws a row. LoadData swaps the data and refreshes the rows; UpdateContent fills a
 * cell, and may do so again with a different notice.
 */
namespace App.Notice;

/// <summary>The list of private notices.</summary>
public sealed class PrivateNoticeListViewController : ListViewController<PrivateNotice>
{
    public const float StandardCellHight = 205;

    List<PrivateNotice> _listData = [];

    public void LoadData(List<PrivateNotice> list)
    {
        // Stored before the refresh, because GetData returns this field. The list is kept by
        // reference, not copied.
        _listData = list;
        UpdateContents();
    }

    protected override IReadOnlyList<PrivateNotice> GetData() => _listData;

    /// <summary>
    /// Rows are equally tall whatever their text, which is why the cell caps the height of its
    /// title.
    /// </summary>
    protected override float CellHeightAtIndex(int index) => StandardCellHight;
}

/// <summary>One private notice in the list.</summary>
public sealed class PrivateNoticeListViewCell : ListViewCell<PrivateNotice>
{
    CommonText _dateLabel = null!;
    CommonText _descriptionLabel = null!;
    /// <summary>
    /// The tap handler reads this field when tapped, not when built, so it opens the notice last
    /// given to UpdateContent.
    /// </summary>
    PrivateNotice _notice = null!;

    public static PrivateNoticeListViewCell Build(Action<PrivateNotice> open) => Kit.View<PrivateNoticeListViewCell>(cell =>
        Kit.Tappable(Kit.Box(Theme.Card, Kit.Row(
            Kit.Box(Theme.Ribbon, Kit.Icon("letter", 60)).Sized(108, 108),
            Kit.Column(
                cell._dateLabel = Kit.Caption(),
                cell._descriptionLabel = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).AtMostTall(96).Grow())
                .Gap(8).Align(Alignment.Left).Grow(),
            Kit.Icon("next", 32, Theme.Violet)).Fill(Theme.Gap)),
        () => open(cell._notice)));

    public override void UpdateContent(PrivateNotice item)
    {
        _notice = item;
        _dateLabel.Text = item.PublishDateString();
        _descriptionLabel.Text = item.Title;
    }
}
