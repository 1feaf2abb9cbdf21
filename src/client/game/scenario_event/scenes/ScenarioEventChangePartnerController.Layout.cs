/*
 * Builds the node tree of the partner choice scene and, while doing so, gives the controller the
 * nodes and helpers it works with later. The tree holds no routes yet: the swiper and the
 * RouteCells group start empty, and OnStartRoutine adds one page and one cell to them for each
 * route. The NoRoutes note starts hidden and appears only when the route list turns out empty.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventChangePartnerController
{
    const float Width = 702;
    /// <summary>
    /// With its offset of 24 from the left, the band ends at 24 + 580 = 604.
    /// </summary>
    const float BandWidth = 580;

    /// <summary>
    /// The loader's list has to cover what OnStartRoutine looks up with FindPackage,
    /// PackageTextureScenarioevent and NotPackageTextureStoryBg; presentDatabase is initialized
    /// with the same loader.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventChangePartnerController>(scene =>
    [
        Kit.Group().Named("Loader").Having(scene._loader = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureScenarioevent, GenericResourceLoader.Package.NotPackageTextureStoryBg,
            GenericResourceLoader.Package.PackageTextureItem, GenericResourceLoader.Package.PackageTextureAvatar,
            GenericResourceLoader.Package.PackageTextureCard, GenericResourceLoader.Package.PackageTextureChara,
            GenericResourceLoader.Package.PackageVoiceEvent) { AutoRegisterVoices = true }),
        Kit.Group().Named("Presents").Having(scene.presentDatabase = new PresentDatabase()).Node,
        Kit.Group().Named("Voices").Having(scene.routeSelectUI = new RouteSelectUIController()).Node,
        Kit.Backdrop("Event/Scenario/hub"),
        (scene.pageScrollView = Kit.Swiper()).Fill().Named("Routes"),
        Kit.Row(
                Kit.Column((scene.bandBackgroundImage = Kit.Box(Theme.EventBand, (scene.eventPeriodText = Kit.Label(size: 20).Bold().OneLine().At(Alignment.Center)).Node)).Sized(300, 34).Named("PeriodBand"),
                    Kit.Row(Kit.Caption("SCENARIO_EVENT_RANK_LABEL").OneLine(), scene.selfRankingText = Kit.Label(size: 26).Bold().OneLine().Named("SelfRank")).Gap(12))
                    .Gap(2).Align(Alignment.Left),
                Kit.Spacer(),
                Kit.Button("SCENARIO_EVENT_MYPAGE_RANKING", ButtonLook.Violet, scene.OnClickRankingButton).Wide(190).Named("Ranking"))
            .Pad(new Edges(24, 12)).Wide(BandWidth).Backed(Theme.Panel).At(Alignment.TopLeft, 24, Theme.HeaderHeight + 12).Named("Band"),
        scene._noRoutes = Kit.EmptyNote("SCENARIO_EVENT_CHANGE_PARTNER_EMPTY").At(Alignment.Center).Named("NoRoutes").Hidden(),
        scene._cellRoot = Kit.Group().Sized(Width, 600).At(Alignment.Bottom, 0, Theme.FooterHeight + 20).Named("RouteCells"),
        ForemostCanvasController.Build(),
    ]);
}
