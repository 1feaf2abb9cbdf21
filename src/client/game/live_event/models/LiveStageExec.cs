/*
 * Holds the result of one played live, read once from the server's dictionary: the outcome, the
 * points, a possible encore stage and the rewards. The nested classes build their own sorted
 * arrays through CreateList, and the yes-or-no properties are worked out from the stored values on
 * each call.
 */
namespace App.Event.LiveEvent.Common.Models;

/// <summary>The server's outcome of a live, from "live/stage/exec".</summary>
public sealed class LiveStageExec(JsonDict data)
{
    public bool ResultStatus { get; } = data.GetAsInt("result_status") != 0;
    public int ClearLevel { get; } = data.GetAsInt("clear_level");
    public long AfterLiveVoltage { get; } = data.GetAsLong("after_live_voltage");
    public long AddLiveP { get; } = data.GetAsLong("add_live_p");
    public long TotalLiveP { get; } = data.GetAsLong("total_live_p");
    public string EncoreStageCd { get; } = data.GetAsString("encore_stage_cd");
    public int EncoreStageLevel { get; } = data.GetAsInt("encore_stage_level");
    public CardSkill[] CardSkillList { get; } = CardSkill.CreateList(data.GetAsArray<JsonDict>("card_skill_list"));
    public Bonus[] BonusList { get; } = Bonus.CreateList(data.GetAsArray<JsonDict>("bonus_list"));

    /// <summary>
    /// The stage code alone decides this; EncoreStageLevel is not consulted.
    /// </summary>
    public bool WillEncore => EncoreStageCd != "";
    public bool DidApplyAdditionalEventPoint => CardSkillList.Length > 0;
    public bool DidGrantBonus => BonusList.Length > 0;

    /// <summary>Extra live_p that one card's skill earned.</summary>
    public sealed class CardSkill(JsonDict data)
    {
        public long GetLiveP { get; } = data.GetAsLong("get_live_p");
        public string CardCd { get; } = data.GetAsString("card_cd");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public string VoiceCd { get; } = data.GetAsString("voice_cd");

        /// <summary>
        /// Sorted from the smallest gain to the largest, so 30, 10, 20 becomes 10, 20, 30. The sort
        /// is stable, and equal gains keep the server's order.
        /// </summary>
        public static CardSkill[] CreateList(IEnumerable<JsonDict> rows) => [.. rows.Select(row => new CardSkill(row)).OrderBy(it => it.GetLiveP)];
    }

    /// <summary>
    /// The kind of a bonus follows from which code is filled. The three tests are independent, and
    /// a row with only an item_cd answers false to all of them.
    /// </summary>
    public sealed class Bonus(JsonDict data)
    {
        public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
        public string ItemCd { get; } = data.GetAsString("item_cd");
        public string LetterCd { get; } = data.GetAsString("letter_cd");
        public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
        public int OrderNo { get; } = data.GetAsInt("order_no");

        public bool IsPresent => PresentItemCd != "";
        public bool IsLetter => LetterCd != "";
        public bool IsSpecialStory => SpecialStoryCd != "";

        /// <summary>
        /// OrderNo sets the sequence, not the position in the reply; rows with equal numbers stay
        /// as they came.
        /// </summary>
        public static Bonus[] CreateList(IEnumerable<JsonDict> rows) => [.. rows.Select(row => new Bonus(row)).OrderBy(it => it.OrderNo)];
    }
}
