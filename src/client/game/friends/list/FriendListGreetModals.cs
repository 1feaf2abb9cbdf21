/*
 * Asks before one friend or a whole batch is greeted, sends the greeting, then shows the gold
 * before and after. Each question is placed together with its completion dialog, and ShowConfirm
 * has to run first, because Greeting reads the rows stored there. A positive click goes through
 * the scene's GreetAPIRequest to ShowComplete, which passes CloseBehind on, so the question stays
 * up until the result is ready. The rows are told to Greet when the completion dialog is clicked,
 * not when the server answers. The message dialog stands apart and only lends its scene to
 * inherited code.
 */
using App.Friend.Common;
using App.Friend.Models;

namespace App.Friend.FriendList;

/// <summary>
/// What both greeting questions share: cancel or greet, and a greeting that goes to the server for the friends they name
/// and, once answered, closes the question behind its completion.
/// </summary>
public abstract class FriendListGreetConfirmModal : Modal
{
    protected FriendListSceneController _root = null!;
    CommonButton _submitPositiveButton = null!;

    /// <summary>The friend codes greeted, and whether the server should count it as greeting them all.</summary>
    protected abstract (List<string> Codes, bool IsSummary) Greeting { get; }

    /// <summary>
    /// Runs as the success action of GreetAPIRequest, with the reply's before_gold and after_gold.
    /// An override has to see that CloseBehind gets run, or the question stays open under the
    /// result.
    /// </summary>
    public abstract void ShowComplete(int before, int after);

    protected static T Place<T>(FriendListSceneController root, string titleKey, Func<T, Node[]> body) where T : FriendListGreetConfirmModal, new()
    {
        var modal = Kit.Dialog<T>(titleKey, modal => Kit.Column(
        [
            .. body(modal),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
                modal._submitPositiveButton = Kit.Button("FRIEND_GREET_BUTTON", ButtonLook.Normal).ListedIn(modal)),
        ]));
        // Set only after the dialog and its body are built, so a body must not read it.
        modal._root = root;
        modal.OnClick += modal.OnClickButton;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>What the completion runs before it shows: this question goes, and input comes back.</summary>
    protected void CloseBehind()
    {
        Close();
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Hides the base member instead of overriding it, so it runs because Place subscribes it to
    /// OnClick.
    /// </summary>
    new void OnClickButton(Modal modal, int index)
    {
        // Compares the button itself, not a fixed index, so a body could list buttons of its own;
        // whatever is not the greet button cancels.
        if (Buttons[index] != _submitPositiveButton)
        {
            Close();
            return;
        }
        // Input stops before the request goes out, so a second tap cannot send the greeting twice.
        // InputOK travels along as the request's done action, and the question itself stays open
        // until CloseBehind.
        UIManager.Instance.InputNG();
        var (codes, isSummary) = Greeting;
        _root.GreetAPIRequest(codes, ShowComplete, _root.GreetErrorHandlers(), UIManager.Instance.InputOK, isSummary);
    }
}

/// <summary>Asks before greeting one friend.</summary>
public sealed class FriendListSingleGreetModal : FriendListGreetConfirmModal
{
    PlayerSummary _summary = null!;
    FriendListSingleGreetCompleteModal completeModal = null!;

    /// <summary>
    /// Null until ShowConfirm stores the row; Greeting and ShowComplete both read it later.
    /// </summary>
    public FriendInfoEx friend { get; private set; } = null!;

    /// <summary>
    /// A list of one code; false makes GreetAPIRequest send greeting_type 0.
    /// </summary>
    protected override (List<string> Codes, bool IsSummary) Greeting => ([friend.FriendSearchCode], false);

    public static FriendListSingleGreetModal Place(FriendListSceneController root)
    {
        var modal = Place<FriendListSingleGreetModal>(root, "FRIEND_GREET_TITLE", modal =>
            [modal._summary = PlayerSummary.Build(), Kit.Message("FRIEND_GREET_ANNOUNCE")]);
        // The scene keeps this question after its first use, so the same completion dialog serves
        // one greeting after another.
        modal.completeModal = FriendListSingleGreetCompleteModal.Place(root);
        return modal;
    }

    /// <summary>
    /// Being an iterator, it does nothing until started as a routine. preShow runs just before the
    /// dialog shows; the friend list passes InputOK there, to undo the InputNG of its button.
    /// </summary>
    public IEnumerator ShowConfirm(FriendInfoEx row, Component context, Action? preShow)
    {
        friend = row;
        _summary.Bind(row.Nickname, _root.Database.FindChara(row.CharaCd).FilterdName(), row.AvatarPoint, row.MinigamePoint,
            "FRIEND_GREET_MESSAGE".Localize());
        // Started but not waited for: the question shows at once and the picture may follow.
        context.StartRoutine(_summary.LoadAvatar(_root.AvatarLoader, row.FriendSearchCode));
        preShow?.Invoke();
        Show();
        yield break;
    }

    /// <summary>
    /// Started on the scene, since the completion is a routine that first waits for the picture.
    /// </summary>
    public override void ShowComplete(int before, int after) =>
        _root.StartRoutine(completeModal.ShowComplete(friend, before, after, CloseBehind));
}

/// <summary>One greeting done, and the gold it brought.</summary>
public sealed class FriendListSingleGreetCompleteModal : Modal
{
    FriendListSceneController _root = null!;
    PlayerSummary _summary = null!;
    UIChangeDataWithImageController _gold = null!;
    FriendInfoEx? friend;

    public static FriendListSingleGreetCompleteModal Place(FriendListSceneController root)
    {
        var modal = Kit.Dialog<FriendListSingleGreetCompleteModal>("FRIEND_GREET_COMPLETE_TITLE", modal => Kit.Column(
            modal._summary = PlayerSummary.Build(),
            Kit.Message("FRIEND_GREET_COMPLETE_ANNOUNCE"),
            modal._gold = GoldChange(),
            Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal)));
        modal._root = root;
        // The dialog lists a single button, so the index is ignored. The row is looked up at click
        // time and is therefore the one shown last.
        modal.OnClick += (_, _) =>
        {
            modal.friend?.Greet();
            modal.Close();
        };
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// Shared by both completion dialogs, which fill in the two counts each time they show.
    /// </summary>
    public static UIChangeDataWithImageController GoldChange() =>
        Kit.IconValueChange(Theme.DialogWidth - 64, "FRIEND_GOLD_LABEL").Set(it => (it.Icon, it.IconColor) = (BuiltIn.Sprite("UI/Icons/gold"), Theme.Amber));

    public IEnumerator ShowComplete(FriendInfoEx row, int before, int after, Action preShow)
    {
        friend = row;
        _summary.Bind(row.Nickname, _root.Database.FindChara(row.CharaCd).FilterdName(), row.AvatarPoint, row.MinigamePoint,
            "FRIEND_GREET_MESSAGE".Localize());
        (_gold.BeforeCount, _gold.AfterCount) = (before, after);
        // Waited for, unlike in the question, so the result appears with its picture loading
        // finished and the question goes only then.
        yield return _root.StartRoutine(_summary.LoadAvatar(_root.AvatarLoader, row.FriendSearchCode));
        preShow();
        Show();
    }
}

/// <summary>Asks before greeting every friend not greeted today.</summary>
public sealed class FriendListAllGreetModal : FriendListGreetConfirmModal
{
    CommonText _announceText = null!;
    FriendListAllGreetCompleteModal completeModal = null!;

    /// <summary>
    /// Holds the caller's list itself. The scene passes a fresh ToList result, so the rows counted
    /// in the question are the rows sent and later told to Greet.
    /// </summary>
    public List<FriendInfoEx> friends { get; private set; } = [];

    /// <summary>
    /// One code per row, in list order; true makes GreetAPIRequest send greeting_type 1.
    /// </summary>
    protected override (List<string> Codes, bool IsSummary) Greeting => ([.. friends.Select(row => row.FriendSearchCode)], true);

    public static FriendListAllGreetModal Place(FriendListSceneController root)
    {
        var modal = Place<FriendListAllGreetModal>(root, "FRIEND_LIST_ALL_GREET_TITLE", modal => [modal._announceText = Kit.Message()]);
        modal.completeModal = FriendListAllGreetCompleteModal.Place();
        return modal;
    }

    public IEnumerator ShowConfirm(List<FriendInfoEx> rows, Component? context, Action? preShow)
    {
        friends = rows;
        _announceText.Text = "FRIEND_LIST_ALL_GREET_MESSAGE1".Localize(rows.Count);
        preShow?.Invoke();
        Show();
        yield break;
    }

    /// <summary>
    /// A plain call, not a routine: this completion has no picture to wait for.
    /// </summary>
    public override void ShowComplete(int before, int after) => completeModal.ShowComplete(friends, before, after, CloseBehind);
}

/// <summary>Every greeting done, and the gold they brought.</summary>
public sealed class FriendListAllGreetCompleteModal : Modal
{
    CommonText _announceText = null!;
    UIChangeDataWithImageController _gold = null!;
    /// <summary>
    /// Starts empty, so the click handler has a list to walk even before a first ShowComplete.
    /// </summary>
    List<FriendInfoEx> friends = [];

    public static FriendListAllGreetCompleteModal Place()
    {
        var modal = Kit.Dialog<FriendListAllGreetCompleteModal>("FRIEND_GREET_COMPLETE_TITLE", modal => Kit.Column(
            modal._announceText = Kit.Message(),
            modal._gold = FriendListSingleGreetCompleteModal.GoldChange(),
            Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal)));
        modal.OnClick += (_, _) =>
        {
            foreach (var row in modal.friends) row.Greet();
            modal.Close();
        };
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    public void ShowComplete(List<FriendInfoEx> rows, int before, int after, Action preShow)
    {
        friends = rows;
        _announceText.Text = "FRIEND_LIST_ALL_GREET_MESSAGE2".Localize(rows.Count);
        (_gold.BeforeCount, _gold.AfterCount) = (before, after);
        preShow();
        Show();
    }
}

/// <summary>The message dialog of the friend list.</summary>
public sealed class FriendListMessageModal : FriendMessageModal
{
    FriendListSceneController _root = null!;

    public static FriendListMessageModal Place(FriendListSceneController root)
    {
        var modal = Place<FriendListMessageModal>(root);
        modal._root = root;
        return modal;
    }

    /// <summary>
    /// Sending and showing the result are inherited; the two overrides here only supply the scene
    /// that Place stored.
    /// </summary>
    public override void FriendMessageSendAPIRequest(Dictionary<string, Action<WWWRecoverbleError>> errorHandlers) =>
        SendThrough(_root, errorHandlers);

    public override void ShowComplete(int before, int after) => ShowCompleteOn(_root, before, after);
}
