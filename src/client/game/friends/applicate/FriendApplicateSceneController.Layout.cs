/*
 * Lays out the screen of sent applications: a row with their count, the list below it, and the
 * foremost canvas for dialogs. Building it also creates the view controller that the rest of the
 * scene uses to fill the list and remove rows.
 */
using App.Friend.Common;

namespace App.Friend.FriendApplicate;

public sealed partial class FriendApplicateSceneController
{
    /// <summary>
    /// The count row must stay ahead of the list: it assigns the view controller while placing the
    /// count label, and Kit.List reads that field afterwards.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendApplicateSceneController>(scene =>
    [
        Kit.Group(
                Kit.Row(
                        Kit.Icon("letter", 40, Theme.Gold),
                        Kit.Text("FRIEND_APPLICATE_COUNT_LABEL").Light().OneLine(),
                        (scene._friendApplicateViewController = new FriendApplicateViewController())._listCount =
                            Kit.Label(size: 34).Light().Bold().OneLine(),
                        Kit.Spacer())
                    .Gap(16).Pad(new Edges(Theme.Gap, 0)).Top(100),
                Kit.Group(Kit.List(
                        scene._friendApplicateViewController,
                        () => scene.Cell(new FriendListCellApplicateUpdate(), FriendListCellEvents.Page.Applicate,
                            new FriendCellActions(Cancel: new FriendApplicateCancelButton(scene).OnClick)),
                        "FRIEND_APPLICATE_EMPTY"))
                    .Fill(new Edges(0, 100, 0, 0)))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);
}
