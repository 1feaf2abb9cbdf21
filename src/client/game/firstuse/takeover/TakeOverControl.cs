/*
 * Asks the server which account belongs to an entered id and password, then leaves the move itself
 * to the confirm dialog. TakeOverConfirm checks the fields and starts Confirm, which sends the
 * request and waits. If an account is found, its nickname goes to the dialog together with the id
 * and password; otherwise the server's reason is shown.
 */
using App.TakeOver.Modals;
using static App.Common.ApiRequest;

namespace App.TakeOver.Controllers;

/// <summary>Takes the id and the password of an account that is to move to this device.</summary>
public sealed class TakeOverControl : Component
{
    const string SceneName = "TakeOverScene";

    CommonText _friendSearchCodeText = null!;
    TextField _inputTakeOverID = null!;
    TextField _inputPassword = null!;
    TakeOverConfirmModalControl _takeOverConfirmModal = null!;
    /// <summary>
    /// True while a confirm request is under way, so that a second press does not send another.
    /// </summary>
    bool _isConfirming;

    [Entry("TakeOverScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        _friendSearchCodeText.Text = UserConfig.GetFrinendSearchCode("");
        MenuScreen.PlayMusic();
        // The header has to exist before the next step sets it up. The screen is revealed last,
        // when its texts and header are ready.
        yield return UIManager.Instance.CreateHeader();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(backButton: true, menuButton: false, "TITLE_TAKEOVER".Localize());
        UIManager.Reveal();
    }

    /// <summary>
    /// Puts the reason on the first line and the localized advice to retry below it.
    /// </summary>
    static void ShowFailure(string reason) =>
        CommonMessageBox.Tell("TAKEOVER_TITLE_FAILURE", $"{reason}\n{"TAKEOVER_CONFIRM_MESSAGE_RETRY".Localize()}");

    public void TakeOverConfirm()
    {
        if (_isConfirming) return;
        // Only empty entries are refused here. Whether the id and password match an account is for
        // the server to say.
        if (_inputTakeOverID.Text == "" || _inputPassword.Text == "") ShowFailure("TAKEOVER_CONFIRM_MESSAGE_ILLEGAL".Localize());
        else StartRoutine(Confirm(_inputTakeOverID.Text, _inputPassword.Text));
    }

    IEnumerator Confirm(string id, string password)
    {
        _isConfirming = true;
        var request = new ApiBatch(User.TakeoverConfirm, new() { ["take_over_id"] = id, ["password"] = password });
        yield return request;
        // Cleared before the result is looked at, so a failed request does not block the next
        // press.
        _isConfirming = false;
        // A failed request leaves both entries in their fields for another try.
        if (!request.IsSucceeded) yield break;

        var reply = request.GetObject(User.TakeoverConfirm);
        // Both fields are emptied whether or not an account was found. The dialog still gets the
        // values, since id and password were passed in as parameters.
        _inputTakeOverID.Text = _inputPassword.Text = "";
        if (reply.IsOne("flg"))
        {
            _takeOverConfirmModal.Init(reply.GetAsString("nickname"), id, password);
            _takeOverConfirmModal.Show();
        }
        else
        {
            ShowFailure(reply.GetAsString("message"));
        }
    }

    /// <summary>
    /// The order of the parts matters: the form assigns _friendSearchCodeText, and the confirm
    /// dialog below is then built with it so that it can show the new code after a move. Built
    /// earlier, the dialog would receive null.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<TakeOverControl>(scene =>
    [
        Kit.Group().Having<BgEffectCanvasController>(),
        TakeOverKit.Form(
            MenuScreen.Speech(Kit.Text("TAKEOVER_MESSAGE", size: 26)),
            Kit.Divider(),
            TakeOverKit.Labelled(
                "TAKEOVER_ID",
                scene._inputTakeOverID = Kit.Field("TAKEOVER_ID_PLACEHOLDER", TakeOverKit.Width).Named("TakeOverId")),
            TakeOverKit.Labelled(
                "TAKEOVER_PASSWORD",
                scene._inputPassword = TakeOverKit.Password("TAKEOVER_PASSWORD_PLACEHOLDER").Named("Password")),
            Kit.Caption("TAKEOVER_NOTE"),
            Kit.Button("TAKEOVER_CONFIRM", ButtonLook.Normal, scene.TakeOverConfirm).Wide(400),
            Kit.Divider(),
            Kit.Row(Kit.Caption("TAKEOVER_PRESENT_ID"), scene._friendSearchCodeText = Kit.Label().Bold().Tinted(Theme.Violet))),
        ForemostCanvasController.Build().With(
            scene._takeOverConfirmModal = TakeOverConfirmModalControl.Build(scene._friendSearchCodeText)),
    ]);

    public sealed record SceneParam(Action? cb);
}
