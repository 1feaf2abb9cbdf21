using System.Text.Json;

namespace Halden.Server;

/// <summary>Reading the main story: where the player is, and paying for, answering and completing a ticket.</summary>
static class StoryActions
{
    /// <summary>The partner's story, or for the collection that of the character named.</summary>
    [UserAction("story/list")]
    static object List(Player player, string charaCd = "")
    {
        var reading = charaCd == "" ? Reading.Of(player) : Reading.Of(player, charaCd);
        var (story, tickets, wallet) = (reading.Progress, player.Get<StoryTickets>(), player.Get<Wallet>());
        return new Dictionary<string, object>
        {
            ["chara_cd"] = reading.CharaCd,
            ["chapter_cd"] = reading.Chapter.MainChapterCd,
            ["ticket_cd"] = story.Stage == TicketStage.Read ? "" : reading.Ticket.TicketCd,
            ["ticket_no"] = reading.Position,
            ["route"] = story.Route,
            ["selection_id"] = story.SelectionId,
            ["mission_cd"] = story.MissionCd,
            ["love_p1"] = story.LoveA,
            ["love_p2"] = story.LoveB,
            ["need_love_p1"] = reading.Borders.AParameter,
            ["need_love_p2"] = reading.Borders.BParameter,
            ["ticket_free"] = tickets.Free,
            ["ticket"] = tickets.Bought,
            ["point"] = wallet.Gems,
            ["key"] = wallet.Keys,
            ["clear_count"] = story.ClearCount,
            ["clear_mission_list"] = story.ClearedMissions,
            ["clear_chara_list"] = player.Get<Romance>().Stories
                .SelectMany(other => other.Value.ClearedRoutes.Select(route => new { chara_cd = other.Key, route })),
            ["buy_chapter_cd_list"] = player.Get<SpecialStories>().BoughtChapterCds,
        };
    }

    /// <summary>Charges for the current ticket. Resuming it, or starting it over, asks again and costs nothing.</summary>
    [UserAction("story/validmain")]
    static void Validate(Player player, string ticketCd, string payType)
    {
        var reading = Reading.Of(player);
        var story = reading.Progress;
        Refusal.Unless(payType is "ticket" or "gem", CommonError.ParametersError, "Unknown pay_type.");
        Refusal.Unless(
            story.Stage != TicketStage.Read && ticketCd == reading.Ticket.TicketCd,
            StoryError.UserStoryDataError,
            "このストーリーは、いまは読むことができません。");
        if (story.Stage == TicketStage.Paid)
            return;

        var price = reading.Chapter.Need.Ticket;
        if (payType == "gem")
            player.Get<Wallet>().PayGems(price.Point);
        else
            player.Get<StoryTickets>().Pay(price.Count);
        (story.TicketCd, story.Stage) = (ticketCd, TicketStage.Paid);
    }

    /// <summary>A ticket that is started over is answered again, and the last answer stands.</summary>
    [UserAction("story/answerscene")]
    static void Answer(Player player, string sceneCd, int selection)
    {
        var reading = Reading.Of(player);
        Refusal.Unless(reading.Progress.Stage == TicketStage.Paid, StoryError.UserTicketDataError);
        var ticket = reading.Ticket;
        var isOffered = sceneCd == ticket.ChoiceSceneCd && ticket.Answers.Any(answer => answer.AnswerNo == selection);
        Refusal.Unless(isOffered, StoryError.StorySceneMstDataError);
        reading.Progress.SelectionId = selection;
    }

    /// <summary>A ticket that was completed before is answered as it was then, and earns nothing more.</summary>
    [UserAction("story/completeticket")]
    static object Complete(Player player, string ticketCd)
    {
        if (player.Master.Find<PrologueRow>(ticketCd) is { } episode)
            return Prologue.Complete(player, episode);

        var reading = Reading.Of(player);
        var story = reading.Progress;
        if (story.Stage == TicketStage.Paid && ticketCd == story.TicketCd)
            return story.Results[ticketCd] = JsonSerializer.SerializeToElement(new Completion(reading).Run(), Wire.Options);

        // A mission's bonus story ends in the result of the ticket that opened the mission.
        if (SpecialStoryActions.EarnedByMission(reading, ticketCd) is { } chapter)
            ticketCd = player.Master.TicketOf(chapter, chapter.Mission.AfterTicketNo).TicketCd;
        return story.Results.TryGetValue(ticketCd, out var result) ? result : throw new Refusal(StoryError.UserTicketDataError);
    }

    [UserAction("story/completetickethistory")]
    static object History(Player player, string chapterCd, int ticketNo)
    {
        var chapter = player.Master.Get<ChapterRow>(chapterCd, StoryError.StoryChapterMstDataError);
        return Reading.Of(player).Progress.Results.TryGetValue(player.Master.TicketOf(chapter, ticketNo).TicketCd, out var result)
            ? result
            : throw new Refusal(StoryError.UserStoryCompLogDataError);
    }
}
