/*
 * Runs the closet screen from loading to paging, and is the base of the selling screen.
 * OnStartRoutine loads resources, then user and master data, and fills one
 * ClosetPagingGridViewController per avatar type before it listens for tab changes. Each of those
 * holds its own list, filter and page, while the sort is kept here and applied to all of them. A
 * change of list, filter or page reaches the player through DisplayPage, which puts the selected
 * tab's page into the one shared grid and refreshes the labels and buttons.
 */
using App.Avatar.Controllers;
using App.Avatar.Models;
using App.Avatar.Service;
using App.Common.BuyCloset;
using R3;
using ShopItem = App.Avatar.Models.ShopItem;
using UserStatus = App.Avatar.Models.UserStatus;

namespace App.Avatar.Closet;

/// <summary>
/// Everything the player owns for her avatar, her partner's and the room: three tabs of 16 pieces a page, a category filter
/// each, one sort for all, the details of a piece, and the closet's fill with a way to widen it.
/// </summary>
public partial class AvatarClosetSceneController : Component
{
    /// <summary>
    /// The order of the keys is the order of the tabs: SelectedTab picks by position, so it has to
    /// match the three titles given to Init in OnStartRoutine.
    /// </summary>
    protected readonly ClosetPagingGridViewController[] _tabs = [.. AvatarConfig.AvatarTypeTabNumber.Keys.Select(type => new ClosetPagingGridViewController(type))];
    protected AvatarDataManager _avatarDataManager = null!;
    protected AvatarApiLoadService _avatarApiLoadService = null!;
    protected AvatarResourceLoadService _avatarResourceLoadService = null!;
    protected AvatarThumbnailSortService _sortService = null!;
    protected TabContainerController _closetTabViewController = null!;
    protected ClosetSellGridController _closetGrid = null!;
    protected CommonText _pageText = null!;
    protected CommonButton _prevButton = null!;
    protected CommonButton _nextButton = null!;
    protected ClosetNoAvatarMessageController _noAvatarMessage = null!;
    protected CommonButton _filterButton = null!;
    protected CommonButton _sortButton = null!;
    CommonText? _roomAvatarCountNumerator;
    CommonText? _roomAvatarCountDenominator;
    List<string> _sortStrings = [];
    int _sortIndex;
    /// <summary>
    /// While this is empty, SetAvatarItemData falls back to the first category. A reload sorts by
    /// this value, so the player's choice survives it.
    /// </summary>
    string _sortValue = "";
    bool _isReload;
    /// <summary>
    /// Stays set after the modal closes, so OnClickCell asks whether it is alive instead of
    /// comparing it with null.
    /// </summary>
    AvatarDetailModalController? _shownDetail;

    public AvatarResourceLoadService GetAvatarResourceLoadService => _avatarResourceLoadService;

    /// <summary>
    /// An index outside the array gives the nearest tab: with three tabs, 5 gives the last and -1
    /// the first.
    /// </summary>
    protected ClosetPagingGridViewController SelectedTab => _tabs[Math.Clamp(_closetTabViewController.Index.Value, 0, _tabs.Length - 1)];

    public void OnClickSortButton()
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(_sortStrings, _sortIndex, (button, index) =>
        {
            // Another button, or a decision with a negative index, leaves the sort as it was.
            if (button == PickerLayout.DecideIndex && index >= 0) OnSelectSortCategory(index, _sortStrings[index]);
        });
        picker.Modal.SetTitle("SORT".Localize());
        picker.Show();
    }

    public void OnSelectSortCategory(int index, string selectedValue)
    {
        (_sortIndex, _sortValue) = (index, selectedValue);
        ExecSort(index);
        SetSortButtonText(selectedValue);
    }

    /// <summary>Sorts every tab, keeping each one's filter, and shows each from its first page.</summary>
    public void ExecSort(int index)
    {
        foreach (var tab in _tabs)
        {
            // The index arrives as a position in _sortStrings but is a key here, so the keys of
            // AvatarSortCategory must run 0, 1, 2 and on, in the order of its Values.
            tab.GridDataSource = _sortService.SortAvatarItem(tab.GridDataSource, AvatarConfig.AvatarSortCategory[index])!;
            // Rebuilds gridData from the newly sorted list; without it the page would go on
            // showing the old order.
            tab.Filter();
        }
        DisplayPage();
    }

    public void SetSortButtonText(string selectedValue) => _sortButton.ButtonText!.Text = selectedValue;

    public void OnClickFilterButton()
    {
        // Held for the callback, which runs later, when SelectedTab could already be another tab.
        var tab = SelectedTab;
        tab.ShowFilterModal((index, value) => OnSelectFilterCategory(tab, index, value));
    }

    /// <summary>A category chosen filters the tab it was chosen on, which then shows its first page.</summary>
    public void OnSelectFilterCategory(ClosetPagingGridViewController tab, int index, string selectedValue)
    {
        tab.SetFilterCategory(index, selectedValue);
        tab.Filter();
        DisplayPage();
    }

    public void OnClickShowBuyModal() => StartRoutine(BuyClosetModalOpen());

    public IEnumerator BuyClosetModalOpen()
    {
        // Input stays blocked while Init prepares the dialog, so a second tap cannot open another
        // one; the dialog is shown only once it is ready.
        UIManager.Instance.InputNG();
        var dialog = ForemostCanvasController.Instance.InstantiateModal<App.Common.BuyCloset.BuyClosetModalController>(
            App.Common.BuyCloset.BuyClosetModalController.TemplatePath);
        yield return dialog.Init(OnClickCloseCompleteModal);
        UIManager.Instance.InputOK();
        ForemostCanvasController.Instance.ShowModal(dialog);
    }

    /// <summary>After a purchase: the closet's new size, from the server.</summary>
    public void OnClickCloseCompleteModal() => StartRoutine(RefreshCapacity());

    /// <summary>
    /// The selling screen runs this after a sale. Once _isReload is set, master data and filters
    /// are kept, but each tab goes back to its first page because Filter resets Page.
    /// </summary>
    public IEnumerator ReloadScene()
    {
        UIManager.Instance.InputNG();
        yield return LoadAndSetData();
        UIManager.Instance.InputOK();
    }

    public void OnClickToPointShop() => App.GemShop.Controller.GemShopRootController.ChangeScene();

    public virtual void OnClickHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.AvatarCloset);

    public virtual void StartTutorial() => TutorialModalController.Open(TutorialModalController.Type.AvatarCloset);

    /// <summary>Opens the details of a piece; a second tap while they show opens nothing more.</summary>
    public virtual void OnClickCell(UserAvatarItem item)
    {
        if (_shownDetail.IsAlive()) return;
        _shownDetail = ForemostCanvasController.Instance.InstantiateModal<AvatarDetailModalController>(AvatarDetailModalController.TemplatePath);
        StartRoutine(_shownDetail.OnShow(this, item));
    }

    /// <summary>Fills the shown page of the selected tab.</summary>
    public void DisplayPage()
    {
        var tab = SelectedTab;
        _closetGrid.GridPagingController.ReloadData([.. tab.PageItems]);
        // PageCount is 0 when nothing passes the filter; raising it to 1 gives "Page 1/1" with
        // both buttons off. With 16 a page, 33 pieces make (33 + 15) / 16 = 3 pages; at Page 2,
        // shown as "Page 3/3", next is off because 2 < 2 fails.
        var pages = Math.Max(tab.PageCount, 1);
        _pageText.Text = string.Format(LanguageManager.Culture, "Page {0}/{1}", Math.Max(tab.Page, 0) + 1, pages);
        _prevButton.Interactable = tab.Page > 0;
        _nextButton.Interactable = tab.Page < pages - 1;
        _noAvatarMessage.Node.SetActive(tab.gridData.Count == 0);
        // The unfiltered list decides the wording, which tells a tab that has no pieces from a
        // filter that lets none through.
        _noAvatarMessage.NoAvatarMessage = (tab.GridDataSource.Count == 0 ? "AVATAR_CLOSET_EMPTY" : "AVATAR_CLOSET_FILTER_EMPTY").Localize();
        // The tabs write on one filter button, so the selected tab has to put its own filter back
        // on it.
        tab.ReDisplayLabel();
    }

    public void OnClickPage(int step)
    {
        var tab = SelectedTab;
        // The inner Max matters for an empty tab: its last page would be -1, and Math.Clamp throws
        // when the upper bound is below the lower.
        tab.Page = Math.Clamp(tab.Page + step, 0, Math.Max(tab.PageCount - 1, 0));
        DisplayPage();
    }

    /// <summary>A piece's cell: its thumbnail and, while it is worn or placed, the mark that says so.</summary>
    protected virtual IHasNode CellTemplate() => ClosetGridViewInPagingViewCell.Build(this);

    protected virtual IEnumerator OnFinishSceneLoad()
    {
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "AVATAR_CLOSET_SCENE_TITLE".Localize(), null, OnClickHelpButton);
        // Input comes back through the callback of the fade, which is not waited for, so
        // StartTutorial is called as soon as the fade has been requested.
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        StartTutorial();
    }

    protected IEnumerator LoadAndSetData()
    {
        ApiBatch? user = null, master = null;
        yield return _avatarApiLoadService.OnLoadAvatarApi((u, m) => (user, master) = (u, m), true);
        if (!_isReload)
        {
            // ToDictionary throws on a repeated key, so DistinctBy first keeps one row, the
            // earliest, for each item code.
            _avatarDataManager.SetAvatarMst(master!.GetData(ApiRequest.Master.Avatar)
                .Select(row => new AvatarItem(row)).DistinctBy(item => item.AvatarItemCd).ToDictionary(item => item.AvatarItemCd));
            _avatarDataManager.SetClosetInfo(master.GetData(ApiRequest.Master.ShopItem)
                .Select(row => new ShopItem(row)).FirstOrDefault(row => row.ItemCd == AvatarConfig.ClosetItemCd));
        }
        // Has to be set before ShowCapacity below, which reads its counts from here.
        _avatarDataManager.UserStatus = new UserStatus(user!.GetObject(ApiRequest.User.UserStatus));
        _avatarDataManager.SetAvatarList(user.GetObject(ApiRequest.User.AvatarList), separateCopies: true);
        foreach (var tab in _tabs) SetAvatarItemData(tab.AvatarType);
        ShowCapacity();
        DisplayPage();
    }

    /// <summary>Fills the tab of one avatar type with its pieces other than the defaults; a reload keeps the tab's filter.</summary>
    public void SetAvatarItemData(string avatarType)
    {
        var tab = _tabs.First(tab => tab.AvatarType == avatarType);
        tab.Bind(_filterButton.ButtonText!);
        tab.GridDataSource = [.. _avatarDataManager.GetAvatarListByAvatarType(tab.AvatarType).Where(item => !item.InitEquipFlg)];
        // Must come before Filter, which reads the index and value set here. On a reload the
        // player's choice is left in place and applied to the new list.
        if (!_isReload) tab.InitFilter();
        tab.GridDataSource = _sortService.SortAvatarItem(tab.GridDataSource, _sortValue == "" ? AvatarConfig.AvatarSortCategory[0] : _sortValue)!;
        tab.Filter();
    }

    protected override void OnCreate()
    {
        _avatarDataManager = Node.Attach(new AvatarDataManager());
        _avatarApiLoadService = Node.Attach(new AvatarApiLoadService());
        _avatarResourceLoadService = Node.Attach(new AvatarResourceLoadService());
        _sortService = Node.Attach(new AvatarThumbnailSortService());
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        _closetTabViewController.Init(3, 0, 0, TabPositionType.Full,
            ["AVATAR_TYPE_MY_AVATAR".Localize(), "AVATAR_TYPE_PARTNER_AVATAR".Localize(), "AVATAR_TYPE_ROOM_AVATAR".Localize()]);
        // Loaded before the data, because filling a page makes its cells ask this service for
        // their thumbnails.
        yield return _avatarResourceLoadService.LoadResource();
        _sortStrings = [.. AvatarConfig.AvatarSortCategory.Values];
        (_sortIndex, _sortValue) = (0, _sortStrings[0]);
        yield return LoadAndSetData();
        SetSortButtonText(_sortValue);
        // Subscribed after the load, so DisplayPage finds the tabs filled when an index arrives.
        _closetTabViewController.Index.Subscribe(index =>
        {
            _closetTabViewController.SelectTab(index);
            DisplayPage();
        }).AddTo(this);
        // From here on LoadAndSetData skips the master rows and SetAvatarItemData skips
        // InitFilter.
        _isReload = true;
        MusicManager.Instance.PlaySound("1025");
        yield return OnFinishSceneLoad();
    }

    void ShowCapacity()
    {
        // Each label may be null, in which case its assignment is skipped.
        _roomAvatarCountNumerator?.Text = $"{_avatarDataManager.UserStatus.AvatarCount}";
        _roomAvatarCountDenominator?.Text = $"{_avatarDataManager.UserStatus.RoomAvatarMax}";
    }

    IEnumerator RefreshCapacity()
    {
        // Reads the user status alone: the tabs' lists, filters and pages stay as they are.
        UIManager.Instance.InputNG();
        yield return _avatarApiLoadService.OnUserStatusApi(status =>
            _avatarDataManager.UserStatus = new UserStatus(status.GetObject(ApiRequest.User.UserStatus)));
        ShowCapacity();
        UIManager.Instance.InputOK();
    }
}
