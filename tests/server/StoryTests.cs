/*
 * Tests reading a partner's story by request: paying for tickets, answering, completing, missions,
 * letters, side stories and endings. Most tests start from the StoryFixture tables, jump to a
 * ticket with PlaceInStory, set the purse with Hold and then send requests; Read performs the
 * valid, answer and complete steps in the order the server demands. Results are compared as short
 * strings made by Values. Many requests are sent twice, since a repeated one must neither charge
 * nor reward again.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace the server with one on other tables; Dispose then
    /// closes whichever is current.
    /// </summary>
    TestServer _server = StoryFixture.Start().AtHome();

    /// <summary>
    /// Each read sends a new request, so a comparison sees the state at that moment.
    /// </summary>
    JsonNode List => _server.User("story/list");

    long Gold => (long)_server.User("user/status")["gold"]!;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// A ticket payment takes the free ticket before the bought one, and a bought one when none is
    /// free. Resuming with the other means of payment must not charge that one either.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "ticket", "0 1 100")]
    [InlineData(0, 1, "ticket", "0 0 100")]
    [InlineData(1, 1, "gem", "1 1 0")]
    public void ATicketIsChargedOnceHoweverOftenItIsResumed(int free, int bought, string payType, string left)
    {
        Hold(free, bought, gems: 100);
        foreach (var resumedWith in new[] { payType, "ticket", "gem" })
        {
            _server.User("story/validmain", new { ticket_cd = "1-1", pay_type = resumedWith });
            _server.Restart();
        }
        Assert.Equal(left, Values(List, "ticket_free ticket point"));
    }

    /// <summary>
    /// The player stands at "1-4" one gem short of the ticket's 100 and one key short of the side
    /// story's 2. Tickets "1-3" and "1-5" are refused because only the current ticket can be begun,
    /// and answering or completing is refused because "1-4" has not been paid for.
    /// </summary>
    [Theory]
    [InlineData("story/validmain", "{'ticket_cd': '1-4', 'pay_type': 'ticket'}", "0108")]
    [InlineData("story/validmain", "{'ticket_cd': '1-4', 'pay_type': 'gem'}", "1412")]
    [InlineData("story/validmain", "{'ticket_cd': '1-4', 'pay_type': 'key'}", "0101")]
    [InlineData("story/validmain", "{'ticket_cd': '1-3', 'pay_type': 'ticket'}", "0601")]
    [InlineData("story/validmain", "{'ticket_cd': '1-5', 'pay_type': 'ticket'}", "0601")]
    [InlineData("story/answerscene", "{'scene_cd': 'choice', 'selection': 1}", "0603")]
    [InlineData("story/completeticket", "{'ticket_cd': '1-4'}", "0603")]
    [InlineData("story/completeticket", "{'ticket_cd': 'p1'}", "0640")]
    [InlineData("story/completetickethistory", "{'chapter_cd': '1', 'ticket_no': 4}", "0626")]
    [InlineData("story/completemission", "{'mission_cd': 'route', 'select_route': 0}", "0627")]
    [InlineData("story/unlockspecial", "{'ticket_cd': 'pov', 'pay_type': 'key'}", "0638")]
    [InlineData("story/unlockspecial", "{'ticket_cd': 'pov', 'pay_type': 'gem'}", "1412")]
    [InlineData("story/unlockspecial", "{'ticket_cd': '1-1', 'pay_type': 'gem'}", "0634")]
    [InlineData("story/validspecial", "{'ticket_cd': 'pov'}", "0601")]
    [InlineData("story/readspecial", "{'ticket_cd': 'pov'}", "0633")]
    [InlineData("letter/read", "{'user_letter_id': 1}", "0502")]
    public void ARefusalChangesNothing(string action, string data, string status)
    {
        _server.Server.PlaceInStory("1-4", 50, 50);
        Hold(free: 0, bought: 0, gems: 99, keys: 1);
        var before = List.ToJsonString();
        // The rows write JSON with single quotes to stay readable, and these are swapped before
        // parsing.
        Assert.Equal(status, _server.StatusOf(action, JsonNode.Parse(data.Replace('\'', '"'))));
        Assert.Equal(before, List.ToJsonString());
    }

    [Fact]
    public void TheLastAnswerStandsAndAResentCompletionEarnsNothing()
    {
        _server.Server.PlaceInStory("1-5", 10, 98);
        _server.User("story/validmain", new { ticket_cd = "1-5", pay_type = "ticket" });
        _server.User("story/answerscene", new { scene_cd = "choice", selection = 1 });
        _server.User("story/answerscene", new { scene_cd = "choice", selection = 2 });
        // There is no answer 3, so the request is refused and answer 2 stays; love points do not
        // move until the ticket is completed.
        Assert.Equal("0608", _server.StatusOf("story/answerscene", new { scene_cd = "choice", selection = 3 }));
        Assert.Equal("2 10 98", Values(List, "selection_id love_p1 love_p2"));

        var result = _server.User("story/completeticket", new { ticket_cd = "1-5" });
        // Answer 2 gives 1 and 3. 10 + 1 = 11, but 98 + 3 is capped at 100, so the reported gain
        // is 2 and not 3.
        Assert.Equal("1 2 11 100", Values(result, "add_love_p_a add_love_p_b total_love_p_a total_love_p_b"));
        Assert.Equal("1 5 2-1 preview 2", Values(result, "chapter_order_no ticket_order_no next_ticket_cd notice"));
        Assert.Equal(result.ToJsonString(), _server.User("story/completeticket", new { ticket_cd = "1-5" }).ToJsonString());
        Assert.Equal(result.ToJsonString(),
            _server.User("story/completetickethistory", new { chapter_cd = "1", ticket_no = 5 }).ToJsonString());
        Assert.Equal("2-1 1 -1 11 100", Values(List, "ticket_cd ticket_no selection_id love_p1 love_p2"));
        // The chapter's present of 10 gold is paid once, despite the resent completion and the
        // look at the history.
        Assert.Equal(10, Gold);
    }

    /// <summary>
    /// Each Read adds 3 + 1 = 4 to the two love values together. From 22, tickets "2-4" and "2-5"
    /// bring 30, which is just what the letter needs; from 21 they bring 29.
    /// </summary>
    [Theory]
    [InlineData(22, true)]
    [InlineData(21, false)]
    public void ALetterIsAnnouncedAndComesIfTheLovePointsAddUp(int love, bool comes)
    {
        _server.Server.PlaceInStory("2-4", love, 0);
        Read();
        Assert.Equal("letterannouncement", Values(List, "mission_cd"));
        Assert.Equal(comes ? "letter" : "", Values(Read(), "letter_cd"));
        if (comes)
            _server.User("letter/read", new { user_letter_id = 1 });
        var letters = _server.User("letter/list")["letter_list"]!.AsArray()
            .Select(letter => Values(letter!, "letter_cd read_flg"));
        Assert.Equal(comes ? ["letter 1"] : [], letters);
    }

    [Fact]
    public void OnlyAnEarnedRouteCanBeTakenAndTheChoiceIsFinal()
    {
        // The first answer turns 16 and 19 into 19 and 20, so route a is one point short of its 20
        // and route b just reaches it.
        _server.Server.PlaceInStory("2-5", 16, 19);
        Assert.Equal("route", Values(Read()["mission_list"]![0]!, "mission_cd"));
        Assert.Equal("2 6 route", Values(List, "chapter_cd ticket_no mission_cd"));
        // With the mission open, no ticket of the next chapter can be begun.
        Assert.Equal("0601", _server.StatusOf("story/validmain", new { ticket_cd = "3b-1", pay_type = "ticket" }));
        // In turn: route a not earned, no such route, b taken, b repeated without harm, and a
        // refused once b is chosen.
        Assert.Equal(["0616", "0102", "200", "200", "0627"], new[] { 0, 2, 1, 1, 0 }.Select(Choose));
        Assert.Equal("3b 3b-1 1 b ", Values(List, "chapter_cd ticket_cd ticket_no route mission_cd"));
    }

    [Fact]
    public void EndingsBringTheirRewardsAndCloseTheStory()
    {
        // Each string holds the number of songs, the route still to be read, the item for having
        // read both, and the gold so far. The first ending pays 20. The second adds 30, with the
        // present for both routes, but no song, as the two share one. Reading route a again adds
        // 10.
        string[] expected = ["1 1_b  20", "0  gold 50", "0   60"];
        Assert.Equal(expected, new[] { "3a-5", "3b-5", "3a-5" }.Select(last =>
        {
            _server.Server.PlaceInStory(last, 0, 0);
            var result = Read();
            Assert.Equal("0601", _server.StatusOf("story/validmain", new { ticket_cd = last, pay_type = "ticket" }));
            var music = result["route_clear_bonus"]!["music_list"]!.AsArray().Count;
            return $"{music} {result["route_appeal_name"]} {result["both_route_clear_bonus"]?["item_cd"]} {Gold}";
        }).ToList());
        // The count includes the repeated ending, while the list names each finished route once.
        Assert.Equal((3, 2), ((int)List["clear_count"]!, List["clear_chara_list"]!.AsArray().Count));
    }

    [Theory]
    [InlineData("key", "0 300")]
    [InlineData("gem", "2 0")]
    public void APointOfViewStoryOpensWithItsTicketAndIsSoldOnce(string payType, string left)
    {
        // The side story opens with the third ticket of its chapter, so buying it is refused until
        // "1-3" is completed. Only the result of that ticket announces it, not the next one.
        _server.Server.PlaceInStory("1-3", 0, 0);
        Hold(free: 5, bought: 0, gems: 300, keys: 2);
        var purchase = new { ticket_cd = "pov", pay_type = payType };
        Assert.Equal("0628", _server.StatusOf("story/unlockspecial", purchase));
        Assert.Equal(["pov", ""], new[] { Read(), Read() }.Select(result => Values(result, "his_story_ticket_cd")));

        _server.User("story/unlockspecial", purchase);
        // The repeated purchase takes nothing: 2 keys or 300 gems are gone once, and the story's
        // present brings 10 gold once.
        _server.User("story/unlockspecial", purchase);
        _server.User("story/validspecial", new { ticket_cd = "pov" });
        Assert.Equal((left, 10), (Values(List, "key point"), Gold));
    }

    [Fact]
    public void AParameterMissionCountsOnlyPointsEarnedAfterItOpened()
    {
        // The 500 points are there before the mission opens and do not count towards its 100, so
        // it takes 600 to complete it.
        OpenMission("parameter", player => player.Get<Wallet>().MinigamePoints = 500);
        Assert.Equal("0619", _server.StatusOf("story/completemission", new { mission_cd = "parameter" }));
        _server.Edit(player => player.Get<Wallet>().MinigamePoints = 600);
        _server.User("story/completemission", new { mission_cd = "parameter" });
        _server.User("story/completemission", new { mission_cd = "parameter" });
        Assert.Equal(("1-3", 10), (Values(List, "ticket_cd"), Gold));
    }

    /// <summary>
    /// The hat is the mission's normal item and earns the "bonus" story, the tiara its premium one.
    /// With the hat, the premium story remains closed, hence 0601.
    /// </summary>
    [Theory]
    [InlineData("hat", 0, "bonus", "0601")]
    [InlineData("tiara", 1, "premium", "200")]
    public void AnAvatarMissionEarnsTheStoryOfItsItem(string item, int isPremium, string story, string premiumStatus)
    {
        OpenMission("avatar", player => player.Get<Closet>().AvatarItemCds.Add($"av_{item}"));
        // Owned is not enough: the outfit must be worn, and it must be the one named.
        Assert.Equal("0617",
            _server.StatusOf("story/completemission", new { mission_cd = "avatar", select_avatar = isPremium }));
        _server.Edit(player => Wardrobe.Open(player).Pieces.Single(piece => piece.Code == $"av_{item}").Equipped = true);
        // Wearing one outfit while claiming the other, by turning 0 into 1 or 1 into 0, must fail
        // as well.
        Assert.Equal("0617",
            _server.StatusOf("story/completemission", new { mission_cd = "avatar", select_avatar = 1 - isPremium }));
        var result = _server.User("story/completemission", new { mission_cd = "avatar", select_avatar = isPremium });
        Assert.Equal($"{story} 1-3", Values(result, "bonus_story_ticket_cd ticket_cd"));
        Assert.Equal("2", Values(_server.User("story/completeticket", new { ticket_cd = story }), "ticket_order_no"));
        Assert.Equal(premiumStatus, _server.StatusOf("story/validspecial", new { ticket_cd = "premium" }));
    }

    [Fact]
    public void ThePrologueIsCompletedInOrder()
    {
        _server.Uuid = Guid.NewGuid().ToString();
        _server.User("user/gamestart");
        Assert.Equal("0640", _server.StatusOf("story/completeticket", new { ticket_cd = "p2" }));
        // Completing "p1" twice gives the same answer and tutorial step; "p2" ends the prologue
        // with no next ticket. The lambda's parameter name becomes the request's field name, so
        // renaming it would change the request.
        Assert.Equal(["p2 1000", "p2 1000", " 1001"], new[] { "p1", "p1", "p2" }.Select(ticket_cd =>
            $"{_server.User("story/completeticket", new { ticket_cd })["next_ticket_cd"]} "
            + $"{_server.User("user/status")["tutorial_id"]}").ToList());
    }

    [Fact]
    public void ANewAccountCanAffordEveryRouteAndItsSideStories()
    {
        // The fixture's server is replaced by one without custom tables, so that prices and
        // starting gifts come from the same content.
        _server.Dispose();
        _server = new TestServer().AtHome();
        _server.Edit(player =>
        {
            var routes = player.Master.All<ChapterRow>().Where(chapter => chapter.Ending != null).Select(last =>
                player.Master.ChaptersOf(last.CharaCd)
                    .Where(chapter => chapter.RouteType == "" || chapter.RouteType == last.RouteType));
            // Assert.All passes on an empty list, so this makes sure there are routes to check.
            // Each route is weighed by itself against the full stock of tickets and keys.
            Assert.NotEmpty(routes);
            Assert.All(routes, route =>
            {
                Assert.True(route.Sum(chapter => chapter.Need.Ticket.Count * ChapterRow.TicketCount)
                    <= player.Get<StoryTickets>().Total);
                Assert.True(route.Where(chapter => chapter.Pov.Visible).Sum(chapter => chapter.Need.Key.Count)
                    <= player.Get<Wallet>().Keys);
            });
        });
    }

    /// <summary>
    /// A missing or null value becomes an empty string but keeps its separator, so expected strings
    /// may hold double or trailing spaces.
    /// </summary>
    static string Values(JsonNode data, string keys) => string.Join(' ', keys.Split(' ').Select(key => data[key]?.ToString()));

    /// <summary>Pays for the current ticket, gives the first answer and completes it.</summary>
    JsonNode Read()
    {
        // The variable's name becomes the field name in both requests below.
        var ticket_cd = Values(List, "ticket_cd");
        _server.User("story/validmain", new { ticket_cd, pay_type = "ticket" });
        _server.User("story/answerscene", new { scene_cd = "choice", selection = 1 });
        return _server.User("story/completeticket", new { ticket_cd });
    }

    string Choose(int route) => _server.StatusOf("story/completemission", new { mission_cd = "route", select_route = route });

    /// <summary>
    /// Sets the amounts outright and does not add to them; paid gems are left alone.
    /// </summary>
    void Hold(int free, int bought, int gems, int keys = 0) => _server.Edit(player =>
    {
        (player.Get<StoryTickets>().Free, player.Get<StoryTickets>().Bought) = (free, bought);
        (player.Get<Wallet>().FreeGems, player.Get<Wallet>().Keys) = (gems, keys);
    });

    /// <summary>
    /// Starts over on tables whose chapter "1" has the given mission after its second ticket. The
    /// before action must run ahead of Read, since completing "1-2" opens the mission and the tests
    /// depend on what the player had by then. The last check shows that the open mission blocks the
    /// next ticket.
    /// </summary>
    void OpenMission(string type, Action<Player> before)
    {
        _server.Dispose();
        _server = StoryFixture.Start(type).AtHome();
        _server.Edit(before);
        _server.Server.PlaceInStory("1-2", 0, 0);
        Read();
        Assert.Equal($"2 {type}", Values(List, "ticket_no mission_cd"));
        Assert.Equal("0601", _server.StatusOf("story/validmain", new { ticket_cd = "1-3", pay_type = "ticket" }));
    }
}
