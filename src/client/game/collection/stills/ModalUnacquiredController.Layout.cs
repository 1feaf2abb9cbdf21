namespace App.Collection;

public sealed partial class ModalUnacquiredController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ModalUnacquiredController>("TITLE_DETAILS_STILL", modal => Kit.Column(
            // Only stills she does not own open here; the picture stays as it is, and the chip says so.
            Kit.Group(
                    Kit.Group(modal._imageThumbnail = Kit.RawPicture(0, 0).Fill()).Fill().Clipped(16),
                    Kit.Chip("STILL_UNACQUIRED", Theme.VioletPill).At(Alignment.TopLeft, 8, 8).Named("Unacquired"))
                .Sized(240, 240),
            modal._textStillName = Kit.Label(size: 32).Bold().OneLine(),
            Kit.Caption("STILL_GET_SITUATION"),
            modal._textDetails = Kit.Label(),
            modal._deadlineText = Kit.Text("STILL_DEADLINE_PASSED").Tinted(Theme.Pink).Node,
            Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal))
        .Gap(16)).Set(modal => modal.OnClick += modal.OnPressButton).Node;
}
