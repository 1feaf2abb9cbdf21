/*
 * Builds the consent dialog, a message above a cancel and an OK button, under TemplatePath; both
 * buttons are kept in fields and listed in the modal.
 */
namespace App.DownLoading;

public sealed partial class DownloadConfirmModal
{
    public const string TemplatePath = "DownLoading/Prefabs/DownloadConfirmModal";

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DownloadConfirmModal>("DOWNLOAD_CONFIRM_MODAL_TITLE", modal => Kit.Column(
        Kit.Message("DOWNLOAD_CONSENT_MESSAGE"),
        Kit.Row(
            modal.closeButton = Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
            modal.positiveButton = Kit.Button("OK", ButtonLook.Normal).ListedIn(modal))).Gap(32));
}
