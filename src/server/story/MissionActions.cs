namespace Halden.Server;

/// <summary>Clearing the mission that holds the story up.</summary>
static class MissionActions
{
    public const string NormalClear = "n";
    public const string PremiumClear = "p";

    /// <param name="selectRoute">0 for route "a", 1 for route "b".</param>
    /// <param name="selectAvatar">Whether an avatar mission is cleared with its premium item.</param>
    [UserAction("story/completemission")]
    static object Complete(Player player, string missionCd, int selectRoute = -1, bool selectAvatar = false)
    {
        var reading = Reading.Of(player);
        var story = reading.Progress;
        var mission = player.Master.Get<MissionRow>(missionCd, StoryError.MissionMstDataError);
        var chapter = reading.Chapters.FirstOrDefault(chapter => chapter.Mission.MissionCd == missionCd);
        Refusal.Unless(chapter is not null, StoryError.UserMissionDataError);
        var opener = player.Master.TicketOf(chapter, chapter.Mission.AfterTicketNo);
        var next = mission.Type == MissionRow.Route ? FirstTicketOfRoute(reading, selectRoute) : opener.NextTicketCd;
        var clearType = mission.Type != MissionRow.Avatar ? "" : selectAvatar ? PremiumClear : NormalClear;

        // A request that is sent again finds the story just past the mission, and is answered as before.
        if (story.TicketCd != next)
        {
            Refusal.Unless(story.MissionCd == missionCd, StoryError.UserMissionDataError);
            Check(reading, mission, selectRoute, selectAvatar);
            Record(story, new ClearedMission(missionCd, mission.Type, clearType));
            if (mission.Conditions.PresentItemCd != "")
                player.Grant(mission.Conditions.PresentItemCd);
            reading.Arrive(next);
        }

        var bonus = clearType == "" ? "" : selectAvatar ? chapter.Sub.TicketCd : chapter.BonusTicketCd;
        return new
        {
            mission.MissionCd,
            mission.Type,
            chapter_cd = reading.Ticket.StoryChapterCd,
            reading.Ticket.TicketCd,
            reading.Ticket.TicketNo,
            chapter_order_no = chapter.StoryNum,
            ticket_order_no = opener.TicketNo,
            last_ticket_order_no = ChapterRow.TicketCount,
            present_list = mission.Conditions.PresentItemCd == "" ? [] : new[] { mission.Conditions.PresentItemCd },
            avatar_mission_clear_type = clearType,
            bonus_story_ticket_cd = bonus,
            bonus_story_chapter_cd = bonus == "" ? "" : chapter.MainChapterCd,
        };
    }

    static string FirstTicketOfRoute(Reading reading, int selectRoute)
    {
        Refusal.Unless(selectRoute is 0 or 1, StoryError.SelectRouteError);
        var first = reading.Chapters.FirstOrDefault(chapter => chapter.RouteType == (selectRoute == 0 ? "a" : "b"));
        return reading.Player.Master.TicketOf(first ?? throw new Refusal(StoryError.StoryChapterMstDataError), 1).TicketCd;
    }

    static void Check(Reading reading, MissionRow mission, int selectRoute, bool isPremium)
    {
        var (player, story, terms) = (reading.Player, reading.Progress, mission.Conditions);
        var (isMet, error) = mission.Type switch
        {
            MissionRow.Route => (
                selectRoute == 0 ? story.LoveA >= terms.AParameter : story.LoveB >= terms.BParameter,
                StoryError.RouteMissionCompleteError),
            MissionRow.Parameter => (
                player.Get<Wallet>().MinigamePoints >= story.MissionMinigameBase + terms.Parameter,
                StoryError.ParameterMissionCompleteError),
            MissionRow.Avatar => (
                IsWearing(player, isPremium ? terms.PremiereItemCd : terms.NormalItemCd),
                StoryError.AvatarMissionNotHaveAvatarError),
            _ => (false, StoryError.MissionMstDataError),
        };
        Refusal.Unless(isMet, error);
    }

    /// <summary>
    /// The outfit that a mission names by its item code is the first avatar piece of that code; it counts when one of the
    /// player's own is worn.
    /// </summary>
    static bool IsWearing(Player player, string itemCd)
    {
        var outfit = player.Master.All<AvatarRow>().FirstOrDefault(row => (row.ItemCd == "" ? row.AvatarItemCd : row.ItemCd) == itemCd);
        return outfit != null && Wardrobe.Open(player).Pieces.Any(piece => piece.Code == outfit.AvatarItemCd && piece.Equipped);
    }

    /// <summary>One entry a mission. A premium clear is never lost to a later normal one.</summary>
    static void Record(StoryProgress story, ClearedMission clear)
    {
        story.ClearedMissions.RemoveAll(earlier => earlier.MissionCd == clear.MissionCd && earlier.ClearType != PremiumClear);
        if (!story.ClearedMissions.Exists(earlier => earlier.MissionCd == clear.MissionCd))
            story.ClearedMissions.Add(clear);
    }
}
