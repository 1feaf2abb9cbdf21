/*
 * Runs the lottery scene from its opening to the offer of a draw. OnStartRoutine waits for the
 * server's answer and the pictures, builds the data lists and pages, picks the opening page and
 * then sets watches that call Refresh whenever the tab, the page or the paging state changes. The
 * tab index and the page views' positions decide which lottery is shown; prices, discount and draw
 * are all derived from them. Input is locked during the opening and released by WaitForMenu once
 * the menu has come in, which also starts the timer for changing pick-ups.
 */
using R3;
using App.GachaScene.Models;
using App.Tutorial;
using static App.Common.ApiRequest;
using static App.GachaScene.GachaCommonButtonClass;
using Guide = App.Tutorial.TutorialModalController.Type;

namespace App.GachaScene;

/// <summary>
/// The lotteries: card lotteries on one tab and avatar lotteries on the other, a page each, with what the player can pay
/// with above them and the draw buttons below. A card lottery with several pick-ups shows the next one every 5 seconds.
/// </summary>
public sealed partial class GachaTopController : Component
{
    public const string SceneName = "GachaScene";
    const float ChangeImageInterval = 5;
    const string MenuIdle = "Menu_gacha_idle";

    ApiRequest _apiRequest = null!;
    GenericResourceLoader _loader = null!;
    GachaDrawFlow _drawFlow = null!;
    GachaCurrencyBar _currencies = null!;
    GachaDrawButtons _drawButtons = null!;
    CommonButton[] _tabs = null!;
    CommonPageScrollView[] _pageViews = null!;
    PageFooterContainerController[] _dots = null!;
    Node[] _emptyNotes = null!;
    Node _onedayLimitText = null!;
    GachaImageMaxFit _background = null!;
    CanvasGroup _menuCanvas = null!;
    Animator _menuAnimator = null!;
    CommonText _lineupLabel = null!;

    GachaTopCardView _cardView = null!;
    GachaTopAvatarView _avatarView = null!;
    /// <summary>
    /// Both lists are in display order and a lottery's position is its page number, so they must
    /// not be reordered once the pages are built.
    /// </summary>
    List<GachaTopDataClass> _gachaTopCardClasses = [];
    List<GachaTopDataClass> _gachaTopAvatarClasses = [];
    GachaList _gachaList = null!;
    PresentMst _presentMaster = null!;
    CardMst _cardMaster = null!;
    AvatarMst _avatarMaster = null!;
    /// <summary>
    /// Purchased points, free points and medals, in this order, read once by MakeDataModel.
    /// </summary>
    long _compensetionDiaCount, _freeDiaCount, _ticketCount;
    int _tabIndex;
    /// <summary>
    /// Seconds since the last pick-up change, drag, page scroll or tab change.
    /// </summary>
    float _dispChangeTimer;
    /// <summary>
    /// False until the menu's entrance has ended; until then neither the timer runs nor a draw is
    /// accepted.
    /// </summary>
    bool _buttonAnimationEndFlg;

    public static class GachaType
    {
        public const string One = "one";
        public const string Ten = "ten";
        public const string Discount = "discount";
    }

    [Entry(SceneName)]
    public static void ChangeScene(Action? cb) => ChangeScene(0, 0, cb);

    public static void ChangeScene(long tabIndex, long subIndex, Action? cb) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam((int)tabIndex, (int)subIndex, "", cb));

    /// <summary>
    /// The code takes precedence over the page index, which is why 0 is passed for it.
    /// </summary>
    public static void ChangeScene(long tabIndex, string gachaCode, Action? cb = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam((int)tabIndex, 0, gachaCode, cb));

    /// <summary>
    /// Only the card mode gives the card list; every other value falls to the avatar list.
    /// </summary>
    List<GachaTopDataClass> ListOf(int tab) => tab == Gacha.GachaMode.Card ? _gachaTopCardClasses : _gachaTopAvatarClasses;

    /// <summary>The page inside the tab. With two lotteries the pages loop through copies, so it is taken modulo.</summary>
    int GetSubIndex(int tab) => ListOf(tab).Count == 0 ? 0 : _pageViews[tab].PageIndex % ListOf(tab).Count;

    /// <summary>
    /// Worked out anew at each read, and null when the tab has no lottery, so callers that need one
    /// steady lottery take it into a local.
    /// </summary>
    GachaTopDataClass? Shown => ListOf(_tabIndex) is { Count: > 0 } list ? list[GetSubIndex(_tabIndex)] : null;

    protected override IEnumerator OnStartRoutine()
    {
        // MakeDataModel reads the answer and the pages take their sprites from the loader, so
        // nothing may run before both are done.
        yield return Wait.Until(() => _apiRequest.IsCompleted && _loader.IsCompleted);
        MakeDataModel();
        yield return _drawFlow.LoadIcons(_loader);
        _cardView = GachaTopCardView.Attach(_pageViews[0], _background);
        _avatarView = GachaTopAvatarView.Attach(_pageViews[1], _background);
        yield return BuildPages();

        // Pairs with InputOK in WaitForMenu; a break anywhere in between leaves the scene without
        // input.
        UIManager.Instance.InputNG();
        // A missing argument, or one of another type, opens the card tab on its first page.
        var param = AppSceneManager.Instance.GetArgument() as SceneParam ?? new SceneParam(0, 0, "", null);
        _tabIndex = Math.Clamp(param.tabIndex, Gacha.GachaMode.Card, Gacha.GachaMode.Avatar);
        var list = ListOf(_tabIndex);
        // An unknown code gives -1 from FindIndex, which Max turns into the first page. Without a
        // code the index counts, and the clamp below holds it in range: 7 with three lotteries
        // becomes 2.
        var subIndex = param.gachaCode != "" ? Math.Max(0, list.FindIndex(item => item.GachaCode == param.gachaCode)) : param.subIndex;
        // The count is checked first because Math.Clamp throws when the upper bound, here -1 for
        // an empty list, is below the lower.
        if (list.Count > 0) _pageViews[_tabIndex].SetPage(Math.Clamp(subIndex, 0, list.Count - 1), animate: false);

        yield return UIManager.Instance.CreateHeaderFooter();
        ChangeCardAvatarCallback();
        _drawButtons.Pressed += GachaSelectButtonPush;
        yield return null;
        // One tuple stands for all that Refresh depends on, so a change in any of its values
        // brings the screen up to date.
        this.Watch(() => (_tabIndex, GetSubIndex(0), GetSubIndex(1), _pageViews[0].IsPagingScroll || _pageViews[1].IsPagingScroll), _ => Refresh());
        for (var tab = 0; tab < 2; tab++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy both
            // would later read 2 and index past the arrays.
            var view = tab;
            this.Watch(() => _pageViews[view].IsPagingScroll, paging =>
            {
                if (!paging && _tabIndex == view) ScrollEndCallback(view == Gacha.GachaMode.Card);
            });
        }
        // Dragging a page holds off the automatic change, so the picture is not swapped under the
        // finger.
        this.Watch(() => _pageViews[0].DiffX, diffX =>
        {
            if (diffX != 0) _dispChangeTimer = 0;
        });
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "GACHA_TOP_TITLE".Localize(), null, ShowHelpModal);
        UIManager.Instance.FadeIn(StartTutorial);
        MusicManager.Instance.PlaySound(BgmSoundCd.GachaTop, false);
    }

    protected override void OnUpdate()
    {
        if (!_buttonAnimationEndFlg) return;
        _dispChangeTimer += Time.Delta;
        if (_dispChangeTimer > ChangeImageInterval) ChangeImage();
    }

    /// <summary>
    /// Sorts the server's lotteries into two lists by category, with whatever is not a card lottery
    /// going to the avatars. The masters have to be made first, since the utility that packs each
    /// lottery draws on them.
    /// </summary>
    void MakeDataModel()
    {
        _presentMaster = new PresentMst(_apiRequest);
        _avatarMaster = new AvatarMst(_apiRequest);
        _cardMaster = new CardMst(_apiRequest);
        _gachaList = new GachaList(_apiRequest);
        var status = new UserStatusMin(_apiRequest.GetObject(User.UserStatusMin));
        using (var utility = new GachaParamUtility(_presentMaster, _cardMaster, _avatarMaster))
        {
            foreach (var lottery in _gachaList.GachaLists)
                (lottery.Category == GachaTopDataClassFactory.CardCategory ? _gachaTopCardClasses : _gachaTopAvatarClasses)
                    .Add(GachaTopDataClassFactory.GachaPack(lottery, utility));
        }

        // OrderBy is stable, so lotteries with the same order number keep the server's order.
        _gachaTopCardClasses = [.. _gachaTopCardClasses.OrderBy(item => item.OrderNumber)];
        _gachaTopAvatarClasses = [.. _gachaTopAvatarClasses.OrderBy(item => item.OrderNumber)];
        (_ticketCount, _freeDiaCount, _compensetionDiaCount) = (_gachaList.Medal, status.PointFree, status.PointPurchased);
        // Grouped by the player's culture, such as 12,345 in English; the last 0 in the format
        // makes a count of zero show as 0.
        _currencies.Show(_freeDiaCount, _compensetionDiaCount, _ticketCount, count => string.Format(LanguageManager.Culture, "{0:#,0}", count));
    }

    IEnumerator BuildPages()
    {
        _cardView.BgImageSetCallback = _background.OverlapBackground;
        _cardView.IsTapImageChangeButton.Where(tapped => tapped).Subscribe(_ =>
        {
            // Set back at once, because a reactive property publishes only changes: a second tap
            // would otherwise write true over true and go unheard. The filter above drops this
            // false.
            _cardView.IsTapImageChangeButton.Value = false;
            ChangeImage();
        }).AddTo(this);
        // Both callbacks are in place before the Init calls, so the views have them from the
        // start.
        _cardView.OnedayLimit = _avatarView.OnedayLimit = ShowDiscount;
        yield return _cardView.Init(_gachaTopCardClasses, _loader);
        yield return _avatarView.Init(_gachaTopAvatarClasses, _loader);

        for (var tab = 0; tab < 2; tab++)
        {
            _dots[tab].Init(ListOf(tab).Count, 0);
            _dots[tab].Node.SetActive(ListOf(tab).Count > 1);
            _emptyNotes[tab].SetActive(ListOf(tab).Count == 0);
        }
    }

    /// <summary>Puts the shown lottery's prices, discount and picture on the screen, and fades the menu while paging.</summary>
    void Refresh()
    {
        _dots[_tabIndex].Index = GetSubIndex(_tabIndex);
        var shown = Shown;
        _drawButtons.SetPriceMessage(shown, _ticketCount);
        ShowDiscount(shown);
        _drawButtons.SetInteractable(shown != null);
        var paging = _pageViews[_tabIndex].IsPagingScroll;
        // No draw can be pressed while two pages are in sight and the shown lottery is still
        // undecided.
        _menuCanvas.Interactable = !paging;
        _menuCanvas.TweenAlpha(paging ? 0 : 1, 0.1f);
        foreach (var tab in _tabs) tab.Interactable = !paging;
    }

    /// <summary>A page scroll has ended: the change of pick-up starts its wait again, and the page's discount shows.</summary>
    public void ScrollEndCallback(bool isCard)
    {
        _dispChangeTimer = 0;
        var tab = isCard ? Gacha.GachaMode.Card : Gacha.GachaMode.Avatar;
        // On an empty tab the index is 0 and the lookup gives null, which hides the discount.
        ShowDiscount(ListOf(tab).ElementAtOrDefault(GetSubIndex(tab)));
    }

    /// <summary>The one-day button and its note, for a lottery that has today's discounted draw left.</summary>
    void ShowDiscount(GachaTopDataClass? lottery)
    {
        // A null lottery compares as false, so button and note disappear together.
        var discount = lottery?.discountFlg == 1;
        _drawButtons.ShowDiscount(discount);
        _onedayLimitText.SetActive(discount);
    }

    /// <summary>
    /// Brings every per-tab node in line with _tabIndex, which the caller must have set before.
    /// </summary>
    public void ChangeCardAvatarCallback()
    {
        _dispChangeTimer = 0;
        for (var tab = 0; tab < 2; tab++)
        {
            _tabs[tab].IsSelected = tab == _tabIndex;
            _pageViews[tab].Node.SetActive(tab == _tabIndex);
            _dots[tab].Node.SetActive(tab == _tabIndex && ListOf(tab).Count > 1);
            _emptyNotes[tab].SetActive(tab == _tabIndex && ListOf(tab).Count == 0);
        }

        _cardView.OverlapSkipCard();
        (_tabIndex == 0 ? (GachaTopViewBase)_cardView : _avatarView).ResetImage();
        _lineupLabel.Key = _tabIndex == 0 ? "GACHA_LINEUP_CARD" : "GACHA_LINEUP_AVATAR";
        Refresh();
    }

    void SelectTab(int tab)
    {
        // A tab change during a scroll is refused, so a page is never left hidden halfway through
        // its turn.
        if (tab == _tabIndex || _pageViews[_tabIndex].IsScroll) return;
        _tabIndex = tab;
        ChangeCardAvatarCallback();
    }

    /// <summary>The next pick-up of the shown card lottery.</summary>
    void ChangeImage()
    {
        // Reset before the checks, so that a tab or lottery with nothing to change is tried again
        // after 5 seconds and not on every frame.
        _dispChangeTimer = 0;
        if (_tabIndex != 0 || _cardView.Pages.ElementAtOrDefault(GetSubIndex(0)) is not { } page) return;
        if (page.Lottery.CardInfo.Count < 2) return;
        // Wraps round: with three pick-ups, index 2 leads to (2 + 1) % 3 = 0.
        var next = (_cardView.GetActiveGachaCardControllerIndex() + 1) % page.Lottery.CardInfo.Count;
        if (_cardView.NextImageAndCloneImageLoad(next)) _dispChangeTimer = 0;
    }

    /// <summary>
    /// Called when the fade-in ends. The guide opens by itself only while its saved flag is
    /// missing, and the menu's entrance starts without waiting for it to close.
    /// </summary>
    public void StartTutorial()
    {
        if (!TutorialModalController.ExistsSavedFlag(Guide.GachaList)) TutorialModalController.Open(Guide.GachaList);
        _menuAnimator.SetTrigger("MenuStart");
        StartRoutine(WaitForMenu());
    }

    IEnumerator WaitForMenu()
    {
        while (!_menuAnimator.IsIn(MenuIdle)) yield return Wait.Seconds(0.01f);
        _buttonAnimationEndFlg = true;
        UIManager.Instance.InputOK();
    }

    public void ShowHelpModal() => TutorialModalController.OpenAsHelp(Guide.GachaList);

    void OpenCautionModal()
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<GachaCautionModal>(GachaCautionModal.TemplatePath);
        modal.Show();
    }

    void LineUpScene()
    {
        if (Shown == null) return;
        // The history is set before the scene changes, while this scene's name is still the one to
        // record.
        AppSceneManager.Instance.SetSceneHistory(SceneName);
        GachaItemListController.ChangeScene(_tabIndex, GetSubIndex(_tabIndex), Shown.GachaCode, null);
    }

    /// <summary>The decision and its dialog. The tab and page are taken now, and the draw rests on them.</summary>
    public void GachaSelectButtonPush(GachaButtonType type)
    {
        // The pattern takes the lottery into a local, so the rest of the method works on one
        // lottery even if the page moves.
        if (!_buttonAnimationEndFlg || Shown is not { } lottery) return;
        var (tab, page) = (_tabIndex, GetSubIndex(_tabIndex));
        using var decision = new GachaCommonButtonClass(
            _gachaTopCardClasses, _gachaTopAvatarClasses, tab, page, _compensetionDiaCount, _freeDiaCount, _ticketCount);
        var (choice, playType) = GachaDrawFlow.Decide(decision, type);
        var name = _gachaList.GachaLists.FirstOrDefault(item => item.GachaCode == lottery.GachaCode)?.GachaName ?? "";
        // The execution parameter is made now, but the Gacha and its timestamp parameter only when
        // the flow calls this function. Tab and page are the locals taken above, so a later page
        // turn does not alter the draw.
        _drawFlow.Offer(choice, Gacha.CreateGachaExecParameter(_gachaList, lottery, playType), exec => new Gacha(
            lottery.GachaCode, playType, exec, _gachaList, _presentMaster, _cardMaster, _avatarMaster,
            _gachaList.CreateGachaExecTimestampParameter(), tab, page, _gachaTopCardClasses, _gachaTopAvatarClasses, name));
    }

    /// <summary>
    /// An empty gachaCode means that subIndex chooses the page.
    /// </summary>
    public sealed record SceneParam(int tabIndex, int subIndex, string gachaCode, Action? cb);
}
