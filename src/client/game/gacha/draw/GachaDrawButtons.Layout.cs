/*
 * Builds the row of three draw buttons and fills the properties and fields that SetPriceMessage,
 * ShowDiscount and SetInteractable work on later. A click calls Press with the button's own
 * GachaButtonType, which raises Pressed for the screen that holds the row. The price labels get
 * their text from SetPriceMessage, so it has to be called before the row is of use.
 */
using App.GachaScene.Models;
using static App.GachaScene.GachaCommonButtonClass;

namespace App.GachaScene;

public sealed partial class GachaDrawButtons
{
    /// <summary>
    /// The ten and one buttons hold a gem and a ticket icon side by side, and SetPriceMessage
    /// leaves one of them active. The discount button has only the gem, since that draw cannot be
    /// paid with tickets.
    /// </summary>
    public static GachaDrawButtons Build() => Kit.View<GachaDrawButtons>(buttons => Kit.Row(
            buttons.OnedayLimitButton = DrawButton(
                "GACHA_PLAY_DISCOUNT", ButtonLook.Gold, () => buttons.Press(GachaButtonType.Discount),
                Kit.Row(Kit.Icon("gem", 34, Theme.Pink), buttons._discountText = Price()).Gap(6))
                .Named("OnedayLimitButton"),
            buttons.TentimeGachaButton = DrawButton(
                "GACHA_PLAY_TEN", ButtonLook.Important, () => buttons.Press(GachaButtonType.TenTimes),
                Kit.Row(
                    buttons._tenIconDia = OnFace("gem"), buttons._tenIconTicket = OnFace("medal"),
                    buttons._tenTimesText = Price()).Gap(6))
                .Named("TentimeGachaButton"),
            buttons.OnetimeGachaButton = DrawButton(
                "GACHA_PLAY_ONE", ButtonLook.Normal, () => buttons.Press(GachaButtonType.OneTimes),
                Kit.Row(
                    buttons._oneIconDia = OnFace("gem"), buttons._oneIconTicket = OnFace("medal"),
                    buttons._oneTimeText = Price()).Gap(6))
                .Named("OnetimeGachaButton"))
        .Gap(16).Align(Alignment.Center).Named("DrawButtons"));

    /// <summary>
    /// The caller builds the price node because its icons and label must land in the fields of the
    /// view; the title takes its text style from the look.
    /// </summary>
    static CommonButton DrawButton(string titleKey, ButtonLook look, Action onClick, Node price) =>
        Kit.Button(Kit.Column(Kit.Text(titleKey, look.Text, 30).Bold().OneLine(), price).Gap(4), look, onClick)
            .Sized(220, 124).Throttled(ButtonTimeSpan.Default);

    /// <summary>A price icon in white, which reads on the red and pink faces where the pink gem would vanish.</summary>
    static Image OnFace(string icon) => Kit.Icon(icon, 34);

    static CommonText Price() => Kit.Label(TextTypeStatus.BasicButtonNormal, 28).Bold().OneLine();
}
