/*
 * Serves the everyday mini game by matching the deck's characters to a place at the present
 * weekday and time of day. Start and Exec each pass the clock check first, then give its moment to
 * CardsAt, which decides which cards may take part. Only then does control go to MinigamePlay, so
 * a stale time or an absent character is refused beforehand.
 */
using System.Text.Json;

namespace Halden.Server;

/// <summary>The everyday mini game: her deck's characters about the town, by weekday and time of day.</summary>
static class MinigameActions
{
    [MasterAction("minigame/charalocation")]
    static JsonElement CharaLocations(MasterData master) => master.Table("minigame_charalocation");

    [UserAction("minigame/start")]
    static object Start(Player player, int deckNo, string locationCd, string dayOfWeek, string timeType)
    {
        var moment = MinigameClock.Check(player, dayOfWeek, timeType);
        var game = MinigamePlay.CurrentGame(player);
        var location = game.LocationList.FirstOrDefault(place => place.LocationCd == locationCd)
            ?? throw new Refusal(CommonError.ParametersError, "その場所はありません。");
        var there = CardsAt(player, game, MinigamePlay.DeckWithLeader(player, deckNo), moment, locationCd);
        Refusal.Unless(there.Count > 0, CommonError.ParametersError, "そこには誰もいません。");
        return MinigamePlay.Start(player, game, location.LocationName, $"bg_{locationCd}_{timeType}", there);
    }

    [UserAction("minigame/exec")]
    static object Exec(
        Player player, string cardCd, string dayOfWeek, string timeType, string locationCd, string resultStatus, int deckNo)
    {
        // Checked afresh at each tap: a game opened as "morning" at 09:59 in Japan is refused at
        // 10:00, when the clock says "daytime".
        var moment = MinigameClock.Check(player, dayOfWeek, timeType);
        var game = MinigamePlay.CurrentGame(player);
        var there = CardsAt(player, game, player.Get<Decks>().Numbered(deckNo), moment, locationCd);
        Refusal.Unless(there.Contains(cardCd), CommonError.ParametersError, "そのキャラクターはここにいません。");
        var outcome = game.OutcomeOf(resultStatus) ?? throw new Refusal(CommonError.ParametersError, "Unknown result_status.");
        return MinigamePlay.Tap(player, MinigameKind.Normal, outcome, game.RequireStamina, cardCd);
    }

    /// <summary>
    /// Reads the ledger under the key "normal", and today is listed even with no taps.
    /// </summary>
    [UserAction("minigame/history")]
    static object History(Player player) => player.Get<MinigameLedger>().History(MinigameKind.Normal.HistoryKey(), player.Now);

    /// <summary>The deck's cards whose characters stand at the place now.</summary>
    static List<string> CardsAt(Player player, MinigameRow game, Deck deck, MinigameClock.Moment moment, string locationCd)
    {
        var places = player.Master.Find<CharaLocationRow>(game.CharalocationCd);
        // Empty deck slots are skipped. Without a location row, or a place for the character, the
        // card drops out, and an empty list makes both callers refuse.
        return [.. deck.CardCds.Where(card => card != ""
            && places?.PlaceOf(MinigamePlay.CharaOf(player, card), moment) is { } place && place == locationCd)];
    }
}
