/*
 * Shows what a change of partner means for the story in progress, and passes the player's consent
 * on to the page controller. Init must run before the dialog is shown, since it sets the texts and
 * keeps the character and reset flag that ExecuteChangeChara hands over.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>The last warning before a change of partner is saved.</summary>
public sealed class ChangePartnerAttentionModalController : PartnerDialog
{
    CharaDetailViewController _detailController = null!;
    Label _confirmText = null!;
    Label _attentionText = null!;
    Chara _chara = null!;
    int _resetFlg;

    public static ChangePartnerAttentionModalController Build(CharaDetailViewController detail) =>
        Layout<ChangePartnerAttentionModalController>("CHARA_CHANGE_ATTENTION_TITLE", dialog => Kit.Column(
                dialog._confirmText = Kit.Label(size: 32).Bold(),
                Kit.Column(dialog._attentionText = Kit.Label(size: 26)).Pad(Theme.Gap).Backed(Theme.Inset).Grow(),
                Kit.Row(
                    dialog.CloseButton("CANCEL"),
                    Kit.Button("CHARA_CHANGE_EXECUTE_BUTTON", onClick: dialog.ExecuteChangeChara).Named("Execute"))))
            .Set(dialog => dialog._detailController = detail);

    public void Init(Chara chara, int resetFlg)
    {
        (_chara, _resetFlg) = (chara, resetFlg);
        // A chapter number of 0 means there is no progress to keep or lose. Then, as in the
        // tutorial, the question is hidden and the first-selection note stands alone.
        var hasProgress = !_detailController.IsInTutorial && chara.hasInterruptionData;
        // With chapter 3 and flag 0 the question names chapter 3; with flag 1 the reset texts are
        // chosen, which take no chapter.
        var (question, warning) = resetFlg == 1
            ? ("CHARA_CHANGE_CONFIRM_RESET".Localize(), "CHARA_CHANGE_ATTENTION_RESET")
            : ("CHARA_CHANGE_CONFIRM_CONTINUE".Localize(chara.currentChapterNo), "CHARA_CHANGE_ATTENTION_CONTINUE");
        _confirmText.Text = hasProgress ? question : "";
        _confirmText.Node.SetActive(hasProgress);
        _attentionText.Text = (hasProgress ? $"{warning.Localize()}\n" : "") + "CHARA_CHANGE_ATTENTION_FIRST_SELECT".Localize();
    }

    /// <summary>The save starts while the dialog fades out.</summary>
    public void ExecuteChangeChara()
    {
        Modal.Close();
        _detailController.ExecuteChangeChara(_chara, _resetFlg);
    }
}
