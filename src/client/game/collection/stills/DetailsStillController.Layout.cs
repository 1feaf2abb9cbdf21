namespace App.Collection;

public sealed partial class DetailsStillController
{
    public static DetailsStillController Build() => Kit.View<DetailsStillController>(view => Kit.Group(
            Kit.Backdrop(),
            Kit.Tappable(Kit.Group(view._imageStill = Kit.RawPicture(0, 0).Fill()), view.OnShowDetailsButton)
                .Fill().Named("StillImage"),
            view._detailsStill = Kit.Panel(
                    view._textStillName = Kit.Label(size: 30).Bold().OneLine(),
                    view._textDetails = Kit.Label(size: 22))
                .Gap(4).Wide(620).At(Alignment.TopRight, 16, 12).Named("Details"),
            // The words hang in the sky beside the way back, which keeps to the corner where every other screen has it:
            // below them are his face and, in the foreground on either side, the back of her head.
            Kit.IconButton("back", ButtonLook.Violet, view.OnBackButton).At(Alignment.TopLeft, 14, 12).Named("Back"))
        .Blocking().Named("DetailsStill"));
}
