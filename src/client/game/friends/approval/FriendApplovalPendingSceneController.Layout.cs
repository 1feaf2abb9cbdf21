/*
 * Lays out the screen of received applications: a bar with the check-all and accept buttons, the
 * list below it, and the foremost canvas for dialogs. The bar's controls are stored in the view
 * controller, which reacts to their clicks and keeps their text and state in step with the ticks.
 * The answers on a single row go to the scene's own button classes instead.
 */
using App.Friend.Common;

namespace App.Friend.FriendApplovalPending;

public sealed partial class FriendApplovalPendingSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendApplovalPendingSceneController>(scene =>
    {
        // Created ahead of the controls because they are assigned to its properties and call its
        // methods. It needs the scene as _root to reach the dialog that accepts the ticked rows.
        var view = scene._friendApplicateViewController = new FriendApplovalViewController { _root = scene };
        return
        [
            Kit.Group(
                    Kit.Row(
                            view._allCheckButton = Kit.Button(Kit.Row(
                                        Kit.Group(Kit.Box(Theme.CheckOff), (view._allCheckMark = Kit.CheckMark().Hidden())).Sized(44, 44),
                                        view._allCheckButtonText = Kit.Label().Bold().OneLine())
                                    .Gap(12).Pad(new Edges(20, 0)).Sized(300, Theme.TouchTarget),
                                ButtonLook.Cell, view.OnClickAllCheckButton).Named("AllCheck"),
                            Kit.Spacer(),
                            view._allAcceptButton = Kit.Button("FRIEND_APPLOVAL_PENDING_ALL_ACCEPT", ButtonLook.Normal, view.OnClickAllAcceptButton)
                                .Wide(300))
                        .Gap(16).Pad(new Edges(Theme.Gap, 0)).Top(112),
                    Kit.Group(Kit.List(
                            view,
                            () => scene.Cell(new FriendListCellApplovalPendingUpdate(), FriendListCellEvents.Page.ApplovalPending,
                                new FriendCellActions(Refuse: new FriendApplovalRefuseButton(scene).OnClick, Accept: new FriendApplovalAcceptButton(scene).OnClick)),
                            "FRIEND_APPLOVAL_PENDING_EMPTY"))
                        .Fill(new Edges(0, 112, 0, 0)))
                .Fill(MenuScreen.BetweenBars),
            ForemostCanvasController.Build(),
        ];
    });
}
