/*
 * Sends one purchase and keeps its outcome for the caller, who runs Request to its end and then
 * reads IsSucceeded and Result. The two are set together, only when the call succeeded and
 * returned data.
 */
using App.BuyAvatarDialog.Models;
using static App.Common.ApiRequest;

namespace App.BuyAvatarDialog;

/// <summary>Buys one piece, with one closet expansion when asked; the server charges the expansion in gems.</summary>
public sealed class BuyAvatar : Component
{
    public bool IsBusy { get; private set; }

    public bool IsSucceeded { get; private set; }

    public ShoppingResult? Result { get; private set; }

    public IEnumerator Request(string shopItemCode, int qt, bool withCloset, PaymentMethod paymentMethod)
    {
        (Result, IsBusy, IsSucceeded) = (null, true, false);
        var buy = new ApiBatch(User.ShopBuyItem, Parameters(shopItemCode, qt, withCloset, paymentMethod));
        yield return buy;
        if (buy.IsSucceeded && buy.GetData<JsonDict>(User.ShopBuyItem) is { } data)
            (Result, IsSucceeded) = (ShoppingResult.Create(data), true);
        IsBusy = false;
    }

    /// <summary>
    /// Flags travel as numbers: one piece with a closet expansion, paid by anything but Point,
    /// gives buy_count 1, buy_type 2 and buy_closet_flg 1.
    /// </summary>
    public static JsonDict Parameters(string shopItemCode, int qt, bool withCloset, PaymentMethod paymentMethod) => new()
    {
        ["shop_item_cd"] = shopItemCode,
        ["buy_count"] = qt,
        ["buy_type"] = paymentMethod == PaymentMethod.Point ? 1 : 2,
        ["buy_closet_flg"] = withCloset ? 1 : 0,
    };
}
