/*
 * Shows the applications sent and withdraws them one at a time. The start routine loads the
 * assets, requests the list and reveals the screen. A row's cancel button opens the confirmation,
 * whose OK handler sends the request through CancelAPIRequest and is given RemoveAndUpdate to take
 * the row out of the list. The confirmation and completion dialogs are made on first use and then
 * kept for later rows.
 */
using App.Friend.Common;
using App.Friend.FriendTop;
using App.Friend.Models;
using static App.Common.ApiRequest;

namespace App.Friend.FriendApplicate;

/// <summary>The applications the player has sent that wait for an answer, against the limit of 50; each can be withdrawn.</summary>
public sealed partial class FriendApplicateSceneController : FriendSceneBase
{
    const string SceneName = "FriendApplicateScene";

    FriendApplicateViewController _friendApplicateViewController = null!;
    ComfirmModal? _comfirmModal;
    CompleteModal? _completeModal;

    public static void ChangeScene(object? sendObject) => AppSceneManager.FadeTo(SceneName, new SceneParam());

    /// <summary>
    /// Drops the answer's data and reports only that the request succeeded; the error handlers are
    /// looked up by the server's error code.
    /// </summary>
    public void CancelAPIRequest(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done) =>
        Request(User.FriendCancel, FriendList(code), _ => success(), error, done);

    public void RemoveAndUpdate(FriendInfoEx target) => _friendApplicateViewController.RemoveAndUpdate([target]);

    /// <summary>
    /// Wired only when first made, so reusing the dialog does not attach a second OK handler. The
    /// completion dialog is passed as a function, which leaves it to the handler when that one is
    /// made.
    /// </summary>
    ComfirmModal Confirm => _comfirmModal ??= FriendRowOkButton.Wire(
        ComfirmModal.Place<ComfirmModal>(Database, AvatarLoader, "FRIEND_APPLICATE_CANCEL_TITLE", "FRIEND_APPLICATE_CANCEL_ANNOUNCE"),
        modal => new FriendApplicateComfirmModalOkButton(this, modal, () => Complete));

    CompleteModal Complete => _completeModal ??= CompleteModal.Place<CompleteModal>(
        Database, AvatarLoader, "FRIEND_APPLICATE_CANCEL_COMPLETE_TITLE", "FRIEND_APPLICATE_CANCEL_COMPLETE_ANNOUNCE");

    /// <summary>An application's cancel button: asks before withdrawing it.</summary>
    sealed class FriendApplicateCancelButton(FriendApplicateSceneController root)
    {
        public void OnClick(FriendListCell cell) => root.Ask(root.Confirm, cell);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return LoadAssets();
        // The assets are waited for, but this request is not yielded on, so the screen's reveal
        // does not depend on the list having arrived.
        Request(User.FriendList, new JsonDict { ["friend_key"] = 3 }, data => _friendApplicateViewController.LoadData(new FriendListEx(data).Friends));
        yield return Reveal("FRIEND_APPLICATE_TITLE", FriendTopSceneControl.ChangeScene);
    }

    public sealed record SceneParam;

    /// <summary>When each application was made, and the button that withdraws it.</summary>
    sealed class FriendListCellApplicateUpdate : FriendListCellCustomUpdate
    {
        /// <summary>
        /// Turns the common cell into this page's form: the cancel button and a date phrase made
        /// from RequestDate are shown, and the status pair and DateLabel are hidden.
        /// </summary>
        public override void PostUpdateContent(FriendListCell cell, FriendAssetsDatabase database)
        {
            cell.CancelButton.Node.SetActive(true);
            cell.StatusLabel.Node.SetActive(false);
            cell.StatusValue.Node.SetActive(false);
            cell.DateLabel.SetActive(false);
            cell.DateLabelText.Node.SetActive(true);
            cell.DateLabelText.Text = "FRIEND_REQUEST_DATE".Localize(FriendListCell.DateTimeFormat(cell.Model.RequestDate));
        }
    }
}

/// <summary>The applications sent.</summary>
public sealed class FriendApplicateViewController : FriendRowsView;

/// <summary>Withdraws the application that the confirmation is about; one no longer waiting counts as withdrawn.</summary>
public sealed class FriendApplicateComfirmModalOkButton(FriendApplicateSceneController _root, ComfirmModal _comfirmModal, Func<CompleteModal> _completeModal)
    : FriendRowOkButton(_root, _comfirmModal, _completeModal, _root.RemoveAndUpdate)
{
    protected override void Send(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> errors, Action done) =>
        _root.CancelAPIRequest(code, success, errors, done);

    /// <summary>
    /// Two of the codes share the inherited handler. "0323" has its own, because there the
    /// application was accepted and the player needs to be told so.
    /// </summary>
    protected override Dictionary<string, Action<WWWRecoverbleError>> Errors() => new()
    {
        ["0115"] = CancelAPIRequestErrorHandler,
        ["0308"] = CancelAPIRequestErrorHandler,
        ["0323"] = CancelAPIRequestFriendErrorHandler,
    };

    /// <summary>She has become a friend meanwhile: the row goes, with a word why.</summary>
    public void CancelAPIRequestFriendErrorHandler(WWWRecoverbleError e)
    {
        // This path shows no completion dialog, so it releases the input, removes the row and
        // closes the confirmation itself.
        CommonMessageBox.ShowKeys("FRIEND_APPLICATE_CANCEL_ERROR_TITLE", "FRIEND_APPLICATE_ABANDON_ERROR");
        UIManager.Instance.InputOK();
        _root.RemoveAndUpdate(Modal._friend);
        Modal.Close();
    }
}
