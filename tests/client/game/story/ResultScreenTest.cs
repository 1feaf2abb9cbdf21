/*
 * Opens the result and closing screens of stories with made-up results and checks their pages,
 * buttons and ways out. The constructor stages the story scene's controller once, and Open builds
 * a result from a JSON fragment, switches that controller to the wanted screen and waits until it
 * takes input. Replies that a test wants changed have to be set up before Open, because the
 * screens load their data while opening.
 */
using System.Text.Json.Nodes;
using App.Common.HardCodeVoices;
using App.StoryScene;
using App.StoryScene.ConfirmDialogs;
using App.StoryScene.StoryList.Controllers;
using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.TicketComplete.Views;
using Halden.CommonUI;
using Halden.CommonUI.Manager;
using Halden.SceneManager.UIManager;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Tests.Client;

/// <summary>Results and closing pages that the sample story does not produce.</summary>
public sealed class ResultScreenTest : ApiTest
{
    /// <summary>
    /// A fragment in single quotes, used both as a list entry and as the whole route bonus.
    /// </summary>
    const string Gold = "{'item_cd': 'gold_001_001', 'type': 'item', 'item_count': 1500}";
    /// <summary>
    /// The last ticket of a chapter with a route mission and the love points each route requires:
    /// 50 for a and 30 for b.
    /// </summary>
    const string Fork =
        "'ticket_order_no': 5, 'mission_list': [{'mission_cd': 'route_1'}], 'border_love_p_a': 50, 'border_love_p_b': 30";

    readonly StorySceneController _shell;

    public ResultScreenTest()
    {
        Server.AtHome();
        Run(HardCodeVoice.Initialize());
        // Disabled before it goes live, so that the screens are opened by Open alone.
        _shell = Kit.Stage<StorySceneController>(_ => []).Set(shell => shell.Enabled = false);
        _shell.Having<ConfirmDialogController>();
        Live(_shell);
    }

    /// <summary>
    /// Looked up anew on each use, so it does not hold on to the dialog of an earlier screen.
    /// </summary>
    static Dialog Dialog => Scenes.Find<Dialog>()!;

    /// <summary>
    /// Pages appear only for what was earned. With borders of 50 and 30, points of 49 and 30 reach
    /// one route and show Route, while 49 and 29 reach none. The last ticket, 5 of 5, leads to the
    /// list, or to the own page when a route bonus came with it. An unknown reward alone shows
    /// nothing, but beside known ones it keeps its page.
    /// </summary>
    [Theory]
    [InlineData("'ticket_order_no': 2", "", "GO_TO_NEXT_SCENE")]
    [InlineData("'ticket_order_no': 0", "", "GO_TO_NEXT_SCENE")]
    [InlineData("'ticket_order_no': 9, 'add_love_p_b': -1", "LovePoint", "GO_TO_NEXT_SCENE")]
    [InlineData($"'init_item': [{Gold}, {{'item_cd': 'x'}}]", "ClearReward ClearReward", "GO_TO_NEXT_SCENE")]
    [InlineData("'ticket_order_no': 5, 'letter_cd': 'x', 'his_story_ticket_cd': 'unknown'", "Letter Outline", "GO_TO_STORY_LIST")]
    [InlineData($"{Fork}, 'user_status.love_p_a': 49, 'user_status.love_p_b': 30", "Route", "GO_TO_STORY_LIST")]
    [InlineData($"{Fork}, 'user_status.love_p_a': 49, 'user_status.love_p_b': 29", "", "GO_TO_STORY_LIST")]
    [InlineData($"{Fork}, 'route_clear_bonus': {Gold}, 'route_appeal_name': '1_b'", "RouteClearItem RouteAppeal", "GOTO_MYPAGE")]
    [InlineData("'route_appeal_name': '1_b'", "RouteAppeal", "GO_TO_NEXT_SCENE")]
    [InlineData("'completed_mission_type': 'avatar', 'complete_mission_rewards': ['unknown']", "", "GO_TO_NEXT_SCENE")]
    [InlineData(
        "'completed_mission_type': 'avatar', 'complete_mission_rewards': ['story_pov', 'unknown', 'card_2011']",
        "MissionReward MissionReward MissionReward",
        "GO_TO_NEXT_SCENE")]
    public void EachPressShowsOneEntryAndTheLastNamesTheWayOn(string earned, string pages, string wayOn)
    {
        Open(StorySceneId.CompleteTicket, StoryKind.Normal, "main_1_1_1", earned);

        var (seen, labels) = (new List<string>(), new List<string>());
        // The first entry already stands when the screen opens, so it is read before the first
        // press. Next returns false once nothing is left.
        do
        {
            seen.AddRange(VisiblePages());
            labels.Add(Dialog.GetButtonTitleStringKey());
        }
        while (Dialog.Next());

        Assert.Equal(pages, string.Join(' ', seen));
        // The button says GO_TO_NEXT on each entry but the last. With a single entry the
        // repetition is empty and only the way on remains.
        Assert.Equal([.. Enumerable.Repeat("GO_TO_NEXT", labels.Count - 1), wayOn], labels);
    }

    /// <summary>
    /// LoveA shows the value of B and LoveB that of A, matching the crosswise filling of LovePoint.
    /// The total is 30 + 12 = 42, and the gains are not added on top.
    /// </summary>
    [Fact]
    public void TheLovePointsStandAtTheirNewTotalsOnceSetIsDone()
    {
        // The negative gain is enough to bring up the page that the test then fills with its own
        // points.
        Open(StorySceneId.CompleteTicket, StoryKind.Normal, "main_1_1_1", "'ticket_order_no': 9, 'add_love_p_b': -1");
        var page = Scenes.Find<LovePointView>()!;

        page.Set(new LovePoint(B: 30, GainB: 4, A: 12, GainA: 2));

        Assert.Equal(
            ("30", "12", "42"),
            (Text(page, "LoveA"), Text(page, "LoveB"), Text(page, "LoveTotal")));

        static string Text(Component page, string name) =>
            page.Node.Subtree().First(node => node.Name == name).Require<Label>().Text;
    }

    [Fact]
    public void AnAppealInTheMiddleOfTheStoryHasItsPicture()
    {
        Open(StorySceneId.CompleteTicket, StoryKind.Normal, "main_1_1_1", "'ticket_order_no': 2, 'route_appeal_name': '1_b'");

        Assert.NotNull(Scenes.Find<RouteAppealView>()!.Node.GetInChildren<Image>()!.Sprite);
    }

    /// <summary>
    /// Both presses come before a frame is stepped, while the first is still fetching. The two
    /// seconds give a second dialog time to appear.
    /// </summary>
    [Fact]
    public void ASecondPressWhileTheNextTicketIsFetchedOpensNoSecondDialog()
    {
        Open(StorySceneId.CompleteTicket, StoryKind.Normal, "main_1_1_1", "'ticket_order_no': 2");
        var screen = Scenes.Find<StoryCompleteController>()!;
        screen.OnClickNext();
        screen.OnClickNext();
        StepSeconds(2);
        Assert.Single(Scenes.FindAll<ConfirmDialogBase>());
    }

    /// <summary>
    /// The partner's line closes a premium story both as a step of the ticket's result and on the
    /// page shown after reading it again.
    /// </summary>
    [Fact]
    public void APremiumStoryIsClosedByThePartnerOnTheWayAndWhenReadAgain()
    {
        var line = HardCodeVoice.FindVoice(HardCodeVoiceKind.Mission_Avatar_PremiumClear, "1")!.MessageText;

        Open(StorySceneId.CompleteTicket, StoryKind.BonusPremium, "pov_1_1", "'ticket_order_no': 2");
        Assert.Equal(["SavePremiumStory"], VisiblePages());
        Assert.True(Shows(line));

        Open(StorySceneId.PremiumStoryComplete, StoryKind.BonusPremium, "pov_1_1");
        Assert.True(Shows("PREMIUM_END_TITLE".Localize()) && Shows(line));
    }

    [Fact]
    public void ARunningCollectEventAddsItsBubbleFeverMarkAndBanner()
    {
        // This event ended an hour ago, so the one added next, which runs from two days ago for
        // another five, is the one to show. Its fever for stories also spans the present.
        Server.Controls.AddRows("collect_schedule", """[{"event_cd": "51", "ended_at": "now-1h", "ranking_ended_at": "now-1h"}]""");
        Server.Controls.AddRows("collect", """
            [{"event_cd": "sand", "item_cd": "nml_008_001", "started_at": "now-2d", "ended_at": "now+5d",
              "fever_list": [{"type": "story", "started_at": "now-1d", "ended_at": "now+1d"}]}]
            """);
        // Adds the texts that the bubble and the banner are checked for: one to the player's event
        // status, the other to the item's information.
        Http.Handler = new ReplyEditor((action, data) =>
        {
            if (action == "user/eventstatus")
                data!["collect"]![0]!["story"] = new JsonObject { ["message_text"] = "本編を読むと、星砂が集まります。" };
            if (action == "collect/item/info")
                data!["acquisition_list"] = new JsonArray(new JsonObject { ["acquisition_text"] = "本編で3個" });
            return data;
        });

        Open(StorySceneId.CompleteTicket, StoryKind.Normal, "main_1_1_1");

        // The three signs must show at the same moment, not merely one after another.
        StepUntil(() => Shows("星砂が集まります") && Shows("本編で3個") && Shows("RESULT_STORY_FEVER".Localize()));
    }

    /// <summary>
    /// Created from its template without the story scene around it, the page has to find its
    /// character's voice from the ticket code and return to the story scene by itself.
    /// </summary>
    [Fact]
    public void ThePremiumPageAlsoStandsAlone()
    {
        var page = Templates.Create<PremierStoryCompleteController>(PremierStoryCompleteController.TemplatePath);
        page.TicketCode = "pov_1_1";

        StepUntil(() => Scenes.Find<FaceButton>() is { IsReady: true, Voice.CharaCd: "1" });
        page.BackScene();
        StepUntil(() => Scenes.Active.Name == StorySceneController.SceneName);
    }

    /// <summary>
    /// Both kinds of closing page need the story's master row, and the list has to open when the
    /// code is not found.
    /// </summary>
    [Theory]
    [InlineData(StorySceneId.PovCompleteTicket)]
    [InlineData(StorySceneId.PremiumStoryComplete)]
    public void ASideStoryThatTheMasterLacksLeadsBackToTheList(StorySceneId mode)
    {
        Open(mode, StoryKind.Pov, "unknown");

        Assert.NotNull(Scenes.Find<StoryListSceneController>());
    }

    /// <summary>
    /// Null stands for no panel: on a repeated reading the replay text shows instead. An empty name
    /// means that the panel stands although the item table had no row to name the present.
    /// </summary>
    [Theory]
    [InlineData(true, true, "ストーリーチケット")]
    [InlineData(true, false, "")]
    [InlineData(false, true, null)]
    public void APovPresentShowsOnTheFirstReadingEvenWhenItsTableLacksIt(bool justBought, bool listed, string? name)
    {
        if (!listed)
            Http.Handler = new ReplyEditor((action, data) => action == "item/mst" ? new JsonArray() : data);

        Open(StorySceneId.PovCompleteTicket, StoryKind.Pov, "pov_1_1", justBought: justBought);

        var panel = Scenes.Find<PovPresentView>();
        Assert.Equal(name != null, panel != null);
        Assert.Equal(name == null, Shows("RESULT_POV_REPLAY".Localize()));
        if (panel != null)
            Assert.Equal(name, panel.Node.Subtree().Single(node => node.Name == "RewardName").Require<Label>().Text);
    }

    /// <summary>
    /// A page counts as visible when its only child is active, since the page's own node does not
    /// tell. The names lose View to match the short forms in the test data.
    /// </summary>
    static IEnumerable<string> VisiblePages() => Scenes.FindAll<AbstractInformationView>()
        .Where(page => page.Node.Children.Single().ActiveSelf)
        .Select(page => page.GetType().Name.Replace("View", ""));

    /// <summary>
    /// The default for earned is a harmless entry, as an empty one would leave a trailing comma in
    /// the JSON. The last ticket is fixed at 5, so ticket_order_no 5 means the end of a chapter.
    /// </summary>
    void Open(StorySceneId mode, StoryKind kind, string ticketCode, string earned = "'notice': ''", bool justBought = false)
    {
        var result = CompleteTicketResult.Create(Fixture.Data($"{{'last_ticket_order_no': 5, {earned}}}"));
        _shell.ChangeMode(mode, new SceneParam(kind, "1", ticketCode, "", result, IsJustPurchased: justBought));
        // The cover is awaited first, because input may still be enabled from before the change
        // and the second wait would then end too early.
        StepUntil(() => UIManager.Instance.IsCovered);
        StepUntil(() => Input.Enabled);
    }
}
