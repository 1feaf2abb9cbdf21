/*
 * Builds the screen of the friends' hub as a centred column of five tiles between the bars, with
 * the foremost canvas after it. Tile returns the tappable node for the layout and passes the
 * button and badge back through its out parameter, so building the tree also fills the scene's
 * entry fields. OnStartRoutine later hands those entries to Wire, which needs them to be set.
 */
namespace App.Friend.FriendTop;

public sealed partial class FriendTopSceneControl
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendTopSceneControl>(scene =>
    [
        Kit.Group(
                Kit.Column(
                    Tile(out scene._friendSearchButton, "search", "FRIEND_TOP_SEARCH", "FRIEND_TOP_SEARCH_NOTE"),
                    Tile(out scene._friendListButton, "friend", "FRIEND_TOP_LIST", "FRIEND_TOP_LIST_NOTE"),
                    Tile(out scene._friendAgreeButton, "heart", "FRIEND_TOP_RECEIVED", "FRIEND_TOP_RECEIVED_NOTE"),
                    Tile(out scene._friendRequestButton, "letter", "FRIEND_TOP_SENT", "FRIEND_TOP_SENT_NOTE"),
                    Tile(out scene._friendMessageHistoryButton, "talk", "FRIEND_TOP_HISTORY", "FRIEND_TOP_HISTORY_NOTE"))
                    .Gap(20).At(Alignment.Center))
            .Fill(MenuScreen.BetweenBars),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>
    /// The title key doubles as the node's name, so changing a key renames the node too.
    /// </summary>
    static Node Tile(out FriendButtonClass entry, string icon, string titleKey, string noteKey)
    {
        var badge = Kit.Badge();
        var button = Kit.Tappable(Kit.Box(Theme.Card, Kit.Row(
                    Kit.Box(Theme.Ribbon, Kit.Icon(icon, 60)).Sized(112, 112),
                    Kit.Column(Kit.Text(titleKey, size: 34).Bold().OneLine().Align(Alignment.Left), Kit.Caption(noteKey).Align(Alignment.Left))
                        .Gap(6).Align(Alignment.Left).Grow(),
                    Kit.Icon("next", 36, Theme.Violet)).Fill(new Edges(Theme.Gap, 0)), badge)
                .Sized(680, 156))
            .Named(titleKey);
        // The entry keeps the same badge that sits in the tile, so Wire can change it without
        // searching the tree.
        entry = new FriendButtonClass(button, badge);
        return button;
    }
}
