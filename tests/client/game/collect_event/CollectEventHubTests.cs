/*
 * Checks what the collect event's hub and its dialogs show for a given state of the player. The
 * constructor switches the event manager to event "51"; a test then writes the player's run,
 * through Reach or an edit of its own, enters the scene and reads nodes by name. The edit comes
 * before Enter, so that the screen loads from the changed state. The bulk touch dialog and the
 * fever badge are tested apart from the hub.
 */
using App.Event.CollectEvent;
using Halden.CommonUI;
using Halden.CommonUI.Controller;
using Halden.Event;
using Halden.MyPage;
using Halden.Server;

namespace Halden.Tests.Client;

/// <summary>The collect event's hub, over the sample event and the real server.</summary>
public sealed class CollectEventHubTests : ScreenTest
{
    const string Hub = CollectEventMypageController.SceneName;

    public CollectEventHubTests()
    {
        Server.AtHome();
        Run(Events.Initialize(() => Events.SwitchEvent("51")));
    }

    static CollectEventManager Events => EventManager.Instance.CollectEventManager;

    /// <summary>
    /// Puts the player past entry and tutorial with route "k7" chosen, so the hub does not send him
    /// on to choose a partner. Stars in hand are got minus used: 31 and 30 leave one.
    /// </summary>
    void Reach(long got, long used, int stageNo = 1) => Server.Edit(player =>
    {
        var run = CollectRuns.Of(player, "51");
        (run.EnteredAt, run.TutorialEnd, run.SelectedRouteCd, run.TotalGot, run.TotalUsed) = (1, true, "k7", got, used);
        run.Routes["k7"] = new() { StageNo = stageNo };
    });

    // The sample event spends ten stars a touch, and its next reward after 95 stars spent is the one at 100.
    [Theory]
    [InlineData(30, 30, false, "3タッチ", "10タッチで次の報酬")]
    [InlineData(300, 95, true, "9タッチ", "10タッチで次の報酬")]
    [InlineData(31, 30, true, "3タッチ", "10タッチで次の報酬")]
    public void TheCountsAreTouchesAndAnyStarInHandOpensTheTouchGame(long got, long used, bool canTouch, string touches, string next)
    {
        Reach(got, used);
        Enter(Hub);

        // 95 stars used make 95 / 10 = 9 whole touches. The next reward is given as its total, 100
        // / 10 = 10 touches, not as the distance still to go. The first row has no star in hand
        // and a disabled button; the third has one, less than a touch costs, and the button is
        // enabled.
        Assert.Equal(canTouch, Scenes.Find("TouchGameButton")!.Get<CommonButton>()!.Interactable);
        Assert.Equal(touches, Scenes.Find("Touches")!.Get<Label>()!.Text);
        Assert.Equal(next, Scenes.Find("NextTouches")!.Get<Label>()!.Text);
        Assert.NotNull(Scenes.Find("NextBonus")!.Get<Image>()!.Sprite);
    }

    [Fact]
    public void AStageTheRouteLacksFallsBackToTheLineTheServerNames()
    {
        // Stage 9 is not among the route's stages, while the route itself exists; the next test
        // covers a missing route.
        Reach(300, 0, stageNo: 9);
        Enter(Hub);

        Assert.Equal("星のかけら、今日はいくつ見つけた？", Scenes.Find("Message")!.Get<Label>()!.Text);
        Assert.Contains(Batches, batch => batch.Contains("voice/mst"));
    }

    // A route that the master lacks names no line: the panel stays up with nothing in it, and the shop stays open.
    [Fact]
    public void ALineTheVoicesLackLeavesItsPanelEmpty()
    {
        Server.Edit(player =>
        {
            // Reach cannot serve here because it always chooses "k7".
            var run = CollectRuns.Of(player, "51");
            (run.EnteredAt, run.TutorialEnd, run.SelectedRouteCd, run.TotalGot) = (1, true, "zz", 300);
            run.Routes["zz"] = new() { StageNo = 1 };
        });
        Enter(Hub);

        Assert.Equal("", Scenes.Find("Message")!.Get<Label>()!.Text);
        Assert.True(Scenes.Find("Message")!.ActiveInHierarchy);
        Assert.True(Scenes.Find("ShopButton")!.ActiveInHierarchy);
    }

    // The story plays over the list, which steps aside with the event's own header and comes back as it was.
    [Fact]
    public void AStoryReadFromTheRewardsLeavesTheListAndTheEventsHeaderAsTheyWere()
    {
        Reach(300, 0);
        Enter(CollectEventBonusListController.SceneName);
        StepUntil(() => Scenes.Find<CollectEventScene>()?.Header is not null && Input.Enabled);
        var header = Scenes.Find<CollectEventScene>()!.Header!;
        Assert.Null(Ui.Header);
        var lists = Scenes.Find("Lists")!;

        Scenes.Find<CollectEventBonusListController>()!.PlayStory("pov_1_1");
        // No step lies between PlayStory and these checks, so the list and header must be hidden
        // within the call itself.
        Assert.False(lists.ActiveInHierarchy);
        Assert.False(header.Node.Visible);
        ReadUntil(() => Scenes.Find<SimpleDigestStoryPlayer>() is null);
        StepUntil(() => Ui.Footer is not null);

        Assert.True(lists.ActiveInHierarchy);
        Assert.True(header.Node.Visible);
        // The header was fetched before the story, so this proves that it was hidden and shown
        // again, not rebuilt.
        Assert.Same(header, Scenes.Find<CollectEventScene>()!.Header);
    }

    [Fact]
    public void TheBannersComeInTheEventsColours()
    {
        Reach(300, 0);
        Enter(Hub);

        // Distinct and Order leave open how often and in what sequence the banners appear; the
        // test fixes just the set of codes.
        Assert.Equal(["c1", "c2", "c3"], Scenes.FindAll<MyPageBanner>().Select(banner => banner.BannerCode).Distinct().Order());
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.StartsWith("残り", StringComparison.Ordinal) && label.Color == Color.White);
        Assert.Equal(Color.FromBytes(255, 238, 145, 255), Scenes.Find("Period")!.Get<Label>()!.Color);
    }

    // The held count goes into its text as it is; the stars a bulk touch takes are grouped by thousands.
    [Fact]
    public void TheBulkTouchDialogWritesTheHeldCountBareAndTheCostGrouped()
    {
        Enter(Hall);
        var bulk = new Node("Bulk").Attach(new BulkTouchModalController());
        bulk.Setup(ForemostCanvasController.Instance);
        // At ten stars a touch, 12345 held stars pay for 1234 touches costing 12340.
        bulk.Show("星のかけら", 12345, 1234, 12340);
        StepUntil(() => Shows("所持数　12345個"));
        Assert.True(Shows("12,340個"));
    }

    /// <summary>
    /// The multiplier is cut, not rounded: 4.9 takes picture 4 and 5.5 picture 5, while 1.5 falls
    /// below two and has none. Assert.Same compares references, so both lookups must return the
    /// same sprite object.
    /// </summary>
    [Theory]
    [InlineData(1.5f, null)]
    [InlineData(2.0f, "Event/Collect/fever_2")]
    [InlineData(3.0f, "Event/Collect/fever_3")]
    [InlineData(4.9f, "Event/Collect/fever_4")]
    [InlineData(5.5f, "Event/Collect/fever_5")]
    public void AFeversBadgeIsThePictureOfItsWholeMultiplierFromTwo(float coefficient, string? picture) =>
        Assert.Same(picture is null ? null : BuiltIn.Sprite(picture), CollectEventMypageCollectItemModal.getFeverTexture(coefficient));
}
