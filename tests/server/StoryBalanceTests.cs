/*
 * Plays each route from a fresh account on a TestServer given no tables of its own, sending the
 * requests in the order a reader would. Each round of the main test asks story/list what is next,
 * then either completes the mission or reads the ticket and buys the side stories it opened. Gold
 * and mission points are earned by tapping in the mini game, while tickets, gems and keys must
 * last from what the account was given. A separate test covers the daily top-up of free tickets.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

/// <summary>What reading costs: a player who never buys anything can still read a partner's story to either ending.</summary>
public sealed class StoryBalanceTests : IDisposable
{
    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The test framework calls this static member to build the theory's rows, without a test
    /// instance, so it starts and disposes a server of its own. A chapter with an ending is the
    /// last of a route and so stands for that route.
    /// </summary>
    public static TheoryData<string, string> Routes()
    {
        using var server = new TestServer();
        var routes = new TheoryData<string, string>();
        server.Edit(player =>
        {
            foreach (var ending in player.Master.All<ChapterRow>().Where(chapter => chapter.Ending != null))
                routes.Add(ending.CharaCd, ending.RouteType);
        });
        return routes;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void ANewAccountReadsAWholeRouteAndItsSideStoriesOnWhatItWasGiven(string charaCd, string route)
    {
        // A new uuid makes gamestart open an account that holds only its starting gifts.
        _server.Uuid = Guid.NewGuid().ToString();
        _server.User("user/gamestart");
        _server.Edit(Shortcuts.SkipTutorial);
        _server.User("chara/save", new { chara_cd = charaCd, reset_flg = 0 });

        var read = 0;
        for (var list = List(); (string)list["ticket_cd"]! != "" || (string)list["mission_cd"]! != ""; list = List())
        {
            // Stops the test if the tickets lead round in a circle.
            Assert.True(read <= 100, "The story does not end.");
            if ((string)list["ticket_cd"]! == "")
            {
                var missionCd = (string)list["mission_cd"]!;
                var challenge = new { mission_cd = missionCd, select_route = route == "a" ? 0 : 1 };

                // A point mission is met in the mini game, which costs only stamina.
                while (_server.StatusOf("story/completemission", challenge) == "0619") _server.TapOnce();
                // Status 0617 means the named outfit is not worn. If the loop's last request
                // already completed the mission, this one and the next merely repeat it, which the
                // server accepts.
                if (_server.StatusOf("story/completemission", challenge) == "0617") WearNormalOutfit(missionCd);
                _server.User("story/completemission", challenge);
                _server.Restart();
                continue;
            }
            ReadTicket(list, route);
            read++;
            BuyOpenSideStories(charaCd);
        }

        // Ticket number 6 is one past the five tickets of a chapter, so the last one has been
        // completed.
        var end = List();
        Assert.Equal($"{route} 6", $"{end["route"]} {end["ticket_no"]}");
        Assert.Contains(end["clear_chara_list"]!.AsArray(), clear => $"{clear!["chara_cd"]}{clear["route"]}" == charaCd + route);
        // The expected chapters are the shared ones, whose route is empty, and those of this
        // route. Comparing the sorted codes also shows that no side story was missed or bought
        // twice.
        _server.Edit(player =>
        {
            var chapters = player.Master.ChaptersOf(charaCd)
                .Where(chapter => chapter.RouteType is "" || chapter.RouteType == route).ToList();
            Assert.Equal(chapters.Count * ChapterRow.TicketCount, read);
            Assert.Equal(
                chapters.Where(chapter => chapter.Pov.Visible).Select(chapter => chapter.Sub.ChapterCd).Order(),
                player.Get<SpecialStories>().BoughtChapterCds.Order());
        });
    }

    /// <summary>An outfit mission's normal outfit is bought with gold earned in the mini game, and put on.</summary>
    void WearNormalOutfit(string missionCd)
    {
        // Both values are filled in by the Edit callback, which has run by the time Edit returns.
        // The mission names the outfit by item code, and the avatar row leads from there to its
        // shop code, price and piece code.
        AvatarRow outfit = null!;
        long gold = 0;
        _server.Edit(player =>
        {
            var itemCd = player.Master.Get<MissionRow>(missionCd, StoryError.MissionMstDataError).Conditions.NormalItemCd;
            outfit = player.Master.All<AvatarRow>().First(row => row.ItemCd == itemCd);
            gold = player.Get<Wallet>().Gold;
        });
        // Gold is read again after each tap, and an account that can already pay does not tap at
        // all.
        for (; gold < outfit.GoldPrice; _server.Edit(player => gold = player.Get<Wallet>().Gold)) _server.TapOnce();
        _server.User("shop/buyitem", new { shop_item_cd = outfit.ShopItemCd, buy_count = 1, buy_type = 2, buy_closet_flg = 0 });
        _server.Edit(player => Wardrobe.Open(player).Pieces.Last(piece => piece.Code == outfit.AvatarItemCd).Equipped = true);
    }

    [Fact]
    public void FreeTicketsAreToppedUpToFiveAtEightInTheEveningOnceADay()
    {
        _server.AtHome();
        List<string> seen = [];
        // Eight hours after the start is eight in the evening, so the clock begins at noon. One
        // ticket stays one at 19:58:48 and becomes 5 at 20:00; 2 set at 23:00 is not topped up
        // again that day, and 7 is not cut down on the following evenings. A negative count leaves
        // the tickets as they are.
        foreach (var (hours, free) in new[] { (0, 1), (7.98, -1), (0.02, -1), (3, 2), (21, 7), (24, -1) })
        {
            _server.Time.Advance(TimeSpan.FromHours(hours));
            if (free >= 0)
                _server.Edit(player => player.Get<StoryTickets>().Free = free);
            seen.Add($"{List()["ticket_free"]}");
        }
        Assert.Equal(["1", "1", "5", "2", "7", "7"], seen);
    }

    JsonNode List() => _server.User("story/list");

    /// <summary>Pays with tickets while there are any, then with gems, and answers for the route.</summary>
    void ReadTicket(JsonNode list, string route)
    {
        var ticketCd = (string)list["ticket_cd"]!;
        var payType = (long)list["ticket_free"]! + (long)list["ticket"]! > 0 ? "ticket" : "gem";
        _server.User("story/validmain", new { ticket_cd = ticketCd, pay_type = payType });
        (string SceneCd, int Selection)? answer = null;
        _server.Edit(player =>
        {
            var ticket = player.Master.Find<TicketRow>(ticketCd)!;
            // Takes the answer with the largest lead for the route: of 3/1 and 1/3, route a scores
            // 2 and -2 and takes the first. With no answers this is null, and nothing is answered.
            var best = ticket.Answers.MaxBy(answer => route == "a" ? answer.LoveA - answer.LoveB : answer.LoveB - answer.LoveA);
            if (ticket.ChoiceSceneCd != "" && best != null)
                answer = (ticket.ChoiceSceneCd, best.AnswerNo);
        });
        // The pattern matches only when answer holds a value, so tickets without a choice skip the
        // request.
        if (answer is var (sceneCd, selection))
            _server.User("story/answerscene", new { scene_cd = sceneCd, selection });
        _server.User("story/completeticket", new { ticket_cd = ticketCd });
    }

    /// <summary>Buys, with keys, each point-of-view story that the reading has opened.</summary>
    void BuyOpenSideStories(string charaCd)
    {
        // Codes are gathered first, and the purchases are sent after Edit has returned. The
        // validspecial request then proves that the story can be read.
        List<string> open = [];
        _server.Edit(player =>
        {
            var reading = Reading.Of(player, charaCd);
            var bought = player.Get<SpecialStories>().BoughtChapterCds;
            open.AddRange(reading.Chapters
                .Where(chapter => reading.CanBuyPov(chapter) && !bought.Contains(chapter.Sub.ChapterCd))
                .Select(chapter => chapter.Sub.TicketCd));
        });
        foreach (var ticketCd in open)
        {
            _server.User("story/unlockspecial", new { ticket_cd = ticketCd, pay_type = "key" });
            _server.User("story/validspecial", new { ticket_cd = ticketCd });
        }
    }
}
