using App.Friend.FriendApplicate;
using App.Friend.FriendApplovalPending;
using App.Friend.FriendBlacklist;
using App.Friend.FriendHistory;
using App.Friend.FriendList;
using App.Friend.FriendSearch;
using App.Friend.FriendTop;
using App.FriendProfile;

namespace App.Friend.Common;

/// <summary>The taps that every friend row answers: the avatar opens a profile, the card shows the card.</summary>
public static class FriendListCellEvents
{
    /// <summary>The screen that a profile opened from a row returns to.</summary>
    public enum Page { Top, Search, FriendList, Applicate, ApplovalPending, Blacklist, History }

    public static void OnClickAvatarThumbnail(string friendSearchCode, Page backPage) =>
        new ClickAvatarThumbnail { backPage = backPage }.OnClickAvatarThumbnail(friendSearchCode);

    public static void OnClickCardThumbnail(Component context, string cardCode, CardModal modal) =>
        new ClickCardThumbnail { modal = modal }.ClickMain(context, cardCode);

    /// <summary>Opens the profile of the row's player, which returns to a freshly loaded list.</summary>
    public sealed class ClickAvatarThumbnail
    {
        public Page backPage { get; set; }

        public void OnClickAvatarThumbnail(string friendSearchCode) =>
            FriendProfileSceneController.ChangeSceneFromFriend(friendSearchCode, BackAction(backPage));

        public static Action BackAction(Page page) => page switch
        {
            Page.Search => () => FriendSearchSceneController.ChangeScene(null),
            Page.FriendList => FriendListSceneController.ChangeScene,
            Page.Applicate => () => FriendApplicateSceneController.ChangeScene(null),
            Page.ApplovalPending => FriendApplovalPendingSceneController.ChangeScene,
            Page.Blacklist => () => FriendBlacklistSceneController.ChangeScene(null),
            Page.History => FriendHistorySceneController.ChangeScene,
            _ => FriendTopSceneControl.ChangeScene,
        };
    }

    /// <summary>Shows the row's card large; a row without one opens nothing.</summary>
    public sealed class ClickCardThumbnail
    {
        public CardModal modal { get; set; } = null!;

        public void ClickMain(Component context, string code)
        {
            if (code != FriendConfig.EmptyCardCode) context.StartRoutine(OpenModal(context, code));
        }

        IEnumerator OpenModal(Component context, string code)
        {
            UIManager.Instance.InputNG();
            yield return modal.Init(code, context);
            modal.Show();
        }
    }
}
