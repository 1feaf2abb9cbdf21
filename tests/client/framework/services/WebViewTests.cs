/*
 * Checks which page addresses may pass messages to the game and how margins place the page. The
 * constructor sets the server address before initialising the client configuration, then hooks the
 * message list to a visible view; xUnit makes a new instance for each case, so the list starts
 * empty.
 */
using Halden.HTTPCommunication;
using Halden.VLWebView;

namespace Halden.Tests.Client;

public class WebViewTests : PointerTest
{
    readonly VLWebViewObject _view = Live(new Node { Size = new(300, 200), AnchoredPosition = new(40, 70) })
        .Add<VLWebViewObject>();
    readonly List<string> _messages = [];

    public WebViewTests()
    {
        TestHost.Settings[GameSettings.ServerUrl] = "https://game.example/";
        WWWClientConf.Initialize();
        _view.Init(_messages.Add);
        _view.SetVisibility(true);
    }

    /// <summary>
    /// The refused rows differ from the server address in scheme only, in a host that merely begins
    /// with the same text, and in having no address.
    /// </summary>
    [Theory]
    [InlineData("https://game.example/web/news.html", 1)]
    [InlineData("http://game.example/web/news.html", 0)]
    [InlineData("https://game.example.evil.example/", 0)]
    [InlineData("", 0)]
    public void OnlyTheGamesOwnSiteCanSendMessages(string address, int heard)
    {
        _view.LoadHTML("<a class='button' href='halden:shop'>店へ</a>", address);
        TapText("店へ");
        Assert.Equal(heard, _messages.Count);
    }

    [Fact]
    public void MarginsAreMeasuredFromTheScreensEdges()
    {
        _view.SetMargins(10, 20, 30, 40);
        // On a 750 by 1334 screen centred on zero, the left edge is -375 + 10 and the bottom -667
        // + 40, leaving 750 - 40 by 1334 - 60. The node's own position and size play no part.
        Assert.Equal(new Rect(-365, -627, 710, 1274), _view.Node.GetInChildren<PageView>()!.Node.WorldRect);
    }
}
