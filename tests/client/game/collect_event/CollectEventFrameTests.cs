/*
 * Exercises what surrounds the collect event's screens: header, footer, music, menu, banners and
 * the end-of-event notice. The constructor writes an event "sand" and two banners into the test
 * server and then initializes the event manager on that event, so the rows have to be there first.
 * Tests load either one of the app's scenes or the small hub built at the end of the class, act by
 * taps or direct calls, and step until the awaited state appears. That hub waits for its
 * CollectEventScene before using the event's master for the banners.
 */
using App.Common;
using App.Common.ResourceDataRequest.Package.Texture;
using App.Event;
using App.Event.CollectEvent;
using Halden.CommonUI;
using Halden.CommonUI.Manager;
using Halden.Event;
using Halden.MyPage;
using Halden.SceneManager.UIManager;
using Halden.Sounds;
using Halden.Tests.Server;
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

/// <summary>The frame of the collect event's screens, around a hub that has nothing but the banners.</summary>
public sealed class CollectEventFrameTests : ScreenTest
{
    const string Hub = "CollectHubTestScene";

    public CollectEventFrameTests()
    {
        Server.Controls.AddRows("collect", $$"""
            [{"event_cd": "sand", "item_cd": "nml_008_001", "collect_item_name": "星砂",
              "started_at": "now-2d", "ended_at": "now+5d",
              "bgm_list": [{"scene": "{{Hub}}:Default", "sound_cd": "1024"}, {"scene": "{{Hub}}:Odd", "sound_cd": "rain"},
                           {"scene": "EventCollectEventHelpScene:Default", "sheet": "BUILDIN_BGM", "sound_cd": "1023"}],
              "fever_list": [{"type": "story", "started_at": 1748822700, "ended_at": 1748872800},
                             {"type": "both", "started_at": 1748908800, "ended_at": 1748912400}]}]
            """);
        // Three dollar signs make triple braces the interpolation marks, so the double brace
        // closing "params" and "scene" can stand as plain JSON; the space after it keeps a third
        // brace from joining. The limit lies 90000 seconds past noon, which is 25 hours, and
        // "later" starts in two days, so it is not yet current.
        Server.Controls.AddRows("collect_banner", $$$"""
            [{"event_banner_cd": "early", "event_cd": "sand", "limit_at": {{{TestServer.Noon.ToUnixTimeSeconds() + 90000}}},
              "scene": {"name": "collectevent_bonuslist", "params": {"code": "sand"}} },
             {"event_banner_cd": "later", "event_cd": "sand", "start": "now+2d", "scene": {} }]
            """);
        Server.AtHome();
        Run(Events.Initialize(() => Events.SwitchEvent("sand")));
    }

    static CollectEventManager Events => EventManager.Instance.CollectEventManager;

    [Fact]
    public void TheMastersMusicReplacesTheLayoutsUnlessItIsNoNumber()
    {
        Enter(Hub);
        Assert.True(IsPlaying("1024"));

        // The "Odd" entry's cue is "rain", which is no number, so this call has to leave the music
        // alone: 1024, started by the "Default" entry, keeps playing.
        Scenes.Find<CollectEventScene>()!.PlayBgm("Odd");
        Assert.True(IsPlaying("1024"));
    }

    [Fact]
    public void AStoryReadFromTheRewardListPlaysInPlaceAndTheListComesBackAsItWas()
    {
        Enter(CollectEventBonusListController.SceneName);
        var list = Scenes.Find<CollectEventBonusListController>()!;
        var header = Scenes.Find<CollectEventScene>()!.Header!;

        list.PlayStory("lantern_5_after");
        // The footer serves as the signal in both directions: it goes when the story takes the
        // screen and returns when the list is back. Checking the list before either wait could
        // catch the change halfway.
        StepUntil(() => Ui.Footer == null);
        Assert.False(list.Node.ActiveSelf);
        Assert.False(header.Node.Visible);
        Assert.NotNull(Scenes.Find<SimpleDigestStoryPlayer>());

        ReadUntil(() => Scenes.Find<SimpleDigestStoryPlayer>() == null);
        StepUntil(() => Ui.Footer != null);
        Assert.True(list.Node.ActiveSelf);
        Assert.True(header.Node.Visible);
        // The story runs without a scene change, so the active scene must still be the list.
        Assert.Equal(CollectEventBonusListController.SceneName, Scenes.Active.Name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheRankingEnteredFromTheEventWearsTheEventsHeaderAndFromABannerTheCommonOne(int headerType, bool isEventsOwn)
    {
        Enter(CollectEventRankingController.SceneName, new CollectEventRankingController.SceneParam(headerType));

        // Exactly one of the two headers may exist, hence the mirrored assertions. Both titles
        // contain "ランキング", so one search finds either, and the equality below tells the event's
        // short title from the common header's longer one.
        Assert.Equal(isEventsOwn, Scenes.Find<CollectEventScene>()!.Header != null);
        Assert.Equal(!isEventsOwn, Ui.Header != null);
        Assert.Equal(isEventsOwn ? "ランキング" : "イベントランキング", (Scenes.Find<CollectEventScene>()!.Header ?? Ui.Header)!.Node
            .GetAllInChildren<Label>().Select(label => label.Text).First(text => text.Contains("ランキング", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(CollectEventMypageController.SceneName)]
    [InlineData(CollectEventChangePartnerController.SceneName)]
    [InlineData(CollectEventTouchGameSceneController.SceneName)]
    [InlineData(CollectEventBonusListController.SceneName)]
    [InlineData(CollectEventCollectItemHistoryController.SceneName)]
    [InlineData(CollectEventRankingController.SceneName)]
    public void EachSceneOfTheEventCarriesItsFrame(string sceneName)
    {
        Navigation.LoadScene(sceneName, true);
        // The name alone is not enough: Master is read next, so the event's frame must also have
        // reached Done.
        StepUntil(() => Scenes.Active.Name == sceneName && Scenes.Find<CollectEventScene>() is { Status: CollectEventScene.SceneStatus.Done });

        Assert.Equal("sand", Scenes.Find<CollectEventScene>()!.Master?.event_cd);
    }

    [Fact]
    public void TheMenuGivesWayToTheFeverSchedule()
    {
        // The zone is set before the hub loads because the schedule prints local times. The first
        // fever's stamps are 00:05 and 14:00 UTC on one day, which nine hours ahead read 09:05 and
        // 23:00.
        TestHost.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "", ""));
        Enter(Hub);
        Tap("MenuButton");
        Tap("フィーバー予定");
        StepUntil(() => Scenes.Find<CollectEventMenuModal>() == null);

        Assert.True(Shows("6/2(月)09:05 〜 6/2(月)23:00") && Shows("星砂が"));
        var rows = Scenes.FindAll<CollectEventFeverScheduleModalListCell>();
        // Comparing the image counts as a list also fixes the number of cells at two, one for each
        // seeded fever.
        Assert.Equal([1, 0], rows.Select(row => row.Node.GetAllInChildren<Image>().Count));
        Tap("閉じる");
        StepUntil(() => Scenes.Find<Modal>() == null && Input.Enabled);
    }

    [Theory]
    [InlineData("報酬一覧", "EventCollectEventBonusListScene")]
    [InlineData("ランキング", "EventCollectEventRankingScene")]
    [InlineData("獲得・使用履歴", "EventCollectEventCollectItemHistoryScene")]
    [InlineData("セット販売", "CombinedsaleScene")]
    public void AMenuEntryOpensItsScreen(string entry, string sceneName)
    {
        Enter(Hub);
        Tap("MenuButton");
        Tap(entry);
        AwaitScreen(sceneName);
    }

    [Fact]
    public void TheHelpPageHasItsOwnMusicAndLeadsBackToTheHub()
    {
        Enter(Hub);
        Tap("MenuButton");
        Tap("ヘルプ");
        AwaitScreen("BasicWebviewScene");

        Assert.Contains(Server.Controls.Requests, request => request.Path.EndsWith("/event/collect_event/sand/help/index.html"));
        // The music row is keyed "EventCollectEventHelpScene:Default" although the active scene is
        // BasicWebviewScene, so the help page finds its cue by that key and not by the scene's
        // name.
        Assert.True(IsPlaying("1023"));
        ExpectError("404"); // The page comes with an event's content, and the sample has no such event.
        Tap("BackButton");

        // The hub sends a player who has no partner in this event on to choose one.
        AwaitHandOver("EventCollectEventMypageScene");
        AwaitScreen("EventCollectEventChangePartnerScene");
    }

    [Fact]
    public void ACurrentBannerShowsItsTimeAndFollowsItsLink()
    {
        Enter(Hub);
        // 90000 seconds are written as 25 hours and 00 minutes; the hours run past 24 and are not
        // turned into a day.
        StepUntil(() => Scenes.FindAll<Label>().Any(label => label.Text == "残り 25時間00分" && label.Color == Color.White));
        Assert.Equal(["early"], Scenes.FindAll<MyPageBanner>().Select(banner => banner.BannerCode));

        Tap("Banner");
        AwaitScreen("EventCollectEventBonusListScene");
    }

    [Fact]
    public void ARequestAfterTheEventsEndBringsTheNotice()
    {
        // The refusal has to be queued before the hub loads, since the banner list is requested
        // while the hub starts up.
        Server.Controls.RefuseNext("collect/banner/list", "3101");
        Navigation.LoadScene(Hub);
        StepUntil(() => Shows("EVENT_PERIOD_ERROR_MESSAGE".Localize()));
    }

    /// <summary>
    /// Time left gives a countdown in whole minutes, so 3599 seconds read 59 minutes and 0 still
    /// counts as left. With both flags set the offer reads as closed even at 60 seconds. Below zero
    /// the limit flag decides: set, the text says closed; unset, the label is hidden, which the
    /// test reads as null.
    /// </summary>
    [Theory]
    [InlineData(3599, 0, 1, "残り 00時間59分")]
    [InlineData(0, 1, 0, "残り 00時間00分")]
    [InlineData(60, 1, 1, "受付終了")]
    [InlineData(-1, 0, 1, "受付終了")]
    [InlineData(-1, 1, 0, null)]
    public void ABannerTellsWhatIsLeftOfItsOffer(int seconds, int isGot, int isOver, string? expected)
    {
        var text = Kit.Label();
        CollectEventBannerController.UpdateLimitTextFormat(
            text, new(Fixture.Data($"{{'limit_time': {seconds}, 'get_flg': {isGot}, 'is_limit_flg': {isOver}}}")));
        Assert.Equal(expected, text.Node.ActiveSelf ? text.Text : null);
    }

    static bool IsPlaying(string cue) => CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Bgm, $"BUILDIN_BGM/{cue}");

    /// <summary>
    /// HubScreen looks up both parts by type beneath its own node, so leaving either out here would
    /// break its start routine.
    /// </summary>
    [Scene(Hub)]
    static Node BuildHub() => Kit.Screen<HubScreen>(_ => [CollectEventBannerController.Build(), CollectEventScene.Build(new())]);

    sealed class HubScreen : Component
    {
        protected override IEnumerator OnStartRoutine()
        {
            var scene = Node.GetInChildren<CollectEventScene>()!;
            // Master is used without a null check below, so the banners must not be set up before
            // the scene reports Done.
            yield return Wait.Until(() => scene.Status == CollectEventScene.SceneStatus.Done);
            scene.SetUpHeaderUI(backButton: true, menuButton: true, "星砂あつめ");
            Node.GetInChildren<CollectEventBannerController>()!
                .InitBanners(scene.Master!, new PackageTextureCollectevent(), new Style.Banner(Color.White));
            // Revealing comes last, so the screen is not shown before its header and banners have
            // been set up.
            UIManager.Reveal();
        }
    }
}
