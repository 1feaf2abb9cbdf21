namespace App.ChangePartner;

/// <summary>The guide's send-off after the very first choice.</summary>
public sealed class TutorialChangePartnerCompleteModalController : PartnerDialog
{
    readonly VoiceCaller _voice = new();
    Label _charaInfoText = null!;

    public static TutorialChangePartnerCompleteModalController Build() =>
        Layout<TutorialChangePartnerCompleteModalController>("CHARA_CHANGE_TUTORIAL_COMPLETE_MODAL_TITLE", dialog => Kit.Column(
            GuideKit.Page(
                GuideKit.Greeter(Kit.Picture($"Chara/Guide/{ChangePartnerConfig.TutorialCharaCd}", 0, 0), dialog.CallVoice),
                Kit.Label(size: 26).Plain().Set(label => dialog._charaInfoText = label)),
            Kit.Button("CHARA_CHANGE_TUTORIAL_COMPLETE_BUTTON", onClick: dialog.GoToMypage).Wide(400).Named("GoToMypage")));

    public void Init()
    {
        _charaInfoText.Text = "CHARA_CHANGE_TUTORIAL_COMPLETE_MODAL_CHARA_MESSAGE".Localize(UserConfig.GetPlayerName(""));
        CallVoice();
    }

    public void GoToMypage() => CloseThen(SceneBranchByResource.GotoNextSceneFromFirstChangePartner);

    void CallVoice() => _voice.CallVoice(ChangePartnerConfig.TutorialVoiceSheet, ChangePartnerConfig.TutorialVoiceCd);
}
