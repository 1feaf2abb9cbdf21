using System.Globalization;
using App.Tutorial;

namespace App.ChangePartner;

/// <summary>The guide's send-off after the very first choice.</summary>
public sealed class TutorialChangePartnerCompleteModalController : PartnerDialog
{
    static readonly int TutorialChara = int.Parse(ChangePartnerConfig.TutorialCharaCd, CultureInfo.InvariantCulture);

    readonly VoiceCaller _voice = new();
    Label _charaInfoText = null!;

    public static TutorialChangePartnerCompleteModalController Build() =>
        Layout<TutorialChangePartnerCompleteModalController>("CHARA_CHANGE_TUTORIAL_COMPLETE_MODAL_TITLE", dialog => Kit.Column(
            GuideKit.Page(
                // The curtain is about to rise: he shows her the way to the stage, not the welcome he met her with.
                GuideKit.Greeter(Kit.Picture(0, 0).Set(image => image.Sprite = GuideCharacter.Portrait(TutorialChara, "way")), dialog.CallVoice),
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
