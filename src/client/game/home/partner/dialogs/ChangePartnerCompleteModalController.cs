/*
 * Confirms a finished change of partner with the character's face, his spoken line and, where
 * there is one, a card. Init fills the character part and starts the voice, but leaves the card
 * part as it was. The caller therefore also needs SetCard or ModalReSize, so that the card of an
 * earlier showing does not remain. GoToNext then leads to the tutorial's closing dialog or to the
 * player's own page.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>The new partner's answer to being chosen, and the card that he brings the first time.</summary>
public sealed class ChangePartnerCompleteModalController : PartnerDialog
{
    readonly VoiceCaller _voice = new();
    CharaDetailViewController _detailController = null!;
    RawImage _charaThumbnailImage = null!;
    Label _charaInfoText = null!;
    Label _completeText = null!;
    Node _cardObject = null!;
    RawImage _cardThumbnailImage = null!;
    Label _cardInfoText = null!;
    Label _nextButtonText = null!;

    public static ChangePartnerCompleteModalController Build(CharaDetailViewController detail) =>
        Layout<ChangePartnerCompleteModalController>("CHARA_CHANGE_COMPLETE_MODAL_TITLE", dialog => dialog.Content())
            .Set(dialog => dialog._detailController = detail);

    public void Init(Chara chara)
    {
        // Both texts depend on the tutorial, in step with the branch in GoToNext, so the button
        // names the place that it leads to.
        var (message, next) = _detailController.IsInTutorial
            ? ("CHARA_CHANGE_COMPLETE_MODAL_MESSAGE1", "GO_TO_NEXT")
            : ("CHARA_CHANGE_COMPLETE_MODAL_MESSAGE2", "GOTO_MYPAGE");
        _charaThumbnailImage.Texture = chara.TextureThumbnail;
        _charaInfoText.Text = chara.selectedVoice.Text;
        (_completeText.Text, _nextButtonText.Text) = (message.Localize(chara.charaName), next.Localize());
        // Text and sound come from the same selectedVoice, so the line on the picture is the one
        // being spoken.
        _voice.CallVoice(chara.selectedVoice.Sheet, chara.selectedVoice.VoiceCd);
    }

    public void SetCard(CardMst.Card card, Texture? texture)
    {
        _cardThumbnailImage.Texture = texture;
        // A rarity without a label shows none, rather than failing on the lookup.
        _cardInfoText.Text =
            "CHARA_CHANGE_COMPLETE_CARD_INFO".Localize(card.Name, Const.RarityStrings.ElementAtOrDefault((int)card.Rarity) ?? "");
        // Switched on explicitly, because ModalReSize may have hidden the part at an earlier
        // showing.
        _cardObject.SetActive(true);
    }

    /// <summary>Does without the card part; the dialog shrinks with it.</summary>
    public void ModalReSize() => _cardObject.SetActive(false);

    public void GoToNext() => CloseThen(() =>
    {
        // Read after the dialog has closed, and CloseThen drops its callback first, so a later
        // closing does not repeat the move.
        if (_detailController.IsInTutorial) _detailController.ShowTutorialChangeCharaComplete();
        else MyPageScene.ChangeScene();
    });

    /// <summary>
    /// Assigns the fields while it builds the nodes, so Init and SetCard can rely on them once
    /// Build has returned. The next button starts without a text, which Init supplies.
    /// </summary>
    Node Content() => Kit.Column(
        Kit.Group(
                Kit.Backdrop("ChangePartner/vow"),
                PartnerLook.Glitter(PartnerLook.Hearts).At(Alignment.Center, 0, 50),
                PartnerLook.Medallion(_charaThumbnailImage = Kit.RawPicture(0, 0), 236).At(Alignment.Top, 0, 32),
                _charaInfoText = Kit.Label(size: 30).Light().Serif().Bold().Outlined().OneLine().Bottom(96, 14, 16))
            .Sized(606, 392).Clipped(20),
        _completeText = Kit.Label(size: 30).Bold(),
        _cardObject = Kit.Row(
                _cardThumbnailImage = Kit.RawPicture(150, 150),
                Kit.Column(
                    Kit.Chip("CHARA_CHANGE_COMPLETE_PRESENT", Theme.GoldPill),
                    _cardInfoText = Kit.Label(size: 26).Align(Alignment.Left)).Gap(8).Align(Alignment.Left).Grow())
            .Pad(16).Backed(Theme.Inset).Grow().Named("PresentCard"),
        Kit.Button("", onClick: GoToNext).Named("Next").Set(button => _nextButtonText = button.ButtonText));
}
