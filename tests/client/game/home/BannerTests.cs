/*
 * Drives two banner carousels with simulated frames and pointer input, and checks how the event
 * top page orders its banners. Carousel and HubCarousel build the view, and a test then drags,
 * taps or clicks arrows and lets time pass. What happened is read from two lists: _reported
 * collects the index of each banner the home carousel settles on, _tapped the code of each banner
 * pressed. The hub carousel is given no report callback, so its tests read the scroll position
 * instead.
 */
using App.Common;
using App.Common.Models;
using App.EventTopScene.Controller;
using App.MyPage.Controller;
using Halden.BdPlaza;
using Halden.CommonUI;
using App.Common.ResourceDataRequest.Package.Texture;
using Halden.MyPage;
using EventBanner = App.EventTopScene.Models.Banner;

namespace Halden.Tests.Client.Home;

public sealed class BannerTests : PointerTest
{
    const float Width = 400;

    readonly List<int> _reported = [];
    readonly List<string> _tapped = [];

    [Fact]
    public void TheCarouselAdvancesByItselfAndComesRoundToTheFirstBanner()
    {
        // With two banners, 21 seconds hold exactly two advances, to b and back to a. The tap
        // afterwards confirms that the banner in front is really a and not just that index 0 was
        // reported.
        var carousel = Carousel("ab");
        StepSeconds(21);
        Assert.Equal([1, 0], _reported);
        Tap(carousel);
        Assert.Equal(["a"], _tapped);
    }

    /// <summary>
    /// Starting from a, -0.35 falls back to a while -0.45 goes on to b. The positive 0.8 pulls the
    /// other way and wraps round the start to d, index 3.
    /// </summary>
    [Theory]
    [InlineData(-0.35f, 0)]
    [InlineData(-0.45f, 1)]
    [InlineData(0.8f, 3)]
    public void ADragSnapsToTheNearestBannerAndIsNoTap(float widths, int banner)
    {
        var carousel = Carousel("abcd");
        // The stroke starts on the side opposite to its direction, which keeps the starting point
        // within half a width of the centre even for the longest one.
        Drag(new(-widths * Width / 2, 0), new(widths * Width, 0));
        StepSeconds(1);
        Assert.Equal([banner], _reported);
        Assert.Empty(_tapped);
        Tap(carousel);
        Assert.Equal([$"{"abcd"[banner]}"], _tapped);
    }

    [Fact]
    public void AtHomeADragThatLetsGoNearACopyGlidesToTheBannerItselfWhereAHubGlidesOntoTheCopy()
    {
        var home = Carousel("abcd");
        Drag(new(-0.4f * Width, 0), new(0.8f * Width, 0));
        Step(3);
        // Position runs from 0 to 1 over six slots, the four banners and the two that the row
        // starts with, so one slot is a fifth. A value above one half after three frames means
        // home has already jumped to the far end, before the glide is over.
        Assert.True(home.HorizontalPosition > 0.5f, $"{home.HorizontalPosition}");
        StepSeconds(1);
        Assert.Equal([3], _reported);

        // The first carousel has to go, or it would still be there to receive the second drag.
        home.Node.Destroy();
        var hub = HubCarousel("abcd");
        Drag(new(-0.4f * Width, 0), new(0.8f * Width, 0));
        Step(3);
        Assert.True(hub.HorizontalPosition < 0.25f, $"{hub.HorizontalPosition}");
        StepSeconds(1);
        // The hub first stays near the start, below 0.25, and is moved to the far end only once
        // its glide is done. Both carousels thus rest on d, and only the frames in between tell
        // them apart.
        Assert.Equal(4 / 5f, hub.HorizontalPosition, 3);
    }

    [Fact]
    public void TheArrowsWrapAtOnceButDoNothingDuringAGlide()
    {
        // Left from a gives c at once and right gives a again, hence 2 and 0. SetScroll then
        // starts a glide to b, during which the last click is dropped; were it queued or obeyed,
        // the list would not end with a single 1.
        var carousel = Carousel("abc");
        carousel.onClickLeftScroll();
        carousel.onClickRightScroll();
        carousel.SetScroll();
        carousel.onClickRightScroll();
        StepSeconds(1);
        Assert.Equal([2, 0, 1], _reported);
    }

    [Fact]
    public void AGlideGoesOnUnderAFingerThatHoldsStill()
    {
        var carousel = Carousel("abc");
        carousel.SetScroll();
        Input.PressPointer(new(0, 0));
        Step();
        Input.MovePointer(new(-30, 0));
        StepSeconds(2);
        Assert.Equal([1], _reported);
        // Letting go settles the carousel anew, so the same index is reported a second time. A
        // receiver of the callback must be ready for repeats.
        Input.ReleasePointer(new(-30, 0));
        StepSeconds(1);
        Assert.Equal([1, 1], _reported);
    }

    [Fact]
    public void ASingleBannerStaysPut()
    {
        var carousel = Carousel("a");
        Drag(Vector2.Zero, new(-300, 0));
        // 25 seconds is longer than the 21 in which two banners advance twice, so silence here
        // means that the timer does nothing for a single one.
        StepSeconds(25);
        Tap(carousel);
        Assert.Empty(_reported);
        Assert.Equal(["a"], _tapped);
    }

    [Fact]
    public void TheEventTopListsCurrentBannersInOrderWithThePortalFifthAndTheBrowserLast()
    {
        // At time 100 an end of 100 still counts as current, while 99 is over and a start of 101
        // is yet to come. b and c share order 2 and keep their list order. The order 4294967297 is
        // 2^32 + 1 and comes first, as it does when cut to 32 bits, where it becomes 1.
        var list = new BannerList(Fixture.Data("""
            {'banner_list': {'event_top': [
              {'description': 'e', 'order': 9}, {'description': 'over', 'end': 99}, {'description': 'soon', 'start': 101},
              {'description': 'b', 'order': 2}, {'description': 'c', 'order': 2, 'end': 100}, {'description': 'd', 'order': 3},
              {'description': 'a', 'order': 4294967297}]}}
            """));
        var events = EventBanner.Make(list, 100);
        var banners = EventTopSceneController.InterruptWebBrowserBanner(
            EventTopSceneController.InterruptPlazaBanner(events, new BdPlazaBannerResult("", "", "", "P")),
            new BdPlazaWebBrowserBannerResult("", "", "W"));
        Assert.Equal("abcdPeW", string.Concat(banners.Select(banner => banner.Description)));
        // Merging in the portal banner empties the list passed to it, so a caller must go on with
        // the returned banners and not with its own list.
        Assert.Empty(events);
    }

    MyPageCunstomScrollView HubCarousel(string codes)
    {
        var row = Kit.Row(Slot(), Slot()).Gap(0).At(Alignment.Left);
        var carousel = Shown(Kit.Group(row).Sized(Width, 100).Clipped().Having(new MyPageCunstomScrollView { Content = row }));
        // Each banner closes over its own code, so a tap records exactly the banner hit. Adding
        // the slot to the row comes before Init, and the carousel's own Init comes after all
        // banners are in place.
        foreach (var code in codes.Select(letter => $"{letter}"))
            Slot().Set(slot => row.Add(slot)).Init(code, () => _tapped.Add(code));
        carousel.Init(new PackageTextureBanner(), null, null);
        Step();
        return carousel;

        static MyPageBanner Slot() => Kit.Picture(Width, 100).Blocking().Having<Button>().Having<MyPageBanner>();
    }

    BannerScrollViewController Carousel(string codes)
    {
        var row = Kit.Row(Slot(), Slot()).Gap(0).At(Alignment.Left);
        var carousel = Shown(Kit.Group(row).Sized(Width, 100).Clipped().Having(new BannerScrollViewController { Content = row }));
        foreach (var code in codes.Select(letter => $"{letter}"))
            Slot().Set(slot => row.Add(slot)).Init(code, () => _tapped.Add(code));
        // _reported.Add is the callback for a settled banner, which is how the tests see an index.
        // The frame stepped afterwards lets the view take shape before any input arrives.
        carousel.Init(Live().Attach(new GenericResourceLoader()), null, null, _reported.Add, null);
        Step();
        return carousel;

        static BannerController Slot() => Kit.Picture(Width, 100).Blocking().Having<Button>().Having<BannerController>();
    }
}
