/*
 * Picks support members by building a LiveChara for each card outside the deck, sorting by
 * parameter and keeping the first num. Every candidate has to be built before the cut, because the
 * parameter includes the event's skills.
 */
using App.Common.CardParams;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Services;

namespace App.Event.LiveEvent.Main.Models;

/// <summary>The strongest of the player's other cards, who back the deck up.</summary>
public static class SelectSupportMembersService
{
    public static LiveChara[] Select(
        IEnumerable<string> cardCodesInDeck, CardList cards, int num, CardMst master, CardSkill skills, string eventCode, long timestamp) =>
        num <= 0
            ? []
            : [.. ExcludeDeckCards(cardCodesInDeck, cards)
                .Select(card => CreateSupportMember(card, master, skills, eventCode, timestamp))
                .OfType<LiveChara>()
                .OrderByDescending(chara => chara.Parameter)
                .Take(num)];

    /// <summary>
    /// Cards are matched by code, so a further copy of a card in the deck is left out too.
    /// </summary>
    public static IEnumerable<CardList.Card> ExcludeDeckCards(IEnumerable<string> cardCodes, CardList cards)
    {
        var inDeck = cardCodes.ToHashSet();
        return cards.AvailableCards.Where(card => !inDeck.Contains(card.CardCd));
    }

    /// <summary>
    /// Gives null when no card info can be created; Select drops such cards through OfType.
    /// </summary>
    public static LiveChara? CreateSupportMember(CardList.Card card, CardMst master, CardSkill skills, string eventCode, long timestamp) =>
        UserCardInfo.CreateUserCardInfo(card, master, skills, timestamp) is { } info
            ? CreateDeckLiveCharaService.ToLiveChara(info, eventCode)
            : null;
}
