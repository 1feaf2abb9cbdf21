/*
 * Builds two different dialogs from one class: a question about consent, answered with Ok or
 * Cancel, and a notice that has only a close button. Either way the answer goes back on the record
 * through Report, so SetData must have supplied that record before a button is pressed.
 */
using static Halden.Compliance.Utils.ComplianceLocalizeText;

namespace Halden.Compliance.Minors;

/// <summary>Asks a minor whether a guardian consents, or explains that nothing can be bought without.</summary>
public sealed class MinorConfController() : ViewBase(Const.DialogType.MinorConf)
{
    public static MinorConfController BuildConsent() => Kit.View<MinorConfController>(view => Kit.Column(
        Text("MINOR_DIALOG_04"),
        Text("MINOR_DIALOG_05").Bold().Tinted(Theme.Pink),
        Kit.Row(
            Button("BUTTON_NOT_AGREED", ButtonLook.Negative, view.OnClickCancelButton),
            Button("BUTTON_AGREED", ButtonLook.Normal, view.OnClickConfButton))).Gap(32));

    public static MinorConfController BuildRefusal() => Kit.View<MinorConfController>(view => Kit.Column(
        Text("MINOR_DIALOG_08").Bold(),
        Text("MINOR_DIALOG_09"),
        Button("BUTTON_CLOSE", ButtonLook.Negative, view.OnClickCloseButton)).Gap(32));

    public override void OnClickConfButton()
    {
        MinorsPrefs.SaveBirthYearAndDay(Data);
        base.OnClickConfButton();
    }

    /// <summary>
    /// Reports its own type instead of the one given to the constructor, so that the receiver can
    /// tell closing the notice from an answer to the question. The base version does nothing.
    /// </summary>
    public override void OnClickCloseButton() => Report(Const.DialogType.MinorConfError, Const.ButtonType.Close);
}
