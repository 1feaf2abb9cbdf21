/*
 * Runs the card list, deck, grade-up and card detail screens against a test server that holds a
 * player's data. The constructor prepares the player and a bare scene; a test then changes the
 * server's data, opens a screen with Enter or a dialog with OpenDetail, acts on it and steps the
 * engine until the result can be seen. Changes to the server have to come before the screen or
 * Fetch loads them. Results are read from the visible text, the nodes, the names of the requests
 * sent or the player's data on the server.
 */
using App.DeckOrganizeEdit;
using System.Text.Json.Nodes;
using App.CardListScene;
using App.CardListScene.Controller;
using App.CardListScene.Controller.ListGridView;
using App.DeckOrganize;
using App.GradeUpEffectScene.Controller;
using App.GradeUpTopScene.Controller;
using App.Common.GradeUpResultDialog.Controller;
using Halden.CommonUI.CardThumbnail;
using Halden.SceneManager;
using App.Common;
using App.Common.CardDetailDialog.Controller;
using App.Common.CardParams;
using App.Common.CardThumbnail;
using App.Common.CharaPickerDialog.Controller;
using App.Common.GradeUpConfirmDialog.Controller;
using App.Common.Models;
using Halden.CommonUI;
using Halden.CommonUI.Controller;
using Halden.SceneManager.UIManager;
using Halden.Server;
using Halden.Sounds;
using static App.Common.ApiRequest;

namespace Halden.Tests.Client;

/// <summary>The parts of the card screens that need the server, with the game's own cards.</summary>
public sealed class CardScreenTests : ApiTest
{
    const string StarSand = "nml_011_001";

    readonly Node _screen;

    /// <summary>
    /// Gives the player known amounts of two materials, which the grade-up tests rely on, and loads
    /// a scene that the fallback fills with an empty node.
    /// </summary>
    public CardScreenTests()
    {
        Server.AtHome().WithHand().Edit(player =>
            (player.Get<Inventory>().Items[StarSand], player.Get<Inventory>().Items["nml_011_002"]) = (120, 40));
        Scenes.Fallback = _ => new Node();
        Scenes.Load("SomeScene");
        Step();
        _screen = Live();
    }

    [Fact]
    public void DeckFetchedInTwoBatchesHasItsSkillsBoost()
    {
        // The skill counts only for the event called fair. Its value is a percentage of the card's
        // parameter: 1000 at 120 percent gives the 1200 expected below.
        Server.Controls.AddRows("card_skill", """
            [{"card_skill_cd": "glow", "skill_parameter_info": [{"type": "event_parameter", "change_value": 120}]}]
            """);
        Server.Controls.AddRows("card", """
            [{"card_cd": "9001", "chara_cd": "9", "evolution_info": [{"evolution_count": 0, "parameter": 1000}],
              "card_story_list": [], "skill_list": [{"card_skill_cd": "glow", "event_type": "event", "event_cd": "fair"}]}]
            """);
        Server.Edit(player =>
        {
            player.GrantCard("9001", 1);
            // CardCds counts from 0, so index 1 is the deck's second position, and the boosted
            // card is the second value expected below.
            player.Get<Decks>().Numbered(1).CardCds[1] = "9001";
        });
        var api = Fetch();

        var decks = UserCardInfo.CreateDeck(
            new DeckGet(api.GetObject(ApiRequest.User.DeckGet)),
            new CardList(api.GetObject(ApiRequest.User.CardList)),
            new CardMst(api),
            new CardSkill(api),
            api.Timestamp);

        // The names are sorted before comparing, so the test does not depend on which of the two
        // batches is sent first.
        Assert.Equal(["card/list deck/get", "card/mst card/skill"], Batches.Order());
        Assert.Equal(
            [3560, 1200, 1980, 2020], decks[1].Select(card => card?.GetParameter(SkillEventType.ScenarioEvent, "fair")));
    }

    [Fact]
    public void CardsThatAreUnknownOrUsedUpAreLeftOut()
    {
        Server.Edit(player =>
        {
            // Card 9999 is owned but has no master record, and 4021 has a master record but a
            // count of 0. Either reason leaves a card out.
            player.Get<CardCollection>().Add("9999", 1, 1);
            player.Get<CardCollection>().Cards["4021"].Count = 0;
        });

        var cards = new Communicator(Fetch());

        Assert.Null(cards.FindCard("9999") ?? cards.FindCard("4021"));
        Assert.True(cards.FindCard("3021") is { IsDeckSet: true, IsDeckLeader: false });
    }

    [Fact]
    public void FilterPicksTheRightCharacterPastOneWithoutAnIcon()
    {
        // Character 1 has no icon and gets no button, so button 1 stands for character 3. Counting
        // over the unfiltered list would wrongly pick 2.
        var filter = new CharaPickerDialogController(code => code == "1" ? null : BuiltIn.Sprite("Story/Faces/1000"));
        filter.Init(Fixture.Rows("{'chara_cd': '1'}", "{'chara_cd': '2'}", "{'chara_cd': '3'}"));
        string? picked = null;

        filter.ShowDialog(code => picked = code, initialSelect: 3);
        Scenes.Find<CommonCharaPicker>()!.OnClickButton(null!, 1);

        Assert.Equal("3", picked);
    }

    /// <summary>
    /// A null ticket stands for coming back without having read a story: nothing is reported to the
    /// server, but the screen must be uncovered just the same.
    /// </summary>
    [Theory]
    [InlineData("card_5091_1", true)]
    [InlineData(null, false)]
    public void DialogReportsOnlyTheStoryThatWasReadAndReturns(string? ticket, bool isReported)
    {
        var dialog = OpenDetail("5091");

        dialog.GoToFinishReading(ticket);
        StepSeconds(3);

        Server.Edit(player => Assert.Equal(isReported ? [ticket!] : [], player.Get<SpecialStories>().ReadTicketCds));
        Assert.False(UIManager.Instance.IsCovered);
    }

    [Fact]
    public void StoryThatCannotBeLoadedReturnsToTheDialogUnread()
    {
        var dialog = OpenDetail("4011");
        // An empty object in place of the ticket reply makes the story fail to load. The dialog
        // must then come back with input enabled, and no story may be reported as read.
        Http.Handler = new ReplyEditor("story/ticket", () => new JsonObject());

        dialog.PlayStory("card_4011_1");
        StepSeconds(5);

        Assert.DoesNotContain("story/readspecial", Batches);
        Assert.True(dialog.Node.Visible && _screen.ActiveSelf && Input.Enabled && !UIManager.Instance.IsCovered);
    }

    [Fact]
    public void LockedStorySaysWhatOpensIt()
    {
        // One point short of the 300 that the second story needs, so the dialog shows LockedStory2
        // in place of Story2.
        Server.Edit(player => player.Get<CardCollection>().Cards["5091"].ExperiencePoint = 299);
        var buttons = OpenDetail("5091").Node.GetAllInChildren<CommonButton>().ToDictionary(button => button.Node.Name);

        buttons["LockedStory2"].Click();

        Assert.True(buttons.ContainsKey("Story1") && !buttons.ContainsKey("Story2"));
        Assert.True(Shows("経験値300で読めるようになります"));
    }

    [Fact]
    public void CardThatIsNotOwnedAndHasNoPictureStillOpensButOffersNothing()
    {
        // The card is in the master data but is not granted to the player, so CLOSE is the only
        // button left that can be pressed.
        Server.Controls.AddRows("card", """[{"card_cd": "9001", "chara_cd": "404", "name": "まぼろし", "rarity": 5}]""");

        var buttons = OpenDetail("9001").Node.GetAllInChildren<CommonButton>().Where(button => button.Interactable);

        Assert.True(Shows("まぼろし") && Input.Enabled);
        Assert.Equal(["CLOSE"], buttons.Select(button => button.Node.Name));
    }

    [Fact]
    public void DialogHidesAStoryThatHasNoRow()
    {
        // An empty list in place of the special stories leaves the card with no story to offer,
        // and the dialog says so.
        Http.Handler = new ReplyEditor("story/special", () => new JsonArray());

        OpenDetail("5091");

        Assert.True(Shows("このカードにストーリーはありません"));
    }

    [Fact]
    public void SecondOkOnAGradeUpSpendsNothingMore()
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<GradeUpConfirmDialogController>(
            GradeUpConfirmDialogController.TemplatePath);
        dialog.Init(new Communicator(Fetch()).FindCard("4011")!, null, null);
        dialog.Show();

        // Both presses come before the engine steps, so the second arrives while the first is
        // still under way. Just one card/evolve request may be sent.
        dialog.OnClickOK();
        dialog.OnClickOK();
        StepUntil(() => Scenes.Active.Name == "GradeUpEffectScene");

        Assert.Single(Batches, "card/evolve");
    }

    [Fact]
    public void ThumbnailCacheKeepsOnlyTheLastSet()
    {
        var loader = _screen.Attach(
            new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCard) { LoadOnStart = true });
        var cache = _screen.Attach(new CardThumbnailCache(loader));
        Run(cache.PrefetchSmallThumbnails(["2011", "2021"]));
        var (dropped, kept) = (Cached("2011")!, Cached("2021"));

        // Card 2021 is in both sets and must keep the very same texture. Card 2011 is only in the
        // first and is let go, and naming 2031 twice must do no harm.
        Run(cache.PrefetchSmallThumbnails(["2021", "2031", "2031"]));

        // This is null only if the old texture has lost its image and the cache no longer hands
        // out one for 2011 either.
        Assert.Null(dropped.Image ?? Cached("2011")?.Image);
        Assert.Same(kept, Cached("2021"));
        Assert.NotNull(Cached("2031"));

        // Asks the cache to fill a fresh picture and returns the texture it got, or null when the
        // code is not cached.
        Texture? Cached(string code) => Kit.RawPicture(1, 1).Set(picture => cache.SetTexture(code, picture)).Texture;
    }

    [Theory]
    [InlineData(CardListController.SceneName)]
    [InlineData(GradeUpTopController.SceneName)]
    public void EmptyCollectionSaysSoAndOffersNoFilterOrSort(string scene)
    {
        Server.Edit(player =>
        {
            // The cards stay in the collection with a count of 0, which the screens treat as not
            // owned.
            foreach (var card in player.Get<CardCollection>().Cards.Values) card.Count = 0;
        });

        Enter(scene);

        Assert.True(Shows("カードはありません"));
        Assert.Equal([false, false], Tools().Select(button => button.Interactable));
    }

    [Theory]
    [InlineData(CardListController.SceneName, false)]
    [InlineData("DeckOrganizeEditScene", true)]
    public void TheCardListAloneLeavesACardsSkillUnmarked(string scene, bool isMarked)
    {
        // The same card with a skill is opened on both screens, so only the screen can account for
        // the mark being shown or hidden.
        Server.Controls.AddRows("card", """
            [{"card_cd": "9001", "chara_cd": "9", "rarity": 4, "evolution_info": [{"evolution_count": 0, "parameter": 1000}],
              "card_story_list": [], "skill_list": [{"card_skill_cd": "glow", "event_type": "event", "event_cd": "fair"}]}]
            """);
        Server.Edit(player => player.GrantCard("9001", 1));

        Enter(scene);

        var cell = Scenes.FindAll<ListGridViewCell>().Single(cell => cell.Node.Name == "Card9001");
        Assert.Equal(isMarked, cell.Node.GetAllInChildren<CardThumbnailView>().Single().Node.Find("Skill")!.ActiveSelf);
    }

    [Fact]
    public void ACardWithEnoughMaterialLeavesTheHiddenShortfallAsItWas()
    {
        // Without this material card 4011 falls short while 5091 can still be graded up, so the
        // two selections take different paths.
        Server.Edit(player => player.Get<Inventory>().Items.Remove(StarSand));
        var screen = Enter<GradeUpTopController>(GradeUpTopController.SceneName);
        var cards = screen.ExcludeEvolutionLimitReachedCard().ToList();
        var balloon = screen.Node.Subtree().First(node => node.Name == "Shortfall");
        var said = balloon.GetAllInChildren<CommonText>(includeInactive: true).Single();

        Run(screen.OnSelectCard(cards.First(card => card.CardCd == "4011")));
        // The text is kept before the second selection, because the point is that hiding the
        // balloon does not rewrite it.
        var shortfall = said.Text;
        Run(screen.OnSelectCard(cards.First(card => card.CardCd == "5091")));

        Assert.False(balloon.ActiveSelf);
        Assert.Contains("あと", shortfall);
        Assert.Equal(shortfall, said.Text);
    }

    [Fact]
    public void ReusedGradeUpCellLosesTheGreyOfTheCardBefore()
    {
        Server.Edit(player => player.Get<Inventory>().Items.Remove(StarSand));
        var screen = Enter(GradeUpTopController.SceneName);
        // The cell and its thumbnail are held across the filtering. The grid reuses that cell for
        // card 5091, so the grey set for 4011 has to be put back to white.
        var cell = Scenes.FindAll<ListGridViewCell>().First(cell => cell.Node.ActiveInHierarchy);
        var thumbnail = cell.Node.GetAllInChildren<CardThumbnailView>().Single().Thumbnail;
        Assert.Equal(("Card4011", Color.Gray), (cell.Node.Name, thumbnail.Color));

        screen.CharacterFiltering("9");

        Assert.Equal(("Card5091", Color.White), (cell.Node.Name, thumbnail.Color));
    }

    [Fact]
    public void AZoomedPictureRisesToTheMiddleOfTheScreenAndKeepsItsX()
    {
        var dialog = OpenDetail("5091");
        var picture = dialog.Node.GetInChildren<App.Common.CardStatusParts.CardPictureView>()!.Node;
        // Moves the picture off the centre line first. With x at 0, a zoom that also centred it
        // sideways would pass unnoticed.
        picture.AnchoredPosition += new Vector2(60, 0);
        Step();
        var x = picture.WorldPosition.X;
        Assert.NotEqual(0, x, 2);

        dialog.OnClickZoomCard();
        StepSeconds(1);

        Assert.Equal(x, picture.WorldPosition.X, 2);
        Assert.Equal(0, picture.WorldPosition.Y, 2);
    }

    [Fact]
    public void TakingACardOutEmptiesTheSlotAndLeavesTheDeckAsLoaded()
    {
        // The scene takes the deck counted from 0 and the position counted from 1, so this edits
        // position 2 of deck 1, stored at index 1 of CardCds.
        AppSceneManager.Instance.LoadScene(DeckOrganizeEditSceneController.SceneName, true, new DeckOrganizeEditSceneController.SceneParam(0, 2));
        StepUntil(() => Scenes.Active.Name == DeckOrganizeEditSceneController.SceneName && UIManager.Instance.Header != null && Input.Enabled);
        var screen = Scenes.Find<DeckOrganizeEditSceneController>()!;
        var placed = screen.CardCd;
        Assert.NotEqual("", placed);

        // Pressing the thumbnail of the slot's own card takes it out. The wait lasts until the
        // slot is empty and input is back, by which time the server must have the change.
        screen.OnClickThumbnail();
        StepUntil(() => screen.CardCd == "" && Input.Enabled);

        Assert.Equal(placed, screen.UserDeck.FindCard(2)!.CardCd);
        // The starting text is neither a card code nor empty, so the check fails if the callback
        // did not run.
        var saved = "unread";
        Server.Edit(player => saved = player.Get<Decks>().Numbered(1).CardCds[1]);
        Assert.Equal("", saved);
    }

    [Fact]
    public void DeckPositionWithAnUnknownCardShowsEmpty()
    {
        Server.Edit(player =>
        {
            // The player owns 9999 and has it in position 4, but the master data does not know it,
            // so the screen shows that position as free.
            player.Get<CardCollection>().Add("9999", 1, 1);
            player.Get<Decks>().Numbered(1).CardCds[3] = "9999";
        });

        Enter<CardScreen>(DeckOrganizeTopSceneController.SceneName);

        Assert.True(Shows("9,060") && Shows("空き枠"));
    }

    [Fact]
    public void FavouriteIsTheDeckThatWasShownWhenItWasAsked()
    {
        // SelectTab counts from 0 while decks are named from 1. Tab 1 is deck 2, and moving to tab
        // 2 before the answer comes must not move the favourite to deck 3.
        var decks = Enter<DeckOrganizeTopSceneController>(DeckOrganizeTopSceneController.SceneName);
        decks.SelectTab(1);

        decks.OnClickSetFavoriteDeckButton();
        decks.SelectTab(2);
        StepUntil(() => Shows("」を"));

        Assert.True(Shows("「デッキ2」を"));
        Assert.Equal(
            [false, true, false, false],
            Enumerable.Range(1, 4).Select(no => decks.Node.Subtree().First(node => node.Name == $"DeckTab{no}").Find("Favorite")!.ActiveSelf));
    }

    [Fact]
    public void ShowIgnoresTapsUntilItEndsAndThenOpensOneResult()
    {
        GradeUpEffectController.ChangeScene("4011");
        StepUntil(() => Scenes.Active.Name == GradeUpEffectController.SceneName && Input.Enabled);
        var touchScreen = Scenes.Find<GradeUpEffectController>()!.Node.Find("TouchScreen")!;

        // One second in, the show is still running and TouchScreen is off, so this tap must open
        // nothing. Once TouchScreen is active the next tap opens the result, and a further tap
        // must not open a second.
        StepSeconds(1);
        Tap();
        Assert.Empty(Scenes.FindAll<GradeUpResultDialogController>());

        StepUntil(() => touchScreen.ActiveSelf);
        Tap();
        StepSeconds(1);
        Tap();
        Assert.Single(Scenes.FindAll<GradeUpResultDialogController>());

        // Presses and releases in the middle of the 750 by 1334 screen, with a step after each so
        // that the engine sees them as separate events.
        void Tap()
        {
            Input.PressPointer(new Vector2(375, 667));
            Step();
            Input.ReleasePointer(new Vector2(375, 667));
            Step();
        }
    }

    /// <summary>
    /// Loads a scene and waits until it is active, has its header and accepts input. Acting sooner
    /// could hit the scene change while input is still blocked. The component is looked up only
    /// after that wait.
    /// </summary>
    T Enter<T>(string scene)
        where T : Component
    {
        AppSceneManager.Instance.LoadScene(scene, true, null);
        StepUntil(() => Scenes.Active.Name == scene && UIManager.Instance.Header != null && Input.Enabled);
        return Scenes.Find<T>()!;
    }

    CardGridScreen Enter(string scene) => Enter<CardGridScreen>(scene);

    static IEnumerable<CommonButton> Tools() =>
        Scenes.FindAll<CommonButton>().Where(button => button.Node.Name is "Filter" or "Sort");

    /// <summary>
    /// Requests the card and skill masters together with the player's cards and decks, and returns
    /// once the answers are in, so callers can read the results at once.
    /// </summary>
    ApiRequest Fetch()
    {
        var api = _screen.Attach(new ApiRequest
        {
            MasterActions = [Master.Card, Master.CardSkill],
            UserActions = [ApiRequest.User.CardList, ApiRequest.User.DeckGet],
        });
        Run(api.Request());
        return api;
    }

    /// <summary>
    /// Lets Init finish loading the card before the dialog is shown, then steps one second so that
    /// opening is over when the caller starts to press buttons.
    /// </summary>
    CardDetailDialogController OpenDetail(string cardCd)
    {
        MusicManager.Instance.PlaySound(BgmSoundCd.CardTop);
        var dialog = ForemostCanvasController.Instance
            .InstantiateModal<CardDetailDialogController>(CardDetailDialogController.TemplatePath);
        Run(dialog.Init(cardCd, "CARD_LIST_TITLE", _screen));
        dialog.Modal.Show();
        StepSeconds(1);
        return dialog;
    }
}
