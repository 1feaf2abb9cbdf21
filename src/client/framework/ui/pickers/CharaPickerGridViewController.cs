namespace Halden.CommonUI.CharaPicker;

/// <summary>One entry of the partner picker's roster.</summary>
public sealed record CharaPickerData(int CharaCd, string CharaName)
{
    public bool IsCharaEnabled { get; set; } = true;
    public bool IsSelected { get; set; }
}

/// <summary>The tiles of the partner picker.</summary>
public sealed class CharaPickerGridViewController : GridViewController<CharaPickerData>
{
    List<CharaPickerData> _gridData = [];

    public void LoadData(List<CharaPickerData> roster)
    {
        _gridData = roster;
        UpdateContents();
    }

    protected override IReadOnlyList<CharaPickerData> GetData() => _gridData;
}

/// <summary>A partner's tile. One who is not on offer is grey, has no toggle and cannot be pressed.</summary>
public sealed class CharaPickerGridViewCell : GridViewCell<CharaPickerData>
{
    static readonly Color DisabledColor = new(0.62f, 0.62f, 0.62f);

    readonly Image _iconImage = Kit.Picture(0, 0).Covering();
    readonly CommonText _name = Kit.Label(ButtonLook.Cell.Text);
    readonly Toggle _toggle = Kit.Toggle().Pad(0);
    CommonButton _button = null!;
    int _charaCd;

    public event Action<int>? OnClickSelect;

    public static CharaPickerGridViewCell Build(Action<int> onSelect) => Kit.View<CharaPickerGridViewCell>(cell =>
    {
        cell.OnClickSelect += onSelect;
        cell._toggle.Having(new CanvasGroup { BlocksRaycasts = false });
        // Only the chosen tile carries a check; an empty ring on every portrait's corner clutters the grid.
        cell._toggle.Node.Find("Background/Off")!.Require<Shape>().Style = Theme.CheckOffUnseen;
        cell._button = PickerLayout.Tile(cell._iconImage, cell._name, cell._toggle);
        cell._button.ButtonText = cell._name;
        cell._button.OnClick += cell.OnSelectToggle;
        return cell._button;
    });

    public override void UpdateContent(CharaPickerData item)
    {
        (_charaCd, _name.Text) = (item.CharaCd, item.CharaName);
        _iconImage.Sprite = CharaImageManager.Existing?.GetSpriteByName(item.CharaCd);
        _iconImage.Color = item.IsCharaEnabled ? Color.White : DisabledColor;
        (_button.Interactable, _button.IsSelected) = (item.IsCharaEnabled, item.IsSelected);
        _toggle.Node.SetActive(item.IsCharaEnabled);
        _toggle.Index = DataIndex;
        _toggle.ChangeView(item.IsSelected);
    }

    public void OnSelectToggle()
    {
        _toggle.ChangeView(!_toggle.IsOnFlag);
        OnClickSelect?.Invoke(_charaCd);
    }
}
