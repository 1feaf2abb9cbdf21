/*
 * Loads the player's take-over state, shows it, and sends a new password to the server.
 * OnStartRoutine builds _profile from two replies, and the status text, the copy button and Save
 * all draw on it. PasswordRegist checks the entries with FaultOf before it starts Save. Local
 * refusals and server replies both end in ShowResult, which fills the result dialog and opens it.
 */
using App.TakeOver.Const;
using App.TakeOver.Models;
using static App.Common.ApiRequest;

namespace App.TakeOver.Controllers;

/// <summary>Shows the player's take-over id, and registers the password that goes with it.</summary>
public sealed partial class TakeOverSettingControl : Component
{
    const string SceneName = "TakeOverSettingScene";

    /// <summary>
    /// Set in OnStartRoutine after both user replies have arrived and before the screen is
    /// revealed.
    /// </summary>
    Profile _profile = null!;
    /// <summary>
    /// True from the sending of a save until its answer, so that a second press is ignored.
    /// </summary>
    bool _isSaving;

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>The key of the text that says why the two entries cannot be sent; null if they can.</summary>
    public static string? FaultOf(string password, string confirmation) =>
        password.Length is < 4 or > 8 || !password.All(char.IsAsciiLetterOrDigit) ? "TAKEOVER_REGIST_MESSAGE_ILLEGAL"
        : password != confirmation ? "TAKEOVER_REGIST_MESSAGE_UNMATCH"
        : null;

    public void CopyIDOpen()
    {
        Host.Current.Clipboard = _profile.TakeOverID;
        CommonMessageBox.ShowKeys("COPY", "TAKEOVER_ID_COPIED");
    }

    public void RegistResuleClose() => _takeOverSettingRegistResultModal.Close();

    public void PasswordRegist()
    {
        if (_isSaving) return;
        // FaultOf tests the form first and the match second: "abc" with "abd" is refused as too
        // short, while "abcd" with "abce" is refused as different. Neither reaches the server.
        if (FaultOf(_inputPassword.Text, _inputPasswordConfirm.Text) is { } fault) ShowFailure(fault.Localize());
        else StartRoutine(Save());
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        // Both batches are sent before the first wait, so they can run while the avatar package
        // loads.
        var master = new ApiBatch(Master.PanelMission).And(Master.Present).And(Master.Avatar).Send();
        var user = new ApiBatch(User.PanelMissionGet, new() { ["panelmission_cd"] = TakeOverConfig.PanelmissionCd })
            .And(User.TakeoverReserve).Send();
        var pictures = new PackageTextureAvatar();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([pictures]);
        yield return master.Success();
        yield return user.Success();

        _profile = new Profile(user.GetObject(User.PanelMissionGet), user.GetObject(User.TakeoverReserve));
        _takeOverIDText.Text = _profile.TakeOverID;
        UpdateTakeOverStatusText();
        // The reward is for a first registration, so it is left out once the mission panel is
        // cleared.
        if (!_profile.IsEndFirstSetting) yield return AdvertiseReward(master, pictures);
        yield return MenuScreen.Reveal("TAKEOVER_SETTING_TITLE", backButton: true);
    }

    IEnumerator AdvertiseReward(ApiBatch master, PackageTextureAvatar pictures)
    {
        // Models has to be named, because inside App the plain name Avatar finds the namespace
        // App.Avatar first.
        var reward = Models.Avatar.FindReward(
            master.GetData(Master.PanelMission), master.GetObject(Master.Present), master.GetData(Master.Avatar));
        // Without a matching reward in the master data, the screen opens as usual and the bonus
        // button stays hidden.
        if (reward == null) yield break;
        yield return pictures.LoadThumbnail(
            (Texture thumbnail) =>
            {
                // The dialog is filled before its button appears, so it cannot be opened empty.
                _takeOverSettingBonusAppealModal.Init(thumbnail, reward.Name);
                _bonusButton.SetActive(true);
            },
            reward.Code,
            this);
    }

    IEnumerator Save()
    {
        _isSaving = true;
        var request = new ApiBatch(User.TakeoverSave, new()
        {
            ["take_over_id"] = _profile.TakeOverID,
            ["password"] = _inputPassword.Text,
            ["password_confirm"] = _inputPasswordConfirm.Text,
        });
        yield return request;
        // Cleared before the success check, so that a failed request can be tried again.
        _isSaving = false;
        if (!request.IsSucceeded) yield break;

        var reply = request.GetObject(User.TakeoverSave);
        var isSaved = reply.IsOne("flg");
        if (isSaved)
        {
            // Updates the local copy, so the status changes without another load. A refused save
            // leaves it as it was, and a password registered earlier still counts.
            _profile.TakeOverSetting = true;
            _bonusButton.SetActive(false);
        }
        UpdateTakeOverStatusText();

        // The way to the panel mission follows the reply's key, whatever the save's outcome.
        var clearsPanel = reply.ContainsKey("panelmission_panel_clear_list");
        if (isSaved) ShowResult("TAKEOVER_REGIST_TITLE_SUCCESS", "TAKEOVER_REGIST_MESSAGE_SUCCESS".Localize(), clearsPanel);
        else ShowResult("TAKEOVER_REGIST_TITLE_FAILURE", reply.GetAsString("message"), clearsPanel);
        // Emptied after a refusal by the server too; only a failed request, which returns above,
        // keeps the entries.
        _inputPassword.Text = _inputPasswordConfirm.Text = "";
    }

    /// <summary>
    /// Serves the local checks. Nothing was sent, so no mission can have been cleared.
    /// </summary>
    void ShowFailure(string message) => ShowResult("TAKEOVER_REGIST_TITLE_FAILURE", message, isClearPanelmission: false);

    void ShowResult(string titleKey, string message, bool isClearPanelmission)
    {
        _takeOverSettingRegistResultModal.Init(titleKey.Localize(), message, isClearPanelmission);
        _takeOverSettingRegistResultModal.Show();
    }

    void UpdateTakeOverStatusText()
    {
        // Text and colour change together: blue for a registered password, pink for none.
        _takeOverStatusText.Key = _profile.TakeOverSetting ? "TAKEOVER_REGIST_MESSAGE" : "TAKEOVER_UNREGIST_MESSAGE";
        _takeOverStatusText.Tinted(_profile.TakeOverSetting ? Theme.Blue : Theme.Pink);
    }

    public sealed record SceneParam(Action? cb);
}
