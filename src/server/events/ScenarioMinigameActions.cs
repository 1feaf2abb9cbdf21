namespace Halden.Server;

/// <summary>
/// The scenario event's mini game: one place, where all the deck plays for event points. A tap there pays what the
/// everyday game pays, and event points besides, raised by a fever and by the guest's own leader card as the server
/// recorded it when she was reserved.
/// </summary>
[MasterRow("event_minigame", "event_cd")]
sealed record ScenarioMinigameRow(
    string MinigameCd,
    string EventCd,
    string LocationCd,
    string LocationName,
    long StartedAt,
    long EndedAt,
    long RequireStamina,
    MinigameRow.Outcome[] ResultInfo)
{
    public MinigameRow AsGame() => new(MinigameCd, "", [], ResultInfo, RequireStamina, StartedAt, EndedAt);
}

static class ScenarioMinigameActions
{
    /// <summary>The guest adds a hundredth of her leader card's parameter to every tap.</summary>
    const long GuestShare = 100;

    [UserAction("event/minigame/start")]
    static object Start(Player player, string eventCd, int deckNo, string dayOfWeek, string timeType)
    {
        var (game, _) = Open(player, eventCd);
        MinigameClock.Check(player, dayOfWeek, timeType);
        var deck = MinigamePlay.DeckWithLeader(player, deckNo);
        return MinigamePlay.Start(player, game.AsGame(), game.LocationName, $"bg_{game.LocationCd}_{timeType}",
            deck.CardCds.Where(card => card != ""));
    }

    [UserAction("event/minigame/exec")]
    static object Exec(Player player, string eventCd, string cardCd, string dayOfWeek, string timeType, string resultStatus, int deckNo)
    {
        var (game, run) = Open(player, eventCd);
        MinigameClock.Check(player, dayOfWeek, timeType);
        Refusal.Unless(
            cardCd != "" && player.Get<Decks>().Numbered(deckNo).CardCds.Contains(cardCd),
            CommonError.ParametersError,
            "そのカードはデッキにいません。");
        var outcome = game.AsGame().OutcomeOf(resultStatus) ?? throw new Refusal(CommonError.ParametersError, "Unknown result_status.");
        // Checked before any point is paid, so that a refused tap changes nothing.
        Refusal.Unless(
            player.Get<Stamina>().Points >= game.RequireStamina, MinigameError.NotEnoughStaminaToMinigame, "体力が足りません。");

        var multiplier = Math.Max(ScenarioEvents.Get(player, eventCd).FeverAt(player.Now)?.FeverGrantParameter ?? 1, 1);
        var byGuest = (long)(GuestBonus(player, run) * multiplier);
        var added = (long)(outcome.AddEventParameter * multiplier) + byGuest;
        var entries = player.Get<EventEntries>();
        entries.ScenarioPoints += added;

        var reply = MinigamePlay.Tap(player, MinigameKind.Event, outcome, game.RequireStamina, cardCd,
            new MinigamePlay.EventGain(added, entries.ScenarioPoints, byGuest));
        reply["add_event_parameter"] = added;
        reply["after_event_parameter"] = entries.ScenarioPoints;
        reply["friend_add_parameter"] = byGuest;
        return reply;
    }

    [UserAction("event/minigame/history")]
    static object History(Player player, string eventCd = "") =>
        player.Get<MinigameLedger>().History(MinigameKind.Event.HistoryKey(), player.Now);

    /// <summary>Nothing without a reserved guest; else her share, and at least a point.</summary>
    static long GuestBonus(Player player, ScenarioRun run) =>
        player.Get<EventEntries>().ScenarioGuestStatus > 0 && run.GuestCardCd != ""
            ? Math.Max(1, run.GuestParameter / GuestShare)
            : 0;

    /// <summary>The event's mini game, open only while the event is on, and only to a player who has entered it.</summary>
    static (ScenarioMinigameRow Game, ScenarioRun Run) Open(Player player, string eventCd)
    {
        ScenarioEvents.Open(player, eventCd);
        var game = player.Master.Find<ScenarioMinigameRow>(eventCd);
        Refusal.Unless(
            game is not null && GameTime.IsWithin(player.Now, game.StartedAt, game.EndedAt), ScenarioEventError.NotPeriodEventError);
        var run = ScenarioStory.RunOf(player, eventCd) ?? throw new Refusal(ScenarioEventError.EventEntryError);
        return (game, run);
    }
}
