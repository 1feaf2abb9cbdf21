/*
 * Opens the story list scene in the test client and checks what its rows, dialogs and saved
 * reading state do. The constructor fetches the chapter master into _chapters, which tests may
 * alter. Open then serves a copy of that array in place of the server's reply, changes the scene
 * and waits until the list takes input. Edits to the chapters, the player or a saved progression
 * therefore have to come before Open. Two tests change the scene directly and so see the server's
 * own chapters.
 */
using System.Text.Json.Nodes;
using App.Common;
using App.Common.HardCodeVoices;
using App.StoryScene;
using App.StoryScene.StoryList.Controllers;
using App.StoryScene.StoryList.Services;
using App.StoryScene.StoryList.ViewModels;
using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Models;
using Halden.CommonUI;
using Halden.CommonUI.Manager;
using Halden.SceneManager;
using Halden.Server;
using Halden.Story.Brindle.Dialogs;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Tests.Client;

/// <summary>States of the chapter list that the sample story does not reach, or reaches only after hours.</summary>
public sealed class ChapterListTest : ScreenTest
{
    /// <summary>
    /// Quoted with single quotes for Parse. The code m is the one that Open's mission/mst reply
    /// lists and that OpenWithAvatarMission records as cleared.
    /// </summary>
    const string AvatarMission = "{'visible': 1, 'type': 'avatar', 'mission_cd': 'm'}";

    /// <summary>
    /// The reply handler clones this array for each request, so an edit shows in the next list that
    /// is loaded.
    /// </summary>
    readonly JsonArray _chapters;

    /// <summary>
    /// The master is fetched while no reply handler of these tests is set, so the array starts with
    /// the server's own rows.
    /// </summary>
    public ChapterListTest()
    {
        Server.AtHome();
        _chapters = Server.Master("story/list", new { chara_cd = "1" }).AsArray();
        Run(HardCodeVoice.Initialize());
    }

    /// <summary>
    /// The mission code m in the player's current story makes the mission active. With no open
    /// mission, the clear type n or p picks the story's face, and with neither the face is
    /// inactive.
    /// </summary>
    [Theory]
    [InlineData("", "", "AvatarInactive")]
    [InlineData("m", "", "AvatarActive")]
    [InlineData("", "n", "NormalStory")]
    [InlineData("", "p", "Premium")]
    public void AnAvatarMissionShowsItsStateAndThenItsStory(string open, string clearType, string face)
    {
        OpenWithAvatarMission(open, clearType);
        var faces = Row("Chapter1").GetInChildren<MissionIcon>()!.Node.Children;
        // Comparing the whole list also proves that no second face is active beside the expected
        // one.
        Assert.Equal([face], faces.Where(it => it.ActiveSelf).Select(it => it.Name));
    }

    /// <summary>
    /// Confirming the mission dialog must lead to the mission scene with the chapter, ticket number
    /// and mission code handed over, and must not start the ticket.
    /// </summary>
    [Fact]
    public void AnOpenAvatarMissionStandsBetweenTheRowAndTheTicket()
    {
        OpenWithAvatarMission(open: "m", clearType: "");
        Row("Chapter1").Require<CommonButton>().Click();
        Scenes.Find<DialogMission>()!.OnOkButtonClicked();
        StepUntil(() => Scenes.Active.Name == "MissionScene");

        var mission = Assert.IsType<App.MissionScene.Models.SceneParam>(AppSceneManager.Instance.GetArgument());
        Assert.Equal(("main_1_1", 1, "m"), (mission.ChapterCode, mission.TicketNo, mission.MissionCode));
        // An entry of Batches is compared as a whole, so this rules out a request made of this
        // action alone.
        Assert.DoesNotContain("story/validmain", Batches);
    }

    /// <summary>
    /// Reading again asks for the special story's validity but does not complete the ticket a
    /// second time, which would be the batch that pairs story/completeticket with user/status.
    /// </summary>
    [Fact]
    public void APremiumStoryIsReadAgainFromItsRow()
    {
        AllowSideStory();
        OpenWithAvatarMission(open: "", clearType: "p");
        Row("Chapter1").GetInChildren<MissionIcon>()!.Node.Find("Premium")!.Require<CommonButton>().Click();
        Scenes.Find<DialogPlayPremium>()!.OnOkButtonClicked();
        ReadUntil(() => Scenes.Find<SimpleStoryCompleteController>() != null);
        Tap("GO_TO_STORY_LIST");
        AwaitList();

        Assert.Contains("story/validspecial", Batches);
        Assert.DoesNotContain("story/completeticket user/status", Batches);
    }

    /// <summary>
    /// Two things are saved beforehand: the bonus story that was left, and the result of ticket 2
    /// that was still to be shown. Resuming has to read the first to its end and then show the
    /// second.
    /// </summary>
    [Fact]
    public void ABonusStoryThatWasLeftIsResumedAndEndsInTheResultThatWaitedForIt()
    {
        AllowSideStory();
        new TicketProgression(StoryKind.BonusPremium, "main_1_1", "pov_1_1", "pov_1_1_005", 2).Save();
        // Stored under the same chapter and ticket number, main_1_1 and 2, as the progression
        // above.
        CompleteTicketResult.Save(
            "main_1_1", 2, new(Fixture.Data("{'chapter_order_no': 1, 'ticket_order_no': 2, 'last_ticket_order_no': 5}")));
        Open();
        Scenes.Find<DialogResumePremium>()!.OnOkButtonClicked();
        ReadUntil(() => Shows("RESULT_PREMIUM_SAVED".Localize()));

        // Both slots must be empty afterwards, or the next visit to the list would find the
        // finished story again.
        Assert.True(CompleteTicketResult.Restore("main_1_1", 2).IsEmpty && TicketProgression.Load().IsEmpty);
        Assert.DoesNotContain("story/completeticket user/status", Batches);
    }

    /// <summary>
    /// The player holds nml_005_001 in both cases. It opens route A, so A leads to the item box,
    /// while B has no item and leads to the shop.
    /// </summary>
    [Theory]
    [InlineData("A", "ItemBoxScene")]
    [InlineData("B", "ItemShopScene")]
    public void AClosedRouteLeadsToTheItemBoxOnlyWithAnItemThatOpensIt(string route, string sceneName)
    {
        Server.Edit(player => player.Get<Inventory>().Items = new() { ["nml_005_001"] = 1 });
        // Finishing this ticket brings the player to the choice of routes, where the Peep and
        // Select buttons tapped below are offered.
        Server.Server.PlaceInStory("main_1_2_5", 0, 0);
        Server.Server.FinishTicket();
        StorySceneController.ChangeScene();
        AwaitList();
        Tap($"Peep{route}");
        Tap($"Select{route}");
        AwaitScreen(sceneName);
    }

    [Fact]
    public void TheLastChapterStaysTheLatestAndOffersNothingAfterItsEnding()
    {
        Server.Server.PlaceInStory("main_1_3a_5", 0, 0);
        Server.Server.FinishTicket();
        Open();
        Assert.True(Row("Chapter3a").Find("LatestMark")!.ActiveSelf);
        Assert.False(Row("Chapter2").Find("LatestMark")!.ActiveSelf);
        Row("Chapter3a").Require<CommonButton>().Click();
        // Time passes before the check, so that a dialog opening a little after the click would
        // still be caught.
        StepSeconds(1);
        Assert.Null(Scenes.Find<ConfirmDialogBase>());
    }

    /// <summary>
    /// A suspended story is offered when its kind, chapter and ticket fit where the player stands,
    /// and bonus kinds get the premium dialog. Another ticket (main_1_1_2), another chapter
    /// (main_2_1) or a prologue brings no dialog, and the saved progression is dropped.
    /// </summary>
    [Theory]
    [InlineData(StoryKind.Normal, "main_1_1", "main_1_1_1", nameof(DialogResume))]
    [InlineData(StoryKind.Pov, "main_1_1", "pov_1_1", nameof(DialogResume))]
    [InlineData(StoryKind.BonusNormal, "main_1_1", "bonus", nameof(DialogResumePremium))]
    [InlineData(StoryKind.Normal, "main_1_1", "main_1_1_2", null)]
    [InlineData(StoryKind.BonusPremium, "main_2_1", "bonus", null)]
    [InlineData(StoryKind.Prologue, "main_1_1", "main_1_1_1", null)]
    public void ASuspendedStoryIsOfferedOrElseForgotten(StoryKind kind, string chapter, string ticket, string? dialog)
    {
        new TicketProgression(kind, chapter, ticket, "scene", 1).Save();
        Open();
        // With no dialog the conditional access yields null, which equals the null expected by the
        // last three cases.
        Assert.Equal(dialog, Scenes.Find<ConfirmDialogBase>()?.GetType().Name);
        Assert.Equal(dialog != null, TicketProgression.Load().NonEmpty);
    }

    /// <summary>
    /// Chapter 2 is locked, yet its delivered letter and its bought side story stay within reach.
    /// The third entry copied to it, sub, was not earned and must not appear among the reachable
    /// buttons.
    /// </summary>
    [Fact]
    public void WhatAnEarlierReadingEarnedStaysUsableOnALockedChapter()
    {
        Server.Edit(player =>
        {
            player.Get<Letters>().Deliver("letter_1_1", player.Now);
            player.Get<SpecialStories>().BoughtChapterCds.Add("pov_1_1");
        });
        // Chapter 2 takes over chapter 1's entries, so that it refers to the letter and story just
        // given to the player. The clone is needed because a JSON node can have only one parent.
        foreach (var key in new[] { "letter", "pov", "sub" })
            _chapters[1]![key] = _chapters[0]![key]!.DeepClone();
        Open();

        var buttons = Row("Chapter2").GetAllInChildren<CommonButton>();
        // Being interactable is not enough: the button must also have a point where a tap reaches
        // it, which a covered button lacks.
        var reached = buttons.Where(button => button.IsInteractable && HitTest.TapPoint(button.Node) != null);
        Assert.Equal(["Letter", "Pov"], reached.Select(button => button.Node.Name));
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. In 21 rows, index 10 is the middle and gives 0.5,
    /// and index 20 gives 0. An empty list and one of two rows stay at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(21, 0, 1)]
    [InlineData(21, 10, 0.5f)]
    [InlineData(21, 20, 0)]
    public void TheCurrentChapterIsCentredInAListOfAnyLength(int count, int current, float position)
    {
        // Taken before Clear empties the array, as it is the pattern for each row added below.
        var first = _chapters[0]!;
        _chapters.Clear();
        for (var index = 0; index < count; index++)
        {
            // Only the row at the current index gets main_1_1, the chapter the player is in. The
            // others get their bare index as code, so that exactly one row can be the current one.
            _chapters.Add(first.DeepClone());
            (_chapters[index]!["story_num"], _chapters[index]!["main_chapter_cd"]) =
                (index + 1, index == current ? "main_1_1" : $"{index}");
        }
        Open();
        Assert.Equal(position, Scenes.Find<ChapterViewController>()!.CachedScrollRect.VerticalPosition, 0.01);
        Assert.Equal(count == 0, Shows("STORY_LIST_EMPTY".Localize()));
        Assert.Equal(count != 0, Scenes.Find("ChapterPreview") != null);
    }

    [Fact]
    public void ACharacterWithNeitherChaptersNorListMusicGetsAnEmptySilentList()
    {
        Http.Handler = new ReplyEditor((action, data) =>
        {
            // This action answers in two shapes: the master is an array, and the player's own list
            // is an object that carries chara_cd. Only the object is changed here.
            if (action == "story/list" && data is JsonObject list)
                list["chara_cd"] = "91";
            return data;
        });
        StorySceneController.ChangeScene();
        AwaitList();
        Assert.False(MusicManager.Instance.IsPlaying());
        Assert.True(Shows("STORY_LIST_EMPTY".Localize()));
    }

    [Fact]
    public void AReusedRowDropsTheNewMarkOfItsLastChapterWhileARouteIsChosen()
    {
        Open();
        var cell = Row("Chapter1").Require<ChapterViewCell>();
        var mark = cell.Node.Find("LatestMark")!;
        Assert.True(mark.ActiveSelf);

        // Gives the same cell new content for the same chapter. The mark was on, so the update has
        // to switch it off actively and not merely leave it alone.
        cell.UpdateContent(new ChapterCellItem(cell.ChapterStatus, isSelectingRoute: true));
        Assert.False(mark.ActiveSelf);
    }

    /// <summary>
    /// Numbers above 99,999 are shown as 99,999, smaller ones only get their separators, and text
    /// that is no number passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("123456", "99,999")]
    [InlineData("1234", "1,234")]
    [InlineData("--", "--")]
    public void AShownNumberIsCappedAndGrouped(string text, string shown)
    {
        var label = Kit.Label().Showing(text);
        Live(label.Having(new TextNumberFormatter()));
        Step();
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// The slot answers for its own ticket, but a question about another one empties it, so the
    /// third question finds nothing although it names the saved ticket again.
    /// </summary>
    [Fact]
    public void AskingAboutAnotherTicketForgetsTheSuspendedOne()
    {
        new TicketProgression(StoryKind.Normal, "chapter", "ticket", "scene", 1).Save();
        string[] asked = ["ticket", "other", "ticket"];
        // ToList runs the three questions once and in order, which matters because asking can
        // change what is saved.
        Assert.Equal(["scene", "", ""], asked.Select(ticket => FindSuspendedTicketService.Find(ticket).GetOrElse("")).ToList());
    }

    /// <summary>
    /// Single throws when no cell or more than one has the name, so a missing row fails here and
    /// not in a later step.
    /// </summary>
    static Node Row(string name) => Scenes.FindAll<ChapterViewCell>().Single(cell => cell.Node.Name == name).Node;

    /// <summary>
    /// Single quotes keep the JSON readable inside C# strings. Since each of them is replaced, a
    /// value cannot contain an apostrophe.
    /// </summary>
    static JsonNode Parse(string json) => JsonNode.Parse(json.Replace('\'', '"'))!;

    /// <summary>
    /// Gives chapter 1 the avatar mission, hides its side story entry and sets the player's mission
    /// state before opening. An empty open means no mission is under way, and an empty clearType
    /// adds no cleared mission.
    /// </summary>
    void OpenWithAvatarMission(string open, string clearType)
    {
        (_chapters[0]!["mission"], _chapters[0]!["pov"]!["visible"]) = (Parse(AvatarMission), 0);
        Server.Edit(player =>
        {
            var story = player.Get<Romance>().Current!;
            story.MissionCd = open;
            if (clearType != "")
                story.ClearedMissions.Add(new ClearedMission("m", "avatar", clearType));
        });
        Open();
    }

    /// <summary>
    /// Setting the handler replaces one set earlier, so a test that needs its own replies changes
    /// the scene itself. The array is cloned because a node that is already part of one tree cannot
    /// be put into another.
    /// </summary>
    void Open()
    {
        Http.Handler = new ReplyEditor((action, data) => action switch
        {
            "story/list" when data is JsonArray => _chapters.DeepClone(),
            "mission/mst" => Parse("{'avatar': [{'mission_cd': 'm'}]}"),
            _ => data,
        });
        StorySceneController.ChangeScene();
        AwaitList();
    }

    /// <summary>
    /// The controller exists before the scene accepts taps, so both conditions are needed before a
    /// test may press anything.
    /// </summary>
    void AwaitList() => StepUntil(() => Scenes.Find<StoryListSceneController>() != null && Input.Enabled);

    // The sample content has no premium story, so chapter 1's side story plays the part.
    void AllowSideStory() => Server.Edit(player => player.Get<SpecialStories>().BoughtChapterCds.Add("pov_1_1"));
}
