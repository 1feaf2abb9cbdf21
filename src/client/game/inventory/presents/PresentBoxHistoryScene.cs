/*
 * Opens and runs the screen that lists the presents already taken, one kind at a time. ChangeScene
 * passes the kind as a number, and Build assembles the pager, the empty note, the resource loader
 * and the request. OnStartRoutine then reads the kind, requests the history, joins each entry to
 * its master rows, fills the pager and sets up the header. The kind is kept in _itemType, which
 * steers the request, the choice of picture package, the title and the way back.
 */
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Inventory;

/// <summary>The way into the history of one kind of present. Its back button returns to the box, on the same tab.</summary>
public static class PresentBoxHistoryScene
{
    public const string SceneName = "PresentBoxHistoryScene";

    public static void ChangeScene(SceneParam param) => AppSceneManager.FadeTo(SceneName, param);

    /// <summary>
    /// ItemType is the number of a PresentBoxSceneController.ItemType, from 0 to 2.
    /// </summary>
    public sealed record SceneParam(int ItemType);
}

/// <summary>The presents of one kind that the player has taken out of the box, newest first.</summary>
public sealed class PresentBoxHistorySceneController : Component
{
    GenericResourceLoader _resourceLoader = null!;
    ApiRequest _apiRequest = null!;
    PresentPagingController _pagingController = null!;
    Node _emptyText = null!;
    PresentBoxSceneController.ItemType _itemType = PresentBoxSceneController.ItemType.item;

    public PresentHistory? PresentHistory { get; private set; }

    static string TitleKey(PresentBoxSceneController.ItemType itemType) => itemType switch
    {
        PresentBoxSceneController.ItemType.card => "TITLE_PRESENT_HISTORY_CARD",
        PresentBoxSceneController.ItemType.avatar => "TITLE_PRESENT_HISTORY_AVATAR",
        _ => "TITLE_PRESENT_HISTORY_ITEM",
    };

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut();
        // No argument, one of another type, or a number such as 3 leaves the field's default, so
        // the screen shows items.
        if (AppSceneManager.Instance.GetArgument() is PresentBoxHistoryScene.SceneParam { ItemType: >= 0 and <= 2 } param)
            _itemType = (PresentBoxSceneController.ItemType)param.ItemType;
        _pagingController.mItemType = _itemType;

        // The enum member's name itself is sent as the kind, so renaming a member of ItemType
        // would change the request.
        yield return _apiRequest.Request(userParameters: new() { [User.PresentHistory] = new() { ["present_type"] = $"{_itemType}" } });
        // The loader starts by itself and runs beside the request; both must be done before a
        // package is looked up below.
        yield return Wait.Until(() => _resourceLoader.IsCompleted);
        if (!_apiRequest.IsSucceeded) yield break;

        // One answer carries the history and the four master tables, so these models all read the
        // same request object.
        PresentHistory = new PresentHistory(_apiRequest);
        var presentMst = new PresentMst(_apiRequest);
        var itemMst = new ItemMst(_apiRequest);
        var avatarMst = new AvatarMst(_apiRequest);
        var cardMst = new CardMst(_apiRequest);
        // A single package serves all rows because the request asked for one kind. The cast in the
        // first arm gives the switch a common type, as the three packages have different ones.
        var package = _itemType switch
        {
            PresentBoxSceneController.ItemType.card => (PackageDataRequest?)_resourceLoader.FindPackage<PackageTextureCard>(),
            PresentBoxSceneController.ItemType.avatar => _resourceLoader.FindPackage<PackageTextureAvatar>(),
            _ => _resourceLoader.FindPackage<PackageTextureItem>(),
        };

        var hasEntries = PresentHistory.PresentHistoryList.Count > 0;
        _pagingController.Node.SetActive(hasEntries);
        _emptyText.SetActive(!hasEntries);
        foreach (var entry in PresentHistory.PresentHistoryList)
        {
            // An entry without a master row has no type or item code to build a row from, so it is
            // left out.
            if (presentMst.GetByPresentCd(entry.PresentItemCd) is not { } master) continue;
            // Only the thing matching the master's kind is looked up and the other two stay null;
            // SetDataByType picks by the present's type and copes if the lookup finds nothing.
            var row = new PresentBoxListCellData(
                entry,
                master,
                master.IsAvatar ? avatarMst.AvatarItemLists.GetValueOrDefault(master.ItemCode) : null,
                master.IsCard ? cardMst.GetByItemCd(master.ItemCode) : null,
                master.IsItem ? itemMst.GetByItemCd(master.ItemCode) : null)
            { packageRequest = package };
            row.SetCallback(_pagingController.OnButtonClick);
            _pagingController.ListDataSource.Add(row);
        }

        // Comes after the loop, so that the rows are already in ListDataSource.
        _pagingController.LoadData();
        // The empty text of the pager itself stays hidden: the screen says it once.
        _pagingController.ItemEmptyText.Node.SetActive(false);

        // The header is used right below, so its creation has to finish first.
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, TitleKey(_itemType).Localize());
        UIManager.Instance.Header!.onClickBack = () => PresentBoxScene.ChangeScene(null, (int)_itemType);
        UIManager.Reveal();
        MenuScreen.PlayMusic();
    }

    [Scene(PresentBoxHistoryScene.SceneName)]
    static Node Build()
    {
        // Made before the view, whose builder adds the detail dialog to it.
        var dialogs = ForemostCanvasController.Build();
        return Kit.Group(Kit.View<PresentBoxHistorySceneController>(scene =>
        {
            var detail = ConfirmReceiptDialogController.Build(canReceive: false);
            dialogs.Add(detail);
            scene._pagingController = new PresentPagingController { ConfirmReceiptDialogController = detail };
            scene._pagingController.ItemEmptyText = Kit.Label();
            var pager = Kit.Pager(scene._pagingController, PresentPagingViewCell.Build);
            scene._pagingController.ListFrame = pager;
            var page = Kit.Group(
                Kit.Backdrop(),
                Kit.Group().Having<BgEffectCanvasController>(),
                Kit.Group(pager, scene._pagingController.ItemEmptyText.Node.Hidden(),
                    scene._emptyText = Kit.EmptyNote("PRESENT_HISTORY_EMPTY").Hidden()).Fill(MenuScreen.BetweenBars));
            scene._resourceLoader = page.Attach(new GenericResourceLoader(
                Package.PackageTextureItem, Package.PackageTextureCard, Package.PackageTextureAvatar)
            { LoadOnStart = true });
            // RequestOnStart is not set here, since OnStartRoutine sends the request itself once
            // it knows the kind to ask for.
            scene._apiRequest = page.Attach(new ApiRequest
            {
                MasterActions = [Master.Present, Master.Item, Master.Card, Master.Avatar],
                UserActions = [User.PresentHistory],
            });
            return page;
        }), dialogs);
    }
}
