/*
 * Runs action links, each an action name with JSON parameters, through ActionRunner and checks
 * what the player ends up with: a scene, a notice, a browser address or a logged error. The
 * constructor seeds three event tables and enters Hall, so a link starts from a known screen. Most
 * tests send their link through Follow, then step the game until a hand-over, a notice or an
 * argument appears. Links with codes depend on the seeded rows: s1, c1 and l1 are running, while
 * over has ended.
 */
using App.Common;
using App.Common.DynamicSceneChange;
using App.GachaScene;
using Halden.Server;
using Halden.Utilities;
using Halden.VLWebView;

namespace Halden.Tests.Client;

public sealed class ActionLinkTests : ScreenTest
{
    /// <summary>
    /// Two JSON members without braces or a trailing comma, so the text can only be spliced in
    /// after another member's comma.
    /// </summary>
    const string Running = """ "started_at": "now-1d", "ended_at": "now+7d" """;

    public ActionLinkTests() : base(
        ("event", $$"""[{"event_cd": "s1", {{Running}} }, {"event_cd": "over", "started_at": 1, "ended_at": 2}]"""),
        ("collect", $$"""[{"event_cd": "c1", "item_cd": "", {{Running}} }]"""),
        ("live_event", $$"""[{"live_event_cd": "l1", {{Running}} }]"""))
    {
        Server.Edit(_ => { });
        Enter(Hall);
    }

    /// <summary>
    /// The action any takes its target from the name parameter; the other rows name no scene and
    /// rely on the action alone, or on the action and a seeded event code.
    /// </summary>
    [Theory]
    [InlineData("any", "{'name': 'CafeTestScene'}", Cafe)]
    [InlineData("any", "{'name': 'GemShopScene'}", "GemShopScene")]
    [InlineData("panelmission", "{}", "PanelmissionScene")]
    [InlineData("combinedsale", "{}", "CombinedsaleScene")]
    [InlineData("barterstamp", "{}", "BarterstampScene")]
    [InlineData("collection_movie", "{}", "CollectionMovieScene")]
    [InlineData("collection_savedstory", "{}", "CollectionSavedStoryScene")]
    [InlineData("change_partner", "{}", "ChangePartnerScene")]
    [InlineData("story_advertise", "{}", "StoryAdvertiseScene")]
    [InlineData("scenarioevent_mypage", "{'code': 's1'}", "EventScenarioEventMypageScene")]
    [InlineData("scenarioevent_ranking", "{'code': 's1'}", "EventScenarioEventRankingScene")]
    [InlineData("scenarioevent_bonuslist", "{'code': 's1'}", "EventScenarioEventBonusListScene")]
    [InlineData("collectevent_mypage", "{'code': 'c1'}", "EventCollectEventMypageScene")]
    [InlineData("collectevent_ranking", "{'code': 'c1'}", "EventCollectEventRankingScene")]
    [InlineData("collectevent_bonuslist", "{'code': 'c1'}", "EventCollectEventBonusListScene")]
    [InlineData("liveevent_mypage", "{'code': 'l1'}", "EventLiveEventMyPageScene")]
    [InlineData("liveevent_ranking", "{'code': 'l1'}", "EventLiveEventRankingScene")]
    [InlineData("liveevent_bonuslist", "{'code': 'l1'}", "EventLiveEventBonusListScene")]
    public void ALinkLeadsToItsScreen(string action, string parameters, string sceneName)
    {
        Follow(action, parameters);
        AwaitHandOver(sceneName);
    }

    /// <summary>
    /// Links count tabs from one and the scene parameter from zero, so the number 2 arrives as 1. A
    /// tab written as the string '2' is not converted and arrives as -1.
    /// </summary>
    [Theory]
    [InlineData("{'tab': 2}", 1)]
    [InlineData("{'tab': '2'}", -1)]
    public void LotteryLinksCountTabsFromOne(string parameters, int tabIndex)
    {
        Follow("gacha", parameters);
        Assert.Equal(tabIndex, Assert.IsType<GachaTopController.SceneParam>(AwaitHandOver("GachaScene")).tabIndex);
    }

    /// <summary>
    /// Without an entry both actions fall back to the event's own page, whatever the guest status.
    /// With s1 entered, only minigame at status 1 reaches the minigame; statuses 0 and 2 go to
    /// guest selection, as does friend even at status 1.
    /// </summary>
    [Theory]
    [InlineData("scenarioevent_minigame", null, 1, "EventScenarioEventMypageScene")]
    [InlineData("scenarioevent_minigame", "s1", 0, "EventScenarioEventSelectGuestScene")]
    [InlineData("scenarioevent_minigame", "s1", 1, "MinigameTopScene")]
    [InlineData("scenarioevent_minigame", "s1", 2, "EventScenarioEventSelectGuestScene")]
    [InlineData("scenarioevent_friend", null, 0, "EventScenarioEventMypageScene")]
    [InlineData("scenarioevent_friend", "s1", 1, "EventScenarioEventSelectGuestScene")]
    public void AScenarioLinkGoesByEntryAndGuest(string action, string? entered, int guestStatus, string sceneName)
    {
        Server.Edit(player =>
            (player.Get<EventEntries>().ScenarioEventCd, player.Get<EventEntries>().ScenarioGuestStatus) =
                (entered, guestStatus));
        Follow(action, "{'code': 's1'}");
        AwaitHandOver(sceneName);
    }

    /// <summary>
    /// The code nothing matches no seeded row, while over matches a row whose period has passed.
    /// Both must end in the same notice instead of a scene.
    /// </summary>
    [Theory]
    [InlineData("liveevent_ranking", "nothing")]
    [InlineData("scenarioevent_minigame", "nothing")]
    [InlineData("scenarioevent_minigame", "over")]
    public void AnEventThatIsNotRunningGivesThePeriodNotice(string action, string code)
    {
        Follow(action, $"{{'code': '{code}'}}");
        // The text alone is not enough: input must be enabled again too, or the player could not
        // answer the notice.
        StepUntil(() => Shows("イベント期間外") && Input.Enabled, withinSeconds: 5);
    }

    /// <summary>
    /// Three ways to fail: an action that does not exist, a scene that does not exist, and a code
    /// that would climb out of its path.
    /// </summary>
    [Theory]
    [InlineData("teleport", "{}")]
    [InlineData("any", "{'name': 'NowhereScene'}")]
    [InlineData("plaza", "{'code': '..'}")]
    public void ABadLinkIsLoggedAndLeavesTheScreenAlone(string action, string parameters)
    {
        Follow(action, parameters);
        // Gives a wrongly started scene change time to show, so that the unchanged screen checked
        // below means something.
        StepSeconds(1);
        ExpectError($"[{action}]のアクションの実行に失敗しました");
        Assert.Single(Errors);
        Errors.Clear();
        Assert.Equal((Hall, true, false), (Scenes.Active.Name, Input.Enabled, Ui.IsCovered));
    }

    [Fact]
    public void OnlyWebAddressesGoToTheBrowser()
    {
        // The refused address goes first, so the list compared below would hold two entries if it
        // had been opened.
        Follow("browser", "{'url': 'file:///etc/passwd'}");
        Follow("browser", "{'url': 'https://example.com/a'}");
        Assert.Equal([new Uri("https://example.com/a")], TestHost.OpenedUrls);
    }

    [Fact]
    public void AStoredValueArrivesVerbatimWhateverItContains()
    {
        // Holds characters that would end or break a JavaScript string literal if pasted in raw:
        // an apostrophe, a backslash, a line break and a double quote, plus a non-ASCII character.
        // Follow cannot carry it, because it turns apostrophes into double quotes, so the link is
        // built by hand.
        const string value = "');localStorage.setItem('x','y');\\\n\"灯";
        var storage = new Dictionary<string, object?> { ["_key"] = "k", ["_value"] = value };
        ActionRunner.Run(new("webview", new() { ["storage"] = storage }), Navigation);
        var page = Assert.IsType<BasicWebviewController.SceneParam>(AwaitHandOver("BasicWebviewScene"));
        Assert.Equal([("k", value)], PageScript.StoredItems(page.javascript!));
    }

    [Fact]
    public void ThePortalCodeStaysOneSegmentOfThePath()
    {
        // The slash and question mark must arrive escaped as %2F and %3F, so ../a?b becomes
        // ..%2Fa%3Fb and neither adds a path segment nor starts a query.
        Follow("plaza", "{'code': '../a?b'}");
        StepUntil(() => Navigation.GetArgument() != null);
        var page = Assert.IsType<BasicWebviewController.SceneParam>(Navigation.GetArgument());
        Assert.Contains("/plaza/appgl/..%2Fa%3Fb/index.html?_ts=", page.url);
        Assert.Equal([Hall], History);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void APageMessageSetsItsVisibilityAndRunsItsAction(int visible)
    {
        var page = Live().Add<VLWebViewObject>();
        page.Init();
        // A message that is not JSON must pass without an exception or a scene change. The next
        // one arrives with its outer braces percent-encoded and with apostrophes as quotes, which
        // RunWithWebview has to cope with itself, since Follow is not involved.
        ActionRunner.RunWithWebview("no json", page, page);
        ActionRunner.RunWithWebview($"%7B'name':'itembox','params':{{}},'visible':{visible}%7D", page, page);
        // Checked without a step in between, so visibility must change within the call. The action
        // then runs even when the page was hidden.
        Assert.Equal(visible == 1, page.GetVisibility());
        AwaitHandOver("ItemBoxScene");
    }

    /// <summary>
    /// Lets the test data use apostrophes for JSON quotes. All of them are replaced, so a parameter
    /// value cannot itself contain one.
    /// </summary>
    static void Follow(string action, string parameters) =>
        ActionRunner.Run(new(action, Json.DeserializeObject(parameters.Replace('\'', '"'))!), Navigation);
}
