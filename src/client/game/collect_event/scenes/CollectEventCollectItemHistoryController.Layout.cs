namespace App.Event.CollectEvent;

public sealed partial class CollectEventCollectItemHistoryController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventCollectItemHistoryController>(scene =>
    [
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
        Kit.Box(Theme.Cover),
        Kit.Group().Named("Pictures").Having(scene._pictures = new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent)),
        Kit.Column(
                Kit.Row(Kit.Caption("COLLECT_EVENT_MYPAGE_HELD").OneLine(), scene._held = Kit.Label(size: 32).Bold().OneLine().Named("Held"))
                    .Gap(20).Pad(20).Wide(Width).Backed(Theme.Panel),
                Kit.Group(
                        Kit.List(scene._listViewController = new CollectEventCollectItemHistoryListViewController(),
                            CollectEventCollectItemHistoryListViewCell.Build, sides: 0, spacing: 0).Fill().Named("Rows"),
                        scene._noRecordMessage = Kit.EmptyNote("COLLECT_EVENT_HISTORY_EMPTY"))
                    .Sized(Width, 860))
            .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node,
    ]);
}
