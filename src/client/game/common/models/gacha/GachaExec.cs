/*
 * Reads a draw's result at construction: one entry per prize row, in the order received, beside
 * the three balances.
 */
namespace App.Common.Models;

/// <summary>The prizes of a draw, and the balances after it.</summary>
public sealed class GachaExec(JsonDict data)
{
    public long Gold { get; } = data.GetAsLong("gold");
    public long Point { get; } = data.GetAsLong("point");
    public long Medal { get; } = data.GetAsLong("medal");
    public IReadOnlyList<ItemListClass> GachaLists { get; } = data.GetRows("present_list", row => new ItemListClass(row));

    public sealed class ItemListClass(JsonDict data)
    {
        /// <summary>
        /// The prize hit and the prize given are separate codes, so choose deliberately which one
        /// to show.
        /// </summary>
        public string HitPresentCode { get; } = data.GetAsString("hit_present_cd");
        public string GivePresentCode { get; } = data.GetAsString("give_present_cd");
        public int Rarity { get; } = data.GetAsInt("rarity");
        public int NewFlg { get; } = data.GetAsInt("new_flg");
    }
}
