/*
 * Fills the present box's three tabs and sends the receive requests for them. The start routine
 * waits for the master request and the resource loader, reads the models, then gives each tab's
 * paging controller its rows and the hook for a single receive. Single and bulk receives both go
 * through RequestReceiveCore, and the box that tells the outcome starts a reload of the current
 * tab once it is answered. Models and list timestamp are replaced together in ReadModels, which
 * has to run before rows are built. Tabs, paging controllers and ItemType share one numbering.
 */
using App.Common.BuyCloset;
using App.Tutorial;
using static App.Common.ApiRequest;
using Box = Halden.CommonUI.CommonMessageBox;

namespace App.Inventory;

/// <summary>
/// The presents that wait for the player, in a tab for each kind. She takes one through its detail dialog, or a whole tab at
/// once; what the server could not hand over stays in the box, and the box says why.
/// </summary>
public sealed partial class PresentBoxSceneController : Component
{
    public const int ButtonTypeClose = 0;
    public const int ButtonTypeOk = 1;

    // The server hands over at most this many presents at once.
    const string MostAtOnce = "100";

    GenericResourceLoader _resourceLoader = null!;
    ApiRequest _apiRequest = null!;
    PageScrollViewController _pageScrollViewController = null!;
    /// <summary>
    /// Indexed by the number of an ItemType, so the order here must be card, avatar, item.
    /// </summary>
    PresentPagingController[] _pagingControllers = [];
    ConfirmReceiptDialogController _allReceiptDialog = null!;
    UserItemCountController _userItemCountController = null!;
    /// <summary>
    /// Belongs to the answer that PresentList was read from; every receive request sends it back as
    /// the time the list was acquired.
    /// </summary>
    long _presentListResponseTimestamp;
    /// <summary>
    /// Set by each receive before it is sent, and read again only to choose the wording for error
    /// 1304.
    /// </summary>
    RequestMode _requestMode;

    /// <summary>
    /// Both the order and the names matter: the number picks the tab and its paging controller, and
    /// the name is compared as text with the master's Type in BuildRows. Renaming a member would
    /// leave its tab without rows.
    /// </summary>
    public enum ItemType { card, avatar, item }

    public enum RequestMode { one, all }

    public UserStatus? UserStatus { get; private set; }
    public PresentList? PresentList { get; private set; }
    public PresentMst? PresentMst { get; private set; }
    public ItemMst? ItemMst { get; private set; }
    public CardMst? CardMst { get; private set; }
    public AvatarMst? AvatarMst { get; private set; }

    /// <summary>
    /// Before the tabs exist this gives 0, the card tab; the clamp keeps the result a valid index
    /// into the three paging controllers.
    /// </summary>
    ItemType CurrentTab => (ItemType)Math.Clamp(_pageScrollViewController.Tabs?.Index.Value ?? 0, 0, 2);

    PresentPagingController Current => _pagingControllers[(int)CurrentTab];

    public static string? GetItemTypeJpString(ItemType itemType) => itemType switch
    {
        ItemType.card => "CARD".Localize(),
        ItemType.avatar => "PRESENT_COORDINATE".Localize(),
        ItemType.item => "ITEM".Localize(),
        _ => null,
    };

    public void OnClickAllReceiveButton()
    {
        // Looks at the displayed list, so a filter that leaves nothing leads to the notice even
        // when the tab still holds presents. Answering the notice reloads the tab, which also
        // switches the filter off.
        if (Current.ListData.Count > 0)
        {
            _allReceiptDialog.SetData(null, true);
            ForemostCanvasController.Instance.ShowModal(_allReceiptDialog);
            return;
        }

        Box.Show("TITLE_INFORMATION", "PRESENT_MODAL_06".Localize(), Box.Type.Ok, Alignment.Center, Box.Localize.Title)
            .OnSelected += _ => ReloadCurrent();
    }

    public void OnClickAllReceiveDialogButton(Modal modal, int index)
    {
        // Either button closes the dialog; only OK goes on to send the request.
        _allReceiptDialog.Close();
        if (index == ButtonTypeOk) RequestAllReceive();
    }

    public void RequestReceive(PresentBoxListCellData row)
    {
        // Matched by InputOK at the end of the reply handler, after the outcome's box has been put
        // up.
        UIManager.Instance.InputNG();
        _requestMode = RequestMode.one;
        RequestReceiveCore([row], (_, reply) =>
        {
            // Errors are looked at before the status, so a reply that carries an error code is not
            // reported as a plain success.
            if (reply.ErrorCds.Count > 0)
                RequestReceiveError(row, reply);
            else if (reply.Status == 1)
                Tell("PRESENT_CONFIRM_RECEIPT_COMPLETE", "PRESENT_MODAL_03".Localize(row.ItemName));
            UIManager.Instance.InputOK();
        });
    }

    public void RequestAllReceive()
    {
        UIManager.Instance.InputNG();
        _requestMode = RequestMode.all;
        // With the filter on, the rows are picked anew from the full source by their receipt
        // limit; with it off, the source itself is sent.
        var rows = Current.IsFilter ? [.. Current.ListDataSource.Where(row => row.AcceptLimit > 0)] : Current.ListDataSource;
        var kind = GetItemTypeJpString(CurrentTab);
        // Counted before the request leaves, so that the message names the list as it stood then.
        // With 12 rows shown, status 1 tells of 12; status 2 tells of MostAtOnce, whatever the
        // count.
        var shown = Current.ListData.Count;
        RequestReceiveCore(rows, (_, reply) =>
        {
            if (reply.ErrorCds.Count > 0)
                RequestReceiveError(null, reply);
            else if (reply.Status == 2)
                Tell("PRESENT_CONFIRM_RECEIPT_COMPLETE", "PRESENT_MODAL_04".Localize(MostAtOnce, kind));
            else if (reply.Status == 1)
                Tell("PRESENT_CONFIRM_RECEIPT_COMPLETE", "PRESENT_MODAL_04".Localize($"{shown}", kind));
            UIManager.Instance.InputOK();
        });
    }

    /// <summary>
    /// Needs at least one row, since the first row's type is sent for the whole batch; rows of
    /// mixed types must not be passed. The tabs meet this, as each holds one type.
    /// </summary>
    public void RequestReceiveCore(List<PresentBoxListCellData> rows, Action<bool, PresentReceive> callback)
    {
        var data = new JsonDict
        {
            ["present_type"] = rows[0].Type,
            ["present_list_acquired_at"] = _presentListResponseTimestamp,
            ["present_list"] = rows.Select(row => (object)new JsonDict { ["user_present_id"] = row.UserPresentId }).ToList(),
            ["receive_type"] = "select",
        };
        // An answer that is no JSON object becomes an empty one, so the callback gets a
        // PresentReceive to read in either case.
        StartRoutine(_apiRequest.SimpleRequest(User.PresentReceive, data, (bool succeeded, object? answer, WWWRecoverbleError? _) =>
            callback(succeeded, new PresentReceive(answer as JsonDict ?? []))));
    }

    /// <summary>Tells of the one obstacle that the server named; with several it is not clear which to tell, so none.</summary>
    public void RequestReceiveError(PresentBoxListCellData? row, PresentReceive reply)
    {
        if (reply.ErrorCds is not [var code]) return;
        switch (code)
        {
            case "1020":
                // A bulk receive may have got part of the way before this error. With 30 rows in
                // the source and counts that add up to 12, the message tells of 12 received and 18
                // left; the source also counts rows that a filter hides. A single receive, or a
                // sum of zero, gets the plain error text.
                var received = reply.ReceiveCount.Values.Sum(count => Convert.ToInt64(count));
                var (title, message) = row == null && received > 0
                    ? ("PRESENT_CONFIRM_RECEIPT_COMPLETE", "PRESENT_MODAL_09".Localize(
                        received, GetItemTypeJpString(CurrentTab), Current.ListDataSource.Count - received))
                    : ("PRESENT_TITLE_ERROR_01", "PRESENT_ERROR_01".Localize());
                var box = Box.Show(title, message, Box.Type.OkCancel, Alignment.Center, Box.Localize.Title, "BUY", "CANCEL");
                box.OnSelected += answer =>
                {
                    // Runs for both answers, so the list is refreshed even if she declines. It
                    // only starts the reload; the closet dialog does not wait for it to end.
                    ReloadCurrent();
                    if (answer == Box.Type.Ok) OnClickShowBuyClosetDialog();
                };
                break;
            case "1301" or "1302" or "1303" or "1305":
                // 1305 is the one that reaches the last arm. A code added to the case above needs
                // an arm of its own here, or it is told with PRESENT_ERROR_06.
                var key = code switch { "1301" => "PRESENT_ERROR_02", "1302" => "PRESENT_ERROR_03", "1303" => "PRESENT_ERROR_04", _ => "PRESENT_ERROR_06" };
                Tell("PRESENT_TITLE_ERROR_01", key.Localize());
                break;
            case "1304":
                Tell("PRESENT_TITLE_ERROR_01", (_requestMode == RequestMode.all ? "PRESENT_ERROR_05" : "PRESENT_ERROR_07").Localize());
                break;
        }
    }

    /// <summary>
    /// Repeats the scene's request and rebuilds the rows of one tab. The tab is fixed when the
    /// routine starts, so switching tabs during the wait does not redirect the result. A failed
    /// request leaves models and rows as they were.
    /// </summary>
    public IEnumerator ReloadList(ItemType itemType)
    {
        yield return _apiRequest.Request();
        if (!_apiRequest.IsSucceeded) yield break;
        ReadModels();
        var paging = _pagingControllers[(int)itemType];
        // The new source must be in place before ReloadContentsWrapper, which takes the displayed
        // list from it, drops the filter and cuts the pages again. SetBadge counts the same source
        // afterwards.
        paging.ListDataSource = BuildRows(itemType, paging);
        paging.ReloadContentsWrapper();
        SetBadge(itemType);
        ShowCounts();
    }

    public void OnClickHistory() =>
        PresentBoxHistoryScene.ChangeScene(new PresentBoxHistoryScene.SceneParam((int)CurrentTab));

    public void OnClickShowBuyClosetDialog() => ShowBuyClosetDialog();

    /// <summary>Offers room in the closet; once bought, the current tab is taken in again.</summary>
    public void ShowBuyClosetDialog() => StartRoutine(BuyCloset());

    IEnumerator BuyCloset()
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<BuyClosetModalController>(BuyClosetModalController.TemplatePath);
        // Init is waited for before the dialog is shown, and takes the reload as its callback.
        yield return dialog.Init(ReloadCurrent);
        ForemostCanvasController.Instance.ShowModal(dialog);
    }

    public void OnClickHelpButton() => TutorialModalController.Create().OpenModalAsHelp(TutorialModalController.Type.PresentBox);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut();
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        if (!_apiRequest.IsSucceeded) yield break;
        ReadModels();
        ShowCounts();
        foreach (var itemType in new[] { ItemType.item, ItemType.card, ItemType.avatar })
        {
            var paging = _pagingControllers[(int)itemType];
            paging.ListDataSource = BuildRows(itemType, paging);
            // Without this hook, OK in the detail dialog does nothing and the dialog stays open.
            paging.MRequestReceiveDelegate = RequestReceive;
            paging.LoadData();
        }

        foreach (var itemType in new[] { ItemType.item, ItemType.card, ItemType.avatar }) SetBadge(itemType);
        // Entering without a PresentBoxScene parameter opens the card tab. The clamp turns an
        // index such as 5 into 2 and -1 into 0.
        var tab = AppSceneManager.Instance.GetArgument() is PresentBoxScene.SceneParam param ? param.ItemType : 0;
        _pageScrollViewController.SelectTab(Math.Clamp(tab, 0, 2));

        // Has to finish first, as the next line relies on the header being there.
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "TITLE_PRESENT".Localize(), helpCb: OnClickHelpButton);
        UIManager.Reveal();
        TutorialModalController.Open(TutorialModalController.Type.PresentBox);
        MenuScreen.PlayMusic();
    }

    void Tell(string titleKey, string message) =>
        Box.Show(titleKey, message, Box.Type.Ok, Alignment.Center, Box.Localize.Title).OnSelected += _ => ReloadCurrent();

    /// <summary>
    /// Reads the current tab at the moment of the call, which for the boxes is when they are
    /// answered.
    /// </summary>
    void ReloadCurrent() => StartRoutine(ReloadList(CurrentTab));

    void ReadModels()
    {
        UserStatus = new UserStatus(_apiRequest.GetObject(User.UserStatus));
        PresentMst = new PresentMst(_apiRequest);
        ItemMst = new ItemMst(_apiRequest);
        AvatarMst = new AvatarMst(_apiRequest);
        CardMst = new CardMst(_apiRequest);
        PresentList = new PresentList(_apiRequest);
        _presentListResponseTimestamp = _apiRequest.Timestamp;
    }

    void ShowCounts()
    {
        _userItemCountController.SetAvatarCount($"{UserStatus?.AvatarCount ?? 0}");
        _userItemCountController.SetRoomAvatarMax($"{UserStatus?.RoomAvatarMax ?? 0}");
    }

    /// <summary>
    /// Makes the rows of one tab in the order of the present list. The models are used without null
    /// checks, so ReadModels must have run.
    /// </summary>
    List<PresentBoxListCellData> BuildRows(ItemType itemType, PresentPagingController paging)
    {
        var package = itemType switch
        {
            ItemType.card => (PackageDataRequest?)_resourceLoader.FindPackage<PackageTextureCard>(),
            ItemType.avatar => _resourceLoader.FindPackage<PackageTextureAvatar>(),
            _ => _resourceLoader.FindPackage<PackageTextureItem>(),
        };
        var rows = new List<PresentBoxListCellData>();
        foreach (var present in PresentList!.Presents)
        {
            // Leaves out a present that the master lacks, and one whose type is not this tab's:
            // the card tab takes only the text "card". Each row then gets just the master entry of
            // its own kind, with null for the other two.
            if (PresentMst!.GetByPresentCd(present.PresentItemCd) is not { } master || master.Type != $"{itemType}") continue;
            var row = new PresentBoxListCellData(
                present,
                master,
                itemType == ItemType.avatar ? AvatarMst!.AvatarItemLists.GetValueOrDefault(master.ItemCode) : null,
                itemType == ItemType.card ? CardMst!.GetByItemCd(master.ItemCode) : null,
                itemType == ItemType.item ? ItemMst!.GetByItemCd(master.ItemCode) : null)
            { packageRequest = package };
            // A tap goes to the paging controller that holds the row, which opens the detail
            // dialog for it.
            row.SetCallback(paging.OnButtonClick);
            rows.Add(row);
        }
        return rows;
    }

    void SetBadge(ItemType itemType)
    {
        // Counts the source, so a filter does not change the badge. 0 turns it off, 99 shows as
        // "99" and 100 as "99+".
        var count = _pagingControllers[(int)itemType].ListDataSource.Count;
        _pageScrollViewController.Tabs?.SetBadge((int)itemType, count > 0, count > 99 ? "99+" : $"{count}");
    }
}

/// <summary>The avatar items held against the closet's room.</summary>
public sealed class UserItemCountController : Component
{
    public CommonText Numerator { get; set; } = null!;
    public CommonText Denominator { get; set; } = null!;

    public void SetAvatarCount(string text) => Numerator.Text = text;

    public void SetRoomAvatarMax(string text) => Denominator.Text = text;
}
