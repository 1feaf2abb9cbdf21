/*
 * Holds two one-button notices that end differently. SimpleErrorModal is placed once and reused: a
 * caller may set Callback, then calls Show or one of the ShowBy methods, which choose the texts
 * from the error, and OnClickButton closes it and runs the callback. ShowBlacklistUserErrorModal
 * has fixed texts and leaves for the title scene once closed.
 */
using App.Common.FriendRequest;

namespace App.Friend.Common;

/// <summary>A one-button error, with the texts of a failed application, acceptance or greeting.</summary>
public class SimpleErrorModal : Modal
{
    CommonText _announceMessageText = null!;
    /// <summary>
    /// A single slot: setting it again replaces the action that was waiting.
    /// </summary>
    Action? callback;

    /// <summary>Runs once, when the dialog next closes, while it fades away.</summary>
    public Action? Callback { get => callback; set => callback = value; }

    public static SimpleErrorModal Place()
    {
        var modal = Kit.Dialog<SimpleErrorModal>("", modal => Kit.Column(
            modal._announceMessageText = Kit.Message(),
            Kit.Button("OK", ButtonLook.Normal).ListedIn(modal)));
        modal.OnClick += modal.OnClickButton;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>Texts as they are given: callers pass them localised.</summary>
    public void Show(string title, string message)
    {
        SetTitle(title);
        _announceMessageText.Text = message;
        ShowModal();
    }

    public virtual void ShowModal() => base.Show();

    public new void OnClickButton(Modal modal, int i)
    {
        Close();
        // The slot is emptied before the action runs, so an action that sets a new Callback and
        // shows the dialog again does not have it wiped.
        var then = callback;
        callback = null;
        then?.Invoke();
    }

    public void ShowByApply(WWWRecoverbleError e)
    {
        var message = ErrorMessages.GetRequestErrorMessage(e);
        Show(message.Title, message.Message);
    }

    /// <summary>
    /// Takes a null error too, which falls to the default text, as does any status not named here.
    /// </summary>
    public void ShowByApploval(WWWRecoverbleError? e) => Show("FRIEND_APPLOVAL_PENDING_ERROR_TITLE".Localize(), (e?.Status switch
    {
        "0304" => "FRIEND_APPLOVAL_PENDING_ERROR2",
        "0313" or "0314" => "FRIEND_APPLOVAL_PENDING_ERROR1",
        _ => "FRIEND_APPLOVAL_PENDING_ERROR_DEFAULT",
    }).Localize());

    /// <summary>
    /// The error is not looked at, so all refusals read the same; the parameter lets the method
    /// serve as a handler in a status table.
    /// </summary>
    public void ShowByGreet(WWWRecoverbleError e) =>
        Show("FRIEND_LIST_GREET_ERROR_TITLE".Localize(), "FRIEND_LIST_GREET_ERROR_MESSAGE".Localize());
}

/// <summary>The player looked at has blocked the player. Closing it returns to the title.</summary>
public sealed class ShowBlacklistUserErrorModal : Modal
{
    public static ShowBlacklistUserErrorModal Place()
    {
        var modal = Kit.Dialog<ShowBlacklistUserErrorModal>("FRIEND_BLACKLIST_USER_TITLE", modal => Kit.Column(
            Kit.Message("FRIEND_BLACKLIST_USER_MESSAGE"),
            Kit.Button("OK", ButtonLook.Normal, modal.OnCloseButton).ListedIn(modal)));
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    public new void Show() => base.Show();

    /// <summary>
    /// The scene changes in the callback of Close, not beside it, so the closing comes first.
    /// </summary>
    public void OnCloseButton() => Close(() => AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName));
}
