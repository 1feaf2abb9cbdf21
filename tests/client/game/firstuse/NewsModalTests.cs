/*
 * Opens a post whose body holds quotes, a backslash and markup, and checks that the page shows
 * these characters unchanged, so the escaping on the way into the script must undo itself.
 */
using App.Notice;
using App.NoticeScene.Models;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

public sealed class NewsModalTests : ScreenTest
{
    [Fact]
    public void APostsBodyReachesThePageAsItStandsAndThePageGetsNothingElse()
    {
        Server.AtHome();
        var logged = new List<string>();
        Enter("NoticeScene");
        var post = new News.Post(new JsonDict
        {
            ["id"] = 7L,
            ["title"] = "題",
            ["body"] = "<p>\"引用\" と \\ の本文</p>",
            ["readed"] = 1L,
        });
        Log.Written += Keep;

        Scenes.Find<NoticeScene>()!.OnClickDetailButton(post);
        // The page shows each word in its own colour run.
        StepUntil(() => Shows("\"引用\"") && Shows(">\\<"));
        Log.Written -= Keep;

        // The page's storage must not receive this key along with the post.
        Assert.DoesNotContain("_platform", Scenes.Find<PageView>()!.LocalStorage.Keys);
        // The spelling is the one the log writes, and the match is exact.
        Assert.Contains(logged, line => line.StartsWith("Evaludate JavaScript: $(function() {var data = [", StringComparison.Ordinal));
        void Keep(LogLevel level, string line) => logged.Add(line);
    }
}
