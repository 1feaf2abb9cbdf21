namespace Halden.Server;

/// <summary>The live event's variant of the mini game: one place where all the deck rehearses, and where a live is met.</summary>
[MasterRow("live_minigame", "event_cd")]
sealed record LiveMinigameRow(string MinigameCd, string EventCd, string LocationCd, string LocationName, long StartedAt, long EndedAt);

static class LiveMinigameActions
{
    /// <summary>A live is met on every third tap since the last, and at once on an excellent one.</summary>
    const int TapsToMeet = 3;
    const string Excellent = "excellent";

    [MasterAction("live/minigame/mst")]
    static object Master(MasterData master) => master.Table("live_minigame");

    [UserAction("live/minigame/start")]
    static object Start(Player player, string eventCd, int deckNo, string dayOfWeek, string timeType)
    {
        var place = Open(player, eventCd);
        MinigameClock.Check(player, dayOfWeek, timeType);
        var deck = MinigamePlay.DeckWithLeader(player, deckNo);
        return MinigamePlay.Start(player, MinigamePlay.CurrentGame(player), place.LocationName, $"bg_{place.LocationCd}_{timeType}",
            deck.CardCds.Where(card => card != ""));
    }

    [UserAction("live/minigame/exec")]
    static object Exec(Player player, string eventCd, string cardCd, string dayOfWeek, string timeType, string resultStatus, int deckNo)
    {
        Open(player, eventCd);
        MinigameClock.Check(player, dayOfWeek, timeType);
        Refusal.Unless(player.Get<Decks>().Numbered(deckNo).CardCds.Contains(cardCd), CommonError.ParametersError, "そのカードはデッキにいません。");
        var game = MinigamePlay.CurrentGame(player);
        var outcome = game.OutcomeOf(resultStatus) ?? throw new Refusal(CommonError.ParametersError, "Unknown result_status.");
        var reply = MinigamePlay.Tap(player, MinigameKind.Live, outcome, game.RequireStamina, cardCd);

        var progress = player.Get<LiveProgress>();
        progress.TapsSinceLive++;
        var meets = (outcome.Status == Excellent || progress.TapsSinceLive >= TapsToMeet) && player.MeetLive();
        if (meets) progress.TapsSinceLive = 0;
        reply["live_info"] = new { encount_flg = meets ? 1 : 0, chara_cd = meets ? MinigamePlay.CharaOf(player, cardCd) : "" };
        return reply;
    }

    [UserAction("live/minigame/history")]
    static object History(Player player, string eventCd = "") => player.Get<MinigameLedger>().History(MinigameKind.Live.HistoryKey(), player.Now);

    /// <summary>The event's mini game, open only to a player who has entered the running event.</summary>
    static LiveMinigameRow Open(Player player, string eventCd)
    {
        var place = player.Master.Find<LiveMinigameRow>(eventCd);
        Refusal.Unless(place != null && GameTime.IsWithin(player.Now, place.StartedAt, place.EndedAt) && player.IsInLiveEvent(),
            LiveError.LiveEventOutOfDateError);
        return place;
    }
}
