/*
 * Lays out the present detail dialog and assigns the fields that SetData later fills. Picture,
 * title and description share one column, so that SetData can hide them together when the question
 * is about a whole tab.
 */
namespace App.Inventory;

public sealed partial class ConfirmReceiptDialogController
{
    /// <summary>
    /// Close is listed first with or without the receive button, which keeps its number at 0.
    /// </summary>
    public static ConfirmReceiptDialogController Build(bool canReceive) =>
        Kit.Dialog<ConfirmReceiptDialogController>("PRESENT_CONFIRM_RECEIPT_TITLE", modal => Kit.Column(
            modal._detail = Kit.Column(
                Kit.Box(Theme.Inset, modal._icomImage = Kit.RawPicture(200, 200)).Sized(230, 230),
                modal._title = Kit.Label(size: 32).Plain().Bold().OneLine(),
                modal._description = Kit.Text("").AtMostTall(360).Grow()).Gap(16),
            modal._question = Kit.Message(),
            canReceive
                ? Kit.Row(
                    Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal).Named("CloseButton"),
                    Kit.Button("PRESENT_RECEIVE", ButtonLook.Normal).ListedIn(modal).Named("ReceiveButton"))
                : Kit.Row(Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal).Named("CloseButton"))).Gap(24));
}
