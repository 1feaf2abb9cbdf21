/*
 * Builds the bundle sales as a tree: a sale holds packages, and a package holds presents, letters,
 * special stories and stills. The whole tree is converted at construction. The PresentMst is
 * handed down through each level because the presents at the bottom look up their type in it, so
 * it must be ready first.
 */
namespace App.Common.Models;

/// <summary>Every bundle sale, with its packages and what they hold.</summary>
public sealed class ShopCombinedsaleMst(IEnumerable<JsonDict> rows, PresentMst presentMst)
{
    public IReadOnlyList<ShopCombinedsale> ShopCombinedsales { get; } =
        [.. rows.Select(row => new ShopCombinedsale(row, presentMst))];

    /// <summary>
    /// Gives null for an unknown code, and the earlier sale if two share one.
    /// </summary>
    public ShopCombinedsale? GetByCombinedsaleCd(string combinedsaleCd) =>
        ShopCombinedsales.FirstOrDefault(sale => sale.CombinedsaleCd == combinedsaleCd);

    public sealed class ShopCombinedsale(JsonDict data, PresentMst presentMst)
    {
        public string CombinedsaleCd { get; } = data.GetAsString("combinedsale_cd");
        public string SaleName { get; } = data.GetAsString("sale_name");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string Description { get; } = data.GetAsString("description");
        public string SaleMstType { get; } = data.GetAsString("sale_mst_type");
        public string DigestTicketCd { get; } = data.GetAsString("digest_ticket_cd");
        public string BgmCd { get; } = data.GetAsString("bgm_cd");
        /// <summary>
        /// Packages stay in the order in which the rows are read; only the contents inside a
        /// package are sorted. A caller that wants packages by OrderNo has to sort them.
        /// </summary>
        public IReadOnlyList<CombinedsaleItem> ItemList { get; } =
            data.GetRows("combinedsale_item_list", row => new CombinedsaleItem(row, presentMst));

        /// <summary>
        /// Takes a code and returns the whole package, or null if this sale has none with that
        /// code.
        /// </summary>
        public CombinedsaleItem? GetCombinedsaleItemCd(string combinedsaleItemCd) =>
            ItemList.FirstOrDefault(package => package.CombinedsaleItemCd == combinedsaleItemCd);

        public sealed class CombinedsaleItem(JsonDict data, PresentMst presentMst)
        {
            public string CombinedsaleItemCd { get; } = data.GetAsString("combinedsale_item_cd");
            public string ItemCd { get; } = data.GetAsString("item_cd");
            public string ItemName { get; } = data.GetAsString("item_name");
            public string ShopItemCd { get; } = data.GetAsString("shop_item_cd");
            public string Description { get; } = data.GetAsString("description");
            public long GoldPrice { get; } = data.GetAsLong("gold_price");
            public long PointPrice { get; } = data.GetAsLong("point_price");
            public long OneTimeLimitCount { get; } = data.GetAsLong("one_time_limit_count");
            public long OrderNo { get; } = data.GetAsLong("order_no");
            public long LimitTime { get; } = data.GetAsLong("limit_time");
            /// <summary>
            /// The four content lists are each sorted on their own, so an OrderNo ranks an entry
            /// only within its list.
            /// </summary>
            public IReadOnlyList<CombinedsalePresent> PresentList { get; } =
                InOrder(data, "present_list", row => new CombinedsalePresent(row, presentMst));
            public IReadOnlyList<CombinedsaleLetter> LetterList { get; } =
                InOrder(data, "letter_list", row => new CombinedsaleLetter(row));
            public IReadOnlyList<CombinedsaleSpecialStory> SpecialStoryList { get; } =
                InOrder(data, "special_story_list", row => new CombinedsaleSpecialStory(row));
            public IReadOnlyList<CombinedsaleStill> StillList { get; } =
                InOrder(data, "still_list", row => new CombinedsaleStill(row));

            /// <summary>
            /// Sorts stably: rows A, B and C with order numbers 2, 1 and 1 come out as B, C, A. It
            /// is static because property initializers call it, and the constraint to Content is
            /// what gives it OrderNo.
            /// </summary>
            static T[] InOrder<T>(JsonDict data, string key, Func<JsonDict, T> convert) where T : Content =>
                [.. data.GetRows(key, convert).OrderBy(content => content.OrderNo)];

            /// <summary>
            /// Holds what the four kinds of content share. A new kind must derive from it to go
            /// through InOrder.
            /// </summary>
            public abstract class Content(JsonDict data)
            {
                public long OrderNo { get; } = data.GetAsLong("order_no");
                public string Description { get; } = data.GetAsString("description");
            }

            public sealed class CombinedsalePresent(JsonDict data, PresentMst presentMst) : Content(data)
            {
                public string PresentCd { get; } = data.GetAsString("present_cd");
                public string ItemName { get; } = data.GetAsString("item_name");
                public long ItemCount { get; } = data.GetAsLong("item_count");
                /// <summary>
                /// Looked up while the package is built, as the row's own type is not read.
                /// PresentMst converts and caches just the reward asked for, not its whole table. A
                /// present code unknown to it gives an empty type, which matches none of
                /// PresentMst's type constants.
                /// </summary>
                public string Type { get; } = presentMst.GetByPresentCd(data.GetAsString("present_cd"))?.Type ?? "";
            }

            public sealed class CombinedsaleLetter(JsonDict data) : Content(data)
            {
                public string LetterCd { get; } = data.GetAsString("letter_cd");
            }

            public sealed class CombinedsaleSpecialStory(JsonDict data) : Content(data)
            {
                public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
            }

            public sealed class CombinedsaleStill(JsonDict data) : Content(data)
            {
                public string StillCd { get; } = data.GetAsString("still_cd");
            }
        }
    }
}
