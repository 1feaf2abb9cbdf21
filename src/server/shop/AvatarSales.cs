namespace Halden.Server;

/// <summary>
/// The avatar shop: a piece of the avatar master with a shop code is sold one at a time, for gold or gems, while its sale
/// runs. A full closet refuses the piece unless the player also buys the smallest expansion on sale, always in gems.
/// </summary>
static class AvatarSales
{
    public static AvatarRow? Find(Player player, string shopItemCd) =>
        shopItemCd == "" ? null : player.Master.All<AvatarRow>().FirstOrDefault(row => row.ShopItemCd == shopItemCd);

    public static object Buy(Player player, AvatarRow piece, int buyCount, ShopActions.BuyType buyType, bool withCloset)
    {
        Refusal.Unless(buyCount == 1, ShopError.BuyItemCountError);
        Refusal.Unless(piece.IsOnSale(player.Now), ShopError.NotSaleShopItemError);
        var closet = Wardrobe.Open(player);
        var expansion = withCloset ? SmallestExpansion(player) ?? throw new Refusal(ShopError.ShopItemMstDataError) : null;
        var expansionItem = expansion is null ? null : player.Master.Get<ItemRow>(expansion.ItemCd, ItemError.ItemMstDataError);
        var room = closet.Capacity - Wardrobe.Counted(player, closet);
        Refusal.Unless(room >= 1 || piece.NotcountFlg == 1 || expansion is not null, ShopError.OverMaxCapacityError);

        var (gems, gold) = buyType switch
        {
            ShopActions.BuyType.Gems => (piece.PointPrice, 0L),
            ShopActions.BuyType.Gold => (0L, piece.GoldPrice),
            _ => piece.PointPrice > 0 ? (piece.PointPrice, 0L) : (0L, piece.GoldPrice),
        };
        // A currency the piece is not priced in does not buy it, unless it is priced in neither.
        Refusal.Unless(
            buyType switch
            {
                ShopActions.BuyType.Gems => piece.PointPrice > 0 || piece.GoldPrice == 0,
                ShopActions.BuyType.Gold => piece.GoldPrice > 0 || piece.PointPrice == 0,
                _ => true,
            },
            ShopError.NotBuyCombinationError);
        gems += expansion?.PointPrice ?? 0;
        var wallet = player.Get<Wallet>();
        Refusal.Unless(wallet.Gold >= gold, PaymentError.NotGoldOrPointError);
        wallet.PayGems(gems);
        wallet.PayGold(gold);

        if (expansion is not null)
            player.Apply(expansionItem!, expansion.ItemCount);
        closet.AvatarItemCds.Add(piece.AvatarItemCd);
        Wardrobe.Open(player);
        var receipt = ShopActions.Receipt(player, null);
        receipt["item_cd"] = piece.AvatarItemCd;
        receipt["item_count"] = closet.AvatarItemCds.Count(code => code == piece.AvatarItemCd);
        receipt["user_avatar_id"] = closet.Pieces.Last(owned => owned.Code == piece.AvatarItemCd).Id;
        receipt["avatar_count"] = Wardrobe.Counted(player, closet);
        return receipt;
    }

    /// <summary>The expansion on sale that adds the least room; of equal ones, the first.</summary>
    static ShopItemRow? SmallestExpansion(Player player) => player.Master.All<ShopItemRow>()
        .Where(row => row.ShopCategoryName == ShopItemRow.ClosetExpansion && GameTime.IsWithin(player.Now, row.Start, row.End))
        .OrderBy(row => player.Master.Find<ItemRow>(row.ItemCd)?.ItemEffect * row.ItemCount ?? long.MaxValue)
        .FirstOrDefault();
}
