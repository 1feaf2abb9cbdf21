using App.Event.ScenarioEvent.UserScenarioEvent.Bonus;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Bonus = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventBonusListController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventBonusListController>(scene =>
    [
        Kit.Group().Named("Loader").Having(scene._loader = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureScenarioevent, GenericResourceLoader.Package.PackageTextureItem,
            GenericResourceLoader.Package.PackageTextureAvatar, GenericResourceLoader.Package.PackageTextureCard,
            GenericResourceLoader.Package.PackageTextureChara)).Node,
        Kit.Group().Named("Presents").Having(scene.presentDatabase = new PresentDatabase()).Node,
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        scene.storyPlayDeactive = Kit.TabbedPages(
                ["SCENARIO_EVENT_BONUS_LIST_CLEAR_TAB", "SCENARIO_EVENT_BONUS_LIST_RANKING_TAB_TEXT"],
                Kit.Scroll(scene.clearBonusCellParent = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("ClearBonuses")),
                Kit.Scroll(scene.rankingBonusCellParent = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("RankingBonuses")))
            .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 })
            .Set(pages => pages.Scroller.LeftArrow!.Node.Visible = pages.Scroller.RightArrow!.Node.Visible = false)
            .Node,
        ForemostCanvasController.Build(),
    ]);

    /// <summary>One bonus's panel, which its heading and rewards go into.</summary>
    static Node Section(Node parent, Bonus bonus)
    {
        var section = Kit.Column().Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named($"Bonus_{bonus.event_bonus_cd}");
        parent.Add(section);
        return section;
    }
}
