/*
 * Builds the guest choice stage: a lead text and reload button above a fixed-size area that holds
 * the scrolling list and its empty note. While building, it fills the fields that Rebuild depends
 * on, from the row column and canvas group to the card image loaders.
 */
using App.Common.CardThumbnail;
using App.Event.ScenarioEvent.UserApi;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventSceneSelectGuestController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventSceneSelectGuestController>(scene =>
    {
        // The canvas group sits on the area around both the list and the empty note, so they fade
        // together while the reload button stays visible.
        var root = Kit.Group(
            Kit.Backdrop("Event/Scenario/hub"),
            Kit.Box(Theme.Cover),
            Kit.Column(
                    Kit.Row(
                        Kit.Text("SCENARIO_EVENT_SELECT_GUEST_LEAD", size: 24).Light().Align(Alignment.Left).Wide(460),
                        Kit.Button("SCENARIO_EVENT_SELECT_GUEST_RELOAD", ButtonLook.Violet, scene.ReloadFriendList).WithIcon("refresh").Wide(200).Named("Reload")),
                    Kit.Group(
                            (scene._friendListView = Kit.Scroll(scene._rows = Kit.Column().Gap(10).Pad(new Edges(0, 8)).Named("Guests"))).Fill(),
                            scene._empty = Kit.EmptyNote("SCENARIO_EVENT_SELECT_GUEST_EMPTY"))
                        .Sized(Width, 860).Named("GuestArea")
                        .Set(area => scene._friendListAreaGroup = area.GetOrAdd<CanvasGroup>()))
                .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
            ForemostCanvasController.Build());
        // Made before the thumbnail cache, which takes it as its source.
        scene._resources = root.Attach(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCard));
        scene._thumbnails = root.Attach(new CardThumbnailCache(scene._resources));
        return [root];
    });
}
