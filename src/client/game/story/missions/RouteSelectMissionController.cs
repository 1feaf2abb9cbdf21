/*
 * Prepares the route choice, shows it and answers with what the player picks. The character,
 * mission and love points have to be set before OnStartRoutine reads them, and Show should wait
 * for IsReady. From then on OnClickButton drives the panel: peeping and going back switch between
 * three pages, selecting raises the answer and closes, and the close button closes without an
 * answer.
 */
using Halden.CommonUI.Sounds;
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.Missions;

/// <summary>
/// The choice between a partner's two routes, each with a preview. It answers with the route, or for one that is still
/// closed with the place where love points are to be had.
/// </summary>
public sealed partial class RouteSelectMissionController : MissionController
{
    public const string ItemShop = "item_shop";
    public const string ItemBox = "item_box";

    /// <summary>The panel's buttons, as <see cref="OnClickButton"/> numbers them.</summary>
    public const int CloseButton = 0, PeepBelovedRouteButton = 1, PeepLovingRouteButton = 2, SelectBelovedRouteButton = 3,
        SelectLovingRouteButton = 4, ReturnTopButtonA = 5, ReturnTopButtonB = 6;

    const float FadeSeconds = 0.2f;
    const string DecideCue = "2073";

    /// <summary>
    /// The first argument is both the answer given for an open route and part of its picture names;
    /// the second picks the items that raise its love points.
    /// </summary>
    readonly Route _beloved = new(RouteType.A, "love_p1");
    readonly Route _loving = new(RouteType.B, "love_p2");
    ApiRequest _apiRequest = null!;
    CanvasGroup _dialog = null!;
    Node _select = null!;
    CommonText _message = null!;

    public override void Show()
    {
        _dialog.Node.SetActive(true);
        ShowRouteSelect();
        Fade(from: 0, to: 1);
    }

    /// <summary>
    /// Runs the loading in order: item data, picture package, texts and cards, then the two preview
    /// pictures from that package.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        var pictures = new PackageTextureMission();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([pictures]);

        // The cast holds only for a mission whose condition is a route choice, the kind that this
        // panel's template is registered for.
        var condition = (RouteSelectCondition)Mission.Condition!;
        _message.Text = string.Join(
            '\n',
            Judge(_beloved, lack: condition.RequiredAParameter - LovePointA),
            Judge(_loving, lack: condition.RequiredBParameter - LovePointB),
            "ROUTE_SELECT_MESSAGE_COMMON".Localize());
        foreach (var route in new[] { _beloved, _loving })
            yield return pictures.LoadSprite(route.Picture, $"/route/select/{Mission.Code}_{route.Code}.png", this);
        // Set last, so that whoever waits for it never shows a panel with blank pictures.
        IsReady = true;
    }

    /// <summary>Opens the route or leaves it closed, and gives the line that says so.</summary>
    static string Judge(Route route, long lack)
    {
        // Having exactly the required points is enough. With 500 required and 480 held the lack is
        // 20, the route stays closed and the text is given the 20; with 500 held the lack is 0 and
        // it opens.
        route.IsOpen = lack <= 0;
        route.SelectButton.ButtonText.Key = route.IsOpen ? "ROUTE_SELECT_SELECT" : $"ROUTE_SELECT_ITEM_SHOP_{route.Letter}";
        route.Card.Sprite = BuiltIn.Sprite($"Story/Routes/{route.Code}_{(route.IsOpen ? "open" : "closed")}");
        return (route.IsOpen ? $"ROUTE_{route.Letter}_SELECTABLE" : $"ROUTE_{route.Letter}_NOT_SELECTABLE").Localize(lack);
    }

    public void OnClickButton(int index)
    {
        if (index == CloseButton) Close();
        else if (index == PeepBelovedRouteButton) Peep(_beloved);
        else if (index == PeepLovingRouteButton) Peep(_loving);
        else if (index == SelectBelovedRouteButton) Select(_beloved);
        else if (index == SelectLovingRouteButton) Select(_loving);
        else if (index is ReturnTopButtonA or ReturnTopButtonB) ShowRouteSelect();
    }

    void ShowRouteSelect() => ShowPage(_select);

    void Peep(Route route)
    {
        // Peeping works only from the choice page, so a second tap that arrives when a preview is
        // already up cannot replace it.
        if (_select.ActiveSelf)
            ShowPage(route.Page);
    }

    void ShowPage(Node shown)
    {
        // Switches all three pages each time, so exactly one is left active.
        foreach (var page in new[] { _select, _beloved.Page, _loving.Page })
            page.SetActive(page == shown);
    }

    void Select(Route route)
    {
        if (route.IsOpen)
            SoundManager.PlayButtonSE(DecideCue);
        else
            SoundManager.PlayButtonSE(isPositive: true);
        // An open route answers with its code. A closed one sends the player to the item box if he
        // already holds a fitting item, and otherwise to the shop. The listeners run here, before
        // the fade starts.
        Answer(route.IsOpen ? route.Code : HaveLovePointUpItem(route.ItemTarget) ? ItemBox : ItemShop);
        Close();
    }

    bool HaveLovePointUpItem(string itemTarget)
    {
        var held = new ItemList(_apiRequest);
        // Goes through the items in the table that act on this route's points and stops at the
        // first one the player holds.
        return new ItemMst(_apiRequest).FilterByItemTarget(itemTarget).Exists(item => held.GetByItemCd(item.ItemCd) != null);
    }

    void Close() => Fade(from: 1, to: 0);

    void Fade(float from, float to)
    {
        // Input is off while the fade runs, so that no button can be tapped halfway. Each InputNG
        // here is paired with the InputOK in the completion callback.
        UIManager.Instance.InputNG();
        _dialog.Alpha = from;
        _dialog.TweenAlpha(to, FadeSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            // After fading out to 0 the dialog is deactivated, which is why Show activates it
            // again before it fades in.
            _dialog.Node.SetActive(to > 0);
            UIManager.Instance.InputOK();
        });
    }

    /// <summary>One route's share of the panel.</summary>
    sealed class Route(string code, string itemTarget)
    {
        public string Code => code;

        /// <summary>As it is written in text keys.</summary>
        public string Letter => code.ToUpperInvariant();

        public string ItemTarget => itemTarget;

        public bool IsOpen { get; set; }

        public Image Card { get; set; } = null!;

        public Node Page { get; set; } = null!;

        public Image Picture { get; set; } = null!;

        public CommonButton SelectButton { get; set; } = null!;
    }
}
