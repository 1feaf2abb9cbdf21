/*
 * Lets a player write a message to a friend, check it, send it and see what gold it brought.
 * ShowInput opens the dialog for writing, OnClickButton moves it between writing and confirming,
 * and the send button closes it before FriendMessageSendAPIRequest runs. SendThrough makes the
 * request with ShowComplete as its success, and ShowCompleteOn opens FriendMessageCompleteModal,
 * while a listed refusal leads through the scene's error dialog back to ReturnInput. The text
 * field holds the message throughout. Place must come first, and ShowInput before anything that
 * reads the friend.
 */
using App.Common.FriendRequest;
using App.Friend.Models;

namespace App.Friend.Common;

/// <summary>
/// Writes a message to a friend: first the text, then a look at it before it goes. Its screen supplies the sending.
/// A refused message brings the dialog back with the text as it was.
/// </summary>
public abstract class FriendMessageModal : Modal
{
    static readonly string[] DefaultKeys = ["FRIEND_MESSAGE_DEFAULT_1", "FRIEND_MESSAGE_DEFAULT_2", "FRIEND_MESSAGE_DEFAULT_3"];

    /// <summary>
    /// Statuses answered with the general send error. ToDictionary in OnClickButton throws on a
    /// repeated key, so a status may stand only once across this list and the next.
    /// </summary>
    static readonly string[] DataErrors = ["0304", "0312", "0316", "0315", "0115", "0301", "0632", "0321"];
    static readonly string[] ContentsErrors = ["0208", "0205", "0201", "0203", "0204", "0202"];

    /// <summary>
    /// Null until ShowInput runs. SendThrough and ShowCompleteOn read it later, so it stays the
    /// same friend through confirming, sending and a return to writing.
    /// </summary>
    public FriendInfo friend { get; private set; } = null!;
    public FriendSceneBase Scene { get; set; } = null!;
    public FriendMessageCompleteModal completeModal { get; set; } = null!;
    protected SimpleErrorModal errorModal => Scene.ErrorDialog;

    PlayerSummary _summary = null!;
    CommonText _announceText = null!;
    TextField _message = null!;
    CommonButton _cancelButton = null!;
    CommonButton _confirmButton = null!;
    CommonButton _backButton = null!;
    CommonButton _submitPositiveButton = null!;

    public string MessageText => _message.Text;

    /// <summary>
    /// An iterator, so nothing happens until a routine runs it. The partner's name comes from the
    /// scene's Database, which LoadAssets fills, so the screen must have loaded by then.
    /// </summary>
    public IEnumerator ShowInput(FriendInfo friend, Component context, Action? preShowCallback)
    {
        this.friend = friend;
        _summary.Bind(friend.Nickname, Scene.Database.FindChara(friend.CharaCd).FilterdName(), friend.AvatarPoint,
            friend.MinigamePoint, friend.Introduction);
        EnterInput();
        // A fresh opening overwrites the old text with one of the defaults, picked at random.
        // ReturnInput leaves this step out, which is how a refused text survives.
        _message.Text = DefaultKeys[Chance.Range(0, DefaultKeys.Length)].Localize();
        context.StartRoutine(_summary.LoadAvatar(Scene.AvatarLoader, friend.FriendSearchCode));
        preShowCallback?.Invoke();
        Show();
        yield break;
    }

    /// <summary>Back to writing, with the text kept.</summary>
    public void ReturnInput()
    {
        EnterInput();
        Show();
    }

    public void CatchDataError(WWWRecoverbleError e) => ShowError("FRIEND_MESSAGE_SEND_ERROR_MESSAGE");

    public void CatchContentsError(WWWRecoverbleError e) => ShowError("FRIEND_WARNING_NGWORD");

    public abstract void FriendMessageSendAPIRequest(Dictionary<string, Action<WWWRecoverbleError>> errorHandlers);

    public abstract void ShowComplete(int before, int after);

    /// <summary>Sends the text through <paramref name="root"/>; the answer opens <see cref="ShowComplete"/>.</summary>
    protected void SendThrough(FriendSceneBase root, Dictionary<string, Action<WWWRecoverbleError>> errorHandlers) =>
        root.FriendMessageSendAPIRequest(friend.FriendSearchCode, MessageText, ShowComplete, errorHandlers, UIManager.Instance.InputOK);

    /// <summary>Tells on <paramref name="root"/> that the text has gone, and what gold it brought.</summary>
    protected void ShowCompleteOn(Component root, int before, int after) =>
        root.StartRoutine(completeModal.ShowComplete(MessageText, before, after, friend, root, UIManager.Instance.InputOK));

    new void OnClickButton(Modal modal, int index)
    {
        // The index is turned into the button itself, so the branches do not depend on the order
        // in which Place lists the buttons.
        var button = Buttons[index];
        if (button == _confirmButton)
        {
            // A null key means the text passed. On a problem the dialog is still in its writing
            // state, so a plain Show is enough to bring it back.
            if (FriendMessageValidator.ProblemKey(_message.Text) is { } problem)
            {
                // The error stands in the message's place; closing it brings the message back.
                Close(() =>
                {
                    errorModal.Callback = Show;
                    errorModal.Show("ERROR_TITLE".Localize(), problem.Localize());
                });
                return;
            }
            EnterConfirmation();
        }
        else if (button == _backButton)
        {
            EnterInput();
        }
        else if (button == _submitPositiveButton)
        {
            UIManager.Instance.InputNG();
            // Joins both lists into one table from status to handler: "0304" leads to
            // CatchDataError, "0208" to CatchContentsError. Requesting hands the keys to Recover
            // and looks the refused status up here, so a status outside the table runs no handler
            // of this dialog.
            var table = FriendSceneBase.Handlers(CatchDataError, DataErrors)
                .Concat(FriendSceneBase.Handlers(CatchContentsError, ContentsErrors)).ToDictionary();
            // The answer is awaited only once the dialog has gone, so that nothing it brings back is lost in the fade.
            Close(() =>
            {
                // Input is off while the request runs. The matching InputOK is the done action
                // that SendThrough passes on, which Requesting runs after success and refusal
                // alike.
                UIManager.Instance.InputNG();
                FriendMessageSendAPIRequest(table);
            });
        }
    }

    void ShowError(string messageKey)
    {
        // By now the dialog is closed and in its confirming state, so ReturnInput has to restore
        // the writing state as well as show it.
        errorModal.Callback = ReturnInput;
        errorModal.Show("ERROR_TITLE".Localize(), messageKey.Localize());
    }

    void EnterInput() => SetState("FRIEND_LIST_MESSAGE_MODAL_TITLE", "NAME_ENTRY_NOTICE_3", isInput: true);

    void EnterConfirmation() => SetState("FRIEND_LIST_MESSAGE_MODAL_CONFIRM_TITLE", "FRIEND_LIST_SEND_MESSAGE_ANNOUNCE2", isInput: false);

    /// <summary>
    /// Switches one layout between two states. Writing shows cancel and confirm with an editable
    /// field; confirming locks that same field and shows back and send, so the text looked over is
    /// the very text MessageText sends.
    /// </summary>
    void SetState(string titleKey, string announceKey, bool isInput)
    {
        SetTitle(titleKey.Localize());
        _announceText.Text = announceKey.Localize();
        _message.IsReadOnly = !isInput;
        _cancelButton.Node.SetActive(isInput);
        _confirmButton.Node.SetActive(isInput);
        _backButton.Node.SetActive(!isInput);
        _submitPositiveButton.Node.SetActive(!isInput);
    }

    protected static T Place<T>(FriendSceneBase scene) where T : FriendMessageModal, new()
    {
        var modal = Kit.Dialog<T>("", modal => Kit.Column(
                modal._summary = PlayerSummary.Build(),
                modal._announceText = Kit.Caption(),
                modal._message = Kit.TextArea("FRIEND_MESSAGE_PLACEHOLDER", Theme.DialogWidth - 64, 150),
                Kit.Row(
                    modal._cancelButton = Kit.Button("CANCEL", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal),
                    modal._confirmButton = Kit.Button("FRIEND_MESSAGE_CONFIRM_BUTTON", ButtonLook.Normal).ListedIn(modal),
                    modal._backButton = Kit.Button("FRIEND_MESSAGE_BACK_BUTTON", ButtonLook.Negative).ListedIn(modal).Hidden(),
                    modal._submitPositiveButton = Kit.Button("FRIEND_MESSAGE_SEND_BUTTON", ButtonLook.Normal).ListedIn(modal).Hidden())))
            .Set(modal => modal.IsAutoCloseEnable = true);
        // Markup that a player types is then drawn as plain characters.
        modal._message.Label.RichText = false;
        // Needed before the dialog is used: the error dialog, the partner's name and the avatar
        // loader are all reached through Scene.
        modal.Scene = scene;
        modal.completeModal = FriendMessageCompleteModal.Place(scene);
        modal.OnClick += modal.OnClickButton;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }
}

/// <summary>Tells that a message has gone, and what gold it brought.</summary>
public sealed class FriendMessageCompleteModal : Modal
{
    FriendSceneBase _scene = null!;
    PlayerSummary _summary = null!;
    CommonText _announceText = null!;
    CommonText _message = null!;
    CommonText _noGoldGetText = null!;
    UIChangeDataWithImageController _valueChangeViewer = null!;

    public static FriendMessageCompleteModal Place(FriendSceneBase scene)
    {
        var modal = Kit.Dialog<FriendMessageCompleteModal>("FRIEND_LIST_MESSAGE_COMPLETE_TITLE", modal => Kit.Column(
            modal._summary = PlayerSummary.Build(),
            modal._announceText = Kit.Message(),
            Kit.Column(modal._message = Kit.Label().Plain().Align(Alignment.TopLeft).Grow())
                .Pad(Theme.Gap).Backed(Theme.Inset).Wide(Theme.DialogWidth - 64),
            modal._valueChangeViewer = Kit.IconValueChange(Theme.DialogWidth - 64, "FRIEND_GOLD_LABEL")
                .Set(it => (it.Icon, it.IconColor) = (BuiltIn.Sprite("UI/Icons/gold"), Theme.Amber)),
            modal._noGoldGetText = Kit.Caption("FRIEND_NO_GOLD_GET"),
            Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal)));
        modal._scene = scene;
        modal.OnClick += (_, _) => modal.Close();
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// Takes the sent text as an argument and shares no field with the writing dialog. Like
    /// ShowInput, it does nothing until a routine runs it, and the avatar loads without holding up
    /// the opening.
    /// </summary>
    public IEnumerator ShowComplete(string message, int before, int after, FriendInfo friend, Component context, Action? preShowCallback)
    {
        _summary.Bind(friend.Nickname, _scene.Database.FindChara(friend.CharaCd).FilterdName(), friend.AvatarPoint,
            friend.MinigamePoint, friend.Introduction);
        _announceText.Text = "FRIEND_LIST_SEND_MESSAGE_ANNOUNCE3".Localize();
        (_valueChangeViewer.BeforeCount, _valueChangeViewer.AfterCount) = (before, after);
        _message.Text = message;
        // One of the two shows, never both: 500 to 500 gives the no-gold line, 500 to 600 the
        // change from before to after.
        _noGoldGetText.Node.SetActive(after == before);
        _valueChangeViewer.Node.SetActive(after != before);
        context.StartRoutine(_summary.LoadAvatar(_scene.AvatarLoader, friend.FriendSearchCode));
        preShowCallback?.Invoke();
        Show();
        yield break;
    }
}
