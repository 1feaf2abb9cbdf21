/*
 * Lays out the friend list screen: a bar with count, menu and greet-all button, the list below it,
 * and the canvas that the dialogs are added to. The view controller is created in the middle of
 * the bar, as the owner of the count label, so that expression must stay ahead of the greet-all
 * button and the list, which use it.
 */
using App.Friend.Common;

namespace App.Friend.FriendList;

public sealed partial class FriendListSceneController
{
    /// <summary>
    /// The bar's 112 and the list's inset of 112 belong together; changing one alone leaves a gap
    /// or an overlap.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendListSceneController>(scene =>
    [
        Kit.Group(
                Kit.Row(
                        Kit.Icon("friend", 40, Theme.Gold),
                        (scene._friendListViewController = new FriendListViewController())._friendCountText =
                            Kit.Label(size: 34).Light().Bold().OneLine(),
                        Kit.Spacer(),
                        Kit.IconButton("sort", onClick: scene.OnClickFriendMenuButton).Named("FriendMenu"),
                        scene._friendListViewController._allGreetButton =
                            Kit.Button("FRIEND_LIST_ALL_GREET_BUTTON", ButtonLook.Normal, scene.OnClickAllGreetButton).Wide(260))
                    .Gap(16).Pad(new Edges(Theme.Gap, 0)).Top(112),
                Kit.Group(Kit.List(
                        scene._friendListViewController,
                        () => scene.Cell(new FriendListCellFriendListUpdate(), FriendListCellEvents.Page.FriendList,
                            new FriendCellActions(Message: new FriendListMessageButton(scene).OnClick, Greet: new FriendListGreetButton(scene).OnClick)),
                        "FRIEND_LIST_EMPTY"))
                    .Fill(new Edges(0, 112, 0, 0)))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);
}
