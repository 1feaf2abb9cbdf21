/*
 * Runs the line-up screen from the scene argument to the filled grids. OnStartRoutine waits for
 * the data, takes tab, page and code from SceneParam, lets MakeDataModel choose the lottery and
 * InitItemIcons build its cells, and only then sets the header and fades in. The chosen lottery
 * lives in _selectDetailClass, which the icons, the rate headings and the rates button all read;
 * null there means there is nothing to show. Cells share one item detail dialog, while the rates
 * dialog is created at each press.
 */
using App.GachaScene.Models;
using App.GemShop.Controller;
using static App.Common.ApiRequest;

namespace App.GachaScene;

/// <summary>
/// One lottery's line-up: its items by rarity, each rarity headed by its total rate, pick-ups first. An item opens its
/// detail, and the rates button lists every item with its own rate.
/// </summary>
public sealed partial class GachaItemListController : Component
{
    public const string SceneName = "GachaItemListScene";
    /// <summary>
    /// The position of a rarity here is also its index in _contents, _rateContainers, _rateTexts
    /// and SectionKeys.
    /// </summary>
    static readonly int[] Rarities = [Const.RaritySSR, Const.RaritySR, Const.RarityR, Const.RarityN];

    ApiRequest _apiRequest = null!;
    GenericResourceLoader _loader = null!;
    GachaCurrencyBar _currencies = null!;
    Image _logo = null!;
    Node[] _contents = null!;
    RateContainers[] _rateContainers = null!;
    CommonText[] _rateTexts = null!;
    Node _emptyNote = null!;
    GachaRateItemDetailController _gachaRateItemDetailController = null!;

    /// <summary>
    /// Tab 0 holds the cards and tab 1 the avatars. The page counts within the tab's lotteries
    /// after sorting by order number.
    /// </summary>
    int _tabIndex, _subIndex;
    string _gachaCode = "";
    PresentMst _presentMaster = null!;
    CardMst _cardMaster = null!;
    AvatarMst _avatarMaster = null!;
    GachaList _gachaList = null!;
    readonly List<(GachaList.ListClass Lottery, GachaDetailDataClass Detail)> _gachaTopCardClasses = [], _gachaTopAvatarClasses = [];
    GachaDetailDataClass? _selectDetailClass;

    public static void ChangeScene(int tabIndex, int subIndex, Action? cb) => ChangeScene(tabIndex, subIndex, "", cb);

    /// <summary>The code picks the lottery, so that a line-up changed meanwhile still shows the one that was chosen.</summary>
    public static void ChangeScene(int tabIndex, int subIndex, string gachaCode, Action? cb) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(cb, tabIndex, subIndex, gachaCode));

    protected override IEnumerator OnStartRoutine()
    {
        // The masters are parsed from the reply and the pictures come through the loader, so
        // neither step below can start before both are complete.
        yield return Wait.Until(() => _apiRequest.IsCompleted && _loader.IsCompleted);
        // Tab 5 becomes 1 and page -3 becomes 0. The upper end of the page is checked in
        // MakeDataModel, once the number of lotteries is known. Without a SceneParam the fields
        // keep their defaults, the first card page.
        if (AppSceneManager.Instance.GetArgument() is SceneParam param)
            (_tabIndex, _subIndex, _gachaCode) = (Math.Clamp(param.tabIndex, 0, 1), Math.Max(0, param.subIndex), param.gachaCode);
        // Must come before InitItemIcons, which reads the lottery chosen here.
        MakeDataModel();
        yield return InitItemIcons();

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "GACHA_ITEMLIST_TITLE".Localize());
        // Goes back to the tab and page this screen was opened with, not to the place of the
        // lottery found by its code.
        UIManager.Instance.Header!.onClickBack = () => GachaTopController.ChangeScene(_tabIndex, _subIndex, null);
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        MusicManager.Instance.PlaySound(BgmSoundCd.GachaOther, false);
    }

    void MakeDataModel()
    {
        _presentMaster = new PresentMst(_apiRequest);
        _cardMaster = new CardMst(_apiRequest);
        _avatarMaster = new AvatarMst(_apiRequest);
        _gachaList = new GachaList(_apiRequest);
        var status = new UserStatusMin(_apiRequest.GetObject(User.UserStatusMin));
        // The utility is needed only while the details are built; they keep the item infos it
        // returned, not the utility, so it can be disposed of after the loop.
        using (var utility = new GachaParamUtility(_presentMaster, _cardMaster, _avatarMaster))
        {
            foreach (var lottery in _gachaList.GachaLists)
            {
                // Every category other than the card one counts as avatar. List and kind must
                // agree, because the kind decides which master the items are looked up in.
                var isCard = lottery.Category == GachaTopDataClassFactory.CardCategory;
                (isCard ? _gachaTopCardClasses : _gachaTopAvatarClasses)
                    .Add((lottery, GachaDetailDataClass.GetDetailParam(lottery, isCard ? GachaKind.Card : GachaKind.Avatar, utility)));
            }
        }

        // The sort is stable, so lotteries with equal order numbers keep the order of the reply.
        var list = (_tabIndex == 0 ? _gachaTopCardClasses : _gachaTopAvatarClasses).OrderBy(entry => entry.Detail.OrderNumber).ToList();
        var chosen = list.FindIndex(entry => entry.Lottery.GachaCode == _gachaCode);
        // The code goes first and the page is the fallback. With three lotteries and an unknown
        // code, page 1 gives the second one, while page 5 gives -1 and so no lottery.
        if (chosen < 0) chosen = _subIndex < list.Count ? _subIndex : -1;
        _selectDetailClass = chosen >= 0 ? list[chosen].Detail : null;
        _currencies.Show(status.PointFree, status.PointPurchased, _gachaList.Medal, "NUM_WITH_COMMA");
        // ItemRate holds the rarity's whole rate as the server gave it, whereas Rate holds the
        // share of a single item. A rarity without an entry, or no lottery at all, prints 0.00％.
        for (var i = 0; i < Rarities.Length; i++)
            _rateTexts[i].Text = GachaDetailDataClass.Percent(_selectDetailClass?.ItemRate.GetValueOrDefault(Rarities[i]) ?? 0);
    }

    IEnumerator InitItemIcons()
    {
        _emptyNote.SetActive(_selectDetailClass == null);
        if (_selectDetailClass is not { } detail)
        {
            foreach (var container in _rateContainers) container.SetActive(false);
            yield break;
        }

        // Started without waiting, so the cells do not depend on when the logo arrives.
        StartRoutine(_loader.LoadSprite<PackageTextureGacha>(_logo, $"{GachaPaths.Code(detail.GachaCode)}/logo.png"));
        for (var i = 0; i < Rarities.Length; i++)
        {
            // Pick-ups are added first to stand at the head of the grid. ItemList leaves out the
            // codes in PickupList, so no item appears twice.
            yield return AddContents(Rarities[i], detail.PickupList, _contents[i]);
            yield return AddContents(Rarities[i], detail.ItemList, _contents[i]);
            // Can only be decided after both calls have added their cells.
            _rateContainers[i].SetActive(_contents[i].Children.Count > 0);
        }
    }

    /// <summary>
    /// Works through the items one after another, waiting for each thumbnail. OnStartRoutine waits
    /// for the whole run, so the screen fades in with its cells in place.
    /// </summary>
    IEnumerator AddContents(int rarity, Dictionary<string, GachaItemInfo> items, Node parent)
    {
        foreach (var info in items.Values.Where(info => info.Rarity == rarity))
        {
            var cell = GachaItemThumbnailController.Build();
            parent.Add(cell.Node);
            // Type follows the tab, which also chose the list these items come from. An avatar has
            // no card, so its IsStory is false; a card needs at least one story.
            var status = new GachaDetailStatus
            {
                ItemSpriteName = info.SpriteName,
                ItemDetailText = info.DetailMessage,
                ItemDetailStatusText = info.CharmValue.ToString("N0", LanguageManager.Culture),
                IsStory = info.card is { CardStoryList.Count: > 0 },
                Type = _tabIndex != 0 ? "avatar" : "card",
            };
            // The runtime type of ItemObject picks the Setup. An object of neither type gets no
            // Setup, but its cell still receives Init below.
            if (info.ItemObject is AvatarMst.AvatarListClass avatar)
                yield return cell.Thumbnail.Setup(avatar, _loader, info.IsPickupData);
            else if (info.ItemObject is CardMst.Card card)
                yield return cell.Thumbnail.Setup(card, _loader, _apiRequest.Timestamp, info.IsPickupData, startTimerDisable: true);
            cell.Init(_gachaRateItemDetailController, status, _loader);
        }
    }

    void DispDitalModal()
    {
        // Without a lottery there are no rates to list, so the press does nothing.
        if (_selectDetailClass == null) return;
        // A fresh dialog each time, since Init builds its rows only once per instance. It is
        // filled before it is shown.
        var dialog = ForemostCanvasController.Instance.InstantiateModal<GachaRateDetailController>(GachaRateDetailController.TemplatePath);
        dialog.Init(_selectDetailClass);
        dialog.Show();
    }

    /// <summary>A rarity's section: its items and the heading with its rate.</summary>
    public sealed class RateContainers(Node content, Node labelBase)
    {
        public Node Content => content;

        public Node LabelBase => labelBase;

        public void SetActive(bool isEnable)
        {
            content.SetActive(isEnable);
            labelBase.SetActive(isEnable);
        }
    }

    public sealed record SceneParam(Action? cb, int tabIndex, int subIndex, string gachaCode = "");
}

/// <summary>What a line-up cell hands to the item detail.</summary>
public sealed class GachaDetailStatus
{
    /// <summary>
    /// OpenItemDetailModal compares this with "card" exactly and handles any other value as an
    /// accessory.
    /// </summary>
    public string Type { get; set; } = "card";

    /// <summary>
    /// The bare file name; LoadImages puts the folder and the ending around it.
    /// </summary>
    public string ItemSpriteName { get; set; } = "";

    public string ItemDetailText { get; set; } = "";

    public string ItemDetailStatusText { get; set; } = "";

    public bool IsStory { get; set; }
}
