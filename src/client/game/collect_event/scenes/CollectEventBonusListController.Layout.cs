/*
 * Builds the node tree of the reward list scene and hands its pieces to the controller's fields.
 * The lists and their view controllers are created empty here; the controller's start routine
 * fills them once the event component, the reward loader and the pictures are ready. The avatar
 * band and the three tabbed lists sit in one group, while the event component, which supplies the
 * header, stands outside it.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectEventBonusListController
{
    const float Width = 702;
    /// <summary>
    /// The height of the avatar band also places the lists: they start at the header's height plus
    /// 20, 360 and 16, so 396 below it. Changing the constant moves both together.
    /// </summary>
    const float SampleHeight = 360;

    [Scene(SceneName)]
    static Node Build()
    {
        var scene = Kit.Stage<CollectEventBonusListController>(scene =>
        [
            Kit.Backdrop("Event/Collect/stages/beach_night"),
            scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
            scene._storyPlayDeactive = Kit.Group(
                    Kit.Box(Theme.Cover).Node,
                    Kit.Group(
                            scene.sampleAvatarImageArea = Kit.Group().Named("SampleAvatars"),
                            Kit.Box(Theme.PaperTrim).Fill().Node)
                        .Sized(Width, SampleHeight).Clipped().At(Alignment.Top, 0, Theme.HeaderHeight + 20).Named("SampleAvatarFrame"),
                    Kit.TabbedLists(
                            ["COLLECT_EVENT_BONUS_LIST_TAB1", "COLLECT_EVENT_BONUS_LIST_TAB2", "COLLECT_EVENT_BONUS_LIST_TAB3"],
                            Kit.List(scene._collectionBonusView = new CollectEventBonusListCollectionBonusViewController(),
                                () => CollectEventBonusListCollectionBonusViewCell.Build(scene._bonusDataLoader), sides: 24, spacing: 0)
                                .Node.Named("CollectionBonuses"),
                            Kit.List(scene._clearBonusView = new CollectEventBonusListPickUpBonusViewController(),
                                () => CollectEventBonusListPickUpBonusViewCell.Build(scene._bonusDataLoader), sides: 24, spacing: 0)
                                .Node.Named("ClearBonuses"),
                            Kit.List(scene._rankingBonusView = new CollectEventBonusListPickUpBonusViewController(),
                                () => CollectEventBonusListPickUpBonusViewCell.Build(scene._bonusDataLoader), sides: 24, spacing: 0)
                                .Node.Named("RankingBonuses"))
                        .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 + SampleHeight + 16 }).Node)
                .Named("Lists"),
            (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node,
        ]);
        // The cell builders above read this field when they run, not when they are declared. It
        // must be set before the first cell is built, or that cell gets no loader.
        scene._bonusDataLoader = scene.Having<BonusDataLoader>();
        // Only names the package. The controller's start routine requests it, and must wait for
        // that before it looks the package up for the background pattern and the slide show.
        scene._pictures = scene.Having(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent));
        return scene.Node;
    }

    /// <summary>One sample avatar, covering the band above the lists.</summary>
    static Image SampleAvatarImage() => Kit.Picture(0, 0).Covering().Fill().Named("SampleAvatar");
}
