namespace Halden.SceneManager.UIManager;

public sealed partial class Modeless
{
    const float BannerHeight = 132;

    // It rests across the middle of the screen, below the bars, side buttons and headings that the screens keep at their
    // tops, and above the main buttons they keep at their feet; it drops this far into place as it fades in.
    const float RestTop = 620, MoveDistance = 36;

    [Template(PrefabPath)]
    static Node Build() => Kit.View<Modeless>(banner =>
    {
        var row = Kit.Row(
                banner._tumbnailImage = Kit.Picture(96, 96),
                Kit.Column(
                    banner._titleText = Kit.Label(TextTypeStatus.Alert).Bold().OneLine(),
                    banner._messageText = Kit.Label(size: 24).AtMostTall(68))
                .Gap(8).Align(Alignment.Left).Grow(),
                Kit.Tappable(Kit.Group(Kit.Icon("close", 36, Theme.Muted)), banner.OnCloseButtonPressed)
                    .Sized(Theme.TouchTarget, Theme.TouchTarget).Named("CloseButton"))
            .Gap(20).Pad(new Edges(24, 0, 8, 0)).Sized(702, BannerHeight).Backed(Theme.Panel);
        banner._group = row.Having(new CanvasGroup { Alpha = 0 });
        return Kit.Tappable(row, banner.OnTargetButtonPressed).At(Alignment.Top, y: RestTop - MoveDistance).Named("Modeless");
    });
}
