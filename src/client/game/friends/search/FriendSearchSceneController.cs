/*
 * Runs the friend search scene: it lists the players the server suggests, looks one up by ID, and
 * sends applications to either. OnStartRoutine loads list and assets and opens the first tab;
 * FriendSearchIDSearchControl handles the second. Apply buttons on both pages lead through
 * FriendSearchApplyButton to one shared FriendSearchApplyModal, which checks the message and sends
 * it through the controller. On success the modal marks a player found by ID as applied to and
 * opens the completion dialog, whose OK takes her off the suggestions. Input is switched off
 * before each server call or dialog load and handed back through a callback.
 */
using System.Text.RegularExpressions;
using App.Common.FriendRequest;
using App.Friend.Common;
using App.Friend.FriendTop;
using App.Friend.Models;
using static App.Common.ApiRequest;
using FriendStatus = App.Friend.Models.FriendStatus;

namespace App.Friend.FriendSearch;

/// <summary>Finding new friends: players the server suggests, or one found by her ID; and applying to them.</summary>
public sealed partial class FriendSearchSceneController : FriendSceneBase
{
    const string SceneName = "FriendSearchScene";

    /// <summary>
    /// Statuses that the application dialog handles itself: it maps each of them to its CatchError,
    /// which shows the shared error dialog.
    /// </summary>
    public static readonly string[] ApplyErrors =
        ["0304", "0312", "0316", "0315", "0115", "0301", "0632", "0321", "0208", "0205", "0201", "0203", "0204", "0202"];

    FriendRecommendViewController _friendRecommendViewController = null!;
    FriendSearchIDSearchControl _idSearch = null!;
    FriendSearchTabViewController _tabs = null!;
    FriendSearchApplyModal? _applyModal;
    CompleteModal? _completeModal;

    public static void ChangeScene(object? sendObject) => AppSceneManager.FadeTo(SceneName, new SceneParam());

    /// <summary>
    /// Placed on first use and then kept, so the dialog is shared by both pages and BindAndShow has
    /// to refresh all it displays.
    /// </summary>
    public FriendSearchApplyModal ApplyModal => _applyModal ??= FriendSearchApplyModal.Place(this, _idSearch);

    public CompleteModal ApplyCompleteModal
    {
        get
        {
            // Returning early keeps the OK handler attached once. Subscribing on each read would
            // make a single click call RemoveAndUpdate several times.
            if (_completeModal != null) return _completeModal;
            var modal = _completeModal = CompleteModal.Place<CompleteModal>(Database, AvatarLoader, "APPLICATE_COMPLETE_TITLE", "APPLICATE_COMPLETE_ANNOUNCE");
            var ok = new FriendSearchApplyCompleteModalOkButton(this, modal);
            modal.OnClick += ok.OnClickOkButton;
            return modal;
        }
    }

    /// <summary>
    /// Wraps one player and message in the list the server call takes. The answer's content is
    /// dropped, so success has no argument.
    /// </summary>
    public void FriendRequestAPIRequest(string code, string message, Action success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done) =>
        Request(User.FriendRequest, new JsonDict
        {
            ["friend_list"] = new List<object> { new JsonDict { ["friend_search_code"] = code, ["message"] = message } },
        }, _ => success(), error, done);

    public void FriendStatusAPIRequest(string code, Action<JsonDict> success, Dictionary<string, Action<WWWRecoverbleError>> error, Action done) =>
        Request(User.FriendStatus, new JsonDict { ["friend_search_code"] = code, ["user_status_type"] = 1 }, success, error, done);

    /// <summary>A player not among the suggestions changes nothing.</summary>
    public void RemoveAndUpdate(FriendInfoEx target) => _friendRecommendViewController.RemoveAndUpdate([target]);

    /// <summary>A found player's apply button: the application dialog, bound to her.</summary>
    public sealed class FriendSearchApplyButton(FriendSearchSceneController root)
    {
        public void OnClick(FriendListCell cell)
        {
            // Input stays off while the dialog loads the avatar; BindAndShow calls InputOK just
            // before it shows itself.
            UIManager.Instance.InputNG();
            root.StartRoutine(root.ApplyModal.BindAndShow(cell.Model, root, UIManager.Instance.InputOK));
        }
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([CardPackage]);
        FriendListEx? list = null;
        // Started without yielding, so the list is fetched while LoadAssets runs. The wait below
        // then joins the two, and rows are built with both at hand.
        Request(User.FriendList, new JsonDict { ["friend_key"] = 4 }, data => list = new FriendListEx(data));
        yield return LoadAssets();
        yield return Wait.Until(() => list != null);
        _friendRecommendViewController.LoadData(list!.Friends);
        _tabs.LoadData();
        yield return Reveal("FRIEND_SERCH_TITLE", FriendTopSceneControl.ChangeScene);
    }

    public sealed record SceneParam;

    /// <summary>The partner's name, and what the player can do about her: apply, or see that it is done.</summary>
    public sealed class FriendListCellSearchUpdate : FriendListCellCustomUpdate
    {
        public override void PostUpdateContent(FriendListCell cell, FriendAssetsDatabase database)
        {
            cell.StatusLabel.Node.SetActive(true);
            cell.StatusValue.Node.SetActive(true);
            cell.StatusValue.Text = database.FindChara(cell.Model.CharaCd).FilterdName();
            var status = cell.Model.Status;
            // At most one of the three buttons is on, as the status sets do not overlap. After an
            // application the status is Appiel: this button goes off and ApplingButton comes on. A
            // status in none of the sets shows no button.
            cell.ApplyButton.Node.SetActive(status is FriendStatus.Unknown or FriendStatus.Other or FriendStatus.Reject or FriendStatus.Rejected);
            cell.IsFriendButton.Node.SetActive(status == FriendStatus.Friend);
            cell.ApplingButton.Node.SetActive(status is FriendStatus.Penging or FriendStatus.Appiel);
        }
    }
}

/// <summary>The players the server suggests, fetched once a visit; one applied to leaves the list.</summary>
public sealed class FriendRecommendViewController : FriendRowsView;

/// <summary>The two tabs: suggestions and the search by ID.</summary>
public sealed class FriendSearchTabViewController : TabViewController<SimpleTabContent>
{
    /// <summary>
    /// Set by the layout; position i is the page of tab i.
    /// </summary>
    public List<Node> Pages { get; set; } = [];

    public void LoadData()
    {
        // The titles stand in the order of Pages and TabViews: suggestions first, then the ID
        // search. The data must be set before UpdateContents passes it to the views.
        TabDatas = [new SimpleTabContent("RECOMMAND_TAB_TITLE".Localize()), new SimpleTabContent("IDSEARCH_TAB_TITLE".Localize())];
        UpdateContents();
        SwitchTab(0);
    }

    /// <summary>The tabs stand side by side, so selecting one leaves their order alone.</summary>
    public void SwitchTab(int index) => OnClickTab(index);

    protected override void OnClickTab(int index)
    {
        base.OnClickTab(index);
        // Sets all pages on each switch instead of only the two that change, so the outcome does
        // not depend on what was visible before. Index 1 hides page 0 and shows page 1.
        foreach (var (i, page) in Pages.Index()) page.SetActive(i == index);
    }
}

/// <summary>A tab's button, titled from its data.</summary>
public sealed class FriendSearchTabView : TabView<SimpleTabContent>
{
    public override void UpdateContent(SimpleTabContent panelData) => TabTitle.Text = panelData.Title;
}

/// <summary>The search by ID, and the player's own ID to copy.</summary>
public sealed partial class FriendSearchIDSearchControl : Component
{
    public FriendSearchSceneController _root { get; set; } = null!;
    public TextField _idSearchInputField { get; set; } = null!;
    public CommonButton _searchButton { get; set; } = null!;
    public CommonText _userIdText { get; set; } = null!;
    public Node _cellHolder { get; set; } = null!;
    public CommonText _errorText { get; set; } = null!;

    /// <summary>
    /// Null until the first successful search; later searches refill the same cell.
    /// </summary>
    public FriendListCell? _cell { get; private set; }

    /// <summary>
    /// The cell keeps its model when a failed search hides it, so visibility is tested too.
    /// Otherwise a player from an earlier search would still count as found.
    /// </summary>
    public FriendInfoEx? Found => _cell?.Node.ActiveSelf == true ? _cell.Model : null;

    public void DoIdCopy()
    {
        CommonMessageBox.Show("FRIEND_COPYEND_TITLE", "FRIEND_COPYEND_ANNOUNCE", CommonMessageBox.Type.Ok, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage);
        UIManager.Instance.InputOK();
        Host.Current.Clipboard = UserConfig.GetFrinendSearchCode("");
    }

    /// <summary>The ID as typed: nothing is trimmed from it.</summary>
    public void DoFriendSearch()
    {
        // Checks run from cheap to costly: empty input returns silently, the player's own ID and
        // malformed IDs get a message, and only then is the server asked. "abc 123" fails on its
        // space and sends nothing.
        var code = _idSearchInputField.Text;
        if (code == "") return;
        // From here on each way out has to give input back: the two early returns call InputOK,
        // and the request takes it as its done callback.
        UIManager.Instance.InputNG();
        if (code == UserConfig.GetFrinendSearchCode(""))
        {
            CatchError("FRIEND_SEARCH_SELF_ID_ERROR".Localize());
            UIManager.Instance.InputOK();
            return;
        }
        if (!IsFriendCode(code))
        {
            CatchError("FRIEND_ID_SEARCH7".Localize());
            UIManager.Instance.InputOK();
            return;
        }
        _root.FriendStatusAPIRequest(code, data =>
        {
            var row = FriendInfoEx.MakeByFriendStatusAPI(data);
            // The cell is built at the first hit and reused. It must be activated again, because a
            // failed search in between hides it.
            var cell = _cell ??= Cell();
            cell.Node.SetActive(true);
            _errorText.Node.SetActive(false);
            cell.UpdateContent(row);
        }, new() { ["0321"] = CatchError }, UIManager.Instance.InputOK);
    }

    /// <summary>Shows the result cell again for the row it shows, which has changed.</summary>
    public void Rebind()
    {
        // Used after ShowComplete has changed the row's status, so that the cell's buttons are
        // chosen anew. Without a search there is no cell and nothing happens.
        if (_cell?.Model is { } row) _cell.UpdateContent(row);
    }

    public void CatchError(string message)
    {
        // Result and error text exclude each other: hiding the cell also makes Found null.
        _cell?.Node.SetActive(false);
        _errorText.Node.SetActive(true);
        _errorText.Text = message;
    }

    /// <summary>
    /// A status the server refuses with gets the same text as a malformed ID; its details are not
    /// shown.
    /// </summary>
    public void CatchError(WWWRecoverbleError error) => CatchError("FRIEND_ID_SEARCH7".Localize());

    protected override void OnStart()
    {
        _errorText.Node.SetActive(false);
        _userIdText.Text = UserConfig.GetFrinendSearchCode("");
    }

    /// <summary>
    /// Checked on every update, so the button follows the field however its text changes.
    /// </summary>
    protected override void OnUpdate() => _searchButton.Interactable = _idSearchInputField.Text != "";

    FriendListCell Cell()
    {
        // The card dialog is passed as a function, so it is looked up when the cell asks for it
        // and not while the cell is built.
        var cell = FriendListCell.Build(new FriendSearchSceneController.FriendListCellSearchUpdate(), _root.Database, _root.AvatarLoader,
            FriendListCellEvents.Page.Search, () => _root.CardDialog, new FriendCellActions(Apply: new FriendSearchSceneController.FriendSearchApplyButton(_root).OnClick));
        cell.Node.SetParent(_cellHolder);
        cell.Node.Stretch();
        return cell;
    }

    /// <summary>Letters and digits of the ASCII range, and nothing else: not even a line break at the end.</summary>
    public static bool IsFriendCode(string code) => FriendId().IsMatch(code);

    /// <summary>
    /// The \z matches only at the very end, while $ would also accept a final line feed. "A1b2"
    /// passes, "A1b2" followed by a line feed does not, and the + refuses an empty string.
    /// </summary>
    [GeneratedRegex("^[a-zA-Z0-9]+\\z")]
    private static partial Regex FriendId();
}

/// <summary>An application to one player, with her summary and a message that the player may change.</summary>
public sealed class FriendSearchApplyModal : Modal
{
    FriendSearchSceneController _root = null!;
    /// <summary>
    /// Holds the whole ID search control, not a list cell; ShowComplete asks it whether the player
    /// applied to is the one found there.
    /// </summary>
    FriendSearchIDSearchControl cell = null!;
    PlayerSummary _summary = null!;
    TextField _inputField = null!;
    CommonButton _submitPositiveButton = null!;

    public FriendInfoEx friend { get; private set; } = null!;

    public static FriendSearchApplyModal Place(FriendSearchSceneController root, FriendSearchIDSearchControl idSearch)
    {
        var modal = Kit.Dialog<FriendSearchApplyModal>("APPLICATE_CONFIRM_TITLE", modal => Kit.Column(
            modal._summary = PlayerSummary.Build(),
            Kit.Caption("RECOMMAND_APPLY_ANNOUNCE"),
            modal._inputField = Kit.TextArea("FRIEND_MESSAGE_PLACEHOLDER", Theme.DialogWidth - 64, 130),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
                modal._submitPositiveButton = Kit.Button("APPLY_BUTTON", ButtonLook.Normal).ListedIn(modal))));
        // Shows typed text literally, so that markup in the message is not interpreted in the
        // field.
        modal._inputField.Label.RichText = false;
        (modal._root, modal.cell) = (root, idSearch);
        modal.OnClick += modal.OnClickButton;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    public IEnumerator BindAndShow(FriendInfoEx friend, Component context, Action? preShowCallback)
    {
        // Kept for the later button click, which sends to this player and compares her with the
        // search result.
        this.friend = friend;
        yield return context.StartRoutine(_summary.LoadAvatar(_root.AvatarLoader, friend.FriendSearchCode));
        _summary.Bind(friend.Nickname, _root.Database.FindChara(friend.CharaCd).FilterdName(), friend.AvatarPoint, friend.MinigamePoint,
            friend.Introduction);
        // The dialog is reused, so the text is reset on each opening; otherwise a message written
        // for the previous player would still stand there.
        _inputField.Text = "FRIEND_MESSAGE_DEFAULT".Localize();
        preShowCallback?.Invoke();
        Show();
    }

    /// <summary>Marks the player found by ID as applied to, and reports the application.</summary>
    public void ShowComplete()
    {
        // A player applied to from the suggestions does not match, so her row is left alone here
        // and removed when the completion dialog is confirmed.
        if (cell.Found == friend)
        {
            friend.Status = FriendStatus.Appiel;
            cell.Rebind();
        }
        // Closing this dialog is left to the callback given to the completion dialog, so it stays
        // open while that one is being prepared.
        _root.StartRoutine(_root.ApplyCompleteModal.BindAndShow(friend, _root, () => Close()));
    }

    public void CatchError(WWWRecoverbleError error) => _root.ErrorDialog.ShowByApply(error);

    new void OnClickButton(Modal modal, int index)
    {
        // Compares the button itself rather than its position, so reordering the row does not
        // change which one sends. Any other button closes the dialog.
        if (Buttons[index] != _submitPositiveButton)
        {
            Close();
            return;
        }
        UIManager.Instance.InputNG();
        // ProblemKey gives null for an acceptable message, otherwise the key of the text to show.
        // The dialog then stays open with the message intact, ready to be corrected.
        if (FriendMessageValidator.ProblemKey(_inputField.Text) is { } problem)
        {
            _root.ErrorDialog.Show("ERROR_TITLE".Localize(), problem.Localize());
            UIManager.Instance.InputOK();
            return;
        }
        _root.FriendRequestAPIRequest(friend.FriendSearchCode, _inputField.Text, ShowComplete,
            FriendSceneBase.Handlers(CatchError, FriendSearchSceneController.ApplyErrors), UIManager.Instance.InputOK);
    }
}

/// <summary>The completion's OK: the player applied to leaves the suggestions.</summary>
public sealed class FriendSearchApplyCompleteModalOkButton(FriendSearchSceneController _root, CompleteModal _modal)
{
    /// <summary>The dialog closes by itself, through its close button.</summary>
    public void OnClickOkButton(Modal modal, int index) => _root.RemoveAndUpdate(_modal._friend);
}
