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
                .Gap(12).Wide(690).At(Alignment.Bottom, 0, 200).Named("Details"),
            Kit.Button("BACK", ButtonLook.Violet, view.OnBackButton).WithIcon("back").At(Alignment.Bottom, 0, 60).Named("Back"))
        .Blocking().Named("DetailsStill"));
}
