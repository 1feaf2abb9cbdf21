/*
 * Offers three sort orders for the friend list and a button to the blocked players. Tapping an
 * order goes to Select, which only moves the mark; the list is sorted when OK reaches
 * OnClickButton, which reads Index. The order buttons have click actions of their own, while the
 * lower three are listed in the modal and arrive by index.
 */
using App.Friend.FriendBlacklist;

namespace App.Friend.FriendList;

/// <summary>How to order the friends, and the way to the blocked players. The choice is kept while the screen lives.</summary>
public sealed class FriendListMenuControl : Modal
{
    FriendListViewController _listview = null!;
    CommonButton[] _commonButtons = [];
    Node[] _checkImages = [];

    /// <summary>
    /// The values from 0 up are positions in the options, _commonButtons and _checkImages of Place,
    /// so all four must keep the same order.
    /// </summary>
    public enum ButtonType { NotSelectButton = -1, SortOriginalButton, SortFriendshipButton, SortLoginButton }

    /// <summary>
    /// Positions in the order of the ListedIn calls in Place: CLOSE is 0, OK 1, the blocked players
    /// 2. Moving a button there changes what these mean.
    /// </summary>
    public static class ClickButtonIndex
    {
        public const int OkButton = 1;
        public const int BlackListButton = 2;
    }

    /// <summary>
    /// Starts at -1, so the first Select neither returns early nor tries to clear a mark.
    /// </summary>
    public int Index { get; private set; } = (int)ButtonType.NotSelectButton;

    public static FriendListMenuControl Place(FriendListViewController listview)
    {
        var modal = Kit.Dialog<FriendListMenuControl>("FRIEND_LIST_MENU_TITLE", modal =>
        {
            var options = new[] { "FRIEND_LIST_SORT_DATE", "FRIEND_LIST_SORT_FRIENDSHIP", "FRIEND_LIST_SORT_LOGIN" };
            modal._checkImages = [.. options.Select(_ => Kit.CheckMark().Sized(44, 44).Hidden())];
            modal._commonButtons = [.. options.Select((key, i) => Kit.Button(
                    Kit.Row(Kit.Group(Kit.Box(Theme.CheckOff), modal._checkImages[i]).Sized(44, 44), Kit.Text(key).Align(Alignment.Left).Grow())
                        .Gap(20).Pad(new Edges(Theme.Gap, 0)).Sized(Theme.DialogWidth - 64, Theme.TouchTarget),
                    ButtonLook.Cell,
                    () => modal.Select(i))
                .Named(key))];
            return Kit.Column(
                Kit.Heading("FRIEND_LIST_SORT_HEADING"),
                Kit.Column([.. modal._commonButtons.Select(button => button.Node)]).Gap(12),
                Kit.Row(
                    Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal),
                    Kit.Button("FRIEND_LIST_SORT_OK", ButtonLook.Normal).ListedIn(modal)),
                Kit.Divider(),
                Kit.Button("BLACKLIST_TITLE", ButtonLook.Violet).WithIcon("shield").Wide(420).ListedIn(modal));
        });
        modal._listview = listview;
        modal.OnClick += modal.OnClickButton;
        // Comes after the arrays are filled, since Select indexes them. It marks the date order
        // without sorting; LoadData already sorts that way.
        modal.Select((int)ButtonType.SortOriginalButton);
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// Keeps one order marked: going from 0 to 2 clears button and check 0, then sets both at 2.
    /// </summary>
    public void Select(int index)
    {
        if (index == Index) return;
        if (Index >= 0)
        {
            _commonButtons[Index].IsSelected = false;
            _checkImages[Index].SetActive(false);
        }
        Index = index;
        _commonButtons[index].IsSelected = true;
        _checkImages[index].SetActive(true);
    }

    new void OnClickButton(Modal modal, int index)
    {
        switch (index)
        {
            case ClickButtonIndex.OkButton:
                Close();
                (Index switch
                {
                    (int)ButtonType.SortFriendshipButton => (Action)_listview.SortByPoint,
                    (int)ButtonType.SortLoginButton => _listview.SortByLogin,
                    _ => _listview.SortByFriendDate,
                })();
                break;
            case ClickButtonIndex.BlackListButton:
                FriendBlacklistSceneController.ChangeScene(this);
                break;
            default:
                Close();
                break;
        }
    }
}
