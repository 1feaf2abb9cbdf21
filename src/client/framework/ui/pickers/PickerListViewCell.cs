/*
 * Shows one row's data and forwards presses to the handler given to Build. A cell serves different
 * rows in turn, so UpdateContent rewrites the text, colours, index and toggle state together; a
 * value left out would linger from the row shown before.
 */
namespace Halden.CommonUI.Picker;

/// <summary>One row of the list picker. The whole row is its toggle.</summary>
public sealed class PickerListViewCell : ListViewCell<PickerListData>
{
    CommonText _label = null!;
    Shape _face = null!;
    Toggle _toggle = null!;

    /// <summary>Gives the row's index, its text, and the toggle's new state.</summary>
    public event Action<int, string, bool>? OnClickSelect;

    public static PickerListViewCell Build(Action<int, string, bool> onSelect) => Kit.View<PickerListViewCell>(cell =>
    {
        cell.OnClickSelect += onSelect;
        cell._label = Kit.Label(ButtonLook.Cell.Text, 30).Bold().OneLine().Fill(new Edges(80, 0)).Floating();
        return Kit.Group(
            cell._face = Kit.Box(Theme.Card).Fill(new Edges(0, 6)),
            cell._toggle = Kit.Toggle().Align(Alignment.Left).Fill().With(cell._label)).Having<PickerIndex>();
    });

    public override void UpdateContent(PickerListData item)
    {
        (_label.Text, _label.ActivatePressedColor) = (item.Text, item.IsSelected);
        _face.Style = item.IsSelected ? Theme.SelectedCard : Theme.Card;
        // The toggle hands this index back on a press, so it must follow the row now shown.
        Node.Require<PickerIndex>().Index = _toggle.Index = DataIndex;
        _toggle.ChangeView(item.IsSelected);
    }

    public void OnSelectToggle(int index, bool isOn) => OnClickSelect?.Invoke(index, _label.Text, isOn);

    /// <summary>
    /// Subscribed once here, since UpdateContent runs repeatedly and would add a handler each time.
    /// </summary>
    protected override void OnCreate() => _toggle.OnClick += OnSelectToggle;
}
