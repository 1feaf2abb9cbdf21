using App.Common.CardParams;

namespace App.Event.LiveEvent.Common.Models;

/// <summary>One card taking part in a live: a deck member, a support member or the guest. An empty deck slot has no master.</summary>
public sealed class LiveChara
{
    /// <summary>An empty deck slot.</summary>
    public LiveChara() { }

    public LiveChara(CardList.Card card, CardMst.Card master, float parameter, bool hasSpecialEffect, long additionalEventPoint) =>
        (CharaCode, Card, Master, Parameter, HasSpecialEffect, AdditionalEventPoint) =
        (master.CharaCd, card, master, parameter, hasSpecialEffect, additionalEventPoint);

    /// <summary>The guest: another player's card, known by its master and the strength the server lends it.</summary>
    public LiveChara(long parameter, CardMst.Card master, bool hasSkill) =>
        (CharaCode, Master, Parameter, HasSpecialEffect) = (master.CharaCd, master, parameter, hasSkill);

    public string CharaCode { get; } = "";
    public CardList.Card? Card { get; }
    public CardMst.Card? Master { get; }
    public bool HasSpecialEffect { get; }
    public long AdditionalEventPoint { get; }
    public float Parameter { get; }

    public bool IsValid => Master != null;
    public int Grade => (int)Card!.EvolutionCount;
    public int Rarity => (int)(Master?.Rarity ?? 0);
}

/// <summary>The parts and the whole of a live's voltage, as the preparation screen shows them.</summary>
public sealed class LiveVoltage(
    long overall,
    long scoreByAvatar,
    long baseVoltage,
    long deckVoltage,
    float spEffect,
    IReadOnlyCollection<LiveChara> supportMembers,
    long scoreBySupportMembers,
    float combinationRate)
{
    public long Overall { get; } = overall;
    public long ScoreByAvatar { get; } = scoreByAvatar;
    public long Base { get; } = baseVoltage;
    public long DeckVoltage { get; } = deckVoltage;
    public float SpEffect { get; } = spEffect;
    public IReadOnlyCollection<LiveChara> SupportMembers { get; } = supportMembers;
    public long ScoreBySupportMembers { get; } = scoreBySupportMembers;
    public float CombinationRate { get; } = combinationRate;
}

/// <summary>What the player's avatar is worth to a live: the charm of what it wears.</summary>
public sealed record AvatarPoints(long AvatarPoint);
