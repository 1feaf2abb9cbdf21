/*
 * Builds the blocked players' screen: a note above a list whose cells carry only the unblock
 * action, with the dialog layer as the last child.
 */
using App.Friend.Common;

namespace App.Friend.FriendBlacklist;

public sealed partial class FriendBlacklistSceneController
{
    /// <summary>
    /// Building assigns the list controller that OnStartRoutine later fills through LoadData; the
    /// factory gives each cell its own plug-in and button handler.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendBlacklistSceneController>(scene =>
    [
        Kit.Group(
                Kit.Column(Kit.Text("BLACKLIST_NOTE").Light().Align(Alignment.Left).Grow()).Pad(Theme.Gap).Backed(Theme.Glass)
                    .Top(120, 16, Theme.Gap),
                Kit.Group(Kit.List(
                        scene._friendBlacklistViewController = new FriendBlacklistViewController(),
                        () => scene.Cell(new FriendListCellBlacklistUpdate(), FriendListCellEvents.Page.Blacklist,
                            new FriendCellActions(BlacklistDelete: new FriendBlacklistBlacklistDeleteButton(scene).OnClick)),
                        "BLACKLIST_EMPTY"))
                    .Fill(new Edges(0, 152, 0, 0)))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);
}
