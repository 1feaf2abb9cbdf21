namespace App.GemShop.Models;

/// <summary>A pack of gems as the server lists it. Its code is a decimal number, which the receipt names it by.</summary>
public sealed class BillingProduct(JsonDict data)
{
    public string BillingProductCd { get; } = data.GetAsString("billing_product_cd");
    public string ProductName { get; } = data.GetAsString("product_name");
    public int FreeQuantity { get; } = data.GetAsInt("free_quantity");
    public int Quantity { get; } = data.GetAsInt("quantity");
    public int Price { get; } = data.GetAsInt("price");
    public int Priority { get; } = data.GetAsInt("priority");
    public string Description { get; } = data.GetAsString("description");
    public string Inapp { get; } = data.GetAsString("inapp");
}

/// <summary>One cell of the gem shop.</summary>
public sealed class GemShopData(BillingProduct product, Action<GemShopData> callback)
{
    public Sprite? Sprite { get; set; }
    public string Title { get; } = product.ProductName;
    public string Description { get; } = "GEM_SHOP_01".Localize(product.Price);
    public BillingProduct BillingProduct { get; } = product;

    public void OnButton() => callback(this);
}

/// <summary>The gem shop's view of the player: what she holds of each currency.</summary>
public sealed class UserStatus(JsonDict data, long timestamp)
{
    public string nickname { get; } = data.GetAsString("nickname");
    public long gold { get; } = data.GetAsLong("gold");
    public long point { get; } = data.GetAsLong("point");
    public long pointFree { get; } = data.GetAsLong("point_free");
    public long pointPurchased { get; } = data.GetAsLong("point_purchased");
    public long avatarPoint { get; } = data.GetAsLong("avatar_point");
    public long timestamp { get; } = timestamp;
}
