using App.Friend.FriendApplicate;
using App.Friend.FriendApplovalPending;
using App.Friend.FriendHistory;
using App.Friend.FriendList;
using App.Friend.FriendSearch;
using R3;

namespace App.Friend.FriendTop;

/// <summary>
/// The friends' hub: search, friends, applications received and sent, and messages, with the counts of what is new.
/// It is the root of its screens: entering it cuts the history to it, and their back buttons return here.
/// </summary>
public sealed partial class FriendTopSceneControl : Component
{
    const string SceneName = "FriendTopScene";

    FriendButtonClass _friendSearchButton = null!;
    FriendButtonClass _friendListButton = null!;
    FriendButtonClass _friendAgreeButton = null!;
    FriendButtonClass _friendRequestButton = null!;
    FriendButtonClass _friendMessageHistoryButton = null!;

    readonly ReactiveProperty<int> _friendAdditionalCount = new(0);
    readonly ReactiveProperty<int> _friendAgreeCount = new(0);
    readonly ReactiveProperty<int> _notReadMessageCount = new(0);

    [Entry(SceneName)]
    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.Friend);

    public void StartTutorial()
    {
        UIManager.Instance.InputOK();
        TutorialModalController.Open(TutorialModalController.Type.Friend);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var badge = CoreManager.Instance.UserBadge;
        badge.RefreshRequest();
        yield return Wait.Until(() => badge.IsCompleted);
        _friendAgreeCount.Value = badge.Friend.CurrentValue;
        _friendAdditionalCount.Value = badge.FriendCount.CurrentValue;
        _notReadMessageCount.Value = badge.NotReadMessageCount.CurrentValue;

        Wire(_friendSearchButton, () => FriendSearchSceneController.ChangeScene(null), null);
        Wire(_friendListButton, FriendListSceneController.ChangeScene, _friendAdditionalCount);
        Wire(_friendAgreeButton, FriendApplovalPendingSceneController.ChangeScene, _friendAgreeCount);
        Wire(_friendRequestButton, () => FriendApplicateSceneController.ChangeScene(null), null);
        Wire(_friendMessageHistoryButton, FriendHistorySceneController.ChangeScene, _notReadMessageCount);

        yield return UIManager.Instance.CreateHeaderFooter();
        MusicManager.Instance.PlaySound("1023", restart: false);
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "FRIEND_TITLE".Localize(), null, OnHelpButton);
        UIManager.Instance.FadeIn(StartTutorial);
    }

    /// <summary>Only the first tap counts: the screen is on its way out after it.</summary>
    void Wire(FriendButtonClass entry, Action open, ReactiveProperty<int>? count)
    {
        entry._badge.Node.SetActive(false);
        entry._button.Clicks.Take(1).Subscribe(_ => open()).AddTo(this);
        count?.Subscribe(value =>
        {
            entry._badge.SetText(value);
            entry._badge.Node.SetActive(value > 0);
        }).AddTo(this);
    }

    /// <summary>One entry and its count.</summary>
    public sealed record FriendButtonClass(CommonButton _button, Badge _badge);
}
