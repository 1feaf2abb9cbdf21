namespace App.Common.Scripts.Apis;

/// <summary>
/// Buys a shop item and fetches the player's status after it, on a worker that lives in the scene for that one purchase.
/// </summary>
public sealed class BuyItemRequest : Component
{
    public const string WorkerName = "BuyItemRequest worker";

    public bool IsCompleted { get; private set; }

    /// <summary>Null after a refusal, which the common error notice has reported.</summary>
    public Response? Response { get; private set; }

    /// <summary>Calls back with null when the purchase was refused.</summary>
    public static IEnumerator Buy(string shopItemCode, int qt, bool useImmidiately, Action<Response?>? callback)
    {
        var worker = Scenes.Active.Add(new Node(WorkerName)).Add<BuyItemRequest>();
        worker.Send(shopItemCode, qt, useImmidiately);
        yield return Wait.Until(() => worker.IsCompleted);
        callback?.Invoke(worker.Response);
        worker.Node.Destroy();
    }

    void Send(string shopItemCode, int qt, bool useImmidiately)
    {
        var purchase = new JsonDict
        {
            ["shop_item_cd"] = shopItemCode,
            ["buy_count"] = qt,
            ["buy_type"] = useImmidiately ? 1 : 0,
        };
        new ApiBatch(ApiRequest.User.ShopBuyItem, purchase)
            .And(ApiRequest.User.UserStatus)
            .Then(batch => (Response, IsCompleted) = (batch.Response, true));
    }
}
