namespace App.Collection;

public sealed partial class ModalUnacquiredController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ModalUnacquiredController>("TITLE_DETAILS_STILL", modal => Kit.Column(
            Kit.Group(modal._imageThumbnail = Kit.RawPicture(0, 0).Fill()).Sized(240, 240).Clipped(16),
            modal._textStillName = Kit.Label(size: 32).Bold().OneLine(),
            Kit.Caption("STILL_GET_SITUATION"),
            modal._textDetails = Kit.Label(),
            modal._deadlineText = Kit.Text("STILL_DEADLINE_PASSED").Tinted(Theme.Pink).Node,
            Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal))
        .Gap(16)).Set(modal => modal.OnClick += modal.OnPressButton).Node;
}
