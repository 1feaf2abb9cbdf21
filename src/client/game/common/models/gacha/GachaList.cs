/*
 * Reads the line-up of lotteries with prices, odds and prize lists, beside the player's balances.
 * A screen picks a ListClass from GachaLists, and the draw sends back the text made by
 * CreateGachaExecTimestampParameter. After a discounted draw, NoticeExecDiscount updates that
 * entry in memory; the rest stays as it was read.
 */
using System.Globalization;

namespace App.Common.Models;

/// <summary>The lotteries on offer, and what the player can pay with.</summary>
public sealed class GachaList(JsonDict data)
{
    public GachaList(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.GachaList)) { }

    public long Gold { get; } = data.GetAsLong("gold");
    public long Point { get; } = data.GetAsLong("point");
    public long Medal { get; } = data.GetAsLong("medal");

    /// <summary>The server's time of this line-up; it goes back with every draw.</summary>
    public long GachaListsTimestamp { get; } = data.GetAsLong("view_time");
    public IReadOnlyList<ListClass> GachaLists { get; } = data.GetRows("gacha_list", row => new ListClass(row));

    /// <summary>
    /// Writes plain digits without separators, so 1500 becomes "1500". The invariant culture keeps
    /// the text independent of the device's language settings.
    /// </summary>
    public static string ConvertFromListTimestampValueTypeToGachaExecTimestampParameterType(long gachaListsTimestamp) =>
        gachaListsTimestamp.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Call it on the same instance the player chose from, because the time belongs to that
    /// line-up.
    /// </summary>
    public string CreateGachaExecTimestampParameter() =>
        ConvertFromListTimestampValueTypeToGachaExecTimestampParameterType(GachaListsTimestamp);

    /// <summary>
    /// One lottery. Its pickup, portal and present lists share one row type but are read from
    /// separate keys, and a prize in one is not matched here with the others.
    /// </summary>
    public sealed class ListClass(JsonDict data)
    {
        public string GachaCode { get; } = data.GetAsString("gacha_cd");
        public string GachaName { get; } = data.GetAsString("gacha_name");
        public string Category { get; } = data.GetAsString("category");
        public int EventFlag { get; } = data.GetAsInt("event_flg");
        public int OrderNo { get; } = data.GetAsInt("order_no");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");
        public PriceClass price { get; } = new(data.GetAsDictionary("price"));
        public IReadOnlyList<RarityProbabilityClass> RarityProbability { get; } =
            data.GetRows("rarity_probability", row => new RarityProbabilityClass(row));
        public IReadOnlyList<ItemListClass> PickupItemList { get; } =
            data.GetRows("pickup_item_list", row => new ItemListClass(row));
        public IReadOnlyList<ItemListClass> PortalList { get; } = data.GetRows("portal_list", row => new ItemListClass(row));
        public IReadOnlyList<ItemListClass> PresentItemList { get; } =
            data.GetRows("present_list", row => new ItemListClass(row));

        /// <summary>1 while today's discounted draw is still to be had.</summary>
        public int DiscountFlag { get; private set; } = data.GetAsInt("discount_flg");

        /// <summary>
        /// Counts down rather than clearing: 1 becomes 0, but a second call gives -1. Call it once
        /// for each discounted draw. Only this object changes, so a GachaList built again reads the
        /// flag from its data.
        /// </summary>
        public void NoticeExecDiscount() => DiscountFlag--;
    }

    /// <summary>
    /// Prices for a single draw, a draw of ten and the discounted draw; which balance pays is not
    /// recorded here.
    /// </summary>
    public sealed class PriceClass(JsonDict data)
    {
        public int One { get; } = data.GetAsInt("one");
        public int Ten { get; } = data.GetAsInt("ten");
        public int Discount { get; } = data.GetAsInt("discount");
    }

    public sealed class RarityProbabilityClass(JsonDict data)
    {
        /// <summary>
        /// The key here is "item_rarity", whereas the prizes of a draw use "rarity".
        /// </summary>
        public int Rarity { get; } = data.GetAsInt("item_rarity");
        public float Probability { get; } = data.GetAsFloat("probability");
    }

    public sealed class ItemListClass(JsonDict data)
    {
        public string PresentCode { get; } = data.GetAsString("present_cd");
        public string CardCode { get; } = data.GetAsString("card_cd");
        public string Description { get; } = data.GetAsString("description");
        public int OrderNo { get; } = data.GetAsInt("order_no");
        public float Probability { get; } = data.GetAsFloat("probability");
        public bool IsNew { get; } = data.IsOne("new_disp_flg");
    }
}
