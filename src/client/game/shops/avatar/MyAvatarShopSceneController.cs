using App.Avatar;
using App.Avatar.Controllers;
using App.Avatar.Models;
using App.BuyAvatarDialog;
using App.Common.BuyCloset;
using UserStatus = App.Avatar.Models.UserStatus;

namespace App.Shop.MyAvatarShop;

/// <summary>
/// The avatar shop: her avatar stands over a category panel; a category shows every piece on sale, a tap tries one on
/// over what she wears, and the buy button sells the piece on trial. Nothing she tries is saved.
/// </summary>
public sealed partial class MyAvatarShopSceneController : AvatarSceneBaseController
{
    /// <summary>The sort orders, by index; any other index keeps the order.</summary>
    public static readonly IReadOnlyList<string> SortNameKeys =
    [
        "MY_AVATAR_SHOP_CATEGORY_AT_DESC",
        "MY_AVATAR_SHOP_CATEGORY_AT_ASC",
        "MY_AVATAR_SHOP_CATEGORY_CHARM_DESC",
        "MY_AVATAR_SHOP_CATEGORY_CHARM_ASC",
    ];

    const string DisabledCategoryColor = "#8C8C8C8C";

    CommonText? _roomAvatarCountNumerator;
    CommonText? _selectedName;
    CommonText? _selectedPrice;
    Node? _selectedInfo;
    AvatarItem? _selectedAvatarItem;
    bool _filterFlg;
    readonly bool _buttons = true;
    bool _isTrying;
    bool _isLeaving;

    public AvatarItem? SelectedAvatarItem => _selectedAvatarItem;

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        SceneType = AvatarConfig.MyAvatarType;
        _itemPanel?.SetActive(false);
        _finishButton!.Interactable = false;
        Init(null);
        _sortIndex = 0;
        yield return _avatarResourceLoadService.LoadResource();
        ApiBatch? user = null;
        yield return _avatarApiLoadService.OnLoadAvatarApi((u, master) =>
        {
            user = u;
            SetAvatarData(u, master);
        }, true);
        var now = user!.Timestamp;
        _avatarDataManager.SetShopAvatarList(ListedRows(_avatarDataManager.GetAvatarMst().Values, now));
        ShowCapacity(_avatarDataManager.UserStatus.RoomAvatarMax);
        EnableCategoryButtons();
        yield return LoadAvatar();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "MY_AVATAR_SHOP_SCENE_TITLE".Localize());
        UIManager.Instance.Header!.onClickBack = OnClickCancelButton;
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
    }

    /// <summary>She stands in the upper half, over the panels.</summary>
    /// <summary>Trying pieces on, she holds a hand to her chest, as before a shop's mirror.</summary>
    protected override void OnAvatarsBuilt()
    {
        Stand(_myAvatar);
        _myAvatar?.ShowPose(AvatarPoses.Chest);
    }

    /// <summary>
    /// The master's rows on sale at that moment, in the master's order: with a shop code, shown, started, and not yet at
    /// their end (an end of 0 is none).
    /// </summary>
    public static List<AvatarItem> ListedRows(IEnumerable<AvatarItem> master, long now) =>
        [.. master.Where(row => row.ShopItemCd != "" && row.ShowFlg && row.ShopStart <= now && (row.ShopEnd == 0 || now < row.ShopEnd))];

    /// <summary>The categories that the shop's own pieces make, in first-seen order.</summary>
    public static List<string> ShopCategories(IEnumerable<AvatarItem> listed) =>
        [.. listed.Where(row => row.AvatarType == AvatarConfig.MyAvatarType).Select(row => row.ItemCategoryCd).Distinct()];

    void EnableCategoryButtons()
    {
        var open = ShopCategories(_avatarDataManager.ShopAvatarList);
        foreach (var button in _categoryList!.GetAllInChildren<CommonButton>())
        {
            button.Interactable = open.Contains(button.Node.Name);
            if (!button.Interactable && button.Node.Find("Icon")?.Get<Image>() is { } icon)
                icon.Color = ColorUtil.GetColorFromHex(DisabledCategoryColor);
        }
    }

    public override void OnSelectCategory(string itemCategoryCd)
    {
        _currItemCategoryCd = itemCategoryCd;
        StartRoutine(ShowThumbnailList(itemCategoryCd));
    }

    public new IEnumerator ShowThumbnailList(string code)
    {
        UIManager.Instance.InputNG();
        ClearCells();
        _itemPanelHeaderText?.Text = _categoryList?.Find(code)?.Find("Text")?.Get<CommonText>()?.Text ?? CategoryTitle(code);
        yield return CreateThumbnailList(_avatarDataManager.GetShopAvatarListByItemCategoryCd(code));
        foreach (var cell in _itemList) ButtonAddListner(cell);
        ExecSortFilter(_sortIndex, _filterFlg);
        SwitchDispCategoryPanel(false);
        UIManager.Instance.InputOK();
    }

    public IEnumerator CreateThumbnailList(List<AvatarItem> rows)
    {
        var ended = 0;
        foreach (var row in rows)
        {
            var cell = _prefabsInstantiateService.InstantiateThumbnailPrefabs(AvatarThumbnailController.Build, _avatarListParent!);
            cell.Node.Name = $"Shop_{row.AvatarItemCd}";
            var isCheck = _selectedAvatarItem != null && _selectedAvatarItem.ShopItemCd == row.ShopItemCd;
            StartRoutine(cell.InitShopAvatarThumbnail(row, isCheck, () => ended++));
            _itemList.Add(cell);
        }
        yield return Wait.Until(() => ended >= rows.Count);
    }

    /// <summary>A tap on a cell tries its piece on; taps wait while one is being put on.</summary>
    public void ButtonAddListner(AvatarThumbnailController cell) => cell.CellButton.OnClick += () =>
    {
        if (!_isTrying) StartRoutine(OnClickThumbnail(cell));
    };

    /// <summary>Back to the categories: the cells go, and the list of them is emptied with them.</summary>
    public void OnClickBackButton() => StartRoutine(DestroyObject(() => SwitchDispCategoryPanel(true)));

    public IEnumerator DestroyObject(Action cb)
    {
        ClearCells();
        yield return null;
        cb();
    }

    /// <summary>
    /// Puts the cell's piece on over what she wears, behind a copy of her, so that one piece at most is on trial. Tapping
    /// the piece already on trial dresses nothing again.
    /// </summary>
    public IEnumerator OnClickThumbnail(AvatarThumbnailController cell)
    {
        if (cell.ShopAvatarItem is not { } row || _myAvatar is not { } avatar) yield break;
        _isTrying = true;
        UIManager.Instance.InputNG();
        try
        {
            if (_selectedAvatarItem == null || row.AvatarItemCd != _selectedAvatarItem.AvatarItemCd)
            {
                _avatarDataManager.resetTempAvatarList();
                var copy = exchangeToTempAvatar(avatar);
                var trial = CreateUserAvatarItem(row);
                _avatarDataManager.TempAvatarList.Add(trial);
                avatar.InitAvatarStatus(_avatarDataManager.GetDefaultMyAvatar(), true);
                yield return avatar.SetAvatarItemAll(_avatarDataManager.GetEquipMyAvatar().Where(item => item != trial));
                yield return avatar.EquipAvatar(trial);
                _selectedAvatarItem = row;
                restoreToOriginAvatar(avatar, copy);
                foreach (var shown in _itemList) shown.SwitchCheckMark(shown.ShopAvatarItem?.AvatarItemCd == row.AvatarItemCd);
            }
            ExecSortFilter(_sortIndex, _filterFlg);
            ShowSelected();
            _finishButton!.Interactable = true;
            _isChangeAvatar = true;
        }
        finally
        {
            _isTrying = false;
            UIManager.Instance.InputOK();
        }
    }

    /// <summary>The piece on trial as one she would own, with no id of its own yet.</summary>
    public UserAvatarItem CreateUserAvatarItem(AvatarItem row) => new(row, equipFlg: false);

    /// <summary>
    /// Orders the cells by the sort of that index, stably, so that equal keys keep the order they had; the gold filter hides
    /// what gold cannot buy. The sort button names both.
    /// </summary>
    public void ExecSortFilter(int index, bool filterFlg)
    {
        var none = "MY_AVATAR_SHOP_NOT_SORT_FILTER".Localize();
        var (sortName, filterName) = (none, none);
        if (SortOrder(index) is { } order)
        {
            var sorted = order(_itemList.Where(cell => cell.ShopAvatarItem != null)).ToList();
            sorted.AddRange(_itemList.Where(cell => cell.ShopAvatarItem == null));
            _itemList.Clear();
            _itemList.AddRange(sorted);
            sortName = SortNameKeys[index].Localize();
        }
        if (filterFlg) filterName = "MY_AVATAR_SHOP_FILTER_CATEGORY_GOLD".Localize();
        for (var i = 0; i < _itemList.Count; i++)
        {
            var cell = _itemList[i];
            cell.Node.SetActive(!filterFlg || cell.ShopAvatarItem?.GoldPrice > 0);
            cell.Node.SiblingIndex = i;
        }
        _sortButton?.ButtonText?.Text = "MY_AVATAR_SHOP_SORT_FILTER_TEXT".Localize(sortName, filterName);
    }

    static Func<IEnumerable<AvatarThumbnailController>, IEnumerable<AvatarThumbnailController>>? SortOrder(int index) => index switch
    {
        0 => cells => cells.OrderByDescending(cell => cell.ShopAvatarItem!.ShopStart),
        1 => cells => cells.OrderBy(cell => cell.ShopAvatarItem!.ShopStart),
        2 => cells => cells.OrderByDescending(cell => cell.ShopAvatarItem!.CharmValue),
        3 => cells => cells.OrderBy(cell => cell.ShopAvatarItem!.CharmValue),
        _ => null,
    };

    public void OnClickSortFilterButton()
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<SortFilterModalController>(SortFilterModalController.TemplatePath);
        dialog.SetSortData();
        dialog.SetSelectedToggles(_sortIndex, _filterFlg);
        dialog.OnClickSelect += OnSelectSortCategoryAndFilter;
        dialog.Show();
    }

    public void OnSelectSortCategoryAndFilter(int index, string selectedValue, bool filterFlg)
    {
        (_sortIndex, _sortValue, _filterFlg) = (index, selectedValue, filterFlg);
        ExecSortFilter(index, filterFlg);
    }

    public void OnClickBuyButton()
    {
        if (_selectedAvatarItem != null) StartRoutine(ShowBuyDialog());
    }

    public IEnumerator ShowBuyDialog()
    {
        var selected = _selectedAvatarItem!;
        var owned = _avatarDataManager.GetCountByAvatarItemCd(selected.AvatarItemCd);
        var dialog = BuyAvatarDialogController.Create();
        yield return dialog.Setup(
            GetCompanionCharaCode(), selected.AvatarItemCd, selected.GoldPrice <= 0, null, owned, _buttons, true, OnBroughtAvatar);
    }

    /// <summary>The character who comments on a purchase: the partner avatar's, else the story partner, else the first.</summary>
    public string GetCompanionCharaCode() => CompanionCharaCode(_avatarDataManager.UserStatus);

    public static string CompanionCharaCode(UserStatus status) =>
        new[] { status.AvatarCharaCd, status.CharaCd }.FirstOrDefault(IsValidCharaCode) ?? "1";

    public static bool IsValidCharaCode(string? code) => !string.IsNullOrEmpty(code) && code is not ("1000" or "1001");

    public void OnBroughtAvatar(BuyAvatarDialogController dialog, App.BuyAvatarDialog.Models.ShoppingResult result) => StartRoutine(ReloadScene());

    /// <summary>After a purchase: what she owns and her status again, and back to the categories.</summary>
    public IEnumerator ReloadScene()
    {
        UIManager.Instance.InputNG();
        ApiBatch? user = null, master = null;
        yield return _avatarApiLoadService.OnLoadAvatarApi((u, m) => (user, master) = (u, m), false);
        yield return DestroyObject(() => SwitchDispCategoryPanel(true));
        SetAvatarData(user!, master!);
        ShowCapacity(_avatarDataManager.UserStatus.RoomAvatarMax);
        ShowSelected();
        UIManager.Instance.InputOK();
    }

    public void OnClickShowBuyModal() => StartRoutine(BuyClosetModalOpen());

    public IEnumerator BuyClosetModalOpen()
    {
        UIManager.Instance.InputNG();
        var dialog = ForemostCanvasController.Instance.InstantiateModal<BuyClosetModalController>(BuyClosetModalController.TemplatePath);
        yield return dialog.Init(OnClickClosetCompleteModal);
        UIManager.Instance.InputOK();
        ForemostCanvasController.Instance.ShowModal(dialog);
    }

    /// <summary>After the closet grew: its new size, from the server.</summary>
    public void OnClickClosetCompleteModal()
    {
        UIManager.Instance.InputNG();
        StartRoutine(_avatarApiLoadService.OnUserStatusApi(batch =>
        {
            _avatarDataManager.UserStatus = new UserStatus(batch.GetObject(ApiRequest.User.UserStatus));
            ShowCapacity(_avatarDataManager.UserStatus.RoomAvatarMax);
            UIManager.Instance.InputOK();
        }));
    }

    public void OnClickToPointShop() => App.GemShop.Controller.GemShopRootController.ChangeScene();

    public void OnClickGemShopButton() => LeaveTo(App.GemShop.Controller.GemShopRootController.ChangeScene);

    /// <summary>Back to the shop hub; what was tried on is simply dropped.</summary>
    public new void OnClickCancelButton() => LeaveTo(() => App.ShopScene.ShopScene.ChangeScene(null));

    void LeaveTo(Action open)
    {
        if (_isLeaving) return;
        _isLeaving = true;
        UIManager.Instance.InputNG();
        open();
    }

    void ShowCapacity(long roomAvatarMax) => _roomAvatarCountNumerator?.Text = $"{roomAvatarMax}";

    /// <summary>The name and prices of the piece on trial, and how many of it she owns.</summary>
    void ShowSelected()
    {
        if (_selectedAvatarItem is not { } row)
        {
            _selectedInfo?.SetActive(false);
            return;
        }
        _selectedInfo?.SetActive(true);
        _selectedName?.Text = row.ItemName;
        var prices = new List<string>();
        if (row.PointPrice > 0) prices.Add("MY_AVATAR_SHOP_PRICE_GEMS".Localize(string.Create(LanguageManager.Culture, $"{row.PointPrice:#,0}")));
        if (row.GoldPrice > 0) prices.Add("MY_AVATAR_SHOP_PRICE_GOLD".Localize(string.Create(LanguageManager.Culture, $"{row.GoldPrice:#,0}")));
        var owned = _avatarDataManager.GetCountByAvatarItemCd(row.AvatarItemCd);
        if (owned > 0) prices.Add("MY_AVATAR_SHOP_OWNED".Localize($"{owned}"));
        _selectedPrice?.Text = string.Join("  ", prices);
    }
}
