namespace App.DownLoading;

public sealed partial class DownloadConfirmModal
{
    public const string TemplatePath = "DownLoading/Prefabs/DownloadConfirmModal";

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DownloadConfirmModal>("DOWNLOAD_CONFIRM_MODAL_TITLE", modal => Kit.Column(
        Kit.Message("DOWNLOAD_CONSENT_MESSAGE"),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, modal.Decline),
            Kit.Button("OK", ButtonLook.Normal, modal.Agree))).Gap(32));
}
