/*
 * Builds the guest selection screen and the cell that stands for one player in its list. The
 * screen part fills the controller's fields and ties the reload button to ReloadFriendList. The
 * controller then builds a cell for each proposed player, adds it to the list column and fills it
 * through Setup. A tap on a cell travels through InvokeGuestSelectedEvent to the delegate given to
 * Build, which is the controller's SelectGuest.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models.UserApi;
using static App.Common.GenericResourceLoader;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneSelectGuestController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneSelectGuestController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        // Only the card master is requested here. The player list needs the event code and is
        // fetched anew on each reload, so the controller sends its own request for it.
        scene._apiRequest = new ApiRequest { MasterActions = [ApiRequest.Master.Card] };
        // The controller's start routine does not request this loader itself and relies on
        // LoadOnStart.
        var loader = new GenericResourceLoader(Package.PackageTextureCard) { LoadOnStart = true };
        scene._thumbnails = new CardThumbnailLoader(loader);
        var area = Kit.Scroll(scene._friendListView = Kit.Column().Gap(14).Pad(new Edges(0, 8)).Named("FriendList")).Grow();
        // The group sits on the scroll area alone, so the fade around a reload leaves the lead,
        // the button and the empty note untouched.
        scene._friendListAreaGroup = area.Node.Add<CanvasGroup>();
        return
        [
            Kit.Backdrop("LiveEvent/backdrop"),
            Kit.Column(
                // The lead and the skill note share a column beside the reload button, each wrapping within the screen's margins.
                Kit.Row(
                    Kit.Column(
                            Kit.Text("LIVE_EVENT_SELECT_GUEST_LEAD", size: 24).Light().Bold().Outlined().Align(Alignment.Left).Grow(),
                            scene._skillNote = Kit.Text("LIVE_EVENT_SELECT_GUEST_SKILL_NOTE", size: 22).Light().Outlined().Align(Alignment.Left)
                                .Grow().Hidden().Named("SkillNote"))
                        .Gap(6).Grow(),
                    Kit.Button("LIVE_EVENT_SELECT_GUEST_RELOAD", ButtonLook.Violet, scene.ReloadFriendList).WithIcon("refresh").Wide(200)
                        .Named("ReloadButton")).Gap(Theme.Gap).Pad(new Edges(36, 0)),
                Kit.Group(area.Fill(), scene._emptyNote = Kit.EmptyNote("LIVE_EVENT_SELECT_GUEST_EMPTY").Hidden()).Grow())
                .Gap(16).Pad(new Edges(0, 20, 0, 0)).Fill(MenuScreen.BetweenBars),
            scene._liveEventScene.Node.Having(scene._apiRequest).Having(loader).Having(scene._thumbnails),
        ];
    });
}

public sealed partial class LiveFriendListScrollViewCell
{
    public static LiveFriendListScrollViewCell Build(GuestSelectEvent onSelect)
    {
        var cell = new LiveFriendListScrollViewCell { _onSelect = onSelect };
        cell._thumbnail = Kit.CardThumbnail(150);
        // Both chips share one slot of 130 by 40, as Setup shows exactly one of them; the nickname
        // starts at the same place either way.
        var row = Kit.Row(
                cell._thumbnail.Node,
                Kit.Column(
                    Kit.Row(
                        Kit.Group(
                            cell._friendIcon = Kit.Chip("LIVE_EVENT_SELECT_GUEST_FRIEND", Theme.PinkPill).Named("FriendIcon"),
                            cell._guestIcon = Kit.Chip("LIVE_EVENT_SELECT_GUEST_GUEST", Theme.VioletPill).Named("GuestIcon")).Sized(130, 40),
                        cell._nickname = Kit.Label(size: 28).Bold().OneLine().Align(Alignment.Left).Grow().Named("Nickname")).Gap(12),
                    Kit.Row(
                        Kit.Text("LIVE_EVENT_SELECT_GUEST_PARAMETER", size: 22).OneLine(),
                        cell._parameter = Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Right).Grow().Named("Parameter")).Gap(8))
                    .Gap(14).Grow(),
                Kit.Icon("next", 40, Theme.Pink))
            .Gap(20).Pad(new Edges(20, 14)).Sized(680, 180).Backed(Theme.Panel);
        // The cell is attached to the tappable's node, so that is the node the controller adds to
        // the list and Setup renames after the player.
        Kit.Tappable(row, cell.InvokeGuestSelectedEvent).Named("GuestCell").Node.Attach(cell);
        return cell;
    }
}
