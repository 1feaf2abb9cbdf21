/*
 * Drives the fade curtain, the download gauge and the modeless banners through Ui, starting from
 * the Hall screen, and checks what is drawn. Callbacks append a word to _events, so that list
 * shows both which callbacks ran and in what order. A test steps the game by hand, which lets it
 * look between two calls or in the middle of a fade.
 */
using Halden.LoadingDisplay;
using Halden.SceneManager.UIManager;
using Halden.VLWebView;
using R3;

namespace Halden.Tests.Client;

/// <summary>The curtain, the download gauge and the banners.</summary>
public sealed class OverlayTests : ScreenTest
{
    readonly List<string> _events = [];

    public OverlayTests() => Enter(Hall);

    /// <summary>
    /// A curtain that does not exist counts as fully transparent.
    /// </summary>
    static float CurtainAlpha => Scenes.Find("Curtain")?.Require<Graphic>().Alpha ?? 0;

    static bool ClockShows => Scenes.Find("NOW_LOADING") is { } text && HitTest.IsVisible(text.Require<Label>());

    [Theory]
    [InlineData(UIManager.SandTimerOption.Default, true)]
    [InlineData(UIManager.SandTimerOption.Disable, false)]
    public void TheCurtainClosesInHalfASecondAndOnlyThenShowsTheClock(UIManager.SandTimerOption option, bool showsClock)
    {
        Ui.FadeOut(() => _events.Add("covered"), option);
        // After 13 steps the fade is still under way; by the 15th, half a second in, the callback
        // has run once.
        Step(13);
        Assert.Empty(_events);
        Assert.False(ClockShows);

        Step(2);
        Assert.Equal(["covered"], _events);
        StepSeconds(1);
        Assert.Equal((1, showsClock), (CurtainAlpha, ClockShows));
        Assert.False(Scenes.Find<LoadingDisplayControl>()!.IsShowing);
    }

    [Fact]
    public void AFadeThatIsTurnedRoundRunsBothCallbacksInOrder()
    {
        Ui.FadeOut(() => _events.Add("out"));
        // No step lies between the two calls, yet the callback of the fade out must still come,
        // and come first.
        Ui.FadeIn(() => _events.Add("in"));
        Step(3);
        Assert.Equal(["out", "in"], _events);
        Assert.Equal(0, CurtainAlpha);
    }

    [Fact]
    public void AFadeAskedForInACallbackIsServedAtOnce()
    {
        // The display covers the screen within the call, and the fade in that its callback asks
        // for is over one step later.
        Ui.ShowLoadingDisplay(() => Ui.FadeIn(() => _events.Add("in")));
        Assert.Equal(1, CurtainAlpha);
        Step();
        Assert.Equal(["in"], _events);
        Assert.Equal(0, CurtainAlpha);
    }

    [Fact]
    public void TheGaugeFollowsEveryDownloadItWasGivenForAsLongAsTheManagerLives()
    {
        // Fractions are cut, not rounded: 35.5 reads 35% and 99.9 reads 99%. At 100 the gauge
        // disappears.
        ReactiveProperty<float> first = new(35.5f), second = new(99.9f);
        Ui.ShowDownloadingDisplay(first);
        Assert.True(Shows("35%"));
        first.Value = 100;
        Assert.Null(Scenes.Find<DownloadingDisplay>());

        Ui.ShowDownloadingDisplay(second);
        Assert.True(Shows("99%"));
        Ui.HideDownloadingDisplay();
        // The first download is still followed after a second was given and the gauge hidden, so
        // its new value brings the gauge back.
        first.Value = 10;
        Assert.True(Shows("10%"));
    }

    [Fact]
    public void BannersShowOneAtATimeEachForItsOwnTime()
    {
        Ui.ShowModeless(Banner("一", seconds: 1));
        Ui.ShowModeless(Banner("二", seconds: 3));
        // At 1.5 s the first banner is on its way out and the second has not been created; at 4.5
        // s the second is still within its own 3 s.
        StepSeconds(1.5f);
        Assert.Equal(["一 shown", "一 hiding"], _events);
        Assert.Single(Scenes.FindAll<Modeless>());

        StepSeconds(3);
        Assert.Equal(["一 shown", "一 hiding", "一 gone", "二 shown"], _events);
    }

    [Theory]
    [InlineData("CloseButton", "一 closed")]
    [InlineData("一", "一 tapped")]
    public void ATapEndsABannerAtOnce(string target, string reported)
    {
        Ui.ShowModeless(Banner("一", seconds: 5));
        StepSeconds(1);
        Tap(target);
        // A tap leads straight to "gone", without the "hiding" callback that a banner gives when
        // its time runs out.
        Assert.Equal(["一 shown", reported, "一 gone"], _events);
    }

    [Fact]
    public void ABannerOverAWebPageIgnoresTaps()
    {
        Live().Add<VLWebViewObject>();
        Ui.ShowModeless(Banner("一", seconds: 5));
        StepSeconds(1);
        Tap("一");
        Assert.Equal(["一 shown"], _events);
    }

    [Fact]
    public void ABannerWhosePackageIsMissingShowsWithoutAThumbnail()
    {
        Server.AtHome();
        Ui.ShowModeless(new ModelessParam("一", "", new UnknownPackage(), "/a.png"));
        StepUntil(() => Shows("一"), withinSeconds: 5);
    }

    ModelessParam Banner(string title, float seconds) =>
        new(title, "本文", (Sprite?)null, () => _events.Add($"{title} tapped"), seconds)
        {
            OnShowEnd = () => _events.Add($"{title} shown"),
            OnHideStart = () => _events.Add($"{title} hiding"),
            OnHideEnd = () => _events.Add($"{title} gone"),
            OnClickClose = () => _events.Add($"{title} closed"),
        };

    sealed class UnknownPackage() : ResourceData.PackageDataRequest("PackageUnknown");
}
