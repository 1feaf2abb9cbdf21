/*
 * Build makes the picture, name and message controls empty, and Init fills them for one reward.
 * TakeOverSettingControl calls Init when the thumbnail has loaded and only then reveals the button
 * that shows this dialog.
 */
namespace App.TakeOver.Modals;

/// <summary>Shows what the first registration of a password earns.</summary>
public sealed class TakeOverSettingBonusAppealModalControl : Modal
{
    RawImage _bonusThumbnailImage = null!;
    CommonText _bonusNameText = null!;
    CommonText _appealMessage = null!;

    public static TakeOverSettingBonusAppealModalControl Build() =>
        Kit.Dialog<TakeOverSettingBonusAppealModalControl>("TAKEOVER_BONUS", modal => Kit.Column(
            modal._bonusThumbnailImage = Kit.RawPicture(200, 200),
            modal._bonusNameText = Kit.Label(size: 32).Bold().Tinted(Theme.Violet),
            modal._appealMessage = Kit.Message(),
            Kit.Caption("TAKEOVER_BONUS_NOTE"),
            Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)));

    public void Init(Texture thumbnailTexture, string bonusName)
    {
        _bonusThumbnailImage.Texture = thumbnailTexture;
        _bonusNameText.Text = bonusName;
        // The name appears twice, alone above and as the argument of this message.
        _appealMessage.Text = "TAKEOVER_BONUS_APPEAL_PRESENT".Localize(bonusName);
    }
}
