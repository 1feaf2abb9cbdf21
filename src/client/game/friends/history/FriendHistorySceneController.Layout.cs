/*
 * Builds the node tree of the message history and stores its controls in the fields that the scene
 * controller and its cells work with. Build makes the screen once and gives both lists a factory
 * that calls MessageCell, which in turn calls Layer twice per cell, for the player's own messages
 * and for those of others. Whatever depends on data or mode starts hidden and is switched on later
 * by the controller or the cell.
 */
using App.Friend.Common;

namespace App.Friend.FriendHistory;

public sealed partial class FriendHistorySceneController
{
    /// <summary>
    /// TopBar is the space kept free above the lists for the tabs and the delete row.
    /// </summary>
    const float CellWidth = 702, TopBar = 200;

    /// <summary>
    /// The delete bar takes the same place as the delete button and starts hidden, with its confirm
    /// button disabled because nothing is ticked yet.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendHistorySceneController>(scene =>
    {
        // Both lists share this factory. Each cell captures the scene, not a message, which it
        // gets later through Init.
        Func<IHasNode> cell = () => MessageCell(scene);
        return
        [
            Kit.Group(
                    scene._tabview = Kit.Tabs().Top(80, 16, Theme.Gap),
                    Kit.Group(
                            Kit.Row(Kit.Spacer(), scene._deleteButton = Kit.Button("FRIEND_HISTORY_DELETE_MODE", ButtonLook.Violet,
                                scene.OnClickDeleteButton).WithIcon("trash").Small().Wide(260)).Fill(new Edges(Theme.Gap, 0)),
                            scene._deleteLayer = Kit.Row(
                                    Kit.Caption("FRIEND_HISTORY_DELETE_NOTE").Light(),
                                    Kit.Spacer(),
                                    Kit.Button("CANCEL", ButtonLook.Negative, scene.OnClickCancelButton).Small(),
                                    scene._deleteConfirmButton = Kit.Button("DELETE_BUTTON_LABEL", ButtonLook.Important,
                                        scene.OnClickDeleteConfirmButton).Small().Set(it => it.Interactable = false))
                                .Gap(12).Pad(new Edges(20, 0)).Backed(Theme.SolidGlass).Fill(new Edges(Theme.Gap, 0)).Hidden())
                        .Top(Theme.TouchTarget, 104),
                    Kit.Group(
                            scene._myMessageScrollViewController = Kit.CellScroll(Kit.Column().Gap(16).Pad(new Edges(0, 16)), cell)
                                .Named("Received"),
                            scene._allMessageScrollViewController = Kit.CellScroll(Kit.Column().Gap(16).Pad(new Edges(0, 16)), cell)
                                .Named("All").Hidden(),
                            scene._cautionText = Kit.EmptyNote("FRIEND_HISTORY_EMPTY").At(Alignment.Top, 0, 80).Hidden())
                        .Fill(new Edges(0, TopBar, 0, 0)))
                .Fill(MenuScreen.BetweenBars),
            ForemostCanvasController.Build(),
        ];
    });

    static FriendHistoryMessageCell MessageCell(FriendHistorySceneController scene) => Kit.View<FriendHistoryMessageCell>(cell =>
    {
        // The order is fixed: Init takes index 0 for the player's own message and 1 for another's.
        cell._messageLayer = [Layer(cell, mine: true), Layer(cell, mine: false)];
        // Both layers lie in the same 702 by 220 area and start hidden; the cell shows only the
        // one that Init chose.
        return Kit.Group(cell._messageLayer[0].messageObject, cell._messageLayer[1].messageObject).Sized(CellWidth, 220)
            .Named("FriendHistoryMessageCell");
    });

    /// <summary>
    /// Besides returning the layer, it fills one field of the cell: _toNickname on the player's own
    /// side, _replyButton on the other. Both calls are needed for a complete cell.
    /// </summary>
    static FriendHistoryMessageCell.MessageLayer Layer(FriendHistoryMessageCell cell, bool mine)
    {
        var layer = new FriendHistoryMessageCell.MessageLayer();
        // The check mark lies over the empty box and is shown or hidden alone, so ticking never
        // rebuilds the control.
        var tick = Kit.Tappable(Kit.Group(Kit.Box(Theme.CheckOff), (layer.checkButtonOn = Kit.CheckMark().Hidden())).Sized(56, 56),
            cell.OnCheckButton).Named("Tick");
        // Hidden until delete mode turns it on.
        layer.checkButtonLayer = Kit.Group(tick).Sized(72, 72).Hidden();
        var avatar = Kit.Tappable(
                Kit.Box(Theme.WhitePill, Kit.Group(layer.avatarImage = Kit.Picture(0, 0).Covering().Fill()).Fill(3).Clipped(56)).Sized(112, 112),
                () =>
                {
                    // Tapping the player's own avatar does nothing. The code is read from the
                    // message at the tap, because no message is set when the layout is built.
                    if (!mine) FriendListCellEvents.OnClickAvatarThumbnail(cell.Message.FriendSearchCode, FriendListCellEvents.Page.History);
                })
            .Named("Avatar");
        // The recipient line and the reply button each belong to one side only; an empty space
        // stands in for the one left out.
        var texts = Kit.Column(
                Kit.Row(
                    layer.nickname = Kit.Label(size: 30).Plain().Bold().OneLine().Align(Alignment.Left),
                    layer.greetingMark = Kit.Chip("FRIEND_HISTORY_GREETING_MARK", Theme.GoldPill),
                    Kit.Spacer(),
                    layer.dateTimeText = Kit.Caption().OneLine()).Gap(12).Grow(),
                mine ? (cell._toNickname = Kit.Caption().Plain().OneLine().Align(Alignment.Left)).Node : Kit.Space(0),
                layer.messageText = Kit.Label().Plain().Align(Alignment.TopLeft).AtMostTall(96).Grow(),
                mine ? Kit.Space(0) : Kit.Row(Kit.Spacer(), (cell._replyButton = Kit.Button("FRIEND_HISTORY_REPLY_BUTTON", ButtonLook.Blue,
                    cell.OnClickReply).WithIcon("letter").Small())).Grow())
            .Gap(6).Align(Alignment.TopLeft).Grow();
        // The order in the row puts the avatar on the right for the player's own message and on
        // the left for another's.
        var body = Kit.Box(mine ? Theme.SelectedCard : Theme.Card, (mine ? Kit.Row(texts, avatar) : Kit.Row(avatar, texts)).Gap(20).Fill(20));
        // The tick box stands beside the card, not inside it, and the whole row is what the cell
        // hides when it is scrolled out of view.
        layer.messageObject = Kit.Row(layer.checkButtonLayer, body.Grow()).Gap(8).Fill().Named(mine ? "Mine" : "Theirs").Hidden();
        return layer;
    }
}
