/*
 * Runs the recovery dialog as a chain of coroutines. Create builds the node and its resource
 * loader; Show loads the masters and the player's data, works out amounts with the static helpers
 * and hands over to one of four modal routines, which ask the player and act on the answer. These
 * share _itemSelector, which Show sets first, and report through Result and ResultValue. Show has
 * to run to its end before Result is read, and Close comes last because it destroys the node.
 */
using App.Common.StaminaRecoverDialog.Modals;
using App.Common.StaminaRecoverDialog.Models;
using App.Common.StaminaRecoverDialog.Services.Selectors;
using App.GemShop.Controller;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Common.Scripts.StaminaRecoverDialog.Controllers;

/// <summary>
/// Fills stamina or live stamina when it falls short: with an owned item if one will do, for live stamina with two kinds
/// together, else by buying the best row of the shop with gems, or, when the gems do not reach, by way of the gem shop. The
/// caller runs <see cref="Show"/>, reads <see cref="Result"/> and <see cref="ResultValue"/>, and closes it.
/// </summary>
public sealed class UseItemDialogController : Component
{
    public const long DefaultNumComsumingUnits = 1;
    /// <summary>
    /// Codes handed to Recover, whose errors then reach ShowErrorModal through RecoverableError.
    /// Live stamina has a message for both; a code added here without a case there shows nothing.
    /// </summary>
    static readonly string[] RecoverableCodes = ["1204", "3208"];

    readonly SelectItemService _selectInventoryItemService = new();
    readonly AbstractRecommendItemService _recommendItemService = new RecommendItemService();
    GenericResourceLoader _resourceLoader = null!;
    ApiBatch _apiItemInfo = null!;
    ItemSelector _itemSelector = null!;

    public enum UseItemDialogResult { Busy, Canceled, ItemUsed, BroughtAndUsed, GotoPointShop }

    /// <summary>
    /// Busy until a branch of Show ends. Canceled covers a refusal by the player, a failed request
    /// and a shop with no fitting row alike.
    /// </summary>
    public UseItemDialogResult Result { get; private set; }

    /// <summary>
    /// Null until a use or purchase succeeds. It can be filled although Result is Canceled: of two
    /// kinds, the first may have been used before the second failed.
    /// </summary>
    public CurrentValue? ResultValue { get; private set; }

    /// <summary>A dialog of the active screen, whose pictures come with it.</summary>
    public static UseItemDialogController Create()
    {
        var node = Scenes.Active.Add(new Node("UseItemDialog"));
        var controller = node.Add<UseItemDialogController>();
        controller._resourceLoader = node.Attach(new GenericResourceLoader(Package.PackageTextureItem));
        return controller;
    }

    /// <summary>
    /// Counts the items that lift the current value to the minimum. With one unit per item, adding
    /// itemEffect - 1 before the whole-number division rounds up: minimum 50, value 20 and effect
    /// 20 give (50 - 20 + 19) / 20 = 2. Max keeps the answer at 1 when the value already meets the
    /// minimum.
    /// </summary>
    public static int GetRequireQt(CurrentValue currentValue, int minimumRequirements, long itemEffect, long numComsumingUnits)
    {
        // The default of -1 in Show ends here: without a minimum, one item is asked for.
        if (minimumRequirements < 1) return 1;
        // An item of no effect can never reach the minimum; one is as good as any number.
        if (itemEffect * numComsumingUnits <= 0) return 1;
        return (int)Math.Max(1, (minimumRequirements - currentValue.Value + itemEffect - 1) / (itemEffect * numComsumingUnits));
    }

    /// <summary>
    /// Answers all or nothing: 0 means this item alone cannot reach the minimum, not that none is
    /// held. When 3 are needed, holding 2 gives 0 and holding 5 gives 3.
    /// </summary>
    public static int GetNumRequirementItems(InventoryItem? myItem, CurrentValue currentValue, int minimumRequirements)
    {
        if (myItem is null) return 0;
        var needed = GetRequireQt(currentValue, minimumRequirements, myItem.Master.ItemEffect, DefaultNumComsumingUnits);
        return myItem.Qt >= needed ? needed : 0;
    }

    public static bool HasPoint(ShopItem.Item shopItem, CurrentValue currentValue, int requireQt) =>
        currentValue.PointFree + currentValue.PointPurchased >= requireQt * shopItem.PointPrice;

    public IEnumerator Show(
        TargetParameter target, ApiRequest? additional = null, Dictionary<User, JsonDict>? additionalUserParameters = null, int minimumRequirements = -1)
    {
        Result = UseItemDialogResult.Busy;
        _itemSelector = ItemSelectorFactory.Create(TargetParameterAttribute.ConvertFromTargetParameter(target))!;
        var loading = StartRoutine(_resourceLoader.Request());
        _apiItemInfo = new ApiBatch(Master.Item).And(Master.ShopItem);
        var player = new ApiBatch(User.ItemList).And(User.UserStatus).Send();
        var extra = additional == null ? null : StartRoutine(additional.Request(userParameters: additionalUserParameters));
        UIManager.Instance.InputNG();
        // Send for the masters sits behind the && and is reached only once the resources are
        // loaded, while the player batch and any additional request are already under way.
        yield return Wait.Until(() => loading.IsOver && _apiItemInfo.Send().IsCompleted && player.IsCompleted && (extra?.IsOver ?? true));
        UIManager.Instance.InputOK();

        // Without what the player holds and what the shop sells nothing can be offered.
        if (!_apiItemInfo.IsSucceeded || !player.IsSucceeded || additional is { IsSucceeded: false })
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        var info = new RecoveryInfo(
            _apiItemInfo.GetData(Master.Item),
            _apiItemInfo.GetData(Master.ShopItem),
            [.. player.GetObject(User.ItemList).GetRows("item_list", row => row)],
            player.GetObject(User.UserStatus),
            player.Timestamp);
        // Without an additional request live stamina is taken as 0, so a caller with a minimum for
        // live stamina has to pass one that brings LiveUserStatus, or the shortfall comes out as
        // the whole minimum.
        var currentValue = _itemSelector.CreateCurrentValue(info, additional?.GetObject(User.LiveUserStatus));
        var myItems = _selectInventoryItemService.SelectAll(info, _itemSelector);
        var myItem = myItems.FirstOrDefault();
        var numItemsToUse = GetNumRequirementItems(myItem, currentValue, minimumRequirements);
        // Tried for exactly two kinds. The first, whose use ends soonest, is counted in full and
        // the second covers the rest: with minimum 100, value 10 and two first items of effect 20,
        // 60 is left as the minimum, and a second effect of 10 needs (60 - 10 + 9) / 10 = 5.
        var numMultipleItemsToUse = myItems.Length == 2
            ? GetNumRequirementItems(myItems[1], currentValue, minimumRequirements - (int)(myItems[0].Qt * myItems[0].Master.ItemEffect))
            : 0;

        // The branches stand in order of preference. Getting past this one with items in hand
        // means the first kind alone falls short, which is why the next branch passes its whole
        // stock.
        if (numItemsToUse >= 1)
        {
            yield return ShowUseItemModal(currentValue, myItem!, numItemsToUse);
        }
        else if (target != TargetParameter.StaminaPoint && numMultipleItemsToUse >= 1)
        {
            yield return ShowMultipleUseItemModal(currentValue, myItems, [(int)myItems[0].Qt, numMultipleItemsToUse]);
        }
        else if (_recommendItemService.Select(info, _itemSelector, currentValue) is not { } row)
        {
            Result = UseItemDialogResult.Canceled;
        }
        else
        {
            var shopItem = new ShopItem.Item(row);
            var requireQt = GetRequireQt(currentValue, minimumRequirements, shopItem.ItemEffect, shopItem.ItemCount);
            // Select compares the gems with the price of a single purchase, and falls back to a
            // row they do not pay for, so the full amount is tested here. A row at 50 gems passes
            // Select with 100 gems, yet leads to the gem shop when 3 are needed.
            yield return HasPoint(shopItem, currentValue, requireQt)
                ? ShopBuyItemModal(shopItem, currentValue, requireQt)
                : ShowBuyPointModal(currentValue.Point, shopItem, requireQt);
        }
    }

    public void Close() => Node.Destroy();

    public void HandleErrorOnUsingItem(string code, WWWRecoverbleError error) => _itemSelector.ShowErrorModal(code, error);

    IEnumerator ShowUseItemModal(CurrentValue currentValue, InventoryItem myItem, int numItemsToUse)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<UseItemModal>(UseItemModal.TemplatePath);
        yield return modal.Init(myItem.Master, myItem.Qt, currentValue, numItemsToUse, _itemSelector, _resourceLoader);
        yield return ShowModal(modal);
        var answer = modal.ModalResult;
        modal.Node.Destroy();
        // A null answer, one without DoUse and a count below 1 all cancel, so no use of zero items
        // is requested.
        if (answer is not { DoUse: true } || answer.Qt < 1)
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        var use = RequestUseItem(myItem.Master.ItemCd, answer.Qt);
        yield return use;
        if (!use.IsSucceeded)
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        ResultValue = _itemSelector.CreateUsedValue(use);
        yield return ShowResultModal(answer.Qt * myItem.Master.ItemEffect, ResultValue);
        // Set only after the result modal has closed, so Result is still Busy while the player
        // reads the outcome.
        Result = UseItemDialogResult.ItemUsed;
    }

    IEnumerator ShowMultipleUseItemModal(CurrentValue currentValue, InventoryItem[] myItems, int[] numItemsToUses)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<UseMultipleItemModal>(UseMultipleItemModal.TemplatePath);
        yield return modal.Init(
            [
                new(myItems[0].Master, myItems[0].Qt, numItemsToUses[0], currentValue, "MODAL_USE_ITEM_LIMIT_ITEM_UNDER_ATTENTION"),
                new(myItems[1].Master, myItems[1].Qt, numItemsToUses[1], currentValue, null),
            ],
            _itemSelector,
            _resourceLoader);
        yield return ShowModal(modal);
        var answer = modal.ModalResults;
        modal.Node.Destroy();
        if (answer is not { DoUse: true })
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        long gain = 0;
        // Zip pairs items and answers by position, so the results must come back in the order in
        // which the entries went into Init.
        foreach (var (item, qt) in myItems.Zip(answer.results.Select(result => result.Qt)))
        {
            // Nothing is asked for a kind the player chose none of: the server refuses a use of nothing, and that refusal
            // would end the whole use as cancelled although the other kind has been used.
            if (qt < 1) continue;
            var use = RequestUseItem(item.Master.ItemCd, qt);
            yield return use;
            if (!use.IsSucceeded)
            {
                // What was used stays used; the caller reads the server's values again.
                Result = UseItemDialogResult.Canceled;
                yield break;
            }

            ResultValue = _itemSelector.CreateUsedValue(use);
            // Summed over both uses because ResultValue keeps only the last reply: 2 items of 20
            // and 5 of 10 make a gain of 90.
            gain += qt * item.Master.ItemEffect;
        }

        yield return ShowResultModal(gain, ResultValue!);
        Result = UseItemDialogResult.ItemUsed;
    }

    IEnumerator ShopBuyItemModal(ShopItem.Item shopItem, CurrentValue currentValue, int requireQt)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<BuyItemModal>(BuyItemModal.TemplatePath);
        yield return modal.Init(shopItem, currentValue, requireQt, _itemSelector, _resourceLoader);
        yield return ShowModal(modal);
        // Both answers are read before the node is destroyed. The count bought is the one from the
        // modal; requireQt only goes into its Init.
        var (willBuy, qt) = (modal.WillBuyItem, modal.BuyItemQt);
        modal.Node.Destroy();
        if (!willBuy)
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        var buy = RequestBuyAndUseItem(shopItem, qt);
        yield return buy;
        if (!buy.IsSucceeded)
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        ResultValue = _itemSelector.CreateBuyResultValue(buy);
        yield return ShowResultModal(qt * shopItem.TotalItemEffect, ResultValue);
        Result = UseItemDialogResult.BroughtAndUsed;
    }

    IEnumerator ShowBuyPointModal(long ownPoint, ShopItem.Item shopItem, int requireQt)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<GotoShopModal>(GotoShopModal.TemplatePath);
        // The price shown is for the full need, such as 3 purchases at 50 for 150 gems, next to
        // the gems owned.
        modal.Init(requireQt * shopItem.PointPrice, ownPoint, _itemSelector);
        yield return ShowModal(modal);
        var goes = modal.WillGotoPointShop;
        modal.Node.Destroy();
        if (!goes)
        {
            Result = UseItemDialogResult.Canceled;
            yield break;
        }

        yield return FadeOut();
        GemShopRootController.ChangeScene();
        Result = UseItemDialogResult.GotoPointShop;
    }

    /// <summary>Input stays off: the change of scene follows.</summary>
    static IEnumerator FadeOut()
    {
        var faded = false;
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() => faded = true);
        yield return Wait.Until(() => faded);
    }

    /// <summary>
    /// The starting value is not kept but worked back from the server's value: 70 after a gain of
    /// 40 starts at 30.
    /// </summary>
    IEnumerator ShowResultModal(long gainValue, CurrentValue after)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<ResultModal>(ResultModal.TemplatePath);
        modal.Init(TargetParameter.StaminaPoint, after.Value - gainValue, after.Value, _itemSelector);
        yield return ShowModal(modal);
        modal.Node.Destroy();
    }

    /// <summary>
    /// The callback is set before Show so that even an immediate close is noticed. IsAlive ends the
    /// wait when the modal goes away without calling back; otherwise the routine would hang and
    /// Result would stay Busy. The caller still has to destroy the node.
    /// </summary>
    static IEnumerator ShowModal(Modal modal)
    {
        var closed = false;
        modal.CloseEndCallback = () => closed = true;
        UIManager.Instance.InputOK();
        modal.Show();
        yield return Wait.Until(() => closed || !modal.IsAlive());
    }

    ApiBatch RequestUseItem(string itemCode, int qt) => Recovering(new ApiBatch(User.ItemUse, new() { ["item_cd"] = itemCode, ["item_count"] = qt }));

    ApiBatch RequestBuyAndUseItem(ShopItem.Item shopItem, int buyQt) => Recovering(
        new ApiBatch(User.ShopBuyItem, new() { ["shop_item_cd"] = shopItem.ShopItemCd, ["buy_count"] = buyQt, ["buy_type"] = 1 }));

    // The status follows the action in the same batch, so that it already holds what the action did.
    ApiBatch Recovering(ApiBatch batch)
    {
        // Input goes off as the request is built and comes back in the Then callback, ahead of the
        // error box, which the player must be able to answer.
        UIManager.Instance.InputNG();
        batch.And(User.UserStatus).Recover(RecoverableCodes).Then(done =>
        {
            UIManager.Instance.InputOK();
            if (done.RecoverableError is { } error) HandleErrorOnUsingItem(error.Status, error);
        });
        return batch;
    }
}
