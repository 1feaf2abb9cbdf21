using App.Common.CardParams;
using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Common.Services;

/// <summary>The player's decks as live members, each card with the event's skills applied.</summary>
public static class CreateDeckLiveCharaService
{
    public static Dictionary<long, LiveChara[]> CreateDeck(IReadOnlyDictionary<long, UserCardInfo?[]> cards, string eventCode) =>
        cards.ToDictionary(deck => deck.Key, deck => ToLiveCharas(deck.Value, eventCode).ToArray());

    public static IEnumerable<LiveChara> ToLiveCharas(IEnumerable<UserCardInfo?> infos, string eventCode) =>
        infos.Select(info => info == null ? new LiveChara() : ToLiveChara(info, eventCode));

    /// <summary>The first skill in term that changes the parameter wins, and likewise the first that adds points.</summary>
    public static LiveChara ToLiveChara(UserCardInfo info, string eventCode)
    {
        var parameter = info.GetParameter(SkillEventType.LiveEvent, eventCode);
        var extra = info.FindPointSkill(SkillEventType.LiveEvent, eventCode)?.ChangeValue ?? 0;
        return new LiveChara(info.Card, info.Master, parameter, info.HasSkill(SkillEventType.LiveEvent, eventCode), extra);
    }
}
