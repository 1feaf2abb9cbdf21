/*
 * Moves a player through a route, ticket by ticket, and works out what stands next. The position
 * is kept in ScenarioRun and the points in EventEntries; Place.Of derives the chapter, ticket and
 * blocking mission from them on each call, so nothing derived is stored. Complete pays points and
 * advances the run, stopping it at a mission, in the next chapter or at an ending. CompleteMission
 * lifts such a stop, and a route mission also picks which form of the last chapter follows. Reads
 * accept a player who has not entered, while changes go through Entered and refuse her.
 */
namespace Halden.Server;

/// <summary>Reading a route of the scenario event: its tickets, the love and route missions between them, and its end.</summary>
static class ScenarioStory
{
    const string LoveMission = "119";
    const string RouteMission = "117";
    const long PointsPerTicket = 150;
    /// <summary>
    /// The chapter that exists once per route type; Place.Of picks its variant by the run's
    /// RouteType, and finishing its last ticket ends the route.
    /// </summary>
    const int LastChapter = 3;

    /// <summary>The player's run of this event; null when she has not entered it.</summary>
    public static ScenarioRun? RunOf(Player player, string eventCd)
    {
        // The entry decides whether there is a run at all; the stored ScenarioRun may still be
        // that of another event.
        if (player.Get<EventEntries>().ScenarioEventCd != eventCd)
            return null;
        var run = player.Get<ScenarioRun>();
        // A run left from another event is reset before anyone sees it, so its chapters, missions
        // and endings cannot count towards this one.
        if (run.EventCd != eventCd)
            run.Begin(eventCd);
        return run;
    }

    /// <summary>The route that the player reads; empty before she has entered.</summary>
    [UserAction("event/story/list")]
    static object List(Player player, string eventCd, string eventRouteCd = "")
    {
        var row = ScenarioEvents.Readable(player, eventCd);
        var run = RunOf(player, eventCd) ?? new ScenarioRun();
        var place = Place.Of(player, row, run);
        return new Dictionary<string, object>
        {
            ["chara_cd"] = row.Charas.FirstOrDefault(chara => chara.EventRouteCd == run.RouteCd)?.CharaCd ?? "",
            ["chapter_cd"] = place?.Chapter.ChapterCd ?? "",
            ["ticket_cd"] = place?.TicketCd ?? "",
            ["mission_cd"] = place?.Mission?.MissionCd ?? "",
            ["ticket_no"] = run.TicketNo,
            ["clear_chara_list"] = run.ClearedEndings.Select(ending => ending.Split('/')).Select(parts => new
            {
                EventCharaCd = row.Charas.FirstOrDefault(chara => chara.EventRouteCd == parts[0])?.EventCharaCd ?? "",
                EventRouteCd = parts[0],
                Route = parts[1],
            }),
            ["clear_mission_list"] = run.ClearedMissions,
            ["clear_a1_flg"] = run.ClearedEndings.Any(ending => ending.EndsWith("/a", StringComparison.Ordinal)),
            ["clear_b1_flg"] = run.ClearedEndings.Any(ending => ending.EndsWith("/b", StringComparison.Ordinal)),
        };
    }

    /// <summary>
    /// Tells the client what the run waits for: a ticket or a mission, never both. While a mission
    /// blocks, the place's TicketCd already names the ticket behind it, so it is left out of the
    /// reply.
    /// </summary>
    [UserAction("event/story/nextticket")]
    static object Next(Player player, string eventCd)
    {
        var row = ScenarioEvents.Readable(player, eventCd);
        var run = RunOf(player, eventCd) ?? new ScenarioRun();
        var place = Place.Of(player, row, run);
        var routeMission = place?.Mission is { MissionType: RouteMission } mission
            ? row.EventRouteMission?.FirstOrDefault(candidate => candidate.MissionCd == mission.MissionCd)
            : null;
        var loveMission = place?.Mission is { MissionType: LoveMission } held
            ? row.EventParameterMission?.FirstOrDefault(candidate => candidate.MissionCd == held.MissionCd)
            : null;
        var next = place is null ? null : NextChapter(row, run, place.Chapter);
        return new
        {
            TicketCd = place?.Mission is null ? place?.TicketCd ?? "" : "",
            MissionCd = place?.Mission?.MissionCd ?? "",
            MissionGroupCd = place?.Mission?.MissionType ?? "",
            RequiredAParameter = routeMission?.RouteAParameter ?? 0,
            // A love mission asks for its points as the dearer way does.
            RequiredBParameter = routeMission?.RouteBParameter ?? loveMission?.CompTerms ?? 0,
            NextChapterCd = next?.ChapterCd ?? "",
            NextChapterOrderNo = next?.StoryNum ?? 0,
        };
    }

    /// <summary>
    /// An unreadable ticket is answered with false rather than refused, and it also wipes the
    /// ticket validated before.
    /// </summary>
    [UserAction("event/story/valid")]
    static object Validate(Player player, string eventCd, string ticketCd)
    {
        var row = ScenarioEvents.Open(player, eventCd);
        var run = Entered(player, eventCd);
        var place = Place.Of(player, row, run);
        var readable = place is { Mission: null } && place.TicketCd == ticketCd;
        run.ValidTicketCd = readable ? ticketCd : "";
        return new { ReadableFlg = readable };
    }

    [UserAction("event/story/completeticket")]
    static object Complete(Player player, string eventCd, string ticketCd)
    {
        var row = ScenarioEvents.Open(player, eventCd);
        var run = Entered(player, eventCd);
        var place = Place.Of(player, row, run);
        // The ticket the route stands at: the list asks first whether it may be read, the completion page's next ticket
        // goes straight on, and both end here.
        Refusal.Unless(
            place is { Mission: null } && place.TicketCd == ticketCd,
            ScenarioEventError.EventStoryError,
            "このストーリーは、いまは読むことができません。");
        run.ValidTicketCd = "";
        // A fever can only raise the pay: a factor of 1.5 gives 225 points, while 0.5 is lifted to
        // 1 and gives 150. The cast drops any fraction.
        var multiplier = row.FeverAt(player.Now)?.FeverGrantParameter ?? 1;
        player.Get<EventEntries>().ScenarioPoints += (long)(PointsPerTicket * Math.Max(multiplier, 1));
        CollectRuns.Gain(player, collect => CollectRuns.StoryGain(collect, player.Now), "イベントストーリー");

        // Both are taken before the run advances, because the tests below and the reply speak of
        // the ticket just read, not of the next one.
        var (read, last) = (run.TicketNo, place.TicketCount);
        run.TicketNo++;
        // A mission's OrderNo is the ticket it follows. With OrderNo 3 it comes up once ticket 3
        // is read, and Place.Of finds the same mission afterwards as TicketNo - 1.
        var mission = place.Chapter.Missions.FirstOrDefault(candidate =>
            candidate.OrderNo == read && !run.ClearedMissions.Contains(candidate.MissionCd));
        var routeEnd = read == last && run.Chapter == LastChapter;
        var clearBonus = new List<string>();
        var firstClear = false;
        if (routeEnd)
        {
            var ending = $"{run.RouteCd}/{run.RouteType}";
            // Must be asked before the ending is added, or the new entry would match itself. It
            // goes by route, so reaching "r1/b" after "r1/a" is not a first clear.
            firstClear = !run.ClearedEndings.Any(cleared => cleared.StartsWith($"{run.RouteCd}/", StringComparison.Ordinal));
            if (!run.ClearedEndings.Contains(ending))
                run.ClearedEndings.Add(ending);
            // Comes after the ending is recorded, since ClearBonuses counts the endings, this one
            // included.
            clearBonus = ClearBonuses(player, row, run);
            run.Phase = ScenarioRun.AfterEnding;
        }
        else if (read == last && mission is null)
        {
            (run.Chapter, run.TicketNo) = (run.Chapter + 1, 1);
        }

        if (mission is not null)
            run.Phase = ScenarioRun.InMission;
        // The run has moved since place was taken, so the next ticket needs a fresh look. It stays
        // empty when a mission blocks the way or the route is over.
        var after = routeEnd ? null : Place.Of(player, row, run);
        return new
        {
            ChapterOrderNo = place.Chapter.StoryNum,
            TicketOrderNo = read,
            LastTicketOrderNo = last,
            MissionCd = mission?.MissionCd ?? "",
            MissionGroupCd = mission?.MissionType ?? "",
            NextTicketCd = after is { Mission: null } ? after.TicketCd : "",
            RouteEnd = routeEnd,
            RouteClearBonus = clearBonus,
            FirstCharaClearFlg = firstClear,
        };
    }

    /// <summary>A love mission needs the points it names; a route mission, those of the route chosen.</summary>
    [UserAction("event/story/completemission")]
    static void CompleteMission(Player player, string eventCd, string missionCd, string routeType = "")
    {
        var row = ScenarioEvents.Open(player, eventCd);
        var run = Entered(player, eventCd);
        var mission = Place.Of(player, row, run)?.Mission;
        // Only the mission that blocks the run now can be completed; with none waiting, the codes
        // differ and the call is refused.
        Refusal.Unless(mission?.MissionCd == missionCd, ScenarioEventError.EventMissionError);
        // Points are compared with the need and not spent, so they go on counting for later
        // missions and the ranking.
        var points = player.Get<EventEntries>().ScenarioPoints;
        if (mission.MissionType == LoveMission)
        {
            var love = row.EventParameterMission?.FirstOrDefault(candidate => candidate.MissionCd == missionCd)
                ?? throw new Refusal(ScenarioEventError.EventMissionError);
            Refusal.Unless(points >= love.CompTerms, ScenarioEventError.EventParameterShortError, "イベントポイントが足りません。");
            run.Phase = ScenarioRun.Reading;
        }
        else
        {
            // Every type other than a love mission is handled here, and is refused if it has no
            // route mission row.
            var route = row.EventRouteMission?.FirstOrDefault(candidate => candidate.MissionCd == missionCd)
                ?? throw new Refusal(ScenarioEventError.EventMissionError);
            var need = routeType switch
            {
                "a" => route.RouteAParameter,
                "b" => route.RouteBParameter,
                _ => throw new Refusal(ScenarioEventError.EventMissionError, "Unknown route_type."),
            };
            Refusal.Unless(points >= need, ScenarioEventError.EventParameterShortError, "イベントポイントが足りません。");
            (run.RouteType, run.Chapter, run.TicketNo, run.Phase) = (routeType, LastChapter, 1, ScenarioRun.BeforeEnding);
        }
        // Reached only when all checks have passed. From here on Place.Of skips the mission, so
        // completing it a second time is refused.
        run.ClearedMissions.Add(missionCd);
    }

    static List<string> ClearBonuses(Player player, ScenarioEventRow row, ScenarioRun run)
    {
        var chara = row.Charas.FirstOrDefault(chara => chara.EventRouteCd == run.RouteCd)?.EventCharaCd;
        var due = row.BonusesOfType("1eb").Where(bonus => bonus.EventCharaCd == chara).ToList();
        // Two endings a route, one for each route type: with four routes, all are reached at
        // eight.
        var endings = (row.StoryList?.Length ?? 0) * 2;
        if (run.ClearedEndings.Count >= endings)
            due.AddRange(row.BonusesOfType("aeb"));
        if (run.ClearedEndings.Count >= endings && player.Now <= ScenarioBonuses.EarlyEnd(row))
            due.AddRange(row.BonusesOfType("eab"));
        // The filter does the granting itself: Grant runs for each due bonus as the list is built,
        // and only those it accepts are named in the reply.
        return [.. due.Where(bonus => ScenarioBonuses.Grant(player, run, bonus, showOnHub: false)).Select(bonus => bonus.EventBonusCd)];
    }

    /// <summary>
    /// Goes by chapter number alone, without looking at the route type, and gives null from the
    /// last chapter on.
    /// </summary>
    static ScenarioEventRow.Chapter? NextChapter(ScenarioEventRow row, ScenarioRun run, ScenarioEventRow.Chapter chapter) =>
        chapter.StoryNum >= LastChapter
            ? null
            : row.FindRoute(run.RouteCd)?.Chapters.FirstOrDefault(next => next.StoryNum == chapter.StoryNum + 1);

    static ScenarioRun Entered(Player player, string eventCd) =>
        RunOf(player, eventCd) ?? throw new Refusal(ScenarioEventError.EventEntryError);

    /// <summary>Where a run stands: its chapter, the next ticket, and the mission that holds it up, if any.</summary>
    sealed record Place(ScenarioEventRow.Chapter Chapter, int TicketCount, string TicketCd, ScenarioEventRow.Mission? Mission)
    {
        public static Place? Of(Player player, ScenarioEventRow row, ScenarioRun run)
        {
            // Before a route is chosen and after its ending there is no ticket to stand at, so
            // callers must expect null.
            if (run.Phase is ScenarioRun.ChoosingRoute or ScenarioRun.AfterEnding)
                return null;
            var chapter = row.FindRoute(run.RouteCd)?.Chapters.FirstOrDefault(candidate =>
                candidate.StoryNum == run.Chapter
                && (run.Chapter == LastChapter ? candidate.RouteType == run.RouteType : candidate.RouteType == ""));
            if (chapter is null)
                return null;
            var count = player.Master.All<TicketRow>().Count(ticket => ticket.StoryChapterCd == chapter.ChapterCd);
            // With TicketNo 4, this looks for an uncleared mission of order 3. The run's phase
            // plays no part, so clearing the mission is what opens the way.
            var mission = chapter.Missions.FirstOrDefault(candidate =>
                candidate.OrderNo == run.TicketNo - 1 && !run.ClearedMissions.Contains(candidate.MissionCd));
            // The ticket code is composed, not looked up, and past the last ticket it may name
            // none; Validate and Complete therefore test Mission first.
            return new(chapter, count, $"{chapter.ChapterCd}_{run.TicketNo}", mission);
        }
    }
}
