namespace App.Common.Scripts.Models.Utils;

/// <summary>Finds the characters on a deck's cards.</summary>
public static class DeckGetUtil
{
    public static string? GetCharaCode(string cardCode, JsonFinder masterCards) =>
        masterCards.Find(cardCode, row => row.GetAsString("chara_cd"));

    /// <summary>A character with several cards in the deck is listed once for each.</summary>
    public static string[] GetCharaCodes(DeckGet.Deck deck, JsonFinder masterCard) =>
        [.. deck.ValidCardList.Select(place => GetCharaCode(place.CardCd, masterCard) ?? "").Where(code => code != "")];
}
