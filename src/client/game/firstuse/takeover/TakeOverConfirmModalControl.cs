using static App.Common.ApiRequest;

namespace App.TakeOver.Modals;

/// <summary>Names the account that was found, and moves it to this device if the player agrees.</summary>
public sealed class TakeOverConfirmModalControl : Modal
{
    CommonText _nickname = null!;
    CommonText _friendSearchCodeText = null!;

    /// <summary>The id and the password, until the one press that uses them.</summary>
    JsonDict? _credentials;

    public static TakeOverConfirmModalControl Build(CommonText friendSearchCodeText) =>
        Kit.Dialog<TakeOverConfirmModalControl>("TAKEOVER_CONFIRM_TITLE", modal => Kit.Column(
                Kit.Text("TAKEOVER_CONFIRM_MESSAGE"),
                TakeOverKit.Plate(modal._nickname = Kit.Label()),
                Kit.Text("TAKEOVER_CONFIRM_WARNING", size: 24).Tinted(Theme.Pink),
                Kit.Row(
                    Kit.Button("CANCEL", ButtonLook.Negative, modal.Close),
                    Kit.Button("TAKEOVER_EXEC", ButtonLook.Important, () => modal.StartRoutine(modal.TakeOverExec())))))
            .Set(modal => modal._friendSearchCodeText = friendSearchCodeText);

    public void Init(string nickname, string takeOverID, string password)
    {
        _nickname.Text = nickname;
        _credentials = new() { ["take_over_id"] = takeOverID, ["password"] = password };
    }

    protected override void OnDisable()
    {
        if (!IsShowing()) _credentials = null;
    }

    IEnumerator TakeOverExec()
    {
        if (_credentials == null) yield break;
        var exec = new ApiBatch(User.TakeoverExec, _credentials);
        _credentials = null;
        UIManager.Instance.InputNG();
        yield return exec;

        // The outcome is told at once; the player's name and code are then fetched afresh, and the dialog goes.
        var reply = exec.GetObject(User.TakeoverExec);
        if (reply.IsOne("flg")) CommonMessageBox.Tell("TAKEOVER_TITLE_COMPLETE", "TAKEOVER_COMPLETE_MESSAGE".Localize());
        else CommonMessageBox.Tell("TAKEOVER_TITLE_FAILURE", reply.GetAsString("message"));

        var status = new ApiBatch(User.UserStatusMin);
        yield return status;
        if (status.IsSucceeded) Remember(new UserStatusMin(status.GetObject(User.UserStatusMin)));
        Close();
    }

    void Remember(UserStatusMin status)
    {
        UserConfig.SetPlayerName(status.Nickname);
        UserConfig.SetFriendSearchCode(_friendSearchCodeText.Text = status.FriendSearchCode);
    }
}
