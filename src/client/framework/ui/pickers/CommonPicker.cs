namespace Halden.CommonUI;

/// <summary>
/// A dialog in which the player marks one of a list of texts: a quantity, a year, a sort order. Either of its buttons
/// reports the button (0 cancel, 1 decide) and the marked option, and closes it.
/// </summary>
public sealed class CommonPicker : Component
{
    public const string TemplatePath = "CommonUI/Prefabs/Modal/CommonPicker";

    readonly List<CommonButton> _commonButtons = [];
    Node? _tiles;
    CommonScrollView _commonScrollView = null!;
    Action<int, int>? _callback;
    Action? _closeEndCallback;
    int _index = -1;

    public Modal Modal => Node.Require<Modal>();

    /// <summary>The marked option; -1 for none.</summary>
    public int Index { get => _index; set => SelectButton(value); }

    public void Init(
        IEnumerable<int> pickerLabels, int firstSelect, Action<int, int>? callback, Action? closeEndCallback = null) =>
        Init(pickerLabels.Select(number => $"{number}"), firstSelect, callback, closeEndCallback);

    /// <summary>
    /// A first choice beyond the end marks the last option, a negative one none. No labels leave the options as they are.
    /// </summary>
    public void Init(
        IEnumerable<string> pickerLabels, int firstSelect, Action<int, int>? callback, Action? closeEndCallback = null)
    {
        (_callback, _closeEndCallback) = (callback, closeEndCallback);

        // New labels are written even when their number matches the buttons': kept, the old texts would name other choices.
        if (pickerLabels.ToList() is [_, ..] labels) ResetPickerButton(labels);
        SelectButton(Math.Min(firstSelect, _commonButtons.Count - 1));
        if (Index >= 0) _commonScrollView.CenterOn(_commonButtons[Index]);
    }

    /// <summary>Opens the dialog; with flags, once all of them are set.</summary>
    public void Show(bool[]? flags = null)
    {
        if (flags == null) Modal.Show();
        else Modal.Show(flags);
    }

    public void Close(Action? callback = null) => Modal.Close(_closeEndCallback = callback ?? _closeEndCallback);

    public void SelectButton(int index)
    {
        _index = Math.Max(index, -1);
        foreach (var (position, button) in _commonButtons.Index())
        {
            button.IsSelected = position == Index;
            CheckButtonImageChange(false, position);
        }
    }

    public void CheckButtonImageChange(bool isSelect, int index)
    {
        var mark = _commonButtons.ElementAtOrDefault(index)?.Node.Require<PickerContainerController>();
        mark?.IsSelected = isSelect || index == Index;
    }

    public void OnClickButton(Modal modal, int buttonIndex) => _callback?.Invoke(buttonIndex, Index);

    void ResetPickerButton(List<string> labels)
    {
        _commonButtons.ForEach(button => button.Node.DestroyNow());
        _commonButtons.Clear();
        _tiles?.DestroyNow();
        _tiles = null;
        var asTiles = labels.Count >= PickerLayout.TilesFrom && labels.All(label => label.Length <= PickerLayout.TileLabelLength);
        if (asTiles) _commonScrollView.Content.Add(_tiles = PickerLayout.NumberTiles());
        foreach (var (index, label) in labels.Index())
        {
            var button = (asTiles ? PickerContainerController.BuildTile() : PickerContainerController.BuildOption()).Named($"{index}");
            button.ButtonText.Text = label;
            button.Clicked += () => SelectButton(index);
            button.Watch(() => button.ButtonIsPressed, isPressed => CheckButtonImageChange(isPressed, index));
            _commonButtons.Add(button);
            (_tiles ?? _commonScrollView.Content).Add(button);
        }
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<CommonPicker>(picker => Kit.Dialog<Modal>("PICKER_TITLE", modal =>
    {
        modal.IsAutoCloseWithDestroyEnable = true;
        modal.OnClick += picker.OnClickButton;
        return Kit.Column(
            picker._commonScrollView = Kit.CellScroll(Kit.Column().Gap(12).Pad(new Edges(24, 16)))
                .TallUpTo(PickerLayout.ChoicesHeight).Backed(Theme.Inset),
            PickerLayout.Buttons(modal));
    }));
}
