/*
 * Builds the item history scene's node tree and, along the way, fills the controller fields that
 * its start routine uses without null checks.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectEventCollectItemHistoryController
{
    const float Width = 702;

    /// <summary>
    /// The list and the empty note share one area of 702 by 960 below the header; the start routine
    /// turns the note on when the history count is 0.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventCollectItemHistoryController>(scene =>
    [
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
        Kit.Box(Theme.Cover),
        Kit.Group().Named("Pictures").Having(scene._pictures = new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent)),
        Kit.Group(
                Kit.List(scene._listViewController = new CollectEventCollectItemHistoryListViewController(),
                    CollectEventCollectItemHistoryListViewCell.Build, sides: 0, spacing: 0).Fill().Named("Rows"),
                scene._noRecordMessage = Kit.EmptyNote("COLLECT_EVENT_HISTORY_EMPTY"))
            .Sized(Width, 960).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node,
    ]);
}
