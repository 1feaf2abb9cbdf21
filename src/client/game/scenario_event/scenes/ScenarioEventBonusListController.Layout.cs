/*
 * Builds the reward scene: the loaders, the tabbed pages and the overlay canvas. OnStartRoutine in
 * the class's other half loads the data and puts one panel from Section into the clear or the
 * ranking column for each listed bonus. The pages sit under storyPlayDeactive, which is switched
 * off while a story plays; the loaders and the canvas stand outside it and are not switched off
 * with it.
 */
using App.CommonUI;
using App.Event.ScenarioEvent.UserScenarioEvent.Bonus;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Bonus = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventBonusListController
{
    const float Width = 702;

    /// <summary>
    /// Registered under SceneName, the name ChangeScene fades to.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventBonusListController>(scene =>
    [
        Kit.Group().Named("Loader").Having(scene._loader = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureScenarioevent, GenericResourceLoader.Package.PackageTextureItem,
            GenericResourceLoader.Package.PackageTextureAvatar, GenericResourceLoader.Package.PackageTextureCard,
            GenericResourceLoader.Package.PackageTextureChara)).Node,
        Kit.Group().Named("Presents").Having(scene.presentDatabase = new PresentDatabase()).Node,
        scene.storyPlayDeactive = Kit.Group(
                Kit.Backdrop("Event/Scenario/hub"),
                scene._listBackdrop = Kit.Box(Theme.Cover).Fill().Named("ListBackdrop").Hidden(),
                PickUpAndLists(scene).Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 }))
            .Fill().Named("Rewards")
            .Set(group => scene.bgToggle = group.Having(new ActiveToggle(null, scene._listBackdrop))),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>The sample avatars on the plain backdrop, then the clear and the ranking rewards on a dimmed one.</summary>
    static Node PickUpAndLists(ScenarioEventBonusListController scene)
    {
        // The samples are whole pictures: the card layer covers the frame, so nothing shows twice.
        scene.cardSlideShowView = CardSlideShowView.Build(600, 800);
        scene.cardSlideShowView.CardSizeRatio = 1;
        var pages = scene.commonPageScrollView = Kit.TabbedLists(
            ["SCENARIO_EVENT_BONUS_LIST_PICKUP_TAB", "SCENARIO_EVENT_BONUS_LIST_CLEAR_TAB", "SCENARIO_EVENT_BONUS_LIST_RANKING_TAB_TEXT"],
            Kit.Group(Kit.Group(scene.cardSlideShowView.Node.At(Alignment.Center), Kit.Box(Theme.PaperTrim).Fill().Node)
                .Sized(600, 800).At(Alignment.Center)).Named("PickupPage"),
            Kit.Scroll(scene.clearBonusCellParent = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("ClearBonuses")).Named("ClearPage"),
            Kit.Scroll(scene.rankingBonusCellParent = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("RankingBonuses")).Named("RankingPage"));
        // The callback reads the scroller's PageIndex itself, so the event's argument is dropped.
        // Page 0 selects the toggle's empty first entry, pages 1 and 2 the dimmed backdrop.
        pages.Scroller.OnPageChangeEvent += _ => scene.OnCompletePageChangeCallback();
        return pages.Node;
    }

    /// <summary>One bonus's panel, which its heading and rewards go into.</summary>
    static Node Section(Node parent, Bonus bonus)
    {
        // The panel joins its parent while still empty, so panels stand in the order of the calls,
        // which follows the bonuses' order_no. The caller then adds the title first and the
        // rewards below it.
        var section = Kit.Column().Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named($"Bonus_{bonus.event_bonus_cd}");
        parent.Add(section);
        return section;
    }
}
