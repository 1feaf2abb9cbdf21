namespace Halden.Server;

/// <summary>Entering a scenario event, choosing a route and the bonuses that both bring.</summary>
static class ScenarioEventActions
{
    const long NotRanked = 0;

    /// <summary>The end of a fever when none runs; the mini game reads any other past time as a fever that has just ended.</summary>
    const long NoFever = -1;

    [UserAction("event/user/status")]
    static object Status(Player player, string eventCd)
    {
        var row = ScenarioEvents.Readable(player, eventCd);
        var entries = player.Get<EventEntries>();
        var run = ScenarioStory.RunOf(player, eventCd);
        var chara = run is null ? null : row.Charas.FirstOrDefault(chara => chara.EventRouteCd == run.RouteCd);
        var fever = row.FeverAt(player.Now);
        var endings = row.StoryList?.Length * 2 ?? 0;
        var standing = run is null ? default : ScenarioRanking.Of(player, row).FirstOrDefault(place => place.Entrant.PlayerId == player.Id);
        return new Dictionary<string, object>
        {
            ["entry_flg"] = run is not null,
            ["chara_cd"] = chara?.CharaCd ?? "",
            ["event_chara_cd"] = chara?.EventCharaCd ?? "",
            ["event_route_cd"] = run?.RouteCd ?? "",
            ["user_status"] = run?.Phase ?? ScenarioRun.ChoosingRoute,
            ["fever_cd"] = fever?.EventFeverCd ?? "",
            ["fever_time"] = fever?.FeverStartedAt ?? 0,
            ["fever_end_time"] = fever?.FeverEndedAt ?? NoFever,
            ["event_p"] = run is null ? 0 : entries.ScenarioPoints,
            ["ranking_tally_flg"] = run is not null,
            ["ranking"] = standing.Entrant is null ? NotRanked : standing.Rank,
            ["rankin_flg"] = standing.Entrant is not null,
            ["friend_count"] = 0,
            ["friend_count_max"] = 0,
            ["clear_count"] = run?.ClearedEndings.Count ?? 0,
            ["max_clear_count"] = endings,
            ["route_type"] = run?.RouteType ?? ScenarioRun.NotBranched,
            ["stamina_point"] = run?.Stamina ?? 0,
            ["story_status"] = run?.StoryStatus ?? "0",
            ["friend_info"] = new
            {
                FriendSearchCode = run?.GuestCode ?? "",
                CardCd = run?.GuestCardCd ?? "",
                Parameter = run?.GuestParameter ?? 0,
                Status = run is null ? 0 : entries.ScenarioGuestStatus,
            },
        };
    }

    /// <summary>What the event's hub marks: applications waiting for the player's answer.</summary>
    [UserAction("event/user/badge")]
    static object Badge(Player player, string eventCd)
    {
        ScenarioEvents.Readable(player, eventCd);
        return new { friend = player.Social().Count(Tie.WaitToApprove) };
    }

    /// <summary>Notes that the player has opened the event's hub; the answer tells whether this was the first time.</summary>
    [UserAction("event/user/mypagevisited")]
    static object HubVisited(Player player, string eventCd)
    {
        ScenarioEvents.Readable(player, eventCd);
        var entries = player.Get<EventEntries>();
        var first = entries.ScenarioHubVisitedCd != eventCd;
        entries.ScenarioHubVisitedCd = eventCd;
        return new { first_visit_flg = first };
    }

    /// <summary>The event's epilogues in their period, each marked readable once the player has reached an ending of its partner.</summary>
    [UserAction("event/epilogue/get")]
    static object Epilogue(Player player, string eventCd)
    {
        var row = ScenarioEvents.Readable(player, eventCd);
        var epilog = row.EpilogFlg == 1 ? row.EventEpilog : null;
        var run = ScenarioStory.RunOf(player, eventCd);
        var open = epilog is not null && GameTime.IsWithin(player.Now, epilog.StartedAt, epilog.EndedAt);
        return new
        {
            epilog_list = (open ? epilog!.Charas : []).Select(chara => new
            {
                chara.EpilogItemCd,
                chara.CharaCd,
                chara.EventCharaCd,
                chara.TicketCd,
                ReadableFlg = run is not null && row.Charas.Any(route => route.EventCharaCd == chara.EventCharaCd
                    && run.ClearedEndings.Any(ending => ending.StartsWith(route.EventRouteCd + "/", StringComparison.Ordinal))),
            }),
        };
    }

    /// <summary>Entering again changes nothing.</summary>
    [UserAction("event/user/entry")]
    static void Entry(Player player, string eventCd)
    {
        ScenarioEvents.Open(player, eventCd);
        var entries = player.Get<EventEntries>();
        if (entries.ScenarioEventCd == eventCd)
            return;
        (entries.ScenarioEventCd, entries.ScenarioEnteredAt, entries.ScenarioPoints, entries.ScenarioGuestStatus) =
            (eventCd, player.Now, 0, 0);
        player.Get<ScenarioRun>().Begin(eventCd);
    }

    /// <summary>
    /// A route is chosen before the story, after each ending, or in the middle of one, which it then replaces (the choice
    /// screen warns of that). The first choice and each new partner earn a bonus.
    /// </summary>
    [UserAction("event/chara/change")]
    static object ChangeRoute(Player player, string eventCd, string eventRouteCd)
    {
        var row = ScenarioEvents.Open(player, eventCd);
        var run = ScenarioStory.RunOf(player, eventCd) ?? throw new Refusal(ScenarioEventError.EventEntryError);
        Refusal.Unless(row.FindRoute(eventRouteCd) is not null, ScenarioEventError.EventRouteError);
        run.StartRoute(eventRouteCd);
        var granted = row.BonusesOfType("feb")
            .Concat(row.BonusesOfType("eb"))
            // The reply names them, and the hub shows them from it; they are not shown again on the next visit.
            .Where(bonus => ScenarioBonuses.Grant(player, run, bonus, bonus.BonusType == "eb" ? eventRouteCd : "", showOnHub: false))
            .Select(bonus => bonus.EventBonusCd)
            .ToList();
        return new { BonusList = granted };
    }

    /// <summary>The bonuses granted since the screen last asked, each once.</summary>
    [UserAction("event/bonus/receive")]
    static object Receive(Player player, string eventCd, string sceneType = "")
    {
        ScenarioEvents.Readable(player, eventCd);
        var run = ScenarioStory.RunOf(player, eventCd);
        var unshown = run?.UnshownBonuses.ToList() ?? [];
        run?.UnshownBonuses.Clear();
        return new { BonusList = unshown };
    }

    [UserAction("event/bonus/specialitem")]
    static object SpecialItems(Player player, string eventCd)
    {
        var row = ScenarioEvents.Readable(player, eventCd);
        var run = ScenarioStory.RunOf(player, eventCd);
        var earlyEnd = ScenarioBonuses.EarlyEnd(row);
        return new
        {
            SpecialItemList = (row.BonusList ?? []).Select(bonus => new
            {
                SpecialItemCd = bonus.EventBonusCd,
                GetFlg = run?.GrantedBonuses.Any(got => got == bonus.EventBonusCd || got.StartsWith($"{bonus.EventBonusCd}/", StringComparison.Ordinal)) ?? false,
                IsLimitFlg = ScenarioBonuses.IsEarly(bonus.BonusType) && player.Now > earlyEnd,
                LimitTime = ScenarioBonuses.IsEarly(bonus.BonusType) ? Math.Max(earlyEnd - player.Now, -1) : -1,
            }),
        };
    }
}
