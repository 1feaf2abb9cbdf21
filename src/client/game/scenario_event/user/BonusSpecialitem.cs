/*
 * Turns the answer's special_item_list into typed rows, one Item for each row, all read at
 * construction.
 */
namespace App.Event.ScenarioEvent.UserScenarioEvent.Bonus;

/// <summary>The state of the bonuses for clearing early.</summary>
public sealed class BonusSpecialitem(JsonDict data) : IScenarioEventModel
{
    public IReadOnlyList<Item> special_item_list { get; } = data.GetRows("special_item_list", row => new Item(row));

    public sealed class Item(JsonDict data)
    {
        public string special_item_cd { get; } = data.GetAsString("special_item_cd");
        /// <summary>
        /// Flags are read through IsOne, so code that builds such a row must supply them in a form
        /// IsOne accepts.
        /// </summary>
        public bool get_flg { get; } = data.IsOne("get_flg");
        public bool is_limit_flg { get; } = data.IsOne("is_limit_flg");
        public long limit_time { get; } = data.GetAsLong("limit_time");
    }
}
