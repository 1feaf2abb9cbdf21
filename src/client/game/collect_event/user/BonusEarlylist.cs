/*
 * Turns the rows under "early_bonus_list" into typed bonuses once, at construction, and lets
 * callers look one up by its code. The three flags of a bonus are worked out from its status on
 * each read, so they cannot drift from it.
 */
namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>The state of the bonuses for collecting early.</summary>
public sealed class BonusEarlylist(JsonDict data) : ICollectEventModel
{
    readonly EarlyBonus[] _bonuses = data.GetRows("early_bonus_list", row => new EarlyBonus(row));

    /// <summary>
    /// Numbering runs on from 1, so Expired is 4. The cast from the reply does not check the range:
    /// a status of 0 or 5 is kept, and all three flags are then false.
    /// </summary>
    public enum EarlyBonusStatus { Available = 1, Earned, EarnedAndReceived, Expired }

    public EarlyBonus? FindByBonusCode(string bonusCode) => _bonuses.FirstOrDefault(bonus => bonus.bonus_cd == bonusCode);

    public sealed class EarlyBonus(JsonDict data)
    {
        public EarlyBonusStatus status { get; } = (EarlyBonusStatus)data.GetAsInt("status");
        public string bonus_cd { get; } = data.GetAsString("bonus_cd");
        public long limit { get; } = data.GetAsLong("limit");

        /// <summary>The time left.</summary>
        public TimeSpan Duration => TimeSpan.FromSeconds(limit);
        public bool IsAvaiable => status == EarlyBonusStatus.Available;
        public bool IsEarned => status is EarlyBonusStatus.Earned or EarlyBonusStatus.EarnedAndReceived;
        public bool IsExpired => status == EarlyBonusStatus.Expired;
    }
}
