/*
 * Lays out three dialogs of the gacha screens: the confirmation of a draw, the notice of a
 * shortage, and the list of things to know before drawing. Each Build is registered under its
 * class's TemplatePath and composes the tree, binding the buttons to the dialog's own methods. The
 * first two also store the parts whose content depends on the draw in the dialog's fields.
 * GachaDrawFlow.Offer instantiates one of those two by its path, calls Init with the decision,
 * subscribes to Confirmed and only then shows it.
 */
using App.GachaScene.Models;
namespace App.GachaScene;

public sealed partial class GachaTopSelectController
{
    /// <summary>
    /// The two rows have the same shape, a balance before and after the draw, because a Mix payment
    /// takes from two balances. The second sits in a container of its own, so it can be handled as
    /// a unit.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GachaTopSelectController>("", dialog => Kit.Column(
        dialog._contentText = Kit.Message(),
        Kit.Column(
            Kit.Row(
                dialog._mainChangeImage = Kit.Picture(64, 64),
                (dialog._mainTypeLabel = Kit.Group(dialog._mainTypeLabelText = Kit.Label().OneLine()).Sized(150, 64).Named("MainTypeLabel")),
                Kit.Spacer(),
                dialog._beforeCountText1 = Kit.Label(TextTypeStatus.NumberStatusBefore, 34).Bold(),
                Kit.Icon("arrow", 32, Theme.Muted),
                dialog._afterCountText1 = Kit.Label(TextTypeStatus.NumberStatusDown, 34).Bold()).Gap(14).Named("Main"),
            dialog._subChangeContainer = Kit.Row(
                dialog._subChangeImage = Kit.Picture(64, 64),
                Kit.Group(dialog._subTypeLabelText = Kit.Label().OneLine()).Sized(150, 64),
                Kit.Spacer(),
                dialog._beforeCountText2 = Kit.Label(TextTypeStatus.NumberStatusBefore, 34).Bold(),
                Kit.Icon("arrow", 32, Theme.Muted),
                dialog._afterCountText2 = Kit.Label(TextTypeStatus.NumberStatusDown, 34).Bold()).Gap(14).Named("Sub"))
            .Gap(12).Pad(new Edges(28, 20)).Backed(Theme.Inset).Wide(560),
        dialog._gemOrderNote = Kit.Caption("GACHA_CONFIRM_NOTE"),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, dialog.OnClickCancel),
            dialog._okButton = Kit.Button("", ButtonLook.Important, dialog.OnClickOk).Named("GachaOk")
                .WithIcon("medal").Set(ok => dialog._ticketImage = LeadingIcon(ok, "TicketIcon"))
                .WithIcon("gem").Set(ok => dialog._diaImage = LeadingIcon(ok, "GemIcon")))).Gap(Theme.Gap));

    /// <summary>The icon the button was last given, which stands before the others.</summary>
    static Image LeadingIcon(CommonButton button, string name)
    {
        // Child 0 is the newest icon only until another is added, so this has to run straight
        // after each WithIcon. After "medal" it finds the ticket icon; adding "gem" then puts the
        // gem in front. Capturing both after the second WithIcon would store the gem icon twice.
        var icon = button.Node.Children[0];
        icon.Name = name;
        return icon.Require<Image>();
    }
}

public sealed partial class GachaTopSelectCautionController
{
    /// <summary>
    /// The shop button goes through OnClickOk like an ordinary confirmation; the destination comes
    /// from GachaDrawFlow.Offer, which subscribes the gem shop's scene change to Confirmed.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GachaTopSelectCautionController>("GACHA_SEL_CAUTION_TITLE", dialog => Kit.Column(
        dialog._contentText = Kit.Message(),
        dialog._shortage = Kit.Shortage(),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, dialog.OnClickCancel),
            Kit.Button("GACHA_SEL_CAUTION_SHOP", ButtonLook.Normal, dialog.OnClickOk))).Gap(Theme.Gap));
}

/// <summary>What a player should know before drawing: rates, duplicates, where prizes go.</summary>
public sealed class GachaCautionModal : Modal
{
    public const string TemplatePath = "Gacha/Prefabs/GachaCaution";
    /// <summary>
    /// Used for both the height of the fade and the padding below the text, which must stay equal
    /// or the last line could end its scroll still covered.
    /// </summary>
    const float FadeHeight = 72;

    /// <summary>
    /// The text is fixed, so no part is kept in a field and there is nothing to initialise; closing
    /// destroys the dialog directly.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GachaCautionModal>("GACHA_ANNOUCE_TITLE", dialog => Kit.Column(
        Kit.Group(
                Kit.Scroll(Kit.Column(
                    // Clear of the scroll bar at the right edge; the last line can scroll up out of the fade.
                    Kit.Bullets("GACHA_ANNOUNCE_BODY", 560, 26)).Pad(new Edges(0, 0, 28, FadeHeight))).Fill(),
                // The lines run out under a fade rather than being sliced through at the edge.
                Kit.Box(Theme.PanelFadeOut).Bottom(FadeHeight))
            .Sized(Theme.DialogWidth - 64, 520),
        Kit.Button("CLOSE", ButtonLook.Negative, dialog.Destory)).Gap(Theme.Gap));
}
