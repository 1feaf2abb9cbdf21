/*
 * Lays out one row of a present list and refills it whenever UpdateContent is given another
 * present. Build makes the nodes once and keeps the changing ones in fields. The field _row ties
 * the cell to its present: a tap is passed to it, and a picture that arrives late is checked
 * against it.
 */
namespace App.Inventory;

/// <summary>One present in a list: its picture, its name, its receipt limit and what it is.</summary>
public sealed class PresentListViewCell : ListViewCell<PresentBoxListCellData>
{
    RawImage _icomImage = null!;
    CommonText _titleLabel = null!;
    Node _line = null!;
    CommonText _acceptLimitLabel = null!;
    CommonText _descriptionLabel = null!;
    CommonButton _button = null!;
    PresentBoxListCellData? _row;

    /// <summary>
    /// The tap handler looks up _row when tapped, so it follows the present shown at that time and
    /// does nothing before the first one is set.
    /// </summary>
    public static PresentListViewCell Build() => Kit.View<PresentListViewCell>(cell =>
        cell._button = Kit.Tappable(Kit.Box(Theme.Card, Kit.Row(
                Kit.Box(Theme.Inset, cell._icomImage = Kit.RawPicture(150, 150)).Sized(170, 170),
                Kit.Column(
                        cell._titleLabel = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                        cell._line = Kit.Row(
                            Kit.Icon("clock", 28, Theme.Pink),
                            cell._acceptLimitLabel = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Pink).Align(Alignment.Left)
                                .OneLine().Grow()).Gap(8).Grow(),
                        cell._descriptionLabel = Kit.Caption().Align(Alignment.Left).AtMostTall(130).Grow())
                    .Gap(8).Align(Alignment.Left).Grow())
            .Gap(20).Fill(Theme.Gap)), () => cell._row?.OnButton()).Named("PresentRow"));

    public override void UpdateContent(PresentBoxListCellData item)
    {
        if (!Node.ActiveInHierarchy) return;
        // Set before the load starts, because the picture's callback compares against it.
        _row = item;
        item.Index = DataIndex;
        // Clears the previous present's picture, which would otherwise stay beside the new name
        // until the load ends.
        _icomImage.Texture = null;
        if (item.packageRequest != null)
        {
            StartRoutine(item.packageRequest.LoadTexture(
                texture =>
                {
                    // The row keeps its picture even if the cell has moved on to another present;
                    // only the cell's image is guarded by the check.
                    item.Texture = texture;
                    if (_row == item) _icomImage.Texture = texture;
                },
                $"thumbnail/{item.ItemCode}.png",
                this));
        }

        var hasLimit = item.AcceptLimit > 0;
        _line.SetActive(hasLimit);
        if (hasLimit) _acceptLimitLabel.Text = "PRESENT_ACCEPT_LIMIT".Localize() + item.AcceptLimitString;

        // History rows carry two labelled times on two lines, added and received; others show the
        // added time alone.
        var times = item.IsHistoryMode
            ? "PRESENT_HISTORY_02".Localize() + item.AddPresentTimeString + "\n" + "PRESENT_HISTORY_03".Localize()
              + item.GetPresentTimeString
            : item.AddPresentTimeString;
        switch (item.Type)
        {
            case PresentBoxListCellData.ItemTypeItem:
                _titleLabel.Text = $"{item.ItemName} ×{item.Parameter}";
                _descriptionLabel.Text = times + "\n" + item.Description;
                break;
            case PresentBoxListCellData.ItemTypeCard or PresentBoxListCellData.ItemTypeAvatar:
                _titleLabel.Text = item.ItemName;
                // Parameter heads the text only outside the history; for items it is the count
                // after the name, as in "×3".
                _descriptionLabel.Text = (item.IsHistoryMode ? times : item.Parameter + "\n" + times) + "\n" + item.Description;
                break;
        }
    }
}
