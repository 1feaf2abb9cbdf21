using App.Friend.Models;

namespace App.Friend.Common;

/// <summary>
/// The yes of a confirmation about one row: it sends the change, then takes the row away and shows that the change
/// is done. An answer that the change was made already counts as done.
/// </summary>
public abstract class FriendRowOkButton(FriendSceneBase root, ComfirmModal comfirmModal, Func<CompleteModal> completeModal, Action<FriendInfoEx> remove)
{
    protected ComfirmModal Modal => comfirmModal;

    /// <summary>The confirmation with this yes behind its positive button.</summary>
    public static ComfirmModal Wire(ComfirmModal modal, Func<ComfirmModal, FriendRowOkButton> okFor)
    {
        var ok = okFor(modal);
        modal.OnClick += (_, index) =>
        {
            if (modal.Buttons[index] == modal._submitPositiveButton) ok.OnClickButton();
        };
        return modal;
    }

    public void OnClickButton()
    {
        UIManager.Instance.InputNG();
        Send(comfirmModal._friend.FriendSearchCode, ShowComplete, Errors(), UIManager.Instance.InputOK);
    }

    /// <summary>Asks the server for the change to the row's player.</summary>
    protected abstract void Send(string code, Action success, Dictionary<string, Action<WWWRecoverbleError>> errors, Action done);

    /// <summary>The answers that are not failures of the change, and what each does.</summary>
    protected abstract Dictionary<string, Action<WWWRecoverbleError>> Errors();

    public void ShowComplete()
    {
        var friend = comfirmModal._friend;
        remove(friend);
        root.StartRoutine(completeModal().BindAndShow(friend, root, () =>
        {
            comfirmModal.Close();
            UIManager.Instance.InputOK();
        }));
    }

    public void CancelAPIRequestErrorHandler(WWWRecoverbleError e) => ShowComplete();
}
