using Halden.Server;

namespace Halden.Tests.Server;

public sealed class CollectionTests : IDisposable
{
    readonly TestServer _server = new TestServer().AtHome();

    public void Dispose() => _server.Dispose();

    int Badge(string name) => (int)_server.User("user/collectionbadge")[name]!;

    [Fact]
    public void ReadingACardOrStillLowersItsCountOnce()
    {
        var (cards, stills) = (Badge("card"), Badge("still"));

        Assert.Equal("200", _server.StatusOf("card/read", new { card_cd = "2011" }));
        Assert.Equal("200", _server.StatusOf("card/read", new { card_cd = "2011" }));
        Assert.Equal("200", _server.StatusOf("still/read", new { still_cd = "s3011" }));

        Assert.Equal(cards - 1, Badge("card"));
        Assert.Equal(stills - 1, Badge("still"));
        var still = _server.User("still/list").AsArray().Single(row => (string)row!["still_cd"]! == "s3011");
        Assert.Equal(1, (int)still!["read_flg"]!);
    }

    [Theory]
    [InlineData("card/read", "card_cd", "5071", "1801")]
    [InlineData("still/read", "still_cd", "s5021", "0101")]
    [InlineData("still/read", "still_cd", "nothing", "0101")]
    public void WhatThePlayerLacksCannotBeMarkedRead(string action, string key, string code, string status)
    {
        var before = (Badge("card"), Badge("still"));

        Assert.Equal(status, _server.StatusOf(action, new Dictionary<string, string> { [key] = code }));
        Assert.Equal(before, (Badge("card"), Badge("still")));
    }

    [Fact]
    public void AStillIsOwnedWithItsCard()
    {
        string[] Owned() => [.. _server.User("still/list").AsArray().Select(row => (string)row!["still_cd"]!)];

        Assert.DoesNotContain("s5021", Owned());
        _server.Edit(player => player.Get<CardCollection>().Add("5021", 1, player.Now));

        Assert.Contains("s5021", Owned());
        Assert.Equal("200", _server.StatusOf("still/read", new { still_cd = "s5021" }));
    }
}
