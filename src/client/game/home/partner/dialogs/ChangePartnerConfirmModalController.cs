/*
 * Puts the choice of partner to the player and carries the answer back to the page controller as a
 * reset flag. Init decides which of two button groups is visible: one offers to continue or reset
 * a story in progress, the other just confirms. The buttons end in ConfirmChangeChara, which first
 * lets the dialog close. It then saves directly in the tutorial, and otherwise goes through the
 * controller's own confirming step.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>Asks whether to make a character the partner, and whether to go on with his story or start it over.</summary>
public sealed class ChangePartnerConfirmModalController : PartnerDialog
{
    CharaDetailViewController _detailController = null!;
    RawImage _charaThumbnailImage = null!;
    Label _charaInfoText = null!;
    Label _confirmText = null!;
    Label _continueButtonText = null!;
    Label _nonInterrputionAttentionText = null!;
    Node _interruptionComponents = null!;
    Node _nonInterruptionComponents = null!;
    Chara _chara = null!;

    public static ChangePartnerConfirmModalController Build(CharaDetailViewController detail) =>
        Layout<ChangePartnerConfirmModalController>("CHANGE_PARTNER_CONFIRM_TITLE", dialog => dialog.Content())
            .Set(dialog => dialog._detailController = detail);

    public void Init(Chara chara, bool isInTutorial)
    {
        _chara = chara;
        _charaThumbnailImage.Texture = chara.TextureThumbnail;
        _charaInfoText.Text = $"{chara.attribute}\n{chara.charaFullname}";
        _confirmText.Text = "CHANGE_PARTNER_CONFIRM_MESSAGE".Localize(chara.charaName);
        // The note about not resetting is left out in the tutorial, where the choice is the
        // player's first.
        _nonInterrputionAttentionText.Text = "CHARA_CHANGE_ATTENTION_MESSAGE_NONINTERRUPTION".Localize()
            + (isInTutorial ? "" : "CHARA_CHANGE_ATTENTION_MESSAGE_NOTRESET".Localize());
        // Set even when the chapter is 0, which does no harm because the group that holds this
        // button is then hidden.
        _continueButtonText.Text = "CHARA_CHANGE_CONFIRM_CONTINUE_BUTTON".Localize(chara.currentChapterNo);
        // Chapter 3 outside the tutorial shows the continue and reset buttons; chapter 0, or the
        // tutorial at whatever chapter, shows the plain confirmation.
        var hasInterruptionData = !isInTutorial && chara.hasInterruptionData;
        // The two groups get opposite states from one value, so exactly one set of buttons shows,
        // and a state left by an earlier character is overwritten.
        _interruptionComponents.SetActive(hasInterruptionData);
        _nonInterruptionComponents.SetActive(!hasInterruptionData);
    }

    /// <summary>0 keeps the place in his story; 1 starts it over.</summary>
    public void ConfirmChangeChara(int resetFlg) => CloseThen(() =>
    {
        // Input is locked after the closing and before the next step starts, so a further tap
        // cannot get in between.
        UIManager.Instance.InputNG();
        if (_detailController.IsInTutorial) _detailController.ExecuteChangeChara(_chara, resetFlg);
        else _detailController.ConfirmChangeChara(_chara, resetFlg);
    });

    /// <summary>
    /// Both groups are built here and have their own cancel button. Continue and Confirm send 0,
    /// and Reset alone sends 1.
    /// </summary>
    Node Content() => Kit.Column(
        Kit.Row(
                PartnerLook.Medallion(_charaThumbnailImage = Kit.RawPicture(0, 0), 168),
                _charaInfoText = Kit.Label(size: 30).Light().Serif().Bold().Align(Alignment.Left).Grow())
            .Pad(Theme.Gap).Backed(Theme.Ribbon with { Corners = 24 }).Grow(),
        _confirmText = Kit.Label(size: 32).Bold(),
        _interruptionComponents = Kit.Column(
            Kit.Caption("CHARA_CHANGE_ATTENTION_MESSAGE_INTERRUPTION"),
            Kit.Button("", ButtonLook.Normal, () => ConfirmChangeChara(0)).Wide(584).Named("Continue")
                .Set(button => _continueButtonText = button.ButtonText),
            Kit.Row(
                CloseButton("CANCEL"),
                Kit.Button("CHARA_CHANGE_CONFIRM_RESET_BUTTON", ButtonLook.Outline, () => ConfirmChangeChara(1)).Named("Reset"))),
        _nonInterruptionComponents = Kit.Column(
            _nonInterrputionAttentionText = Kit.Caption(),
            Kit.Row(
                CloseButton("CANCEL"),
                Kit.Button("CHARA_CHANGE_CONFIRM_BUTTON", ButtonLook.Normal, () => ConfirmChangeChara(0)).Named("Confirm"))));
}
