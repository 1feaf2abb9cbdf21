/*
 * Builds the scene in which the player chooses a partner and fills the controller's fields with
 * the pieces it works on. A scrolling column holds the lead text, the banner, the counts and the
 * grid of partners. The detail view covers the same area between the bars and starts hidden, so
 * that the grid is what is seen first. Grid cells and detail view are both built with the scene
 * itself, which gives them a way back to the controller.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectEventChangePartnerController
{
    /// <summary>
    /// Two cell widths make 660, the width of the lead text and 20 less than the panel of counts,
    /// so a wider cell needs those widths looked at too.
    /// </summary>
    const float CellWidth = 330, CellHeight = 440;

    /// <summary>
    /// One loader names the event's pictures and three voice packages, so a single loader serves
    /// both. The guide manager gets its type here because Type can be set only on creation;
    /// ChangePartner makes it look for the guide under the key "change_partner". It sits on the
    /// event component's node, not in the column, so hiding the column does not affect it.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventChangePartnerController>(scene =>
    [
        Kit.Group().Named("Packages").Having(scene._packages = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureCollectevent, GenericResourceLoader.Package.PackageVoiceEvent,
            GenericResourceLoader.Package.PackageVoiceCommon, GenericResourceLoader.Package.PackageVoiceStory)),
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        scene._backgroundPattern = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
        Kit.Box(Theme.Cover),
        Kit.Scroll(scene._baseComponents = Kit.Column(
                    Kit.Text("COLLECT_EVENT_CHANGE_PARTNER_LEAD", size: 26).Light().Wide(660),
                    scene._bannerImage = Kit.Picture(576, 180).Named("BonusBanner"),
                    scene._bannerCompleteImage = Kit.Chip("COLLECT_EVENT_CHANGE_PARTNER_ALL_COMPLETE", Theme.GoldPill).Named("AllComplete"),
                    Kit.Row(
                            Kit.Column(scene._totalCollectItemCountLabel = Kit.Caption().OneLine(), scene._totalCollectItemCount = Kit.Label(size: 30).Bold().OneLine().Named("Held"))
                                .Gap(2).Wide(300),
                            Kit.Column(Kit.Caption("COLLECT_EVENT_MYPAGE_TOUCHES").OneLine(), scene._totalTouchCount = Kit.Label(size: 30).Bold().OneLine())
                                .Gap(2).Wide(300))
                        .Pad(16).Wide(680).Backed(Theme.Panel),
                    Kit.GridView(scene._gridViewController = new CollectEventChangePartnerGridViewController(),
                        () => CollectEventChangePartnerGridViewCell.Build(scene), 2, CellWidth, CellHeight))
                .Gap(20).Pad(new Edges(0, 24)).Named("Routes"))
            .Fill(MenuScreen.BetweenBars),
        (scene._detailComponents = CollectEventChangePartnerDetailController.Build(scene)).Node.Fill(MenuScreen.BetweenBars).Hidden(),
        (scene._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node
            .Having(scene._guideModalManager = new CollectEventGuideManager { Type = CollectEventGuideManager.ModalType.ChangePartner }),
    ]);
}
