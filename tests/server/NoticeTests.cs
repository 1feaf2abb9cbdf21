/*
 * Checks which news posts are listed, in what order and on which page, and when a private notice
 * arrives. The TestServer holds four posts with times relative to now and one private notice due
 * after three days, and the constructor starts the game before each test.
 */
namespace Halden.Tests.Server;

public sealed class NoticeTests : IDisposable
{
    /// <summary>
    /// Only "old" and "new" are current. They stand oldest first in the table, so the expected
    /// order does not come from the table itself.
    /// </summary>
    readonly TestServer _server = new(
        ("news", """
            [{"id": 1, "code": "old", "category": "imp", "title": "", "body": "", "started_at": "now-3d"},
             {"id": 2, "code": "new", "category": "eve", "title": "", "body": "", "started_at": "now"},
             {"id": 3, "code": "ended", "category": "eve", "title": "", "body": "", "started_at": "now-9d", "ended_at": "now-1d"},
             {"id": 4, "code": "coming", "category": "inf", "title": "", "body": "", "started_at": "now+1d"}]
            """),
        ("private_news", """[{"private_news_cd": "7", "title": "", "body": "%NAME%様", "after_days": 3}]"""));

    public NoticeTests() => _server.User("user/gamestart");

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// An empty category means all of them, and pages count from 1. With a limit of 1, page 2 holds
    /// "old" and page 3 is empty rather than an error.
    /// </summary>
    [Theory]
    [InlineData("", 1, 20, "new old")]
    [InlineData("eve", 1, 20, "new")]
    [InlineData("inf", 1, 20, "")]
    [InlineData("", 2, 1, "old")]
    [InlineData("", 3, 1, "")]
    public void CurrentNewsIsListedNewestFirst(string category, int page, int limit, string codes)
    {
        var posts = _server.User("news/list", new { category, page, limit })["data"]!["posts"]!.AsArray();

        Assert.Equal(codes, string.Join(' ', posts.Select(post => (string)post!["code"]!)));
    }

    [Fact]
    public void APrivateNoticeArrivesOnItsDayWithThePlayersName()
    {
        _server.User("user/savename", new { name = "あかり" });
        Assert.Empty(_server.User("privatenews/list")["posts"]!.AsArray());

        _server.Time.Advance(TimeSpan.FromDays(3));

        Assert.Equal("あかり様", (string)_server.User("privatenews/list")["posts"]![0]!["body"]!);
    }
}
