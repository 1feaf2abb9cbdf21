/*
 * Checks the daily login stamps and the banner list on a TestServer that holds small tables for
 * both. IsOffered reads whether a card can be stamped now, and Stamp tries to do it and returns
 * the status code, so a test can compare the offer with the result. Days pass by advancing the
 * server's clock.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class HomeTests : IDisposable
{
    const string Panels = """
        [{"no": 1, "present_item_cd": "a", "chara_cd": "1", "sheet": "", "voice_cd": ""},
         {"no": 2, "present_item_cd": "b", "chara_cd": "2", "sheet": "", "voice_cd": ""}]
        """;

    /// <summary>
    /// The card "over" has an end of 5 and "blank" has no panels; both must be refused with 1701.
    /// The banner "home" has an end of 0 and is still expected in the list, so 0 does not count as
    /// a passed end.
    /// </summary>
    readonly TestServer _server = new(
        ("loginstamp", $$"""
            [{"cd": "daily", "type": "normal", "loop_flg": 1, "panels": {{Panels}}},
             {"cd": "once", "type": "normal", "loop_flg": 0, "panels": {{Panels}}},
             {"cd": "over", "type": "normal", "loop_flg": 1, "panels": {{Panels}}, "end": 5},
             {"cd": "blank", "type": "normal", "loop_flg": 1, "panels": []}]
            """),
        ("banner", """
            [{"banner_cd": "home", "place": "mypage_lower", "start": 0, "end": 0},
             {"banner_cd": "soon", "place": "mypage_lower", "start": "now+2d", "end": 0},
             {"banner_cd": "event", "place": "event_top", "start": 0, "end": "now+1d"}]
            """));

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Four days meet two panels: the looping card starts over and gives a b a b, while the other
    /// stops after b and is refused on days three and four.
    /// </summary>
    [Theory]
    [InlineData("daily", "a b a b")]
    [InlineData("once", "a b")]
    public void EachDaysStampPutsItsRewardIntoThePresentBoxOnce(string card, string rewards)
    {
        _server.AtHome();
        for (var day = 0; day < 4; day++)
        {
            _server.Time.Advance(TimeSpan.FromDays(1));
            var isOffered = IsOffered(card);
            // The offer is read before stamping, because a successful stamp takes it away. The
            // reward list at the end proves on how many days there really was one.
            Assert.Equal(isOffered ? "200" : "1704", Stamp(card));
            Assert.False(IsOffered(card));
            Assert.Equal("1704", Stamp(card));
        }

        _server.Edit(player =>
            Assert.Equal(rewards.Split(' '), player.Get<PresentBox>().Waiting.Select(present => present.PresentItemCd)));
    }

    [Fact]
    public void TheNextStampComesAtFiveInTheMorning()
    {
        // The clock starts at noon, so 17 hours lead to 05:00 the next day; one second earlier
        // still belongs to the old day.
        _server.AtHome().Time.Advance(TimeSpan.FromHours(17) - TimeSpan.FromSeconds(1));
        Assert.False(IsOffered("daily"));
        _server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(IsOffered("daily"));
    }

    [Fact]
    public void NoStampIsGivenDuringTheTutorialOrOnACardThatIsNotOnOrHasNoDays()
    {
        _server.User("user/gamestart");
        Assert.Equal("1704", Stamp("daily"));
        // A whole day passes first, so that a stamp is due and the 1701 answers speak of the cards
        // themselves.
        _server.AtHome().Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(["1701", "1701", "1701"], [Stamp("over"), Stamp("unknown"), Stamp("blank")]);
    }

    [Fact]
    public void OnlyCurrentBannersAreListedEachInItsPlace()
    {
        var lists = _server.AtHome().User("banner/list")["banner_list"]!;
        Assert.Equal("home", (string)lists["mypage_lower"]!.AsArray().Single()!["banner_cd"]!);
        Assert.Equal("event", (string)lists["event_top"]!.AsArray().Single()!["banner_cd"]!);
    }

    string Stamp(string card) => _server.StatusOf("loginstamp/save", new { loginstamp_cd = card });

    /// <summary>
    /// Single throws when the card is missing from the list or stands there twice, so ask only for
    /// cards the server lists.
    /// </summary>
    bool IsOffered(string card) =>
        (int)_server.User("loginstamp/get")["loginstamp_mst_list"]!.AsArray()
            .Single(row => (string)row!["cd"]! == card)!["is_enable_login"]! == 1;
}
