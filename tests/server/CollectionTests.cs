/*
 * Checks what a player owns and has not yet looked at: cards, stills, music, saved stories, series
 * rewards and route replays. Most tests take a badge count, act through the server, then compare a
 * fresh count or list with the first. Ownership that would take long play to earn is written
 * straight into the stored player with Edit. Refusals are checked by status code, in several cases
 * together with proof that the counts did not move.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// The tests count on this prepared player holding card 4011 and track 1, and lacking cards
    /// 5071 and 5021.
    /// </summary>
    readonly TestServer _server = new TestServer().AtHome().WithHand();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each call asks the server again, so a starting value has to be kept in a variable before the
    /// action under test.
    /// </summary>
    int Badge(string name) => (int)_server.User("user/collectionbadge")[name]!;

    [Fact]
    public void ReadingACardOrStillLowersItsCountOnce()
    {
        var (cards, stills) = (Badge("card"), Badge("still"));

        Assert.Equal("200", _server.StatusOf("card/read", new { card_cd = "4011" }));
        // Reading the same card again still answers 200, but the count below may fall by one only.
        Assert.Equal("200", _server.StatusOf("card/read", new { card_cd = "4011" }));
        Assert.Equal("200", _server.StatusOf("still/read", new { still_cd = "s4011" }));

        Assert.Equal(cards - 1, Badge("card"));
        Assert.Equal(stills - 1, Badge("still"));
        var still = _server.User("still/list").AsArray().Single(row => (string)row!["still_cd"]! == "s4011");
        Assert.Equal(1, (int)still!["read_flg"]!);
    }

    /// <summary>
    /// A card not held has its own status, while a still not held and a still that does not exist
    /// are answered alike.
    /// </summary>
    [Theory]
    [InlineData("card/read", "card_cd", "5071", "1801")]
    [InlineData("still/read", "still_cd", "s5021", "0101")]
    [InlineData("still/read", "still_cd", "nothing", "0101")]
    public void WhatThePlayerLacksCannotBeMarkedRead(string action, string key, string code, string status)
    {
        var before = (Badge("card"), Badge("still"));

        // The parameter's name changes from row to row, which an anonymous object cannot express,
        // so a dictionary carries it.
        Assert.Equal(status, _server.StatusOf(action, new Dictionary<string, string> { [key] = code }));
        Assert.Equal(before, (Badge("card"), Badge("still")));
    }

    [Fact]
    public void AStillIsOwnedWithItsCard()
    {
        string[] Owned() => [.. _server.User("still/list").AsArray().Select(row => (string)row!["still_cd"]!)];

        Assert.DoesNotContain("s5021", Owned());
        // Only the card is added. The still must follow from it, with no separate record of its
        // own.
        _server.Edit(player => player.Get<CardCollection>().Add("5021", 1, player.Now));

        Assert.Contains("s5021", Owned());
        Assert.Equal("200", _server.StatusOf("still/read", new { still_cd = "s5021" }));
    }

    [Fact]
    public void OnlyAnOwnedTrackIsPlayedOrChosenForHome()
    {
        var music = Badge("music");

        Assert.Equal("200", _server.StatusOf("music/played", new { music_cd = "1" }));
        Assert.Equal("2702", _server.StatusOf("music/played", new { music_cd = "102" }));
        Assert.Equal("2702", _server.StatusOf("music/save", new { music_cd = "102" }));
        Assert.Equal("1", (string)_server.User("music/save", new { music_cd = "1" })["music_cd"]!);
        // An empty code is accepted and echoed back, unlike the code of a track the player lacks.
        Assert.Equal("", (string)_server.User("music/save", new { music_cd = "" })["music_cd"]!);

        // One accepted play lowers the count by one; the refused play and the saves leave it
        // alone.
        Assert.Equal(music - 1, Badge("music"));
        var owned = _server.User("music/list")["music"]!.AsArray();
        var codes = owned.Select(row => (string)row!["music_cd"]!).ToList();
        // Fixes track 1 at the head of the list, which the played_flg check on the first row
        // relies on.
        Assert.Equal("1", codes[0]);
        Assert.DoesNotContain("102", codes);
        Assert.Equal(1, (int)owned[0]!["played_flg"]!);
    }

    [Fact]
    public void ATrackReleasedByAnEndingIsOwnedWithoutItsCard()
    {
        Assert.DoesNotContain("111", Owned());
        // Writes the release alone and adds no card, so ownership can come only from this set.
        _server.Edit(player => player.Get<ReleasedMusic>().MusicCds.Add("111"));

        Assert.Equal("200", _server.StatusOf("music/played", new { music_cd = "111" }));
        Assert.Contains("111", Owned());

        List<string> Owned() => [.. _server.User("music/list")["music"]!.AsArray().Select(row => (string)row!["music_cd"]!)];
    }

    [Fact]
    public void ASavedStoryIsListedOnceOpenAndItsReadingLowersTheCount()
    {
        var stories = Badge("story");
        var open = _server.User("story/listspecial")["story_list"]!.AsArray();
        var card = open.First(row => (string)row!["story_type"]! == "card")!;
        // The list names a story by special_story_cd but reading it takes a ticket_cd, so the
        // master table is used to get from one to the other.
        var ticket = (string)_server.Master("story/special").AsArray()
            .First(row => (string)row!["special_story_cd"]! == (string)card["special_story_cd"]!)!["ticket_cd"]!;

        // The story must start unread, or reading it could not lower the count.
        Assert.Equal(0, (int)card["read_flg"]!);
        Assert.Equal("200", _server.StatusOf("story/readspecial", new { ticket_cd = ticket }));
        Assert.Equal(stories - 1, Badge("story"));
    }

    [Fact]
    public void TheSavedStoryCountLeavesOutWhatTheListHasNoTabFor()
    {
        var unread = _server.User("story/listspecial")["story_list"]!.AsArray()
            .Where(row => (int)row!["read_flg"]! == 0)
            .Select(row => (string)row!["story_type"]!)
            .ToList();

        // Without an unread story of an uncounted type, the equality below would hold even if the
        // badge counted everything.
        Assert.Contains(unread, type => type is "event" or "mngnml");
        Assert.Equal(unread.Count(type => type is "prl" or "his" or "prm" or "evt" or "spe" or "extra" or "card"), Badge("story"));
    }

    [Fact]
    public void ACompletedSeriesPaysItsRewardIntoTheBoxOnce()
    {
        // Claiming before the series is complete has its own status, different from the 2804 of a
        // second claim below.
        Assert.Equal("2803", _server.StatusOf("dictionary/receive", new { title_cd = "1" }));
        _server.Edit(player => player.Get<Gallery>().Completed.Add("1"));
        var waiting = 0;
        _server.Edit(player => waiting = player.Get<PresentBox>().Waiting.Count);

        Assert.Equal("gallery_bonus_1", (string)_server.User("dictionary/receive", new { title_cd = "1" })["present_item_cd"]!);
        Assert.Equal("2804", _server.StatusOf("dictionary/receive", new { title_cd = "1" }));
        var after = 0;
        _server.Edit(player => after = player.Get<PresentBox>().Waiting.Count);
        // The box grows by one although the reward was claimed twice with success possible only
        // once.
        Assert.Equal(waiting + 1, after);
        var entry = _server.User("dictionary/status")["correct_list"]!.AsArray().Single(row => (string)row!["title_cd"]! == "1");
        Assert.Equal((1, 1), ((int)entry!["comp_flg"]!, (int)entry["receive_flg"]!));
        Assert.Equal("0101", _server.StatusOf("dictionary/receive", new { title_cd = "none" }));
    }

    [Fact]
    public void TheRouteReplayListsTheCharactersWhoseStoryHasBegun()
    {
        string[] Selected() => [.. _server.User("chara/listselected")["chara_cd_list"]!.AsArray().Select(code => (string)code!)];

        var before = Selected();
        Assert.DoesNotContain("1000", before);
        // A fresh StoryProgress with nothing set in it is enough to count as begun.
        _server.Edit(player => player.Get<Romance>().Stories["4"] = new StoryProgress());

        // The reply is sorted but the expected list is not, so this holds only while the earlier
        // codes are in ordinal order and sort before "4". It also fails if "4" was listed already,
        // since it would then be expected twice.
        Assert.Equal([.. before, "4"], Selected().Order(StringComparer.Ordinal));
    }
}
