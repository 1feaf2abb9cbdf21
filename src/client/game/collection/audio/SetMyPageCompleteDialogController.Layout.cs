/*
 * Lays out the dialog shown after home's music was saved: picture, track name, message and a close
 * button. The title is built empty because the caller sets it with SetTitle, depending on whether
 * the music was set or cleared.
 */
namespace App.Collection;

public sealed partial class SetMyPageCompleteDialogController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<SetMyPageCompleteDialogController>("", modal => Kit.Column(
            Kit.Group(modal._thumbnail = Kit.RawPicture(0, 0).Fill()).Sized(180, 180).Clipped(16),
            modal._musicName = Kit.Label(size: 30).Bold().OneLine(),
            modal._message = Kit.Label(),
            Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Named("SetMyPageCompleteClose"))
        .Gap(Theme.Gap)).Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
