/*
 * Lays out the question asked before a download: picture, track name, message and two buttons.
 * Cancel only closes the dialog, while OK runs OnClickOK, which starts the download. Build assigns
 * the picture and name fields that Initialize later fills.
 */
namespace App.Collection;

public sealed partial class DownloadConfirmDialogController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DownloadConfirmDialogController>("AUDIO_DOWNLOAD_CONFIRM_TITLE", modal => Kit.Column(
            Kit.Group(modal._thumbnail = Kit.RawPicture(0, 0).Fill()).Sized(200, 200).Clipped(16),
            modal._musicName = Kit.Label(size: 32).Bold().OneLine(),
            Kit.Text("AUDIO_DOWNLOAD_CONFIRM_MESSAGE"),
            Kit.Row(
                    Kit.Button("CANCEL", ButtonLook.Negative, modal.Close).Named("DownloadCancel"),
                    Kit.Button("OK", ButtonLook.Normal, modal.OnClickOK).Named("DownloadOk"))
                .Gap(Theme.Gap))
        .Gap(Theme.Gap)).Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
