/*
 * Runs the screen that follows a draw. ChangeScene hands over the finished Gacha, and the start
 * routine waits for the request and the packages, fills the single or ten layout, sets balances
 * and prices, and fades in. Turning converted duplicates over to their seals is left to the
 * callback of that fade. A press on a draw button is decided against the balances read at the
 * start, and the draw flow gets a way to build the next Gacha from the reply. Prizes are handled
 * by their position in Results, which is also their slot number in the ten layout.
 */
using App.Common.Sns;
using App.GachaScene.Models;
using App.GemShop.Controller;
using App.Inventory;
using static App.Common.ApiRequest;
using static App.GachaScene.GachaCommonButtonClass;

namespace App.GachaScene;

/// <summary>
/// What a draw gave: one prize with its name, or ten, each marked when new; a duplicate card turns into the seals it
/// became. The same lottery can be drawn again from here, and the prizes are waiting in the present box.
/// </summary>
public sealed partial class GachaResultController : Component
{
    public const string SceneName = "GachaResultScene";

    ApiRequest _apiRequest = null!;
    GenericResourceLoader _loader = null!;
    GachaDrawFlow _drawFlow = null!;
    GachaCurrencyBar _currencies = null!;
    GachaDrawButtons _drawButtons = null!;
    GachaResultOneItemController _oneItemContainer = null!;
    GachaResultTenItemController _tenItemContainer = null!;
    Node _duplicateText = null!;
    CommonText _gachaName = null!;
    Node _cautionButton = null!;
    Node[] _discountEnableObjects = [];
    Animator _animator = null!;
    SnsPosting _snsPosting = null!;

    Gacha _gacha = null!;
    GachaList _gachaList = null!;
    ItemMst _itemMaster = null!;
    long _compensetionDiaCount, _freeDiaCount, _ticketCount;
    /// <summary>
    /// Filled only for a single converted prize; TurnCards passes it on as the name to show after
    /// the turn.
    /// </summary>
    string _tradeMessage = "";

    public static void ChangeScene(Gacha gr, Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb, gr));

    IReadOnlyList<GachaExec.ItemListClass> Results => _gacha.GachaExecute.GachaLists;

    /// <summary>
    /// Every mode but Card counts as avatar, which picks the package, the master and the present
    /// tab.
    /// </summary>
    bool IsAvatar => _gacha.Index != Gacha.GachaMode.Card;

    protected override IEnumerator OnStartRoutine()
    {
        // Without a draw in the argument the routine ends here, before the menu or either layout
        // is shown.
        if (AppSceneManager.Instance.GetArgument() is not SceneParam { gachaResult: { } gacha }) yield break;
        _gacha = gacha;
        yield return Wait.Until(() => _apiRequest.IsCompleted && _loader.IsCompleted);
        var status = new UserStatusMin(_apiRequest.GetObject(User.UserStatusMin));
        _itemMaster = new ItemMst(_apiRequest);
        yield return _drawFlow.LoadIcons(_loader);

        _gachaList = _gacha.GachaList;
        // A lottery that is not in the list counts as having no discount, so its button is hidden
        // too.
        var discount = _gachaList.GachaLists.FirstOrDefault(lottery => lottery.GachaCode == _gacha.GachaCode)?.DiscountFlag ?? 0;
        if (discount == 0)
            foreach (var item in _discountEnableObjects) item.SetActive(false);
        InitButtons();
        yield return MakeGetItemPanels();

        (_compensetionDiaCount, _freeDiaCount) = (status.PointPurchased, status.PointFree);
        // Set before SetPriceMessate, which passes the count on to choose between tickets and
        // gems.
        _ticketCount = new GachaList(_apiRequest).Medal;
        _currencies.Show(_freeDiaCount, _compensetionDiaCount, _ticketCount, "MINIGAME_GEM_QT_FORMAT");
        SetPriceMessate();
        _gachaName.Text = "GACHA_RESULT_AGAIN".Localize(_gacha.GachaName);

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "GACHA_RESULT_TITLE".Localize());
        UIManager.Instance.Header!.onClickBack = () => GachaTopController.ChangeScene(_gacha.Index, 0, null);
        UIManager.Instance.FadeIn(() =>
        {
            _animator.SetTrigger("MenuStart");
            UIManager.Instance.InputOK();
            // Left to the fade's callback; by then MakeGetItemPanels has loaded the pictures and
            // set the seal's name.
            if (Results.Any(SelectTradeSeal)) TurnCards();
        });
        MusicManager.Instance.PlaySound(BgmSoundCd.GachaResult, false);
    }

    /// <summary>The single or ten layout, and the phrase for sharing.</summary>
    IEnumerator MakeGetItemPanels()
    {
        var converted = Results.Any(SelectTradeSeal);
        _cautionButton.SetActive(converted);
        _duplicateText.SetActive(converted);
        if (_gacha.IsTen)
        {
            _tenItemContainer.Node.SetActive(true);
            ShareTen();
            // This creates the slots, so the marks below must wait for it: both setters skip an
            // index that has no slot yet.
            yield return _tenItemContainer.LoadImage(_loader, [.. Results.Select(PictureName)], IsAvatar);
            for (var i = 0; i < Results.Count; i++)
            {
                _tenItemContainer.SetActiveNewImage(i, Results[i].NewFlg == 1);
                _tenItemContainer.SetRarity(i, Results[i].Rarity);
            }
            yield break;
        }

        _oneItemContainer.Node.SetActive(true);
        if (Results.FirstOrDefault() is not { } result) yield break;
        var name = NameOf(result);
        _oneItemContainer.ItemText.Text = name;
        if (SelectTradeSeal(result))
        {
            // The seal is reached by way of the present master; an item that is not found leaves
            // the name empty.
            var give = _gacha.PresentMaster.GetByPresentCd(result.GivePresentCode);
            _tradeMessage = _itemMaster.GetByItemCd(give?.ItemCode ?? "")?.ItemName ?? "";
        }

        // Rarities are whole numbers, so this means SR or better, and the prize must be new as
        // well.
        if (result.Rarity > Const.RaritySR - 1 && result.NewFlg == 1)
        {
            _snsPosting.SetSituation(Situation.GachaResultSceneHighRarity);
            _snsPosting.AddReplaceText(ReplaceKey.CardName, name);
            _snsPosting.AddReplaceText(ReplaceKey.Rarity, RarityText(result.Rarity));
        }
        else
        {
            _snsPosting.SetSituation(Situation.GachaResultSceneLowRarity);
            _snsPosting.AddReplaceText(ReplaceKey.EventName, _gacha.GachaName);
        }

        yield return _oneItemContainer.LoadImage(_loader, PictureName(result), IsAvatar);
        _oneItemContainer.SetActiveNewImage(result.NewFlg == 1);
    }

    void InitButtons() => _drawButtons.Pressed += GachaSelectButtonPush;

    /// <summary>Tickets when there are enough, else the price in gems; nothing to draw when the lottery has gone.</summary>
    void SetPriceMessate()
    {
        _drawButtons.SetPriceMessage(_gacha.Lottery, _ticketCount);
        _drawButtons.SetInteractable(_gacha.Lottery != null);
    }

    /// <summary>The high-rarity phrase names a prize only when exactly one SR or better qualifies, SSRs first.</summary>
    void ShareTen()
    {
        var candidates = Results.Where(result => SelectSR_SSRCard(result, "")).ToList();
        var (name, rarity) = ("", "");
        // With no candidate the situation stays as it was set when the screen was built, low
        // rarity.
        if (candidates.Count > 0)
        {
            // SSRs push the SRs out before the count is taken: one new SSR beside two SRs leaves
            // one candidate and qualifies, while two SSRs do not. A card must be new as well; an
            // avatar item need not be.
            if (candidates.Any(result => result.Rarity == Const.RaritySSR))
                candidates = [.. candidates.Where(result => result.Rarity == Const.RaritySSR)];
            var qualifies = candidates.Count == 1 && (IsAvatar || candidates[0].NewFlg == 1);
            if (qualifies) (name, rarity) = (NameOf(candidates[0]), RarityText(candidates[0].Rarity));
            _snsPosting.SetSituation(qualifies ? Situation.GachaResultSceneHighRarity : Situation.GachaResultSceneLowRarity);
        }

        _snsPosting.AddReplaceText(ReplaceKey.CardName, name);
        _snsPosting.AddReplaceText(ReplaceKey.Rarity, rarity);
        _snsPosting.AddReplaceText(ReplaceKey.EventName, _gacha.GachaName);
    }

    static string RarityText(int rarity) => Const.RarityStrings.ElementAtOrDefault(rarity) ?? "";

    string PictureName(GachaExec.ItemListClass result) =>
        _gacha.PresentMaster.GetByPresentCd(result.HitPresentCode) is { } present
            ? IsAvatar ? present.AvatarItemCode : present.CardCode
            : "";

    string NameOf(GachaExec.ItemListClass result)
    {
        if (_gacha.PresentMaster.GetByPresentCd(result.HitPresentCode) is not { } present) return "";
        return IsAvatar
            ? _gacha.AvatarMaster.GetByAvatarItemCd(present.AvatarItemCode)?.ItemName ?? ""
            : _gacha.CardMasters.GetByCardCd(present.CardCode)?.Name ?? "";
    }

    /// <summary>
    /// Converted duplicates and prizes missing from the present master are left out, whatever their
    /// rarity.
    /// </summary>
    public bool SelectSR_SSRCard(GachaExec.ItemListClass item, string type) =>
        !SelectTradeSeal(item) && _gacha.PresentMaster.GetByPresentCd(item.HitPresentCode) != null && item.Rarity > Const.RarityR;

    /// <summary>
    /// A duplicate shows by its codes: what was given is not what was hit.
    /// </summary>
    public static bool SelectTradeSeal(GachaExec.ItemListClass item) => item.GivePresentCode != item.HitPresentCode;

    /// <summary>
    /// Every converted prize turns to the picture of what it became, each its own: were all to take the first one's
    /// picture, a draw whose duplicates became different seals would show the wrong seal on the others.
    /// </summary>
    void TurnCards()
    {
        // Both lists keep one entry per prize, so an index means the same slot in each: a kept
        // prize followed by a converted one gives false, true and an empty name, then the seal's
        // code.
        var flags = Results.Select(SelectTradeSeal).ToList();
        List<string> seals = [.. Results.Select(result => SelectTradeSeal(result)
            ? _gacha.PresentMaster.GetByPresentCd(result.GivePresentCode)?.ItemCode ?? ""
            : "")];
        // The single turn stops at once on an empty name, so a seal that is not found leaves the
        // card's picture as it is.
        if (_gacha.IsTen) StartRoutine(_tenItemContainer.TurnTradeSeals(flags, seals));
        else StartRoutine(_oneItemContainer.TurnTradeSeal(seals.FirstOrDefault() ?? "", _tradeMessage));
    }

    void OpenCautionModal() =>
        ForemostCanvasController.Instance.InstantiateModal<GachaCautionModal>(GachaCautionModal.TemplatePath).Show();

    /// <summary>The box on the tab where the prizes went: only seals go to the items.</summary>
    void MovePresentScene()
    {
        // For cards, the item tab opens only when every prize was converted, 10 of 10 or 1 of 1;
        // nine seals and a card open the card tab.
        if (IsAvatar)
            PresentBoxScene.ChangeSceneAndSwitchAvatar();
        else if (Results.Count(SelectTradeSeal) == (_gacha.IsTen ? 10 : 1))
            PresentBoxScene.ChangeSceneAndSwitchItem();
        else
            PresentBoxScene.ChangeSceneAndSwitchCard();
    }

    public void GachaSelectButtonPush(GachaButtonType type)
    {
        // No lottery, no draw; SetPriceMessate disables the buttons in the same case.
        if (_gacha.Lottery is not { } lottery) return;
        using var decision = new GachaCommonButtonClass(_gacha, _compensetionDiaCount, _freeDiaCount, _ticketCount);
        var (choice, playType) = GachaDrawFlow.Decide(decision, type);
        // Held in a local so that the lambda builds on this draw even if the field changes before
        // it runs.
        var previous = _gacha;
        _drawFlow.Offer(choice, previous.CreateGachaExecParameter(playType),
            exec => new Gacha(lottery.GachaCode, playType, previous, exec));
    }

    public sealed record SceneParam(Action? cb, Gacha gachaResult);
}
