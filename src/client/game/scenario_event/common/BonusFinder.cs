namespace App.Event.ScenarioEvent;

/// <summary>Finds a reward of the event by its code or its type; the first in the master's order wins.</summary>
public static class BonusFinder
{
    public const string EntryBonusType = "eb";
    public const string FirstEntryBonusType = "feb";

    public static EventMst.ScenarioEvent.Bonus? FindByBonusType(EventMst.ScenarioEvent mst, string bonusType) =>
        mst.bonus_list.FirstOrDefault(bonus => string.Equals(bonus.bonus_type, bonusType, StringComparison.Ordinal));

    public static EventMst.ScenarioEvent.Bonus? FindByBonusCode(EventMst.ScenarioEvent mst, string EventBonusCode) =>
        mst.bonus_list.FirstOrDefault(bonus => string.Equals(bonus.event_bonus_cd, EventBonusCode, StringComparison.Ordinal));

    public static EventMst.ScenarioEvent.Bonus? FindEntryBonus(EventMst.ScenarioEvent mst) => FindByBonusType(mst, EntryBonusType);

    public static EventMst.ScenarioEvent.Bonus? FindFirstEntryBonus(EventMst.ScenarioEvent mst) => FindByBonusType(mst, FirstEntryBonusType);

    public static EventMst.ScenarioEvent.Bonus? EventBonus(EventMst.ScenarioEvent mst, string EventBonusCode) => FindByBonusCode(mst, EventBonusCode);

    /// <summary>The reward of a partner's route.</summary>
    public static EventMst.ScenarioEvent.Bonus? FindByEventChara(EventMst.ScenarioEvent mst, string eventCharaCode) =>
        mst.bonus_list.FirstOrDefault(bonus => string.Equals(bonus.event_chara_cd, eventCharaCode, StringComparison.Ordinal));

    /// <summary>The rewards of granted codes in the order granted; a code the master does not know is passed over.</summary>
    public static IReadOnlyList<EventMst.ScenarioEvent.Bonus> Granted(EventMst.ScenarioEvent mst, IEnumerable<string> codes) =>
        [.. codes.Select(code => EventBonus(mst, code)).OfType<EventMst.ScenarioEvent.Bonus>()];
}
