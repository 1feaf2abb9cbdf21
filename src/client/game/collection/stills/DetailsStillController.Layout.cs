namespace App.Collection;

public sealed partial class DetailsStillController
{
    public static DetailsStillController Build() => Kit.View<DetailsStillController>(view => Kit.Group(
            Kit.Backdrop(),
            Kit.Tappable(Kit.Group(view._imageStill = Kit.RawPicture(0, 0).Fill()), view.OnShowDetailsButton)
                .Fill().Named("StillImage"),
            view._detailsStill = Kit.Panel(
                    view._textStillName = Kit.Label(size: 34).Bold().OneLine(),
                    view._textDetails = Kit.Label())
                .Gap(8).Wide(702).At(Alignment.Bottom, 0, 24).Named("Details"),
            // The words sit low, below the faces of both him and her, and the way back keeps to the corner where every
            // other screen has it.
            Kit.IconButton("back", ButtonLook.Violet, view.OnBackButton).At(Alignment.TopLeft, 14, 12).Named("Back"))
        .Blocking().Named("DetailsStill"));
}
