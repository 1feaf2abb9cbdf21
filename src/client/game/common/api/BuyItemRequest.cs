namespace App.Common.Scripts.Apis;

/// <summary>Buys a shop item and fetches the player's status after it.</summary>
public static class BuyItemRequest
{
    /// <summary>Calls back with null when the purchase was refused.</summary>
    public static IEnumerator Buy(string shopItemCode, int qt, bool useImmidiately, Action<Response?>? callback)
    {
        var purchase = new JsonDict
        {
            ["shop_item_cd"] = shopItemCode,
            ["buy_count"] = qt,
            ["buy_type"] = useImmidiately ? 1 : 0,
        };
        var batch = new ApiBatch(ApiRequest.User.ShopBuyItem, purchase).And(ApiRequest.User.UserStatus).Send();
        yield return batch;
        callback?.Invoke(batch.Response);
    }
}
