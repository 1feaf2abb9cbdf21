/*
 * Runs the screen where stamps are exchanged for cards, avatars and items. Page builds the lists,
 * the dialogs and the two loaders; OnStartRoutine then wires the communicator's callbacks, waits
 * for the resources, fetches the offers and only after that listens to the tabs. A tap on a cell
 * travels through the communicator to the confirm dialog, from there to the exchange request, and
 * on success to the complete dialog, whose OK button runs CreateList again. The communicator
 * carries the masters, the stamp count, the time and the callbacks that lists and dialogs share,
 * so it has to be filled before the lists are created.
 */
using App.Barterstamp;
using App.Tutorial;
using R3;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Inventory;

/// <summary>
/// The stamp exchange: what the lighthouse stamps can be traded for, in a tab for each kind. The goods arrive in the
/// present box; after each exchange the lists are built anew from the server's answer.
/// </summary>
public sealed class BarterstampSceneController : Component
{
    public const string SceneName = "BarterstampScene";
    public const string StampItemCd = "nml_009_001";

    /// <summary>
    /// Both key arrays are indexed by tab, 0 for cards, 1 for avatars and 2 for items, so their
    /// order must match the pages built in Page.
    /// </summary>
    static readonly string[] existKeys = ["BARTERSTAMP_TAB_CARD_MESSAGE", "BARTERSTAMP_TAB_AVATAR_MESSAGE", "BARTERSTAMP_TAB_ITEM_MESSAGE"];
    static readonly string[] nothingKeys = ["BARTERSTAMP_TAB_CARD_EMPTY", "BARTERSTAMP_TAB_AVATAR_EMPTY", "BARTERSTAMP_TAB_ITEM_EMPTY"];

    readonly BarterstampSceneCommunicator _communicator = new();
    /// <summary>
    /// Open offers per tab, written by CreateList and read by SetTextMessage to choose between the
    /// two key arrays.
    /// </summary>
    readonly int[] _offerCounts = new int[3];
    BarterstampListViewCard _cardList = null!;
    BarterstampListViewAvatar _avatarList = null!;
    BarterstampListViewItem _itemList = null!;
    CommonText _stampCount = null!;
    CommonText _tabMessage = null!;
    PageScrollViewController _pages = null!;
    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    ExchangeConfirmModalController _confirm = null!;
    ExchangeCompleteModalController _complete = null!;
    int _tab;
    /// <summary>
    /// The offer whose exchange is under way. It is kept here because the reply callback receives
    /// only the outcome and the response; while it is null, CompletedRequest opens no dialog.
    /// </summary>
    BarterstampListModel? _exchanging;

    [Entry(SceneName)]
    public static void ChangeScene(int tabIndex = 0, Action? cb = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(tabIndex, cb));

    /// <summary>
    /// Fetches masters and offers in one request and rebuilds the three lists from them. A failed
    /// request ends the routine before anything is written, so the communicator, the counts and the
    /// lists keep their earlier state.
    /// </summary>
    public IEnumerator CreateList()
    {
        yield return _apiRequest.Request();
        if (!_apiRequest.IsSucceeded) yield break;
        _communicator.AvatarMst = Index(_apiRequest.GetData(Master.Avatar), "avatar_item_cd");
        _communicator.CardMst = Index(_apiRequest.GetData(Master.Card), "card_cd");
        _communicator.ItemMst = Index(_apiRequest.GetData(Master.Item), "item_cd");
        // Set before the offers are filtered, since IsOpen below is given this time.
        _communicator.TimeStamp = _apiRequest.Timestamp;
        var answer = _apiRequest.GetObject(User.BarterStampList);
        _communicator.BarterstampCount = answer.GetAsInt("item_count");
        _stampCount.Text = $"{_communicator.BarterstampCount}";

        var offers = answer.GetRows("present_list", row => new BarterstampListModel(row));
        // One list for each entry of BarterstampConst.Types, in that order, because the assignment
        // below takes place 0 as cards, 1 as avatars and 2 as items. Offers not open at the
        // answer's time are dropped, and OrderBy is stable, so offers with the same OrderNo keep
        // the order they arrived in.
        List<BarterstampListModel>[] byType =
        [
            .. BarterstampConst.Types.Select(type => offers
                .Where(offer => offer.Type == type && offer.IsOpen(_communicator.TimeStamp))
                .OrderBy(offer => offer.OrderNo)
                .ToList()),
        ];
        (_communicator.ListCard, _communicator.ListAvatar, _communicator.ListItem) = (byType[0], byType[1], byType[2]);
        for (var tab = 0; tab < 3; tab++) _offerCounts[tab] = byType[tab].Count;
        // Comes after the counts, which it reads: with 0 open offers in tab 1 the text is taken
        // from nothingKeys[1], with 4 from existKeys[1].
        SetTextMessage(_tab);
        _cardList.CreateCardList(_communicator);
        _avatarList.CreateAvatarList(_communicator);
        _itemList.CreateItemList(_communicator);
    }

    public void ChangedTab(int page) => SetTextMessage(page);

    public void SetTextMessage(int tab)
    {
        // Clamping keeps the index inside the counts and both key arrays: 5 becomes 2 and -1
        // becomes 0.
        _tab = Math.Clamp(tab, 0, 2);
        _tabMessage.Text = (_offerCounts[_tab] > 0 ? existKeys : nothingKeys)[_tab].Localize();
    }

    public void onClickCellBarterButton(BarterstampListModel offer)
    {
        // An offer that costs nothing is broken: its dialog is left unset, so it would show and exchange under the goods and
        // count of the offer opened before it. Its cell cannot be tapped, and it is not opened here either.
        if (offer.ExchangeCount < 1) return;
        ForemostCanvasController.Instance.ShowModal(_confirm);
        _confirm.InitModal(offer, _communicator);
    }

    /// <summary>
    /// The count is a number of exchanges and not of stamps: 3 exchanges of an offer that costs 5
    /// stamps send 3, while the dialog shows a cost of 15.
    /// </summary>
    public void onClickConfirmModalBarterButton(BarterstampListModel offer, int count)
    {
        // The screen stays open to input meanwhile; the dialog takes no second answer until this one is heard.
        _exchanging = offer;
        StartRoutine(_apiRequest.SimpleRequest(
            User.BarterStampExchange,
            new() { ["exchange_cd"] = offer.ExchangeCode, ["exchange_count"] = count },
            (Action<bool, Response?>)CompletedRequest));
    }

    public void CompletedRequest(bool succeeded, Response? response)
    {
        // Released on either outcome. If it stayed set after a failure, the dialog, which is left
        // open then, would ignore every button, the cancel button included.
        _confirm.IsWaiting = false;
        if (!succeeded || _exchanging == null) return;
        _confirm.Close();
        ForemostCanvasController.Instance.ShowModal(_complete);
        // A response without data is replaced by an empty dictionary, so InitModal has an object
        // to read from instead of null.
        _complete.InitModal(_exchanging, response?.GetData<JsonDict>(GetUserActionName(User.BarterStampExchange)) ?? [], _communicator);
        _exchanging = null;
    }

    public void onClickCompleteModalOKButton()
    {
        UIManager.Instance.InputNG();
        _complete.Close();
        StartRoutine(CreateList());
        UIManager.Instance.InputOK();
    }

    public void OnClickHelpButton() => TutorialModalController.Create().OpenModalAsHelp(TutorialModalController.Type.Barterstamp);

    public void StartTutorial() => TutorialModalController.Open(TutorialModalController.Type.Barterstamp);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut();
        // The tab has to be known before CreateList, which writes the message for it. An argument
        // that is missing or of another type gives tab 0, and an index out of range is clamped, so
        // 7 opens tab 2.
        _tab = AppSceneManager.Instance.GetArgument() is SceneParam param ? Math.Clamp(param.tabIndex, 0, 2) : 0;
        _communicator.OnClickCellBarterButton = onClickCellBarterButton;
        _communicator.OnClickConfirmModalBarterButton = onClickConfirmModalBarterButton;
        _communicator.OnClickCompleteModalOKButton = onClickCompleteModalOKButton;
        yield return _resourceLoader.Request();
        // Set before the lists exist, because a cell can open the confirm dialog, which loads its
        // pictures through this loader.
        _communicator.ResourceLoader = _resourceLoader;
        yield return CreateList();
        _pages.SelectTab(_tab);
        // Subscribed once the counts are filled, so that a change of tab finds the right message.
        // AddTo ends the subscription together with this component.
        _pages.Tabs!.Index.Subscribe(ChangedTab).AddTo(this);
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "BARTERSTAMP_TITLE".Localize(), helpCb: OnClickHelpButton);
        UIManager.Reveal();
        MenuScreen.PlayMusic();
        StartTutorial();
    }

    /// <summary>
    /// Turns master rows into a lookup by code. Where a code occurs twice the first row stays,
    /// since TryAdd leaves an existing entry alone; Add would throw there.
    /// </summary>
    static Dictionary<string, JsonDict> Index(List<JsonDict> rows, string key)
    {
        var index = new Dictionary<string, JsonDict>();
        foreach (var row in rows) index.TryAdd(row.GetAsString(key), row);
        return index;
    }

    [Scene(SceneName)]
    static Node Build()
    {
        var dialogs = ForemostCanvasController.Build();
        return Kit.Group(Kit.View<BarterstampSceneController>(scene => scene.Page(dialogs)), dialogs);
    }

    Node Page(Node dialogs)
    {
        _cardList = List(new BarterstampListViewCard(), BarterstampListCellCard.Create);
        _avatarList = List(new BarterstampListViewAvatar(), BarterstampListCellAvatar.Create);
        _itemList = List(new BarterstampListViewItem(), BarterstampListCellItem.Create);
        // The order of the pages fixes the tab numbers that the counts, the message keys and the
        // scene argument rely on.
        _pages = Kit.TabbedPages(["CARD", "AVATAR", "ITEM"], _cardList.Node, _avatarList.Node, _itemList.Node);
        // The arrows are hidden before their references are dropped; the other way round there
        // would be nothing left to hide.
        _pages.Scroller.LeftArrow?.Node.Hidden();
        _pages.Scroller.RightArrow?.Node.Hidden();
        (_pages.Scroller.LeftArrow, _pages.Scroller.RightArrow) = (null, null);
        dialogs.Add(_confirm = ExchangeConfirmModalController.Build(), _complete = ExchangeCompleteModalController.Build());
        var page = Kit.Group(
            Kit.Backdrop(),
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                Kit.Row(
                        Kit.Icon("stamp", 44),
                        Kit.Text("BARTERSTAMP_HOLDING", TextTypeStatus.Paragraph).Light().OneLine(),
                        _stampCount = Kit.Label(TextTypeStatus.Number, 36).Bold().OneLine().Named("StampCount"))
                    .Gap(12).Pad(new Edges(32, 0)).Sized(460, 72).Backed(Theme.Glass).At(Alignment.Top, 0, 12),
                _tabMessage = Kit.Label(TextTypeStatus.Paragraph).Light().OneLine().Top(48, 96).Named("TabMessage"),
                _pages.Fill(new Edges(0, 152, 0, 0))).Fill(MenuScreen.BetweenBars));
        _resourceLoader = page.Attach(new GenericResourceLoader(Package.PackageTextureCard, Package.PackageTextureAvatar, Package.PackageTextureItem));
        // The same request object serves the first load and each later CreateList, so the actions
        // named here must cover all masters and objects that CreateList reads.
        _apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [Master.Avatar, Master.Card, Master.Item],
            UserActions = [User.BarterStampList],
        });
        return page;
    }

    static T List<T>(T view, Func<IHasNode> cell) where T : BarterstampListView
    {
        view.Cell = cell;
        return Kit.Scroll(view, Kit.Column().Gap(16).Pad(Theme.Gap));
    }

    public sealed record SceneParam(int tabIndex, Action? cb);
}
