namespace App.Shop.MyAvatarShop;

/// <summary>The avatar shop's sort and filter: one sort of four, and whether to show only what gold can buy.</summary>
public sealed class SortFilterModalController : Modal
{
    public const string TemplatePath = "Shop/MyAvatarShop/SortFilterModal";

    MyAvatarShopToggle _filterToggle = null!;
    MyAvatarShopToggle[] _sortToggles = [];
    string _selectedText = "";
    int _selectedIndex = -1;

    public event Action? OnClickCancel;

    public event Action<int, string, bool>? OnClickSelect;

    public int SelectedIndex => _selectedIndex;

    public void SetSortData()
    {
        for (var i = 0; i < _sortToggles.Length; i++) _sortToggles[i].Index = i;
    }

    public void SetSelectedToggles(int sortIndex, bool filterFlg)
    {
        OnSelectedToggleExclusion(sortIndex, false);
        _filterToggle.ChangeView(filterFlg);
    }

    /// <summary>The tapped sort becomes the only one on, even when it was on already.</summary>
    public void OnSelectedToggleExclusion(int index, bool flag)
    {
        _selectedIndex = index;
        for (var i = 0; i < _sortToggles.Length; i++) _sortToggles[i].ChangeView(i == index);
    }

    public void OnSelect()
    {
        OnClickSelect?.Invoke(_selectedIndex, _selectedText, _filterToggle.IsOnFlag);
        Close();
    }

    public void OnCancel()
    {
        OnClickCancel?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<SortFilterModalController>("MY_AVATAR_SHOP_SORT_FILTER_TITLE", dialog =>
    {
        dialog._sortToggles = [.. MyAvatarShopSceneController.SortNameKeys.Select((key, i) => MyAvatarShopToggle.Build(key, $"Sort{i}"))];
        foreach (var toggle in dialog._sortToggles) toggle.OnClick += dialog.OnSelectedToggleExclusion;
        dialog._filterToggle = MyAvatarShopToggle.Build("MY_AVATAR_SHOP_FILTER_CATEGORY_GOLD", "FilterGold");
        return Kit.Column(
            Kit.Text("MY_AVATAR_SHOP_SORT_HEADING", size: 26).Bold(),
            Kit.Grid(2, 260, 80, [.. dialog._sortToggles.Select(toggle => toggle.Node)]).Gap(12),
            Kit.Text("MY_AVATAR_SHOP_FILTER_HEADING", size: 26).Bold(),
            dialog._filterToggle.Node,
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, dialog.OnCancel).Named("Cancel"),
                Kit.Button("DECIDE", ButtonLook.Normal, dialog.OnSelect).Named("Decide"))).Gap(18);
    });
}

/// <summary>A choice of the sort and filter dialog: its "Background/Off" or "Background/On" face shows its state.</summary>
public sealed class MyAvatarShopToggle : Component
{
    Node _off = null!;
    Node _on = null!;
    CommonButton _button = null!;
    bool _viewSet;

    public bool IsInitOn { get; set; }

    public event Action<int, bool>? OnClick;

    public bool IsOnFlag { get; set; }

    public int Index { get; set; }

    public static MyAvatarShopToggle Build(string key, string name)
    {
        var toggle = new MyAvatarShopToggle();
        // The cell's own face shows the choice (blush and a pink rim); these only mark the state, and draw nothing.
        toggle._off = Kit.Group().Named("Off");
        toggle._on = Kit.Group().Named("On").Hidden();
        var background = Kit.Group(toggle._off, toggle._on).Named("Background");
        toggle._button = Kit.Button(
                Kit.Group(background, Kit.Text(key, size: 24).Bold().OneLine()),
                ButtonLook.Cell,
                toggle.ClickToggle)
            .Sized(260, 80).Named(name);
        toggle._button.Node.Attach(toggle);
        return toggle;
    }

    public void ChangeView(bool isSelected)
    {
        _viewSet = true;
        IsOnFlag = isSelected;
        _button.IsSelected = isSelected;
        _off.SetActive(!isSelected);
        _on.SetActive(isSelected);
    }

    public void ClickToggle()
    {
        ChangeView(!IsOnFlag);
        OnClick?.Invoke(Index, IsOnFlag);
    }

    /// <summary>Its first state, unless the dialog has set one already.</summary>
    protected override void OnStart()
    {
        if (_viewSet) return;
        IsOnFlag = IsInitOn;
        if (!IsInitOn) return;
        _button.IsSelected = true;
        _off.SetActive(false);
        _on.SetActive(true);
    }
}
