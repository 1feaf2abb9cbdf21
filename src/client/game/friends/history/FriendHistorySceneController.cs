/*
 * Loads the received messages and the full history into two scroll lists and handles tabs,
 * deletion and replies on them. OnStartRoutine fills both lists before it subscribes to the tab
 * index, since that subscription runs ChangeTab at once. In delete mode a cell flips its message's
 * CheckDelete and reports to the controller, which collects the ids in DeleteMessageList, sends
 * them after a confirmation and reloads. A reply goes from the cell to the controller, which
 * fetches the friend's status and opens the shared dialog; a sent reply reloads both lists.
 */
using App.Avatar.Thumbnail;
using App.Friend.Common;
using App.Friend.FriendTop;
using App.Friend.Models;
using R3;
using static App.Common.ApiRequest;

namespace App.Friend.FriendHistory;

/// <summary>The two tabs of messages.</summary>
public enum MessageTab { MyMessage, AllMessage }

/// <summary>
/// The messages and greetings that friends have sent, and on the second tab the player's own as well. A friend's message
/// can be answered from its cell; a delete mode ticks messages of the tab in sight and deletes them together.
/// </summary>
public sealed partial class FriendHistorySceneController : FriendSceneBase
{
    const string SceneName = "FriendHistoryScene";

    /// <summary>
    /// Indexed by MessageTab; CreateCells writes an entry and ShowCautionText reads it.
    /// </summary>
    readonly List<bool> _tabMessageExist = [false, false];
    CommonButton _deleteButton = null!;
    CommonButton _deleteConfirmButton = null!;
    Node _deleteLayer = null!;
    TabContainerController _tabview = null!;
    CommonScrollView _myMessageScrollViewController = null!;
    CommonScrollView _allMessageScrollViewController = null!;
    Node _cautionText = null!;
    FriendHistoryMessageModal? _friendHistoryMessageModal;

    /// <summary>
    /// The ids of the ticked messages. They repeat what each message holds in CheckDelete, so both
    /// have to be changed together.
    /// </summary>
    public List<long> DeleteMessageList { get; } = [];

    /// <summary>
    /// Placed at the first use and then reused. Cells are handed a function, so filling the lists
    /// does not create the dialog.
    /// </summary>
    FriendHistoryMessageModal MessageModal => _friendHistoryMessageModal ??= FriendHistoryMessageModal.Place(this);

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    public IEnumerator ReloadMessages()
    {
        // The requests run one after the other, and message_key selects the list: 0 for received,
        // 1 for all.
        yield return Requesting(User.FriendMessageList, new JsonDict { ["message_key"] = 0 },
            data => CreateCells(_myMessageScrollViewController, new FriendMessageList(data), MessageTab.MyMessage));
        yield return Requesting(User.FriendMessageList, new JsonDict { ["message_key"] = 1 },
            data => CreateCells(_allMessageScrollViewController, new FriendMessageList(data), MessageTab.AllMessage));
        // Waits for both requests, because either tab may be the one in sight.
        ShowCautionText();
    }

    public void CreateCells(CommonScrollView view, FriendMessageList friendMessageList, MessageTab tabNum)
    {
        // The list is rebuilt from scratch, so a reload neither repeats old cells nor keeps
        // deleted ones.
        view.RemoveAllCell();
        // The position in the list serves as the cell number. If AddCell gives no cell, the
        // message is passed over.
        foreach (var (number, message) in friendMessageList.MessageList.Index())
            view.AddCell(number)?.Node.Get<FriendHistoryMessageCell>()?.Init(message, AvatarLoader, () => MessageModal, this);
        _tabMessageExist[(int)tabNum] = friendMessageList.MessageList.Count > 0;
        view.VerticalPosition = 1;
    }

    /// <summary>
    /// The clamp keeps the lookup inside the two entries: an index of -1 would read the first tab,
    /// and 2 the second.
    /// </summary>
    public void ShowCautionText() => _cautionText.SetActive(!_tabMessageExist[Math.Clamp(_tabview.Index.Value, 0, 1)]);

    public void ChangeTab()
    {
        ShowCautionText();
        // Ends delete mode on every switch, so ids ticked on one tab cannot be deleted unseen from
        // the other.
        CancelList();
        foreach (var (i, tab) in _tabview.GetTabs().Index()) tab.IsSelected = i == _tabview.Index.Value;
        _myMessageScrollViewController.Node.SetActive(_tabview.Index.Value == (int)MessageTab.MyMessage);
        _allMessageScrollViewController.Node.SetActive(_tabview.Index.Value == (int)MessageTab.AllMessage);
    }

    public void OnClickDeleteButton()
    {
        _deleteButton.Interactable = false;
        _deleteLayer.SetActive(true);
        // Covers the cells of the hidden list too, which does no harm to the selection because
        // switching tabs cancels the mode.
        foreach (var cell in Cells()) cell.SetActiveCheckButtonLayer(true);
    }

    public void OnClickCancelButton() => CancelList();

    /// <summary>
    /// Also called outside delete mode, by ChangeTab, so every step has to work when nothing is
    /// ticked.
    /// </summary>
    public void CancelList()
    {
        _deleteButton.Interactable = true;
        _deleteLayer.SetActive(false);
        _deleteConfirmButton.Interactable = false;
        // Clears CheckDelete on each message, and the next line drops the ids. Doing only one
        // would leave ticks and list disagreeing.
        foreach (var cell in Cells()) cell.SetActiveCheckButtonLayer(false);
        DeleteMessageList.Clear();
    }

    public void OnClickDeleteConfirmButton()
    {
        var box = CommonMessageBox.Show("CAUTION_TITLE", "FRIEND_HISTORY_ANNOUCE1", CommonMessageBox.Type.OkCancel, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage, "DELETE_BUTTON_LABEL", "CANCEL");
        // Nothing is sent yet; the request waits for the box to report Ok, and any other answer
        // leaves the ticks as they are.
        box.OnSelected += ProcessMessageBoxResult;
    }

    public void ProcessMessageBoxResult(CommonMessageBox.Type type)
    {
        if (type == CommonMessageBox.Type.Ok) DoDelete();
    }

    public void DoDelete()
    {
        UIManager.Instance.InputNG();
        StartRoutine(DeleteAPIRequest(() =>
        {
            // Runs only once the messages count as deleted. The reload is merely started here, so
            // delete mode ends and input returns without waiting for the new lists.
            ShowDeleteCompleteModal();
            StartRoutine(ReloadMessages());
            CancelList();
            UIManager.Instance.InputOK();
        }));
    }

    public IEnumerator DeleteAPIRequest(Action callback)
    {
        // Each id gets an object of its own: ids 12 and 34 give a message_list of two entries,
        // with user_social_id 12 and 34.
        var parameters = new JsonDict
        {
            ["message_list"] = DeleteMessageList.Select(id => (object)new JsonDict { ["user_social_id"] = id }).ToList(),
        };
        // Set by a success or by status 0106, which counts as one; the callback runs only if one
        // of them occurred.
        var deleted = false;
        yield return Requesting(User.FriendMessageDelete, parameters, _ => deleted = true,
            new() { ["0106"] = error => { OnErrorDontMessageGet(error); deleted = true; } });
        if (deleted) callback();
    }

    /// <summary>Messages deleted meanwhile count as deleted.</summary>
    public void OnErrorDontMessageGet(WWWRecoverbleError error)
    {
    }

    public void ShowDeleteCompleteModal() => CommonMessageBox.ShowKeys("CAUTION_TITLE", "FRIEND_HISTORY_ANNOUCE2");

    /// <summary>
    /// Expects CheckDelete to be flipped already. Ticking 12 and 34 and then unticking 12 leaves 34
    /// and keeps the confirm button on; unticking 34 as well turns it off.
    /// </summary>
    public void DeleteMessageListManager(FriendMessageList.Message msg)
    {
        if (msg.CheckDelete) DeleteMessageList.Add(msg.UserSocialId);
        else DeleteMessageList.Remove(msg.UserSocialId);
        _deleteConfirmButton.Interactable = DeleteMessageList.Count > 0;
    }

    /// <summary>A reply that has gone joins the history at once.</summary>
    protected override void OnMessageSent() => StartRoutine(ReloadMessages());

    /// <summary>Answers a friend's message: her profile is read first, for the dialog.</summary>
    public void OnClickReply(FriendHistoryMessageCell cell)
    {
        // Blocks input while the status is fetched. InputOK is handed to ShowInput as a callback,
        // so giving input back is left to the dialog.
        UIManager.Instance.InputNG();
        Request(User.FriendStatus, new JsonDict { ["friend_search_code"] = cell.Message.FriendSearchCode, ["user_status_type"] = 1 },
            data => StartRoutine(MessageModal.ShowInput(FriendInfoEx.MakeByFriendStatusAPI(data), this, UIManager.Instance.InputOK)));
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        _tabview.Init(2, 0, 0, TabPositionType.Full, ["FRIEND_HISTORY_TAB_RECEIVED".Localize(), "FRIEND_HISTORY_TAB_ALL".Localize()]);
        yield return ReloadMessages();
        yield return LoadAssets();
        // Subscribing delivers the current index immediately, so ChangeTab sets up the first view
        // here. It needs the tabs initialized and the lists loaded, and it runs before the screen
        // is revealed.
        _tabview.Index.Subscribe(_ => ChangeTab()).AddTo(this);
        yield return Reveal("FRIEND_HISTORY_TITLE", FriendTopSceneControl.ChangeScene);
    }

    /// <summary>
    /// The cells of both lists, shown or not. OfType drops nodes without a message cell, for which
    /// Get gives null.
    /// </summary>
    IEnumerable<FriendHistoryMessageCell> Cells() => _myMessageScrollViewController.CellLists
        .Concat(_allMessageScrollViewController.CellLists)
        .Select(node => node.Get<FriendHistoryMessageCell>()).OfType<FriendHistoryMessageCell>();
}

/// <summary>
/// One message: the player's own on the right, with whom it went to, or another's on the left, with a reply button for a
/// friend's. Out of the viewport it draws nothing.
/// </summary>
public sealed class FriendHistoryMessageCell : CommonCell
{
    FriendMessageList.Message _message = null!;
    ThumbnailLoader _avatarThumbnailLoader = null!;
    FriendHistorySceneController _friendHistorySceneController = null!;
    /// <summary>
    /// The layer matching the sender, chosen by Init and null until then.
    /// </summary>
    MessageLayer _displayMessageLayer = null!;
    /// <summary>
    /// One avatar request per layer, in the order of _messageLayer. Made at the first Init and
    /// kept, so a later Init passes the loader the same request object for the same picture.
    /// </summary>
    List<ThumbnailLoader.LoadSpriteData>? _thumbnailLoaderRequestDatas;

    public List<MessageLayer> _messageLayer { get; set; } = [];
    public CommonText _toNickname { get; set; } = null!;
    public CommonButton _replyButton { get; set; } = null!;
    /// <summary>
    /// The cell's grandparent, taken in OnStart as the visible area of the list; null if there is
    /// none, and OnUpdate then does nothing.
    /// </summary>
    Node? _viewportRect;

    public FriendMessageList.Message Message => _message;

    /// <summary>
    /// Has to run before the cell is ticked or replied from, since both use the message and
    /// controller stored here.
    /// </summary>
    public void Init(FriendMessageList.Message message, ThumbnailLoader thumbnailLoader, Func<FriendHistoryMessageModal> modal,
        FriendHistorySceneController controller)
    {
        (_message, _avatarThumbnailLoader, _friendHistorySceneController) = (message, thumbnailLoader, controller);
        _thumbnailLoaderRequestDatas ??= [.. _messageLayer.Select(layer => new ThumbnailLoader.LoadSpriteData(layer.avatarImage))];
        // Any sender other than the player falls to the second layer, whether a friend or not.
        var mine = message.SenderType == FriendMessageList.Message.SenderTypeMe;
        var layer = mine ? 0 : 1;
        _displayMessageLayer = _messageLayer[layer];
        // The avatar belongs to the sender, so for the player's own message the locally stored
        // code is used instead of the one in the message.
        var code = mine ? UserConfig.GetFrinendSearchCode("") : message.FriendSearchCode;
        // The routine is started on the loader and not waited for; the texts below are filled in
        // meanwhile.
        _avatarThumbnailLoader.StartRoutine(_avatarThumbnailLoader.LoadSpriteIgnoreOldRequest(_thumbnailLoaderRequestDatas[layer], code));
        if (mine)
        {
            _displayMessageLayer.nickname.Text = UserConfig.GetPlayerName("");
            // On the player's own message Nickname is the recipient's, while the sender's name
            // above comes from the local settings.
            _toNickname.Text = "FRIEND_HISTORY_MESSAGE_LABEL".Localize(message.Nickname);
        }
        else
        {
            _displayMessageLayer.nickname.Text = message.Nickname;
            // The second layer also serves senders who are not friends, and those get no reply
            // button.
            _replyButton.Node.SetActive(message.SenderType == FriendMessageList.Message.SenderTypeFriend);
        }
        _displayMessageLayer.messageText.Text = message.MessageText;
        _displayMessageLayer.dateTimeText.Text = FriendListCell.DateTimeFormat(message.SendDate);
        _displayMessageLayer.greetingMark.SetActive(message.GreetingFlg);
    }

    public void SetActiveCheckButtonLayer(bool flg)
    {
        _displayMessageLayer.checkButtonLayer.SetActive(flg);
        // Turning the boxes on leaves the ticks alone; turning them off also unticks the message.
        // The controller's id list is not touched here, so CancelList clears it itself.
        if (flg) return;
        _message.CheckDelete = false;
        _displayMessageLayer.checkButtonOn.SetActive(false);
    }

    public void OnCheckButton()
    {
        // Flipped before the report, because the controller reads the new state to decide between
        // adding and removing the id.
        _message.CheckDelete = !_message.CheckDelete;
        _displayMessageLayer.checkButtonOn.SetActive(_message.CheckDelete);
        _friendHistorySceneController.DeleteMessageListManager(_message);
    }

    public void OnClickReply() => _friendHistorySceneController.OnClickReply(this);

    /// <summary>Both rectangles are taken in the same, world space; touching the viewport's edge is out of it.</summary>
    protected override void OnStart() => _viewportRect = Node.Parent?.Parent;

    protected override void OnUpdate()
    {
        // Init and OnStart set these separately, so an update may come before both are there.
        if (_displayMessageLayer == null || _viewportRect == null) return;
        var (cell, viewport) = (Node.WorldRect, _viewportRect.WorldRect);
        // With a viewport from 0 to 1000, a cell from -220 to 0 is hidden and one from -219 to 1
        // is shown. Only the layer inside is switched; the cell's own node stays active, keeps its
        // place in the list and goes on being checked.
        _displayMessageLayer.messageObject.SetActive(cell.Max.Y > viewport.Y && viewport.Max.Y > cell.Y);
    }

    /// <summary>One way of showing a message: the player's own, or another's.</summary>
    public sealed class MessageLayer
    {
        public Node messageObject { get; set; } = null!;
        public Image avatarImage { get; set; } = null!;
        public CommonText nickname { get; set; } = null!;
        public CommonText messageText { get; set; } = null!;
        public CommonText dateTimeText { get; set; } = null!;
        public Node greetingMark { get; set; } = null!;
        /// <summary>
        /// The whole tick box, shown in delete mode; checkButtonOn is just the mark inside it,
        /// shown while the message is ticked.
        /// </summary>
        public Node checkButtonLayer { get; set; } = null!;
        public Node checkButtonOn { get; set; } = null!;
    }
}

/// <summary>The reply dialog of the history.</summary>
public sealed class FriendHistoryMessageModal : FriendMessageModal
{
    /// <summary>
    /// Set by Place directly after creation; sending and the completion notice both go through it.
    /// </summary>
    FriendHistorySceneController _root = null!;

    public static FriendHistoryMessageModal Place(FriendHistorySceneController root)
    {
        // Calls the inherited generic Place, not this method, which takes no type argument.
        var modal = Place<FriendHistoryMessageModal>(root);
        modal._root = root;
        return modal;
    }

    public override void FriendMessageSendAPIRequest(Dictionary<string, Action<WWWRecoverbleError>> errorHandlers) =>
        SendThrough(_root, errorHandlers);

    public override void ShowComplete(int before, int after) => ShowCompleteOn(_root, before, after);
}

/// <summary>A cell's reply button.</summary>
public sealed class FriendHistoryReplyButton
{
    /// <summary>
    /// Takes the same path as the button built into the cell: to the cell, then to the scene
    /// controller.
    /// </summary>
    public static void OnClick(FriendHistoryMessageCell cell) => cell.OnClickReply();
}
