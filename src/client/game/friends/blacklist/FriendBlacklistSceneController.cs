using App.Friend.Common;
using App.Friend.FriendList;
using App.Friend.Models;
using static App.Common.ApiRequest;

namespace App.Friend.FriendBlacklist;

/// <summary>The players whom the player has blocked; a block can be lifted after a question. Back leads to the friend list.</summary>
public sealed partial class FriendBlacklistSceneController : FriendSceneBase
{
    const string SceneName = "FriendBlacklistScene";

    FriendBlacklistViewController _friendBlacklistViewController = null!;
    ComfirmModal? _comfirmModal;
    CompleteModal? _completeModal;

    /// <summary>What the caller sends along is not looked at.</summary>
    public static void ChangeScene(object? sendObject) => AppSceneManager.FadeTo(SceneName, new SceneParam());

    public void DeleteAPIRequest(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done) =>
        Request(User.BlackListDelete, FriendList(code), _ => success(), error, done);

    public void RemoveAndUpdate(FriendInfoEx target) => _friendBlacklistViewController.RemoveAndUpdate([target]);

    ComfirmModal Confirm => _comfirmModal ??= FriendRowOkButton.Wire(
        ComfirmModal.Place<ComfirmModal>(Database, AvatarLoader, "BLACKLIST_DELETE_TITLE", "BLACKLIST_DELETE_ANNOUNCE"),
        modal => new FriendBlacklistComfirmModalOkButton(this, modal, () => _completeModal ??= CompleteModal.Place<CompleteModal>(
            Database, AvatarLoader, "BLACKLIST_DELETE_COMPLETE_TITLE", "BLACKLIST_DELETE_COMPLETE_ANNOUNCE")));

    /// <summary>A blocked player's unblock button: asks before taking her off the list.</summary>
    sealed class FriendBlacklistBlacklistDeleteButton(FriendBlacklistSceneController root)
    {
        public void OnClick(FriendListCell cell) => root.Ask(root.Confirm, cell);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return LoadAssets();
        var batch = new ApiBatch(User.BlackListList);
        yield return batch;
        // A failed fetch has put up the network notice; the screen opens behind it with its list empty.
        if (batch.IsSucceeded)
            _friendBlacklistViewController.LoadData(FriendInfoEx.MakeByBlacklistAPI(batch.GetObject(User.BlackListList)));
        yield return Reveal("BLACKLIST_TITLE", FriendListSceneController.ChangeScene);
    }

    public sealed record SceneParam;

    /// <summary>The partner's name and the button that lifts the block.</summary>
    sealed class FriendListCellBlacklistUpdate : FriendListCellCustomUpdate
    {
        public override void PostUpdateContent(FriendListCell cell, FriendAssetsDatabase database)
        {
            cell.StatusValue.Text = database.FindChara(cell.Model.CharaCd).FilterdName();
            cell.BlacklistDeleteButton.Node.SetActive(true);
        }
    }
}

/// <summary>The blocked players.</summary>
public sealed class FriendBlacklistViewController : FriendRowsView;

/// <summary>Lifts the block that the confirmation is about; one lifted already counts as lifted.</summary>
public sealed class FriendBlacklistComfirmModalOkButton(FriendBlacklistSceneController _root, ComfirmModal _comfirmModal, Func<CompleteModal> _completeModal)
    : FriendRowOkButton(_root, _comfirmModal, _completeModal, _root.RemoveAndUpdate)
{
    protected override void Send(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> errors, Action done) =>
        _root.DeleteAPIRequest(code, success, errors, done);

    protected override Dictionary<string, Action<WWWRecoverbleError>> Errors() =>
        new() { ["0115"] = CancelAPIRequestErrorHandler, ["0309"] = CancelAPIRequestErrorHandler };
}
