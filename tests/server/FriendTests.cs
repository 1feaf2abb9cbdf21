/*
 * Follows friendship between players through the server's actions: applying, accepting, refusing,
 * parting, blocking, greeting and messaging, plus the rankings and recommendations that depend on
 * it. One server holds several accounts, and its Uuid decides which of them the next request or
 * Edit acts for. Tests with two players therefore switch Uuid back and forth and check both sides.
 * Others use the town's own players, who apply to every newcomer and can befriend her.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class FriendTests : IDisposable
{
    /// <summary>
    /// The second account in the two-player tests; the first is the Uuid the server starts with.
    /// </summary>
    const string Her = "1f9d3c44-8a0e-4b7e-9d2b-5a6c7e8f9012";

    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Leaves the server acting for this account, so after two calls the second player is the
    /// active one. The search code is returned because other players address her by it, not by
    /// uuid.
    /// </summary>
    string AtHome(string uuid)
    {
        _server.Uuid = uuid;
        _server.AtHome();
        var code = "";
        _server.Edit(player => code = player.Get<Profile>().FriendSearchCode);
        return code;
    }

    static object Entry(string code, string message = "") => new { friend_list = new[] { new { friend_search_code = code, message } } };

    /// <summary>
    /// The key picks the list: 1 for friends, 2 for applications received, 3 for those sent, 4 for
    /// recommendations. Rows are those of the account active at the time of the call.
    /// </summary>
    List<JsonNode> Rows(int key) => [.. _server.User("friend/list", new { friend_key = key })["friend_list"]!.AsArray().OfType<JsonNode>()];

    [Fact]
    public void TheSameTownGreetsEveryNewcomerWithApplicationsThatCanBeAnswered()
    {
        AtHome(_server.Uuid);
        var badge = _server.User("user/badge");
        var waiting = Rows(2);
        Assert.Equal(4, (int)badge["friend"]!);
        Assert.Equal(4, waiting.Count);
        Assert.All(waiting, row => Assert.NotEqual("", (string)row["message"]!));

        _server.User("friend/approval", Entry((string)waiting[0]["friend_search_code"]!));
        _server.User("friend/refuse", Entry((string)waiting[1]["friend_search_code"]!));
        // A refused application is gone, so approving it afterwards finds nothing to accept.
        Assert.Equal("0307", _server.StatusOf("friend/approval", Entry((string)waiting[1]["friend_search_code"]!)));
        // Approving and refusing each settle one application, which leaves two of the four.
        Assert.Equal(2, (int)_server.User("user/badge")["friend"]!);
        Assert.Equal([(string)waiting[0]["friend_search_code"]!], Rows(1).Select(row => (string)row["friend_search_code"]!));
        // The town, and the newcomer with her opening wardrobe.
        Assert.Equal(151, _server.User("ranking/list", new { ranking_category = 0 })["history"]!.AsArray().Count);
    }

    [Fact]
    public void NoTwoOfANewcomersApplicantsGoByOneName()
    {
        // Only the last twelve digits of the uuid change, giving a hundred different newcomers
        // whose applicants are each checked for a repeated name.
        for (var newcomer = 0; newcomer < 100; newcomer++)
        {
            AtHome($"00000000-0000-4000-8000-{newcomer:D12}");
            _server.User("user/badge");
            var names = new List<string>();
            // The stored ties are keyed by search code. At this point each must belong to a town
            // player, or the lookup gives null and the test stops.
            _server.Edit(player => names = [.. player.Get<Social>().Ties.Keys.Select(code => player.Master.Find<TownPlayerRow>(code)!.Name)]);
            Assert.Equal(4, names.Count);
            Assert.DoesNotContain("", names);
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void ANewcomersOpeningWardrobeCountsInHerAllTimeCharmButNotAsTheDaysGain()
    {
        AtHome(_server.Uuid);
        _server.User("user/badge");
        var charm = (long)_server.User("user/status")["avatar_point"]!;
        // With no charm at the start, the comparison of all-time and daily places would show
        // nothing.
        Assert.True(charm > 0);

        // Finds the newcomer by nickname and gives null when she has no place. SingleOrDefault
        // throws on two matches, so no town player in the ranking may share that name.
        long? Place(string period) => _server.User("ranking/list", new { ranking_category = 0 })[period]!.AsArray()
            .Where(row => (string)row!["nickname"]! == "ひかり").Select(row => (long?)row!["point"]).SingleOrDefault();
        Assert.Equal(charm, Place("history"));
        Assert.Null(Place("daily"));
        var places = _server.User("friend/status")["ranking_data"]!.AsArray()
            .Select(row => $"{row!["category_type"]}/{row["period_type"]}");
        Assert.DoesNotContain("avatar/daily", places);

        // A piece won later that day is the day's gain, and only it.
        _server.Edit(player => player.Grant("avatar_mav_05_003"));
        // The piece is worth 340, and the daily figure must equal it exactly, with none of the
        // opening wardrobe mixed in.
        Assert.Equal(340, Place("daily"));
        Assert.Equal(charm + 340, Place("history"));
    }

    [Fact]
    public void TwoAccountsBecomeFriendsWhenOneAppliesAndTheOtherAccepts()
    {
        var mine = AtHome(_server.Uuid);
        var me = _server.Uuid;
        // From here the second account is active, so the application below goes from her to the
        // first.
        var hers = AtHome(Her);

        Assert.Equal("0321", _server.StatusOf("friend/status", new { friend_search_code = "NOBODY123", user_status_type = 1 }));
        Assert.Equal(mine, (string)_server.User("friend/status", new { friend_search_code = mine, user_status_type = 1 })["friend_search_code"]!);
        _server.User("friend/request", Entry(mine, "よろしくね"));
        Assert.Equal(1, (int)_server.User("friend/list", new { friend_key = 3 })["friend_apply_count"]!);

        _server.Uuid = me;
        // The four town applicants are in this list too, so the row is picked by her code.
        var application = Rows(2).Single(row => (string)row["friend_search_code"]! == hers);
        Assert.Equal("よろしくね", (string)application["message"]!);
        _server.User("friend/approval", Entry(hers));
        Assert.Equal(1, (int)_server.User("friend/status", new { friend_search_code = hers })["friend_status"]!);

        _server.Uuid = Her;
        // This count covers friends she has not yet seen. Listing her friends on the next line
        // clears it, which is why it must be read first.
        Assert.Equal(1, (int)_server.User("user/badge")["friend_count"]!);
        Assert.Equal([mine], Rows(1).Select(row => (string)row["friend_search_code"]!));
        Assert.Equal(0, (int)_server.User("user/badge")["friend_count"]!);
        Assert.False(_server.User("friend/status", new { friend_search_code = mine }).AsObject().ContainsKey("device"));
    }

    [Fact]
    public void AnEventsFriendActionsAreTheOrdinaryOnesAndTheTopCountsThem()
    {
        var mine = AtHome(_server.Uuid);
        var me = _server.Uuid;
        var hers = AtHome(Her);
        Assert.Equal(mine, (string)_server.User("event/friend/search", new { event_cd = "1", friend_search_code = mine })["friend_search_code"]!);
        _server.User("event/friend/request", new { event_cd = "1", friend_list = new[] { new { friend_search_code = mine, message = "よろしく" } } });
        Assert.Equal(1, (int)_server.User("friend/top")["apply_count"]!);

        _server.Uuid = me;
        var top = _server.User("friend/top");
        // Four applications come from the town and one from the second account; none is accepted
        // yet.
        Assert.Equal((4 + 1, 0, 50), ((int)top["approval_count"]!, (int)top["friend_count"]!, (int)top["friend_max"]!));
        // The event's badge gives the same five as the ordinary top, so both count one set of
        // applications.
        Assert.Equal(5, (int)_server.User("event/user/badge", new { event_cd = "1" })["friend"]!);
        _server.User("event/friend/approval", new { event_cd = "1", friend_list = new[] { new { friend_search_code = hers, message = "" } } });
        Assert.Equal(1, (int)_server.User("friend/top")["friend_count"]!);

        var rival = _server.User("deck/rival", new { friend_search_code = hers });
        Assert.Equal(hers, (string)rival["friend_search_code"]!);
        Assert.NotEqual("", (string)rival["card_list"]![0]!["card_cd"]!);
        Assert.Equal("0321", _server.StatusOf("event/deck/rival", new { event_cd = "1", friend_search_code = "NOBODY123" }));
    }

    [Fact]
    public void RecommendationsOfferNoFriendNorApplicantNorOneSheHasPartedWith()
    {
        var mine = AtHome(_server.Uuid);
        var me = _server.Uuid;
        var hers = AtHome(Her);
        // Answers for whichever account is active, so the Uuid set just before each call decides
        // whose recommendations are searched.
        bool Offered(string code) => Rows(4).Any(row => (string)row["friend_search_code"]! == code);

        _server.Uuid = me;
        // She must be offered at first, or the later refusals to offer her would prove nothing.
        Assert.True(Offered(hers));
        _server.Uuid = Her;
        _server.User("friend/request", Entry(mine, "はじめまして"));
        Assert.False(Offered(mine));
        _server.Uuid = me;
        // An open application hides each player from the other: the sender above, and here the
        // receiver.
        Assert.False(Offered(hers));
        _server.User("friend/approval", Entry(hers));
        Assert.False(Offered(hers));
        _server.User("friend/delete", Entry(hers));
        Assert.False(Offered(hers));
        _server.Time.Advance(TimeSpan.FromDays(1));
        // Parting keeps her out of the recommendations, and the change of day does not bring her
        // back.
        Assert.False(Offered(hers));

    }

    [Fact]
    public void EveryTownPlayerWhoIntroducesHerselfHasHerOwnWords()
    {
        AtHome(_server.Uuid);
        List<string> introductions = [];
        _server.Edit(player => introductions = [.. Town.Rows(player.Master).Select(row => row.Introduction)]);
        var spoken = introductions.Where(text => text != "").ToList();
        // Up to a tenth of the town may have no introduction. The division is in whole numbers, so
        // 150 rows would need at least 135 with text.
        Assert.InRange(spoken.Count, introductions.Count * 9 / 10, introductions.Count);
        Assert.Equal(spoken.Count, spoken.Distinct().Count());
    }

    [Fact]
    public void ABlockedPlayerCanNoLongerReachTheOneWhoBlockedHer()
    {
        var mine = AtHome(_server.Uuid);
        var me = _server.Uuid;
        var hers = AtHome(Her);
        _server.User("friend/request", Entry(mine, "はじめまして"));

        _server.Uuid = me;
        _server.User("blacklist/add", Entry(hers));
        // Blocking also removes the application she had already sent, and her own list of sent
        // ones is empty below.
        Assert.DoesNotContain(Rows(2), row => (string)row["friend_search_code"]! == hers);
        // The block works one way: the player who set it can still look the other up.
        Assert.Equal(hers, (string)_server.User("friend/status", new { friend_search_code = hers })["friend_search_code"]!);

        _server.Uuid = Her;
        Assert.Empty(Rows(3));
        // This is the status given for a code nobody has, so the reply does not tell her she is
        // blocked.
        Assert.Equal("0321", _server.StatusOf("friend/status", new { friend_search_code = mine }));
        Assert.Equal("0321", _server.StatusOf("friend/request", Entry(mine, "もう一度")));

        _server.Uuid = me;
        _server.User("blacklist/delete", Entry(hers));
        // The first delete took her off the list, so a second has nothing to remove.
        Assert.Equal("0309", _server.StatusOf("blacklist/delete", Entry(hers)));
    }

    [Fact]
    public void AFriendIsGreetedOnceADayForGoldAndATownFriendAnswersMessages()
    {
        AtHome(_server.Uuid);
        var friend = (string)Rows(2)[0]["friend_search_code"]!;
        _server.User("friend/approval", Entry(friend));

        // A friend cannot be blocked before the two part, so no one is ever both.
        Assert.Equal("0323", _server.StatusOf("blacklist/add", Entry(friend)));
        Assert.Empty(_server.User("blacklist/list")["black_list"]!.AsArray());
        Assert.Contains(Rows(1), row => (string)row["friend_search_code"]! == friend);

        var greeted = _server.User("friend/greet", new { friend_list = new[] { new { friend_search_code = friend } }, greeting_type = 0 });
        Assert.Equal(GreetActions.GoldPerGreeting, (long)greeted["after_gold"]! - (long)greeted["before_gold"]!);
        // The limit is per day and per friend here, and leaving out greeting_type does not get
        // round it.
        Assert.Equal("0306", _server.StatusOf("friend/greet", new { friend_list = new[] { new { friend_search_code = friend } } }));
        _server.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal("200", _server.StatusOf("friend/greet", new { friend_list = new[] { new { friend_search_code = friend } } }));

        Assert.Equal("0204", _server.StatusOf("friendmessage/send", new { friend_search_code = friend, message = "運営に言うよ" }));
        // Thirty-one characters are refused for length, with a status different from the one for
        // unacceptable wording above.
        Assert.Equal("0208", _server.StatusOf("friendmessage/send", new { friend_search_code = friend, message = new string('あ', 31) }));
        var sent = _server.User("friendmessage/send", new { friend_search_code = friend, message = "こんにちは！" });
        Assert.True((long)sent["after_gold"]! > (long)sent["before_gold"]!);
        // A town friend's answer is not immediate, so the clock moves on before the messages are
        // read.
        _server.Time.Advance(TimeSpan.FromMinutes(30));
        var answers = false;
        _server.Edit(player => answers = player.Master.Find<TownPlayerRow>(friend)!.RepliesToMessages);
        var received = _server.User("friendmessage/list", new { message_key = 0 })["message_list"]!.AsArray();
        // Whether this friend replies is set in her town row, so the test expects an answer or
        // none accordingly. Greetings share the list and are left out by greeting_flg.
        Assert.Equal(answers, received.Any(note => (int)note!["greeting_flg"]! == 0 && (string)note["friend_search_code"]! == friend));
        Assert.Equal(0, (int)_server.User("user/badge")["not_read_message_count"]!);
    }

    /// <summary>
    /// With no year given, 29 February is accepted. 30 February exists in no year, and "13" is not
    /// a month and a day.
    /// </summary>
    [Theory]
    [InlineData("0229", "200")]
    [InlineData("0230", "0101")]
    [InlineData("13", "0101")]
    public void ABirthdayIsAMonthAndADaySetOnce(string birthday, string status)
    {
        AtHome(_server.Uuid);
        Assert.Equal(status, _server.StatusOf("user/savebirthday", new { birthday }));
        // The second date is valid in itself, so it is refused only because a birthday is already
        // set.
        if (status == "200") Assert.Equal("0211", _server.StatusOf("user/savebirthday", new { birthday = "0101" }));
    }
}
