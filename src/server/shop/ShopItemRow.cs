namespace Halden.Server;

enum ShopError
{
    BuyItemCountError = 109,
    OverMaxCapacityError = 1020,
    UserItemCountMaxError = 1305,
    NotSaleShopItemError = 1401,
    BuyShopItemCountMaxError = 1403,
    ShopItemMstDataError = 1411,
    NotBuyCombinationError = 1418,
}

/// <summary>
/// An offer of the shop. Limits of 0 mean none; <c>ConstraintType</c> "daily" makes the purchase limit one a day.
/// </summary>
[MasterRow("shop_item", "shop_item_cd")]
sealed record ShopItemRow(
    string ShopItemCd,
    string ItemCd,
    string ShopCategoryCd = "",
    string ShopCategoryName = "",
    long ItemCount = 1,
    long PointPrice = 0,
    long GoldPrice = 0,
    long PurchaseLimitCount = 0,
    string ConstraintType = "",
    long OneTimeLimitCount = 0,
    bool ImmediateUseFlg = false,
    long Start = 0,
    long End = 0)
{
    public const string ClosetExpansion = "avatar_storage_up_item";

    public bool IsLimitedDaily => ConstraintType == "daily";

    public bool NeedsScenarioEvent => ShopCategoryCd == "10";

    public bool NeedsStory => ShopCategoryCd is "5" or "13";

    /// <summary>A bundle of a sale, whose contents go to the present box.</summary>
    public bool IsBundle => ShopCategoryCd == "7";
}
