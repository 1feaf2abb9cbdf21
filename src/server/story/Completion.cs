/*
 * Settles a paid ticket in one pass and builds the reply that StoryActions.Complete serializes and
 * stores. Run credits the answer's love, pays the chapter's rewards if this was its last ticket,
 * advances the story, pays an ending's rewards, and finally describes the new place. The steps
 * share the reply dictionary and the progress object, which they change as they go, so their order
 * matters and a second Run would credit again.
 */
namespace Halden.Server;

/// <summary>Closes the ticket that has been read: hands out what it earned, moves the story on, and reports both.</summary>
sealed class Completion(Reading reading)
{
    static readonly string[] Routes = ["a", "b"];

    readonly Player _player = reading.Player;
    readonly StoryProgress _story = reading.Progress;
    /// <summary>
    /// Captured before Advance: reading.Ticket and reading.Chapter are looked up anew on each
    /// access, so afterwards they can give the next ticket's rows, while these fields keep the
    /// finished one's.
    /// </summary>
    readonly TicketRow _ticket = reading.Ticket;
    readonly ChapterRow _chapter = reading.Chapter;
    readonly Dictionary<string, object> _reply = [];

    public Dictionary<string, object> Run()
    {
        // Sampled before anything changes, since the steps below can open the sale; only a turn
        // from false to true is reported.
        var wasPovOnSale = reading.CanBuyPov(_chapter);
        AddLove();
        if (_ticket.TicketNo == ChapterRow.TicketCount)
            CloseChapter();
        reading.Advance();
        if (_story.IsEnded && _chapter.Ending is { } ending)
            CloseRoute(ending);
        if (!wasPovOnSale && reading.CanBuyPov(_chapter))
            _reply["his_story_ticket_cd"] = _chapter.Sub.TicketCd;
        ReportPlace();
        return _reply;
    }

    void AddLove()
    {
        var (beforeA, beforeB) = (_story.LoveA, _story.LoveB);
        // Without a matching answer the totals stay put and both differences are reported as 0.
        if (_ticket.Answers.FirstOrDefault(answer => answer.AnswerNo == _story.SelectionId) is { } given)
            _story.AddLove(given.LoveA, given.LoveB);
        (_reply["add_love_p_a"], _reply["add_love_p_b"]) = (_story.LoveA - beforeA, _story.LoveB - beforeB);
        (_reply["total_love_p_a"], _reply["total_love_p_b"]) = (_story.LoveA, _story.LoveB);
        (_reply["border_love_p_a"], _reply["border_love_p_b"]) = (reading.Borders.AParameter, reading.Borders.BParameter);
    }

    void CloseChapter()
    {
        // The sum already includes this ticket's answer, because AddLove ran first.
        if (reading.IsLetterDue(_chapter) && _story.LoveA + _story.LoveB >= _chapter.Letter.NeedParam)
        {
            _player.Get<Letters>().Deliver(_chapter.Letter.LetterCd, _player.Now);
            _reply["letter_cd"] = _chapter.Letter.LetterCd;
        }
        // Add runs first, so the chapter is recorded even without a present; on a replay it
        // returns false and nothing is granted.
        if (_story.ClearedChapters.Add(_chapter.MainChapterCd) && _chapter.PresentCd != "")
            _reply["init_item"] = new[] { _player.Grant(_chapter.PresentCd) };
    }

    /// <summary>The route's present comes every time, since the client knows an ending by it. The rest comes once.</summary>
    void CloseRoute(ChapterRow.Rewards ending)
    {
        _story.ClearCount++;
        var isFirst = _story.ClearedRoutes.Add(_story.Route);
        var present = _player.Grant(ending.PresentCd);
        var isMusicNew = ending.MusicCd != "" && _player.Get<ReleasedMusic>().MusicCds.Add(ending.MusicCd);
        object[] music = isMusicNew ? [new { ending.MusicCd }] : [];
        _reply["route_clear_bonus"] =
            new { present.Type, present.ItemCd, present.CardCd, present.AvatarItemCd, present.ItemCount, music_list = music };

        // With only "a" cleared, unread is "b"; with both cleared it is null, and isFirst limits
        // the joint present to the clear that completed the pair.
        if (Routes.Except(_story.ClearedRoutes).FirstOrDefault() is { } unread)
        {
            if (_chapter.RouteType != "")
                _reply["route_appeal_name"] = $"{reading.CharaCd}_{unread}";
        }
        else if (isFirst && ending.BothPresentCd != "")
        {
            _reply["both_route_clear_bonus"] = _player.Grant(ending.BothPresentCd);
        }
    }

    void ReportPlace()
    {
        // The stage is still Read when Advance stopped at a mission or found no next ticket; the
        // costs below are then the finished chapter's own.
        var (next, hasNext) = (reading.Chapter, _story.Stage != TicketStage.Read);
        _reply["story_data"] = new { story_name = _ticket.Title };
        _reply["chapter_order_no"] = _chapter.StoryNum;
        (_reply["ticket_order_no"], _reply["last_ticket_order_no"]) = (_ticket.TicketNo, ChapterRow.TicketCount);
        (_reply["next_ticket_chapter_cd"], _reply["next_ticket_cd"]) = hasNext ? (next.MainChapterCd, _story.TicketCd) : ("", "");
        (_reply["use_ticket_item_count"], _reply["use_gem_count"]) = (next.Need.Ticket.Count, next.Need.Ticket.Point);
        _reply["notice"] = hasNext ? next.Preview : "";
        _reply["mission_list"] = _story.MissionCd == "" ? [] : new[] { new { _story.MissionCd, Type = _story.MissionType } };
    }
}

/// <summary>The pieces of music that the player has earned.</summary>
public sealed class ReleasedMusic
{
    public HashSet<string> MusicCds { get; set; } = [];
}
