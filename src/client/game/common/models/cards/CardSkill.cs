/*
 * Holds the skill master, keyed by skill code, with a list of boosts for each skill. A card's
 * skill entry supplies the code, the player's evolution count picks the boosts of that grade, and
 * IsForParameter or IsForPoint tells whether a boost applies to the event at hand. UserCardInfo
 * puts these steps together: a parameter of 1000 with a ChangeValue of 120 becomes 1200.
 */
using Halden.Common.Models;

namespace App.Common.Models;

/// <summary>What each card skill boosts, grade by grade.</summary>
public sealed class CardSkill(IEnumerable<JsonDict> rows) : KeyedModelContainer<CardSkill.Skill, string>(rows)
{
    public CardSkill(ApiRequest apiRequest) : this(apiRequest.GetData(ApiRequest.Master.CardSkill)) { }

    protected override Skill Convert(JsonDict row) => new(row);

    /// <summary>
    /// The same column as Skill.CardSkillCd, by which UserCardInfo indexes the skills again.
    /// </summary>
    protected override string GetKey(JsonDict row) => row.GetAsString("card_skill_cd");

    public sealed class Skill(JsonDict data)
    {
        public string CardSkillCd { get; } = data.GetAsString("card_skill_cd");
        public IReadOnlyList<SkillParameter> SkillParameterInfo { get; } =
            data.GetRows("skill_parameter_info", row => new SkillParameter(row));

        /// <summary>
        /// Returns the first boost of the grade whatever its type, or null when the grade has none.
        /// </summary>
        public SkillParameter? FindParameter(long evolutionCount) =>
            SkillParameterInfo.FirstOrDefault(boost => boost.EvolutionCount == evolutionCount);
    }

    public sealed class SkillParameter(JsonDict data)
    {
        /// <summary>
        /// Unknown is -1, so the real types count from 0, EventParameter, to 4, LivePoint.
        /// </summary>
        public enum ParameterType { Unknown = -1, EventParameter, EventPoint, CollectItem, LiveParameter, LivePoint }

        public ParameterType Type { get; } = data.GetAsString("type") switch
        {
            "event_parameter" => ParameterType.EventParameter,
            "event_point" => ParameterType.EventPoint,
            "collect_item" => ParameterType.CollectItem,
            "live_parameter" => ParameterType.LiveParameter,
            "live_point" => ParameterType.LivePoint,
            _ => ParameterType.Unknown,
        };

        public int EvolutionCount { get; } = data.GetAsInt("evolution_count");

        /// <summary>For a parameter boost, the percentage of its parameter that the card has while the skill counts.</summary>
        public long ChangeValue { get; } = data.GetAsLong("change_value");

        /// <summary>
        /// The event kind and the boost type must belong together: a LiveParameter boost does not
        /// count in a scenario event. Collect events have no pair here, so they give false.
        /// </summary>
        public bool IsForParameter(SkillEventType type) => (type, Type)
            is (SkillEventType.ScenarioEvent, ParameterType.EventParameter)
            or (SkillEventType.LiveEvent, ParameterType.LiveParameter);

        /// <summary>
        /// Pairs kinds and types as IsForParameter does, but for points; CollectItem satisfies
        /// neither method.
        /// </summary>
        public bool IsForPoint(SkillEventType type) => (type, Type)
            is (SkillEventType.ScenarioEvent, ParameterType.EventPoint)
            or (SkillEventType.LiveEvent, ParameterType.LivePoint);
    }
}
