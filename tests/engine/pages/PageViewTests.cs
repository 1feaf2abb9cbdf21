/*
 * Loads small HTML pages from a fake web server into a PageView and checks the labels, images and
 * buttons it builds from them, as well as its links, history, scripts and failures. Open serves a
 * page under /help/, loads it and steps until it is laid out; Tap presses a link as a finger
 * would. The view's three events are written into one list, so their order is checked along with
 * their content.
 */
using SkiaSharp;

namespace Halden.Tests;

public class PageViewTests : EngineTest
{
    readonly FakeWeb _web = new();
    readonly PageView _view = Live(new Node { Size = new Vector2(700, 1200) }).Add<PageView>();
    readonly List<string> _events = [];

    public PageViewTests()
    {
        _view.Loaded += url => _events.Add($"loaded {url}");
        _view.Failed += _ => _events.Add("failed");
        _view.Message += message => _events.Add($"message {message}");
    }

    IEnumerable<Label> Labels => _view.Node.GetAllInChildren<Label>();

    [Fact]
    public void EveryKindOfBlockIsShownWithinItsBox()
    {
        _web.Serve("/help/wide.png", Texture.Paint(1272, 300, canvas => canvas.Clear(SKColors.SlateBlue)).EncodePng());
        // The image's relative address is resolved against the page's own, /help/, where it was
        // served.
        Open("""
            <h1>遊び方</h1><script>alert(1)</script><img src="wide.png">
            <p>毎日ひとつずつ、
               物語を<b>読み進め</b>ましょう。<br> 1 &lt;b&gt; <a href="x">くわしい説明はこちらのページをご覧ください</a>。</p>
            <h2>チケット</h2><ol><li>一つ目<ul><li>入れ子</li></ul></li></ol>
            <table><tr><th>名前</th><th>説明</th></tr><tr><td>鍵</td><td>彼目線のストーリーを開くために使う、特別なアイテムです。</td></tr></table>
            <div class="note">注意</div><dl><dt>問</dt><dd>答</dd></dl><a class="button" href="x">ショップへ</a>
            """);

        // The script leaves no text. A line break in the source between Japanese characters
        // vanishes rather than becoming a space, only br makes a new line, and a list number is a
        // label of its own.
        Assert.Equal(
            ["遊び方", "毎日ひとつずつ、物語を読み進めましょう。\n1 <b> くわしい説明はこちらのページをご覧ください。", "チケット", "1.", "一つ目"],
            Labels.Take(5).Select(label => label.PlainText));
        Assert.DoesNotContain(Labels, label => label.Spills || !_view.Node.WorldRect.Contains(label.Node.WorldRect));
        // 1272 by 300 is shown at half size, which keeps its shape and fits the view's width of
        // 700.
        Assert.Equal(new Vector2(636, 150), _view.Node.GetInChildren<Image>()!.Node.Size);
    }

    [Fact]
    public void LinksLeadOnSendMessagesOrLeaveForTheBrowser()
    {
        _web.Serve("/help/next.html", "<p>次</p>");
        Open("""
            <p>前置き<a href='halden:{"name":"shop"}'>店</a></p>
            <p><a href="https://elsewhere.example/">外</a></p>
            <p><a href="file:///etc/hosts">禁</a></p>
            <p><a href="next.html">先</a></p>
            """);
        // The link to next.html has to come last, since following it replaces the page the other
        // buttons belong to.
        foreach (var link in _view.Node.GetAllInChildren<Button>()) Tap(link.Node.WorldRect.Center);
        Assert.Equal("次", Labels.Single().PlainText);

        // Going back loads the page again, hence the second Loaded for the same address.
        _view.GoBack();
        Step();
        Assert.Equal(
            [
                "loaded http://site/help/",
                """message {"name":"shop"}""",
                "loaded http://site/help/next.html",
                "loaded http://site/help/",
            ],
            _events);
        // Only the https link reaches the browser. The file link opens nothing and raises no
        // event.
        Assert.Equal([new Uri("https://elsewhere.example/")], TestHost.OpenedUrls);
        Assert.Equal((false, true), (_view.CanGoBack, _view.CanGoForward));
    }

    [Fact]
    public void TheTwoKnownScriptsAreCarriedOut()
    {
        Open("<h1>お知らせ</h1><div id='post'></div>");
        _view.RunScript("window.localStorage.setItem('_platform', 'gl');");
        _view.RunScript(
            """$(function() {var data = ["<p class=\"x\">\u672c文];</p>"]; var html = data[0]; $("#post").html(html);});""");

        Assert.Equal("gl", _view.LocalStorage["_platform"]);
        Assert.Equal(["お知らせ", "本文];"], Labels.Select(label => label.PlainText));
    }

    [Fact]
    public void AMissingOrStalledPageFails()
    {
        _view.LoadUrl("http://site/absent");
        Step(2);
        _web.Stall("/slow");
        _view.LoadUrl("http://site/slow");
        // A server that never answers counts as a failure within 21 s, and only once.
        StepSeconds(21);
        Assert.Equal(["failed", "failed"], _events);
    }

    void Open(string html)
    {
        _web.Serve("/help/", html);
        _view.LoadUrl("http://site/help/");
        // Loading is spread over frames, so the labels may be read only after these steps.
        Step(5);
    }

    void Tap(Vector2 at)
    {
        Input.PressPointer(at);
        Input.ReleasePointer(at);
        Step(4);
    }
}
