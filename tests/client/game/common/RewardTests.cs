/*
 * Checks how rewards are described, pictured and announced, from a single PresentInfo up to the
 * claim of an event bonus. Masters and texture packages must be loaded before a reward can be
 * described or drawn, so the tests run or await those requests first. The pop-ups play as routines
 * over several frames, and the tests step the engine until the expected text shows.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using App.Common;
using App.Common.Models;
using App.Common.ResourceDataRequest.Package.Texture;
using App.Event.CollectEvent;
using App.Event.LiveEvent.Common.Models;
using Halden.CommonUI.Controller;
using Halden.HTTPCommunication.Util;
using Halden.Tests.Server;
using static Halden.Tests.Client.Fixture;
using Kind = App.Common.GenericResourceLoader.Package;

namespace Halden.Tests.Client;

public sealed class RewardTests : ApiTest
{
    [Fact]
    public void ARewardIsDescribedAndItsThumbnailLoadedOnceThePackagesAreThere()
    {
        Server.AtHome();
        // The same package is passed twice on purpose; the loader must keep a single request for
        // it, as checked below.
        var loader = Live().Attach(new GenericResourceLoader(Kind.PackageTextureItem, Kind.PackageTextureItem));
        var api = Live().Attach(new ApiRequest { MasterActions = [ApiRequest.Master.Present, ApiRequest.Master.Item] });
        Assert.Null(loader.FindPackage<PackageTextureItem>());
        Run(loader.Request());
        Run(api.Request());
        Assert.Single(loader.GetPackageDataRequests());

        var present = new PresentMst(api).PresentMaster.Values.First(row => row.IsItem);
        // The bonus carries a present and a letter, and Find is expected to describe the present.
        var bonus = new LiveEventMst.LiveEvent.LivePBonus(
            new() { ["present_item_cd"] = present.PresentCode, ["letter_cd"] = "1" });
        var info = new PresentInfo(api).Find(bonus)!;
        Assert.Equal($"{new ItemMst(api).Find(present.ItemCode)!.ItemName}×{present.ItemCount.ToString("#,0", CultureInfo.InvariantCulture)}", info.Description);

        var thumbnails = new List<Texture?>();
        Run(info.LoadThumbnail(loader, thumbnails.Add));
        Run((info with { Kind = PresentInfo.InfoKind.Letter }).LoadThumbnail(loader, thumbnails.Add));
        // This loader has no card package, so the callback is not called for the card: three loads
        // deliver only two thumbnails.
        Run((info with { Kind = PresentInfo.InfoKind.Card }).LoadThumbnail(loader, thumbnails.Add));
        Assert.Equal([true, true], thumbnails.Select(texture => texture?.Width > 0));

        using var ahead = new PresentThumbnails();
        // The list names the same present twice, so loading ahead has to cope with a repeated item
        // code.
        Run(ahead.LoadAll(loader.FindPackage<PackageTextureItem>()!, new(), new(), [present, present], loader));
        Assert.NotNull(ahead.FindItemThumbnail(present.ItemCode));
    }

    [Fact]
    public void NewCollectItemsAreAnnouncedInABanner()
    {
        Server.AtHome();
        var answer = new Response(Data("""
            {'header': {'status': '200'}, 'response': [{'action': 'collect/item/info', 'data':
              {'item_cd': 'nml_010_001',
               'acquisition_list': [{'acquisition_text': '本編で3個'}, {'acquisition_text': 'ログインで1個'}]}}]}
            """));
        Run(CollectEventModelessLauncher.Launch(Live().Add<CanvasGroup>(), answer));
        // The texts of the acquisition list are joined into one, a line each. The banner takes
        // some frames to appear, hence the wait.
        StepUntil(() => Shows("本編で3個\nログインで1個") && Shows("メダルを手に入れました"));
    }

    [Fact]
    public void TheAppealBubbleAppearsOnlyWithSomethingToSay()
    {
        var screen = CollectItemAppielPopupMessageMaker.MessageType.CompleteTicket;
        var appeals = Live().Add<CollectEventMainPartSceneComponent>();
        // For this message type a text under 'mission' gives no bubble at all, while the text
        // under 'story' below does. Callers must therefore expect null.
        Assert.Null(appeals.MakeCollectItemAppielPpoup(screen, Data("{'collect': [{'mission': {'message_text': 'x'}}]}")));

        var bubble = appeals.MakeCollectItemAppielPpoup(screen, Data("{'collect': [{'story': {'message_text': '星砂'}}]}"))!;
        // Making the bubble does not show it yet; its text appears only after Show.
        Assert.False(Shows("星砂"));
        bubble.Show();
        Assert.True(Shows("星砂"));
    }

    [Fact]
    public void TheBonusPopUpIgnoresTouchesWhileItOpens()
    {
        var popup = Templates.Create<BonusGetAnimationController>(BonusGetAnimationController.TemplatePath);
        var picture = BuiltIn.Sprite("Common/Textures/HLD_common_thumbnail_letter")!.Texture;
        var showing = popup.StartRoutine(popup.ShowAnimation("参加ボーナス", "灯真からの手紙", "コレクションに保存しました。", picture, ""));
        // This tap falls within the opening and has to be lost. Had it counted, the routine would
        // be over a second later; instead it takes the second tap to end it.
        Tap();
        StepSeconds(1);
        Assert.False(showing.IsOver);
        Tap();
        Assert.True(showing.IsOver);

        void Tap()
        {
            Input.PressPointer(Vector2.Zero);
            Input.ReleasePointer(Vector2.Zero);
            // Frames must pass after the release for the pop-up to handle the tap before the
            // caller checks the result.
            Step(3);
        }
    }

    /// <summary>
    /// A bonus that an item unlocked is shown reward by reward, as on the event's own screens; a screen whose player has not
    /// entered the running event holds no bonus data.
    /// </summary>
    [Fact]
    public void AnEventBonusClaimedAfterAnItemShowsItsPresentItsLetterAndItsStoryInTurn()
    {
        Server.AtHome();
        Live(ForemostCanvasController.Build());
        // The reply is edited to hold one bonus code, so the three rewards below all come from the
        // same bonus.
        Http.Handler = new ReplyEditor("event/bonus/receive", () => JsonNode.Parse("""{"bonus_list": ["clear_105"]}"""));
        var entered = Data("{'scenario': [{'event_cd': '1', 'entry_at': 1}]}");
        var screen = Live();
        var masters = screen.Attach(new ApiRequest { MasterActions = App.Shop.ItemShop.ScenarioBonusClaim.Masters, RequestOnStart = true });
        var loader = screen.Attach(new GenericResourceLoader(App.Shop.ItemShop.ScenarioBonusClaim.Packages) { LoadOnStart = true });
        // Prepare reads the masters and is given the loader, so both must have finished before it
        // is called.
        StepUntil(() => masters.IsCompleted && loader.IsCompleted);
        var noon = TestServer.Noon.ToUnixTimeSeconds();
        // An entry_at of -1 means the player has not entered, and then there is nothing to claim,
        // even with the masters loaded.
        Assert.Null(App.Shop.ItemShop.ScenarioBonusClaim.Prepare(masters, Data("{'scenario': [{'event_cd': '1', 'entry_at': -1}]}"), noon, loader, screen));
        var bonus = App.Shop.ItemShop.ScenarioBonusClaim.Prepare(masters, entered, noon, loader, screen)!;
        var claim = Live().Attach(new Host()).StartRoutine(bonus.Run());

        // The order of this array is the order in which the pop-ups must come: present, letter,
        // story.
        foreach (var reward in new[] { "ゴールド×3,000", "十二の器より", "戻ってきた湯呑み" })
        {
            StepUntil(() => Shows(reward) && Shows("紫苑ルート　クリア報酬"));
            // A pop-up ignores touches while it opens, so a touch without this pause could be lost
            // and the claim would never move on.
            StepSeconds(1);
            Scenes.Find<BonusGetAnimationController>()!.OnTouchScreen();
        }
        StepUntil(() => claim.IsOver);
        Assert.Null(Scenes.Find<BonusGetAnimationController>());
    }

    /// <summary>
    /// An empty component whose only use is to run the claim's routine on a node apart from the
    /// screen.
    /// </summary>
    sealed class Host : Component;
}

