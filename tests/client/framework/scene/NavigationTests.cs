/*
 * Moves between screens and checks the recorded history, the parameters kept with it, and the
 * header, footer and menu that change it. The constructor enters Hall, the root of the history, so
 * a test starts from [Hall]. Enter records a screen, whereas some tests call Navigation directly
 * to reach cases that Enter does not produce. Tap presses a control by its name or shown text, and
 * AwaitScreen or AwaitHandOver steps until the change has come through.
 */
using Halden.SceneManager.HeaderFooter;
using Halden.SceneManager.UIManager;
using Halden.Story.Brindle.Models.Stories;
using R3;

namespace Halden.Tests.Client;

/// <summary>The history, and the header, menu and footer that move through it.</summary>
public sealed class NavigationTests : ScreenTest
{
    public NavigationTests()
    {
        Server.AtHome();
        Enter(Hall);
    }

    [Fact]
    public void BackReturnsWithTheVeryParameterAndReEnteringDoesNotStack()
    {
        // A fresh object, so the check by reference shows that going back hands over the same
        // instance. Entering Cafe twice leaves one entry, and it carries the later parameter.
        var param = new object();
        Enter(Cafe, "first");
        Enter(Cafe, param);
        Enter(Attic);
        Assert.Equal([Hall, Cafe, Attic], History);

        Tap("BackButton");
        AwaitScreen(Cafe);
        Assert.Same(param, Navigation.GetArgument());
        Assert.Equal([Hall, Cafe], History);
    }

    [Fact]
    public void AScreenWithoutABackButtonIsTheRootAndBeyondItLiesTheTitle()
    {
        Enter(Cafe);
        // Entering the root drops what was recorded before it, so Cafe is gone. Going back from
        // the only entry leads to the title.
        Enter(Hall);
        Assert.Equal([Hall], History);

        Navigation.LoadPreviousScene();
        Assert.Equal(["TitleScene"], History);
    }

    [Fact]
    public void TheHistoryIsEditedByItsOldestMatch()
    {
        // After these four calls the history is Cafe with 1, Attic, Cafe with 2. The lookup finds
        // the oldest Cafe, hence 1, and the deletion removes that same one.
        Navigation.ClearSceneHistory();
        Navigation.ReplaceLastScene(Cafe, 1);
        Navigation.SetSceneHistory(Attic);
        Navigation.SetSceneHistory(Cafe, 2);
        Assert.Equal(1, Navigation.GetSceneHistory(Cafe)!.param);

        Navigation.DeleteSceneHistory(Cafe);
        // Unlike entering a screen again, an additive scene stacks, so Cafe stands twice in a row.
        Navigation.AdditiveScene(Cafe, param: 3);
        Assert.Equal([Attic, Cafe, Cafe], History);
        Navigation.UnLoadScene(Cafe);
        Assert.Null(Navigation.GetArgument());
    }

    [Fact]
    public void ABackActionLastsForOnePressOrUntilTheNextRecordedScreen()
    {
        var presses = 0;
        Enter(Cafe);
        Ui.Header!.onClickBack = () => presses++;
        // This load does not discard the back action set on Cafe, so the press runs it once and
        // uses it up.
        Navigation.LoadScene(Attic);
        AwaitScreen(Attic);
        Ui.Header.OnClickBackButton();
        Assert.Equal(1, presses);

        Ui.Header.onClickBack = () => presses++;
        // Entering a recorded screen discards the action, so the press below goes back to Cafe and
        // the count stays at 1.
        Enter(Attic);
        Tap("BackButton");
        AwaitScreen(Cafe);
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// Starts from values that differ from the defaults, 30 frames and no keep-awake, so that a
    /// reset can be seen.
    /// </summary>
    [Fact]
    public void ANewSceneRestoresTheDisplayDefaults()
    {
        (Screen.FrameRate, Screen.KeepAwake) = (60, true);
        Enter(Cafe);
        Assert.Equal((30, false), (Screen.FrameRate, Screen.KeepAwake));
    }

    [Fact]
    public void TheBarsAreMadeOnceAndDeletedApart()
    {
        Enter(Cafe);
        Assert.Single(Scenes.FindAll<HeaderController>());
        Run(Ui.DeleteHeader());
        Step();
        Assert.Null(Ui.Header);
        Assert.Empty(Scenes.FindAll<HeaderController>());
        // Deleting the header must leave the footer in place, as the same instance and the only
        // one.
        Assert.Same(Ui.Footer, Assert.Single(Scenes.FindAll<FooterController>()));
    }

    [Fact]
    public void SettingUpTheBarsAgainReplacesTheirBadgeBindings()
    {
        // Only subscriptions made while tracking is on are counted, so it goes on before the SetUp
        // calls that give the baseline.
        ObservableTracker.EnableTracking = true;
        try
        {
            Ui.Header!.SetUp();
            Ui.Footer!.SetUp(Hall);
            // The count after one setup. If SetUp added bindings without disposing of the former
            // ones, three more rounds would raise it.
            var bound = ActiveSubscriptions();
            for (var times = 0; times < 3; times++)
            {
                Ui.Header.SetUp();
                Ui.Footer.SetUp(Hall);
            }

            Assert.Equal(bound, ActiveSubscriptions());
        }
        finally
        {
            // The switch is static and would otherwise stay on for other tests, even after a
            // failed assertion.
            ObservableTracker.EnableTracking = false;
        }

        static int ActiveSubscriptions()
        {
            var count = 0;
            ObservableTracker.ForEachActiveTask(_ => count++);
            return count;
        }
    }

    /// <summary>
    /// Positions lie 150 apart, which is the cursor's width, so one step is one place: at -300 it
    /// spans -375 to -225, and ItemBoxScene puts it one place further left.
    /// </summary>
    [Theory]
    [InlineData("EventTopScene", -300)]
    [InlineData("ItemShopScene", -150)]
    [InlineData("DeckOrganizeEditScene", 150)]
    [InlineData("ItemBoxScene", -450)]
    public void TheFooterCursorStandsOnTheButtonThatOwnsTheScene(string sceneName, float x)
    {
        Ui.Footer!.FocusIcon(sceneName);
        Step();
        var cursor = Scenes.Find<FooterSelectCursolController>()!.Node;
        Assert.Equal((x, 150), (cursor.WorldPosition.X, cursor.Width));
    }

    /// <summary>
    /// Entries are tapped by their shown text, so rewording a menu label breaks its row.
    /// </summary>
    [Theory]
    [InlineData("アイテム", "ItemBoxScene")]
    [InlineData("フレンド", "FriendTopScene")]
    [InlineData("手紙", "CollectionLetterScene")]
    [InlineData("お知らせ", "NoticeScene")]
    [InlineData("コレクション", "CollectionTopScene")]
    [InlineData("世界観", "WorldViewScene")]
    [InlineData("パートナー変更", "ChangePartnerScene")]
    [InlineData("ミッション", "PanelmissionScene")]
    [InlineData("プロフィール", "MyProfileScene")]
    [InlineData("ランキング", "RankingScene")]
    [InlineData("ムービー", "CollectionMovieScene")]
    [InlineData("スタンプ交換", "BarterstampScene")]
    [InlineData("設定・ヘルプ", "ConfigHelpScene")]
    public void EachMenuEntryOpensItsScreen(string entry, string sceneName)
    {
        Tap("MenuButton");
        Tap(entry);
        AwaitHandOver(sceneName);
    }

    [Fact]
    public void AFooterButtonTappedAgainWithinThreeSecondsChangesTheScreenOnce()
    {
        var entries = 0;
        // A named local function, so that the same handler can be removed again after the count.
        void Count(Scene former, Scene next) => entries += next.Name == "GachaScene" ? 1 : 0;
        Scenes.ActiveChanged += Count;
        Tap("GachaButton");
        StepSeconds(0.2f);
        Tap("GachaButton");
        AwaitScreen("GachaScene");
        // Leaves time for a second change, queued by the second tap, to show up in the count.
        StepSeconds(2);
        Scenes.ActiveChanged -= Count;
        Assert.Equal(1, entries);
    }

    [Fact]
    public void TheMenuRefreshesTheBadgesAndGoesWithTheScreen()
    {
        const string Refresh = "user/compensate user/badge";
        // The same batch may have been sent before the menu opens, so the test waits for exactly
        // one more than the count so far.
        var refreshes = Batches.Count(batch => batch == Refresh);
        Tap("MenuButton");
        StepUntil(() => Batches.Count(batch => batch == Refresh) == refreshes + 1, withinSeconds: 5);

        Tap("コレクション");
        AwaitScreen("CollectionTopScene");
        Assert.Null(Scenes.Find<MenuModalController>());
    }

    [Fact]
    public void ASuspendedStoryKeepsThePartnerFromChanging()
    {
        // A saved progression is what marks a story as suspended; the menu entry must then give a
        // notice and leave the history as it was.
        new TicketProgression(StoryKind.Normal, "chapter", "ticket", "scene", 1).Save();
        Tap("MenuButton");
        Tap("パートナー変更");
        Assert.True(Shows("読みかけ"));

        Tap("OK");
        Tap("閉じる");
        Assert.Equal([Hall], History);
    }

    [Fact]
    public void ALongTitleWidensItsPlateByAsMuch()
    {
        Ui.Header!.SetUpHeaderUIImmidiate(true, true, "とてもとても長い画面の名前");
        var (title, plate) = (Scenes.Find("Title")!, Scenes.Find("TitlePlate")!);
        // The plate's surplus over the title before the adjustment. It must be the same
        // afterwards, which means both grew by the same amount.
        var margin = plate.Width - title.Width;
        Ui.Header.AdjustTitleWidth();
        Assert.Equal(title.Require<Label>().PreferredWidth, title.Width);
        Assert.Equal(margin, plate.Width - title.Width, 0.01f);
    }

    [Fact]
    public void AHeaderGrowsByTheNotchOfATallScreen()
    {
        var fitter = new Node { Size = new(750, 112) }.Attach(new SafeAreaFitter(SafeAreaFitter.FitType.Header));
        // The screen is 1125 pixels wide for 750 units, so 1.5 pixels make a unit. The safe area
        // ends at 102 + 2202 = 2304, leaving 132 pixels at the top, or 88 units, and 112 + 88 =
        // 200. The 102 pixels at the bottom do not count for a header.
        fitter.Fit(new Vector2(1125, 2436), new Rect(0, 102, 1125, 2202));
        Assert.Equal(200, fitter.Node.Height, 0.01f);
    }
}
