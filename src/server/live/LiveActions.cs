/*
 * Runs the live event: entry, guests, stages, history and ranking. Entry ties the player to an
 * event, MeetLive opens a live from the mini game, Reserve may add a guest, and Exec plays a stage
 * until its voltage is reached, its time runs out or Retire ends it. The state between these
 * requests lies in LiveProgress, which the actions reach through Progress so that a live that is
 * over is closed first. Running guards the actions of play, while Visible also lets status,
 * history and ranking be read as long as the ranking is shown.
 */
namespace Halden.Server;

enum LiveError
{
    LiveEventOutOfDateError = 3001,
    /// <summary>
    /// This has the same number as LiveEventOutOfDateError, so the two are equal as values and
    /// neither a comparison nor the client can tell them apart.
    /// </summary>
    NotPeriodLiveEventError = 3001,
    NotInLiveError = 3201,
    LiveTimeUpError = 3204,
}

/// <summary>
/// The live event: entering it, choosing a guest, and the lives themselves. The server decides each live from its own
/// figures; the voltage the client sends is only what it showed.
/// </summary>
static class LiveActions
{
    /// <summary>
    /// This both cuts the ranking list and decides RankinFlg in the status, so the two agree on who
    /// is ranked.
    /// </summary>
    const int RankingRows = 150;
    /// <summary>
    /// Ranks count from 1 and are looked up in the list already cut to RankingRows, so a border
    /// beyond that number would not be found.
    /// </summary>
    static readonly int[] BorderRanks = [1, 10, 50, 100, 150];

    [UserAction("live/user/status")]
    static object Status(Player player, string eventCd)
    {
        var live = Visible(player, eventCd);
        var progress = Progress(player, live);
        var entered = player.Get<EventEntries>().LiveEventCd == eventCd;
        var stamina = player.Get<LiveStamina>();
        // A rank is worked out even for a player without points; RankinFlg is what tells the
        // client whether it counts.
        var rank = RankOf(player, live, progress.TotalLiveP);
        return new
        {
            EntryFlg = entered,
            LiveStaminaPoint = stamina.Points,
            LiveStaminaBaseAt = stamina.CountedAt,
            LiveStaminaInterval = LiveStaminaInterval,
            progress.TotalLiveP,
            InLiveStatus = (int)progress.InLiveStatus,
            InLiveStage = progress.InLiveStageCd == "" ? new Dictionary<string, object>() : new Dictionary<string, object>
            {
                ["live_stage_cd"] = progress.InLiveStageCd,
                ["live_start_time"] = progress.LiveStartTime,
                ["current_level"] = progress.LevelOf(progress.InLiveStageCd),
                ["total_live_voltage"] = progress.GatheredVoltage,
                ["friend_search_cd"] = progress.Guest?.FriendSearchCode ?? "",
            },
            LiveStages = live.LiveStageList.Select(stage => new { stage.LiveStageCd, CurrentLevel = progress.LevelOf(stage.LiveStageCd) }),
            FriendInfo = progress.Guest is { } guest
                ? new Dictionary<string, object>
                {
                    ["friend_search_code"] = guest.FriendSearchCode,
                    ["card_cd"] = guest.CardCd,
                    ["parameter"] = guest.Parameter,
                }
                : [],
            RankingTallyFlg = true,
            Ranking = rank,
            RankinFlg = progress.TotalLiveP > 0 && rank <= RankingRows,
        };
    }

    [UserAction("live/user/entry")]
    static void Entry(Player player, string eventCd)
    {
        var live = Running(player, eventCd, LiveError.NotPeriodLiveEventError);
        var entries = player.Get<EventEntries>();
        // Entering the same event again changes nothing, so LiveEnteredAt keeps the time of the
        // first entry.
        if (entries.LiveEventCd == eventCd) return;
        (entries.LiveEventCd, entries.LiveEnteredAt) = (eventCd, player.Now);
        player.Get<LiveProgress>().Begin(live.LiveEventCd);
    }

    [UserAction("live/friend/list")]
    static object FriendList(Player player, string eventCd)
    {
        // Called only for its refusal; the list itself does not depend on the event.
        Running(player, eventCd, LiveError.LiveEventOutOfDateError);
        return new
        {
            // Friends first, then the strongest leader card first, so that the list reads in an order she can see.
            FriendList = LiveTown.Offered(player)
                .Select(offer => (offer.Resident, offer.IsFriend,
                    Parameter: LiveVoltage.ParameterOf(player, offer.Resident.CardCd, offer.Resident.EvolutionCount)))
                .OrderByDescending(offer => offer.IsFriend).ThenByDescending(offer => offer.Parameter)
                .Select(offer => new
                {
                    offer.Resident.FriendSearchCode,
                    offer.Resident.Nickname,
                    LastLogin = Town.Find(player, offer.Resident.FriendSearchCode)?.LastLogin ?? 0,
                    FriendStatus = offer.IsFriend ? "acp" : "guest",
                    LeaderCardInfo = new
                    {
                        offer.Resident.CardCd,
                        offer.Parameter,
                        offer.Resident.EvolutionCount,
                    },
                }),
        };
    }

    /// <summary>Lends the guest's leader card to the live in progress. What the client says the card is worth is ignored.</summary>
    [UserAction("live/friend/reserve")]
    static void Reserve(Player player, string eventCd, string friendSearchCode)
    {
        var live = Running(player, eventCd, LiveError.LiveEventOutOfDateError);
        var progress = Progress(player, live);
        Refusal.Unless(progress.InLiveStatus != InLiveStatus.None, LiveError.NotInLiveError);
        var resident = LiveTown.Find(player, friendSearchCode);
        Refusal.Unless(resident != null, CommonError.ParametersError);
        // The card's worth is computed and stored now, and Exec uses this stored figure. Reserving
        // again replaces the guest, and a failed attempt clears it, so the next attempt needs a
        // new reservation.
        progress.Guest = new LiveGuest(resident.FriendSearchCode, resident.CardCd, resident.EvolutionCount,
            LiveVoltage.ParameterOf(player, resident.CardCd, resident.EvolutionCount));
    }

    [UserAction("live/stage/exec")]
    static object Exec(Player player, string eventCd, string stageCd, int deckNo, int usedLiveStaminaPoint)
    {
        var live = Running(player, eventCd, LiveError.LiveEventOutOfDateError);
        // Expiry is off so that a stage whose time has run out is still in progress here and gets
        // LiveTimeUpError below. With it on, the live would already be closed and the answer would
        // be NotInLiveError.
        var progress = Progress(player, live, expire: false);
        var stage = live.Stage(stageCd);
        Refusal.Unless(progress.InLiveStatus != InLiveStatus.None, LiveError.NotInLiveError);
        // With no stage chosen yet, only a normal stage may be started. Once one is set, by a
        // failed attempt or by an encore, only that one can be played.
        Refusal.Unless(progress.InLiveStageCd == "" ? stage.IsNormal : progress.InLiveStageCd == stageCd, CommonError.ParametersError);
        Refusal.Unless(!IsTimeUp(progress, stage, player.Now), LiveError.LiveTimeUpError);
        // The stamina must be one of the amounts that the event offers, as it also feeds the
        // voltage.
        Refusal.Unless(live.VoltageParameter.SpList.Any(sp => sp.ConsumingSp == usedLiveStaminaPoint), CommonError.ParametersError);

        var stamina = player.Get<LiveStamina>();
        var staminaBefore = stamina.Points;
        // Spent whether or not the live succeeds, but only after the checks above. The points are
        // read first because the history records both figures.
        stamina.Spend(usedLiveStaminaPoint);

        var level = stage.Level(progress.LevelOf(stageCd));
        var deck = LiveVoltage.Deck(player, live, deckNo);
        var voltage = LiveVoltage.Compute(player, live, deck, usedLiveStaminaPoint, progress.Guest);
        // Voltage adds up over attempts on the same stage. If 1000 is required and the first
        // attempt gives 300, a second one of 800 reaches 1100 and succeeds.
        var gathered = progress.InLiveStageCd == stageCd ? progress.GatheredVoltage : 0;
        var succeeded = gathered + voltage >= level.RequireVoltage;

        var before = progress.TotalLiveP;
        // Skills pay out only when the live succeeds.
        var skills = succeeded ? deck.Where(member => member.ExtraLiveP > 0).OrderBy(member => member.ExtraLiveP).ToList() : [];
        var added = succeeded ? level.GetLiveP : 0;
        // From 100 points, a level worth 50 and skills of 10 and 20 lead to 180. The reply's
        // AddLiveP holds only the 50, and the skills are listed apart.
        progress.TotalLiveP = before + added + skills.Sum(member => member.ExtraLiveP);
        // Made into a list because it is read twice, once to grant the bonuses and once for the
        // reply.
        var bonuses = live.BonusesCrossed(before, progress.TotalLiveP).ToList();
        foreach (var bonus in bonuses) Grant(player, bonus.PresentItemCd, bonus.LetterCd);

        // The random number comes last, so none is drawn after a failure, after a stage that is
        // not normal or in an event without an encore. NextDouble stays below 1, so a probability
        // of 1 always brings the encore and 0 never does.
        var encore = succeeded && stage.IsNormal && live.Encore is { } next && player.Random.NextDouble() < stage.EncoreProbability
            ? next
            : null;
        if (succeeded)
        {
            // The next level is stored for the next play, held at the stage's highest; the reply
            // and the history still give the level just played.
            progress.StageLevels[stageCd] = Math.Min(stage.MaxLevel, level.Level + 1);
            progress.EndLive();
            // This must follow EndLive, which closes the finished live and would otherwise close
            // the encore with it.
            if (encore != null) (progress.InLiveStatus, progress.InLiveStageCd) = (InLiveStatus.BeforeEncore, encore.LiveStageCd);
        }
        else
        {
            // The clock starts with the first failed attempt, and later failures do not restart
            // it. Zero means that it has not started.
            if (progress.LiveStartTime == 0) progress.LiveStartTime = player.Now;
            (progress.InLiveStatus, progress.InLiveStageCd, progress.GatheredVoltage, progress.Guest) =
                (InLiveStatus.OnStage, stageCd, gathered + voltage, null);
        }
        progress.History.Add(new LiveHistoryEntry(player.Now, stageCd, succeeded ? 1 : 2, level.Level, before, progress.TotalLiveP,
            staminaBefore, stamina.Points));

        return new
        {
            ResultStatus = succeeded,
            ClearLevel = level.Level,
            AfterLiveVoltage = gathered + voltage,
            AddLiveP = added,
            progress.TotalLiveP,
            EncoreStageCd = encore?.LiveStageCd ?? "",
            EncoreStageLevel = encore == null ? 0 : progress.LevelOf(encore.LiveStageCd),
            CardSkillList = skills.Select(member => new
            {
                GetLiveP = member.ExtraLiveP,
                member.CardCd,
                member.CharaCd,
                VoiceCd = "",
            }),
            BonusList = bonuses.Select((bonus, index) => new
            {
                bonus.PresentItemCd,
                ItemCd = bonus.PresentItemCd == "" ? "" : player.Master.Find<PresentRow>(bonus.PresentItemCd)?.ItemCd ?? "",
                bonus.LetterCd,
                bonus.SpecialStoryCd,
                OrderNo = index + 1,
            }),
        };
    }

    [UserAction("live/stage/retire")]
    static void Retire(Player player, string eventCd, string stageCd)
    {
        var live = Running(player, eventCd, LiveError.LiveEventOutOfDateError);
        // A live whose time has run out is closed by this call, so retiring from it then gives
        // NotInLiveError.
        var progress = Progress(player, live);
        Refusal.Unless(
            progress.InLiveStatus != InLiveStatus.None && (progress.InLiveStageCd == "" || progress.InLiveStageCd == stageCd),
            LiveError.NotInLiveError);
        progress.EndLive();
    }

    [UserAction("live/stage/history")]
    static object History(Player player, string eventCd)
    {
        var live = Visible(player, eventCd);
        // Newest first. Enumerable.Reverse yields a new sequence, where a List's own Reverse would
        // turn the stored history itself around.
        return new { Histories = Enumerable.Reverse(Progress(player, live).History) };
    }

    [UserAction("live/ranking/list")]
    static object Ranking(Player player, string eventCd)
    {
        var live = Visible(player, eventCd);
        var rows = Standings(player, live).Take(RankingRows).ToList();
        // Borders without a row are dropped. With 60 rows, ranks 1, 10 and 50 are found at indexes
        // 0, 9 and 49, while 100 and 150 give null, which OfType filters out.
        return new
        {
            RankingList = rows,
            BorderRankingList = BorderRanks.Select(rank => rows.ElementAtOrDefault(rank - 1)).OfType<Standing>(),
        };
    }

    /// <summary>A live met in the mini game. False when the player is not in the live event, or is already in a live.</summary>
    public static bool MeetLive(this Player player)
    {
        var entered = player.Get<EventEntries>().LiveEventCd;
        if (entered == null || player.Master.Find<LiveEventDetail>(entered) is not { } live || !live.IsRunning(player.Now)) return false;
        // Fetched before the status is checked, so that a live whose time has run out is closed
        // and does not stop the player from meeting a new one.
        var progress = Progress(player, live);
        if (progress.InLiveStatus != InLiveStatus.None) return false;
        // No stage is set yet; the player chooses one with the first Exec.
        progress.InLiveStatus = InLiveStatus.BeforeLive;
        return true;
    }

    const long LiveStaminaInterval = 30 * GameTime.Minute;

    sealed record Standing(int Rank, string Nickname, long TotalLiveP, string FriendSearchCode);

    static IEnumerable<Standing> Standings(Player player, LiveEventDetail live)
    {
        var own = Progress(player, live).TotalLiveP;
        var others = LiveTown.Residents(player).Select(resident =>
            (resident.Nickname, Points: LiveTown.PointsOf(resident, live, player.Now), resident.FriendSearchCode, Own: false));
        var profile = player.Get<Profile>();
        // A player without points is left out of the ranking.
        var everyone = own > 0 ? others.Append((profile.Nickname, Points: own, profile.FriendSearchCode, Own: true)) : others;
        // On equal points the player comes before the residents, which matches RankOf. With one
        // resident at 700 and two at 500, a player at 500 is second by both.
        return everyone.OrderByDescending(entry => entry.Points).ThenBy(entry => entry.Own ? 0 : 1)
            .Select((entry, index) => new Standing(index + 1, entry.Nickname, entry.Points, entry.FriendSearchCode));
    }

    /// <summary>
    /// Counts only residents with strictly more points, so a tie does not lower the player's rank.
    /// </summary>
    static int RankOf(Player player, LiveEventDetail live, long points) =>
        1 + LiveTown.Residents(player).Count(resident => LiveTown.PointsOf(resident, live, player.Now) > points);

    static void Grant(Player player, string presentCd, string letterCd)
    {
        // An empty code means that the bonus has no such part. A present is added each time, but a
        // letter only if the player does not have it yet.
        if (presentCd != "") player.Get<PresentBox>().Add(presentCd, player.Now);
        if (letterCd != "" && !player.Get<Letters>().Has(letterCd)) player.Get<Letters>().Deliver(letterCd, player.Now);
    }

    /// <summary>The player's progress in this event; a live whose stage time has run out, or whose event has ended, is over.</summary>
    static LiveProgress Progress(Player player, LiveEventDetail live, bool expire = true)
    {
        // A player who has entered this event gets the stored progress. One who has not gets it
        // only if it still belongs to this event, and otherwise a blank one that is not stored, so
        // changes to that one are lost.
        var progress = player.Get<LiveProgress>();
        if (player.Get<EventEntries>().LiveEventCd == live.LiveEventCd) progress.Begin(live.LiveEventCd);
        else if (progress.EventCd != live.LiveEventCd) return new LiveProgress { EventCd = live.LiveEventCd };
        // Null while no stage is chosen; such a live ends only with the event.
        var stage = live.LiveStageList.FirstOrDefault(row => row.LiveStageCd == progress.InLiveStageCd);
        var isOver = !live.IsRunning(player.Now) || (stage != null && IsTimeUp(progress, stage, player.Now));
        if (expire && progress.InLiveStatus != InLiveStatus.None && isOver) progress.EndLive();
        return progress;
    }

    /// <summary>
    /// The limit itself is still in time: from a start of 1000 with a limit of 600, 1600 may be
    /// played and 1601 may not. Only OnStage has a clock, so a live or encore still waiting to
    /// begin does not run out.
    /// </summary>
    static bool IsTimeUp(LiveProgress progress, LiveStageRow stage, long now) =>
        progress.InLiveStatus == InLiveStatus.OnStage && progress.LiveStartTime + stage.LimitTime < now;

    /// <summary>The first stage of the live that runs now, played by a player who has entered it and met it in the mini game, and her status after.</summary>
    [Rehearsed]
    static void Rehearse(Rehearsal rehearsal)
    {
        var live = rehearsal.Master.All<LiveEventDetail>().FirstOrDefault(row => row.IsRunning(rehearsal.Now));
        // Without a running event, a normal stage or at least one stamina amount, there is nothing
        // to rehearse.
        if (live?.LiveStageList.FirstOrDefault(stage => stage.IsNormal) is not { } stage || live.VoltageParameter.SpList is not [var sp, ..])
            return;
        rehearsal.Edit(player =>
        {
            Shortcuts.SkipTutorial(player);
            // Entry must come before MeetLive, which returns false without an entered event and
            // would leave Exec with no live to play.
            Entry(player, live.LiveEventCd);
            player.MeetLive();
            // Just enough stamina for the single attempt below.
            player.Get<LiveStamina>().Points = sp.ConsumingSp;
        });
        rehearsal.Perform(
            ("live/stage/exec", new { EventCd = live.LiveEventCd, StageCd = stage.LiveStageCd, DeckNo = 1, UsedLiveStaminaPoint = sp.ConsumingSp }),
            ("live/user/status", new { EventCd = live.LiveEventCd }));
    }

    static LiveEventDetail Running(Player player, string eventCd, Enum error)
    {
        // An unknown event is refused with the same error as one that is not running, and the
        // caller picks which error that is.
        var live = player.Master.Find<LiveEventDetail>(eventCd);
        Refusal.Unless(live != null && live.IsRunning(player.Now), error);
        return live;
    }

    /// <summary>An event that runs, or whose ranking is still shown.</summary>
    static LiveEventDetail Visible(Player player, string eventCd)
    {
        // Unlike Running, this tells an unknown event from one that is neither running nor showing
        // its ranking, though both errors carry the same number.
        var live = player.Master.Find<LiveEventDetail>(eventCd);
        Refusal.Unless(live != null, LiveError.LiveEventOutOfDateError);
        Refusal.Unless(live.IsRunning(player.Now) || live.IsRankingVisible(player.Now), LiveError.NotPeriodLiveEventError);
        return live;
    }
}
