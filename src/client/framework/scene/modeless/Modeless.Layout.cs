namespace Halden.SceneManager.UIManager;

public sealed partial class Modeless
{
    // Narrow enough to drop between the round buttons that the home screen keeps down both sides under its header.
    const float BannerHeight = 90, BannerWidth = 496;

    // A low strip hung from the header's lower edge, on every screen alike: clear of the status bar and menu button above
    // it, of the first row a list keeps under its heading, and of the main buttons screens keep at their feet; it drops
    // this far into place as it fades in.
    const float RestTop = Theme.HeaderHeight - 8, MoveDistance = 24;

    // Where the screen under it keeps the common header, the banner rests on the header itself, over its title and
    // between its back and menu buttons, as a phone's notice does: the screen's own content stays in sight. It moves
    // there, or back, when the player goes on to another screen while it shows.
    const float OverHeaderTop = (Theme.HeaderHeight - BannerHeight) / 2;

    [Template(PrefabPath)]
    static Node Build() => Kit.View<Modeless>(banner =>
    {
        var row = Kit.Row(
                banner._tumbnailImage = Kit.Picture(64, 64),
                Kit.Column(
                    banner._titleText = Kit.Label(TextTypeStatus.Alert, 24).Bold().OneLine(),
                    banner._messageText = Kit.Label(size: 21).AtMostTall(54))
                .Gap(2).Align(Alignment.Left).Grow(),
                Kit.Tappable(Kit.Group(Kit.Icon("close", 36, Theme.Muted)), banner.OnCloseButtonPressed)
                    .Sized(Theme.TouchTarget, Theme.TouchTarget).Named("CloseButton"))
            .Gap(16).Pad(new Edges(16, 0, 0, 0)).Sized(BannerWidth, BannerHeight).Backed(Theme.Panel);
        banner._group = row.Having(new CanvasGroup { Alpha = 0 });
        banner._slide = Kit.Tappable(row, banner.OnTargetButtonPressed).At(Alignment.Top, y: -MoveDistance).Named("Modeless").Node;
        return Kit.Group(banner._slide).Sized(BannerWidth, BannerHeight).At(Alignment.Top, y: RestTop).Named("ModelessPlace");
    });
}
