namespace App.Common.Models;

/// <summary>One bundle sale as it is offered to the player, joined to its master row if there is one.</summary>
public sealed class ShopListCombinedsale
{
    /// <summary>The offer's own terms say when it runs; the reply's time changes nothing here.</summary>
    public ShopListCombinedsale(JsonDict data, ShopCombinedsaleMst master, long timestamp) : this(data, master) { }

    public ShopListCombinedsale(JsonDict data, ShopCombinedsaleMst master)
    {
        CombinedsaleCd = data.GetAsString("combinedsale_cd");
        CharaCd = data.GetAsString("chara_cd");
        Start = data.GetAsLong("start");
        End = data.GetAsLong("end");
        CombinedsaleMaster = master.GetByCombinedsaleCd(CombinedsaleCd);
        ItemList = data.GetRows("combinedsale_item_list", row => new CombinedsaleItem(row, CombinedsaleMaster));
    }

    public string CombinedsaleCd { get; }
    public string CharaCd { get; }
    public long Start { get; }
    public long End { get; }
    public ShopCombinedsaleMst.ShopCombinedsale? CombinedsaleMaster { get; }
    public IReadOnlyList<CombinedsaleItem> ItemList { get; }

    /// <summary>Null until the screen has loaded it.</summary>
    public Texture? Headline { get; set; }

    public sealed class CombinedsaleItem(JsonDict data, ShopCombinedsaleMst.ShopCombinedsale? master)
    {
        public string ItemCd { get; } = data.GetAsString("item_cd");
        public string CombinedsaleItemCd { get; } = data.GetAsString("combinedsale_item_cd");
        public string ConstraintType { get; } = data.GetAsString("constraint_type");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public long BuyCount { get; } = data.GetAsLong("buy_count");
        public long BuyLimit { get; } = data.GetAsLong("buy_limit");
        public Texture? Thumbnail { get; set; }

        public ShopCombinedsaleMst.ShopCombinedsale.CombinedsaleItem? CombinedsaleItemMaster =>
            master?.GetCombinedsaleItemCd(CombinedsaleItemCd);
    }
}
