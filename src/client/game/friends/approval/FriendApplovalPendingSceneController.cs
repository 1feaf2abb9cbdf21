/*
 * Handles the answers to received applications along three paths. Accepting one row sends the
 * request at once and then shows a completion dialog; refusing one asks first; accepting the
 * ticked rows goes from the view controller to one dialog that serves as both question and
 * completion. The paths meet in RemoveAndUpdate, which takes answered applicants out of the list.
 * Dialogs are made on first use and kept, and input is blocked with InputNG while a request is
 * prepared and sent, then released with InputOK.
 */
using App.Friend.Common;
using App.Friend.FriendTop;
using App.Friend.Models;
using static App.Common.ApiRequest;

namespace App.Friend.FriendApplovalPending;

/// <summary>
/// The applications that wait for the player's answer: one is accepted at once or refused after a question, and the
/// ticked ones are accepted together.
/// </summary>
public sealed partial class FriendApplovalPendingSceneController : FriendSceneBase
{
    const string SceneName = "FriendApplovalPendingScene";

    /// <summary>
    /// Codes that end in the error dialog, for a single acceptance and for the ticked ones alike.
    /// </summary>
    public static readonly string[] ApprovalErrors = ["0304", "0313", "0314", "0307", "0308", "0115", "0301", "0632", "0321"];
    /// <summary>
    /// Each of these codes is also an approval error, but here it leads to the completion dialog:
    /// "0308" is reported as an error when accepting, yet counts as done when refusing.
    /// </summary>
    static readonly string[] RefusalErrors = ["0115", "0307", "0308", "0321"];

    FriendApplovalViewController _friendApplicateViewController = null!;
    CompleteModal? _acceptedModal;
    ComfirmModal? _refuseModal;
    CompleteModal? _refusedModal;
    FriendApplovalAllAcceptModal? _allAcceptModal;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    public FriendApplovalAllAcceptModal AllAcceptModal => _allAcceptModal ??= FriendApplovalAllAcceptModal.Place(this);

    CompleteModal AcceptedModal => _acceptedModal ??= CompleteModal.Place<CompleteModal>(
        Database, AvatarLoader, "FRIEND_APPLOVAL_PENDING_ACCEPT_TITLE", "FRIEND_APPLOVAL_PENDING_ACCEPT_ANNOUNCE");

    CompleteModal RefusedModal => _refusedModal ??= CompleteModal.Place<CompleteModal>(
        Database, AvatarLoader, "FRIEND_APPLOVAL_PENDING_REFUSE_TITLE", "FRIEND_APPLOVAL_PENDING_REFUSE_ANNOUNCE3");

    /// <summary>
    /// The early return keeps the click handler from being attached again, which would send one
    /// refusal request per earlier opening. The handler acts on the positive button alone.
    /// </summary>
    ComfirmModal RefuseModal
    {
        get
        {
            if (_refuseModal != null) return _refuseModal;
            _refuseModal = ComfirmModal.Place<ComfirmModal>(
                Database, AvatarLoader, "FRIEND_APPLOVAL_PENDING_REFUSE_CONFIRM_TITLE", "FRIEND_APPLOVAL_PENDING_REFUSE_ANNOUNCE");
            var modal = _refuseModal;
            modal.OnClick += (_, index) =>
            {
                if (modal.Buttons[index] == modal._submitPositiveButton) new FriendApplovalComfirmModalOkButton(this).OnClickButton(modal);
            };
            return modal;
        }
    }

    public void ApplovalAPIRequest(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done) =>
        ApplovalAPIRequest([code], success, error, done);

    /// <summary>
    /// Single and joint acceptance both send through here, the single one as a list of one code.
    /// The answer's data is dropped, so callers must remember for themselves whom they accepted.
    /// </summary>
    public void ApplovalAPIRequest(List<string> codes, Action success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done)
    {
        var parameters = FriendList(codes);
        parameters["summary_flg"] = 0;
        Request(User.FriendApproval, parameters, _ => success(), error, done);
    }

    public void RefuseAPIRequest(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done) =>
        Request(User.FriendRefuse, FriendList(code), _ => success(), error, done);

    public void RemoveAndUpdate(FriendInfoEx info) => _friendApplicateViewController.RemoveAndUpdate([info]);

    public void RemoveAndUpdate(List<FriendInfoEx> infos) => _friendApplicateViewController.RemoveAndUpdate(infos);

    /// <summary>An applicant's accept button: accepts her, with no question asked.</summary>
    sealed class FriendApplovalAcceptButton(FriendApplovalPendingSceneController root)
    {
        public void OnClick(FriendListCell cell)
        {
            // Read once at the click, so the callbacks that run after the answer keep to this
            // applicant, whatever the cell holds by then.
            var row = cell.Model;
            UIManager.Instance.InputNG();
            root.ApplovalAPIRequest(row.FriendSearchCode, () => root.StartRoutine(root.AcceptedModal.BindAndShow(row, root, () =>
            {
                // The row goes from within the callback given to BindAndShow, not as soon as the
                // answer arrives.
                root.RemoveAndUpdate(row);
                UIManager.Instance.InputOK();
            })), Handlers(error => root.ErrorDialog.ShowByApploval(error), ApprovalErrors), UIManager.Instance.InputOK);
        }
    }

    /// <summary>An applicant's refuse button: asks first.</summary>
    sealed class FriendApplovalRefuseButton(FriendApplovalPendingSceneController root)
    {
        public void OnClick(FriendListCell cell)
        {
            UIManager.Instance.InputNG();
            // Input stays blocked until the dialog is bound to this applicant, and the callback
            // then releases it.
            root.StartRoutine(root.RefuseModal.BindAndShow(cell.Model, root, UIManager.Instance.InputOK));
        }
    }

    /// <summary>OK on the refusal's question: refuses her and says so. An application that is gone by now counts as refused.</summary>
    sealed class FriendApplovalComfirmModalOkButton(FriendApplovalPendingSceneController root)
    {
        public void OnClickButton(ComfirmModal confirmation)
        {
            UIManager.Instance.InputNG();
            // Serves both as the success callback and as the handler of the refusal errors, so
            // either result removes the row and shows the same completion.
            void ShowComplete()
            {
                // The applicant is taken from the confirmation, which this handler leaves open
                // until the completion's callback closes it below.
                var friend = confirmation._friend;
                root.RemoveAndUpdate(friend);
                root.StartRoutine(root.RefusedModal.BindAndShow(friend, root, () =>
                {
                    root.RefusedModal.SetTitleByLocalizeKey("FRIEND_APPLOVAL_PENDING_REFUSE_TITLE");
                    root.RefusedModal.SetAnnounceTextByLocalizeKey("FRIEND_APPLOVAL_PENDING_REFUSE_ANNOUNCE3");
                    confirmation.Close();
                    UIManager.Instance.InputOK();
                }));
            }
            root.RefuseAPIRequest(confirmation._friend.FriendSearchCode, ShowComplete, Handlers(_ => ShowComplete(), RefusalErrors),
                UIManager.Instance.InputOK);
        }
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return LoadAssets();
        // Comes after the assets are loaded and is not yielded on, so the reveal below does not
        // depend on the answer.
        Request(User.FriendList, new JsonDict { ["friend_key"] = 2 }, data => _friendApplicateViewController.LoadData(new FriendListEx(data).Friends));
        yield return Reveal("FRIEND_APPLOVAL_PENDING_TITLE", FriendTopSceneControl.ChangeScene);
    }

    /// <summary>The applicant's message, when she last came, her tick, and the two answers.</summary>
    sealed class FriendListCellApplovalPendingUpdate : FriendListCellCustomUpdate
    {
        /// <summary>
        /// Turns the common cell into this page's form: both answer buttons and the tick are shown,
        /// the status pair and DateLabel are hidden, and the last login takes the place of a
        /// request date.
        /// </summary>
        public override void PostUpdateContent(FriendListCell cell, FriendAssetsDatabase database)
        {
            cell.RefuceButton.Node.SetActive(true);
            cell.AcceptButton.Node.SetActive(true);
            cell.StatusLabel.Node.SetActive(false);
            cell.StatusValue.Node.SetActive(false);
            cell.CheckToggleButton.Node.SetActive(true);
            cell.DateLabel.SetActive(false);
            cell.DateLabelText.Node.SetActive(true);
            cell.DateLabelText.Text = "LASTROGIN_FORMAT".Localize(UnixTime.GetLastLoginTime(cell.Model.LastLogin));
            cell.AnyText.Text = cell.Model.Message;
        }
    }
}

/// <summary>The applications received, with the check-all and accept-checked buttons.</summary>
public sealed class FriendApplovalViewController : FriendRowsView
{
    /// <summary>
    /// Set by the check-all button, so that OnUpdate hides its mark once no row is ticked. If the
    /// button ticks three rows, unticking one leaves the mark, and unticking the last hides it and
    /// clears this flag.
    /// </summary>
    bool _isAllCheck;

    public FriendApplovalPendingSceneController _root { get; set; } = null!;
    public CommonButton _allCheckButton { get; set; } = null!;
    public Node _allCheckMark { get; set; } = null!;
    public CommonText _allCheckButtonText { get; set; } = null!;
    public CommonButton _allAcceptButton { get; set; } = null!;

    /// <summary>
    /// True for an empty list as well, but then OnUpdate hides the button whose text depends on it.
    /// </summary>
    bool AllChecked => _listData.All(row => row.check.Active);

    public void OnClickAllCheckButton()
    {
        UIManager.Instance.InputNG();
        // Read once before the loop, since each change to a row would alter the result. With two
        // of three rows ticked it is false and all become ticked; with three of three it is true
        // and all are cleared.
        var all = AllChecked;
        _allCheckMark.SetActive(!all);
        foreach (var row in _listData) row.check.Active = !all;
        _isAllCheck = true;
        UIManager.Instance.InputOK();
    }

    public void OnClickAllAcceptButton()
    {
        // Copied into a list of its own, because the dialog keeps these rows until the answer
        // comes and the view then removes them from _listData.
        var rows = _listData.Where(row => row.check.Active).ToList();
        // Does nothing when no row is ticked, so the dialog never asks about zero applicants from
        // here.
        if (rows.Count > 0) StartRoutine(_root.AllAcceptModal.ShowConfirm(rows, null, UIManager.Instance.InputOK));
    }

    /// <summary>
    /// Works the buttons out from the rows afresh on each run, so ticking or removing a row needs
    /// no separate notice to them.
    /// </summary>
    protected override void OnUpdate()
    {
        _allCheckButton.Node.SetActive(_listData.Count > 0);
        _allAcceptButton.Node.SetActive(_listData.Count > 0);
        _allAcceptButton.Interactable = _listData.Any(row => row.check.Active);
        _allCheckButtonText.Text = (AllChecked ? "FRIEND_APPLOVAL_PENDING_ALLREMOVECHECK" : "FRIEND_APPLOVAL_PENDING_ALLCHECK").Localize();
        if (_isAllCheck && !_listData.Any(row => row.check.Active))
        {
            _allCheckMark.SetActive(false);
            _isAllCheck = false;
        }
    }
}

/// <summary>Asks before accepting the ticked applicants, and then tells that they are friends now.</summary>
public sealed class FriendApplovalAllAcceptModal : Modal
{
    FriendApplovalPendingSceneController _root = null!;
    CommonButton _submitPositiveButton = null!;
    CommonButton _cancelButton = null!;
    CommonButton _closeButton = null!;
    CommonText _announceText = null!;

    /// <summary>
    /// Filled by ShowConfirm and read again for the request, the completion's count and the removal
    /// of rows, so it must not change between the question and the answer.
    /// </summary>
    public List<FriendInfoEx> friends { get; private set; } = [];

    /// <summary>
    /// Sets _root and attaches the click handler, without which the dialog can't send anything. The
    /// buttons for both uses are made together here, and Arrange chooses between them.
    /// </summary>
    public static FriendApplovalAllAcceptModal Place(FriendApplovalPendingSceneController root)
    {
        var modal = Kit.Dialog<FriendApplovalAllAcceptModal>("", modal => Kit.Column(
            modal._announceText = Kit.Message(),
            Kit.Row(
                modal._cancelButton = Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
                modal._submitPositiveButton = Kit.Button("FRIEND_ACCEPT_BUTTON", ButtonLook.Normal).ListedIn(modal),
                modal._closeButton = Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal).Hidden())));
        modal._root = root;
        modal.OnClick += modal.OnClickButton;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// Being an iterator, it does nothing until run as a routine. The callback comes just before
    /// Show; with three ticked rows the question is given the number 3.
    /// </summary>
    public IEnumerator ShowConfirm(List<FriendInfoEx> rows, Component? context, Action? preShowCallback)
    {
        friends = rows;
        Arrange(isConfirmation: true);
        SetTitle("FRIEND_APPLOVAL_PENDING_ALL_APPLOVE_TITLE".Localize());
        _announceText.Text = "FRIEND_APPLOVAL_PENDING_ALL_APPLOVE_ANNOUNCE".Localize(rows.Count);
        preShowCallback?.Invoke();
        Show();
        yield return null;
    }

    /// <summary>
    /// Runs when the request has succeeded and reopens the same dialog with other buttons and text.
    /// The rows leave the list only now, so a failed request keeps them.
    /// </summary>
    public void ShowComplete()
    {
        Arrange(isConfirmation: false);
        SetTitle("FRIEND_APPLOVAL_PENDING_ALL_APPLOVE_TITLE1".Localize());
        _announceText.Text = "FRIEND_APPLOVAL_PENDING_ALL_APPLOVE_ANNOUNCE1".Localize(friends.Count);
        Show();
        _root.RemoveAndUpdate(friends);
    }

    public void CatchError(WWWRecoverbleError e) => _root.ErrorDialog.ShowByApploval(e);

    new void OnClickButton(Modal modal, int index)
    {
        // The button is looked up and compared as an object, so the check for OK below doesn't
        // depend on the order in which the buttons were listed.
        var pressed = Buttons[index];
        // The request goes once the dialog has gone: an answer that came while it was still closing would show its
        // completion in this same dialog, and the end of the closing would hide it again.
        Close(() =>
        {
            // Cancel and close end here, with the dialog closed and no request sent.
            if (pressed != _submitPositiveButton) return;
            UIManager.Instance.InputNG();
            _root.ApplovalAPIRequest([.. friends.Select(row => row.FriendSearchCode)], ShowComplete,
                FriendSceneBase.Handlers(CatchError, FriendApplovalPendingSceneController.ApprovalErrors), UIManager.Instance.InputOK);
        });
    }

    /// <summary>
    /// Shows OK and cancel for the question, or close alone for the completion. Both openings must
    /// call it, because the dialog keeps the buttons of its previous use.
    /// </summary>
    void Arrange(bool isConfirmation)
    {
        _submitPositiveButton.Node.SetActive(isConfirmation);
        _cancelButton.Node.SetActive(isConfirmation);
        _closeButton.Node.SetActive(!isConfirmation);
    }
}
