using static App.Common.CardListSortDialog.Controller.CardListSortDialogController;
using static App.Common.CharaPickerDialog.Controller.CharaPickerDialogController;

namespace App.CardListScene;

/// <summary>How the card screens filter and sort their cards.</summary>
public static class CardListing
{
    /// <summary>An empty code keeps every card. The common character's cards include the prologue's.</summary>
    public static IEnumerable<CardListPlus> OfCharacter(this IEnumerable<CardListPlus> cards, string charaCd) =>
        cards.Where(card =>
            charaCd == "" || card.CharaCd == charaCd || (charaCd, card.CharaCd) is (CommonCharaCd, PrologueCharaCd));

    /// <summary>Cards with equal keys keep their order.</summary>
    public static List<CardListPlus> SortedBy(this IEnumerable<CardListPlus> cards, SortType sortType) =>
    [
        .. sortType switch
        {
            SortType.OPENED_AT_DESC => cards.OrderByDescending(card => card.OpenedAt),
            SortType.OPENED_AT_ASC => cards.OrderBy(card => card.OpenedAt),
            SortType.RARITY_DESC => cards.OrderByDescending(card => card.Rarity),
            SortType.RARITY_ASC => cards.OrderBy(card => card.Rarity),
            SortType.EVOLUTION_PARAMETER_DESC => cards.OrderByDescending(card => card.Parameter),
            SortType.EVOLUTION_PARAMETER_ASC => cards.OrderBy(card => card.Parameter),
            _ => cards,
        },
    ];
}
