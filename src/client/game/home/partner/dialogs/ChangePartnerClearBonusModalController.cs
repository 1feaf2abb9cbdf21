/*
 * Shows a character's clear-bonus picture with a mark over the half of each cleared route. Build
 * lays out the nodes once, and Init sets the picture and both marks for the character at hand.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>A glimpse of a character's two endings, with a mark on each that has been reached.</summary>
public sealed class ChangePartnerClearBonusModalController : PartnerDialog
{
    RawImage _clearBonusImage = null!;
    Node _clearRouteA = null!;
    Node _clearRouteB = null!;

    public static ChangePartnerClearBonusModalController Build() =>
        Layout<ChangePartnerClearBonusModalController>("CHANGE_PARTNER_CLEAR_BONUS", dialog => Kit.Column(
            Kit.Group(
                dialog._clearBonusImage = Kit.RawPicture(600, 400),
                dialog._clearRouteA = ClearedMark(-150).Named("ClearRouteA"),
                dialog._clearRouteB = ClearedMark(150).Named("ClearRouteB")).Sized(600, 400).Clipped(20),
            Kit.Text("CHANGE_PARTNER_CLEAR_BONUS_MESSAGE", size: 26),
            dialog.CloseButton("CLOSE")));

    public void Init(Chara chara)
    {
        // The texture is read once here, so a picture that finishes loading later does not appear
        // until Init runs again.
        _clearBonusImage.Texture = chara.TextureClearBonus;
        _clearRouteA.SetActive(chara.IsRouteACleared);
        _clearRouteB.SetActive(chara.IsRouteBCleared);
    }

    /// <summary>
    /// The picture is 600 wide, so offsets of -150 and 150 from its middle put the marks at the
    /// centres of its two halves.
    /// </summary>
    static Node ClearedMark(float x) => Kit.Chip("CHANGE_PARTNER_CLEARED", Theme.GoldPill).At(Alignment.Bottom, x, 72);
}
