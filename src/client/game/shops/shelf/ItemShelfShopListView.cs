using App.Shop.ItemShop;

namespace App.Shop.Shelf;

/// <summary>
/// The page of a shelf that sells: it keeps the row and the count of the purchase in hand, checks the balance on the whole
/// price before anything is sent, and buys through the common purchase. The shortages are told in each screen's way.
/// </summary>
public abstract class ItemShelfShopListView<T> : ItemShelfListView<T>
{
    public T? PurchaseItemData { get; private set; }

    public int PurchaseItemCount { get; private set; }

    /// <summary>Too few gems for the purchase.</summary>
    public abstract void OnError1412();

    /// <summary>Too little gold for the purchase.</summary>
    public abstract void OnError1405();

    /// <summary>Runs after any failure that no shortage explained.</summary>
    public virtual void OnError() { }

    /// <summary>The refusals that this page explains itself, each by its own status.</summary>
    protected virtual IReadOnlyList<string> RecoverableCodes => [ShopPurchase.LiveStaminaFullStatus];

    /// <summary>Tells a refusal among <see cref="RecoverableCodes"/>; null leaves it to the common purchase.</summary>
    protected virtual Action<string>? OnRefused => null;

    /// <summary>The server has granted the purchase, with the player's new totals.</summary>
    protected abstract void ShopItemRequest(ShopBuyitem reply);

    public virtual void GoPointShop() => ShopPurchase.GoPointShop();

    public virtual void GoMiniGame() => ShopPurchase.GoMiniGame();

    protected void Purchase(T row, ShopItem.Item item, int count, long point, long gold)
    {
        if (ShopPurchase.IsInFlight) return;
        (PurchaseItemData, PurchaseItemCount) = (row, count);
        StartRoutine(ShopPurchase.Buy(item, count, point, gold, ShopItemRequest, new ShopPurchase.Options
        {
            OnTooFewGems = (_, _) => Short(OnError1412),
            OnTooLittleGold = _ => Short(OnError1405),
            RecoverableCodes = RecoverableCodes,
            OnRefused = OnRefused,
            OnFailed = OnError,
        }));
    }

    void Short(Action tell)
    {
        tell();
        OnError();
    }
}
