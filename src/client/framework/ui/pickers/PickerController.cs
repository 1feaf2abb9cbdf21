/*
 * Keeps the rows and the current selection of a text list, and passes the same list object to the
 * list view controller, which redraws on each LoadData. A pressed row comes back from its cell
 * through OnSelectedToggleExclusion, which marks it and reloads. Deciding then reports the stored
 * index and text, while cancelling raises an event that carries neither.
 */
namespace Halden.CommonUI.Picker;

/// <summary>A dialog with a recycling list of texts, of which exactly one is selected. Either button closes it.</summary>
public sealed class PickerController : Modal
{
    public const string TemplatePath = "CommonUI/Prefabs/Modal/ListPicker";

    readonly PickerListViewController _list = new();
    List<PickerListData> _data = [];
    string? _selectedText;
    int _selectedIndex = -1;

    public event Action? OnClickCancel;

    /// <summary>Gives the selected row's index and text: -1 and null if there is none.</summary>
    public event Action<int, string?>? OnClickSelect;

    /// <summary>Appends rows.</summary>
    public void SetData(IEnumerable<string> texts)
    {
        // Indexes run on across calls: after three rows, two more become rows 3 and 4.
        _data.AddRange(texts.Select(text => new PickerListData(text)));
        _list.LoadData(_data);
    }

    public void ClearData()
    {
        _list.DestroyCells();
        _list.LoadData(_data = []);
    }

    /// <summary>
    /// Also serves as the cells' press handler. The new toggle state is not consulted, so pressing
    /// the selected row keeps it selected. Without a text, the index must name an existing row.
    /// </summary>
    public void OnSelectedToggleExclusion(int index, string? text, bool flag = true)
    {
        (_selectedIndex, _selectedText) = (index, text ?? _data[index].Text);
        foreach (var (position, row) in _data.Index()) row.IsSelected = position == index;
        _list.LoadData(_data);
    }

    public void Centering(int index) => _list.Centering(index);

    public void OnSelect() => OnClickSelect?.Invoke(_selectedIndex, _selectedText);

    public void OnCancel() => OnClickCancel?.Invoke();

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<PickerController>("PICKER_TITLE", modal =>
    {
        modal.IsAutoCloseEnable = true;
        return Kit.Column(
            Kit.List(modal._list, () => PickerListViewCell.Build(modal.OnSelectedToggleExclusion), spacing: 0)
                .Set(list => list.Padding = 10).Tall(PickerLayout.ListHeight).Backed(Theme.Inset),
            PickerLayout.Buttons(modal, modal.OnCancel, modal.OnSelect));
    });
}
