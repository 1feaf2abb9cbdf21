/*
 * Builds the one layout that serves both pictures and banners. Init later decides which parts are
 * visible.
 */
namespace App.StoryAdvertiseScene;

public sealed partial class StoryAdvertiseContentModalController
{
    public static StoryAdvertiseContentModalController Build() => Kit.Dialog<StoryAdvertiseContentModalController>("", modal =>
    {
        // Built ahead of the column, which spreads the finished array among its children.
        modal._bannerList = [.. Enumerable.Range(0, BannerPlaces).Select(modal.BannerPlace)];
        return Kit.Column(
        [
            modal._image = Kit.RawPicture(0, 0).Named("Image"),
            .. modal._bannerList,
            modal._detailText = Kit.Label(size: 26).AtMostTall(240).Grow(),
            Kit.Row(
                Kit.Button("CLOSE", ButtonLook.Negative, modal.OnClose),
                modal._button = Kit.Button("STORY_ADVERTISE_LINK", onClick: modal.OnImageLinkButton).Named("Link")),
        ]).Gap(20);
    });

    /// <summary>
    /// Each place keeps its own index, so a tap on Banner1 follows the content's banner 0.
    /// </summary>
    RawImage BannerPlace(int index) => Kit.RawPicture(592, 185).Named($"Banner{index + 1}").Hidden()
        .Set(place => Kit.Tappable(place, () => OnBannerLinkButton(index)));
}
