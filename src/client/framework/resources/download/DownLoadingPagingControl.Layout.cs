/*
 * Builds the download scene: stacked introduction pages with arrows and page marks, and a progress
 * panel that starts hidden. While building, it fills the fields and the two lists on which the
 * paging and download code rely. The pages and marks sit in one group, so that they can be hidden
 * together while the progress panel stays in view.
 */
namespace App.DownLoading;

public sealed partial class DownLoadingPagingControl
{
    const int PageCount = 4;
    const float ArrowSwing = 10;
    /// <summary>
    /// MarkerLine is the height on which marks and arrows are centred, so each is placed lower by
    /// half its own size: a mark of 18 starts at 209 - 9 = 200.
    /// </summary>
    const float MarkerSize = 18, MarkerLine = 209, ArrowOffset = 150;

    [Scene("DownLoadingScene")]
    static Node Build() => Kit.Stage<DownLoadingPagingControl>(scene =>
    [
        Kit.Backdrop("DownLoading/backdrop").Blocking(),
        Kit.Box(Theme.Shade),
        Kit.Text("DOWNLOAD_HEADING", size: 36).Serif().Bold().Light().At(Alignment.Top, y: 32),
        scene._browsing = Kit.Group(
            Kit.Group([.. Enumerable.Range(1, PageCount).Select(scene.Page)]).Named("Pages"),
            // Either side of the page marks, below the pictures: at the pictures' sides they would stand on a figure.
            scene._leftArrow = scene.Arrow("back", ArrowType.Left).At(Alignment.Bottom, -ArrowOffset, MarkerLine - Theme.TouchTarget / 2),
            scene._rightArrow = scene.Arrow("next", ArrowType.Right).At(Alignment.Bottom, ArrowOffset, MarkerLine - Theme.TouchTarget / 2),
            Kit.Row([.. Enumerable.Range(1, PageCount).Select(_ => scene.Marker())]).Gap(18).At(Alignment.Bottom, y: MarkerLine - MarkerSize / 2)),
        scene._progressPanel = Kit.Column(
            Kit.Row(
                scene._progressCaption = Kit.Text("DOWNLOAD_IN_PROGRESS", size: 24).Light(),
                Kit.Spacer(),
                scene._loadingProgressText = Kit.Label(size: 32).Bold().Tinted(Theme.Gold).Named("Progress")).Grow(),
            scene._loadingGauge = Kit.Gauge(642, 24, Theme.GaugePink).Backed(Theme.FaintTrack))
            .Gap(12).Pad(Theme.Gap).Backed(Theme.Glass).At(Alignment.Bottom, y: 40).Hidden(),
    ]).Set(scene => scene._mainCamera = scene.Node.GetOrAdd<DrawLayer>());

    /// <summary>
    /// Pages are added in the order of their numbers, so page 1 has index 0 and shares it with its
    /// mark.
    /// </summary>
    Node Page(int number) => DownLoadPartnerImageControl.Build($"DOWNLOAD_INTRODUCTION_{number}").Set(_scrollPanels.Add);

    Node Marker()
    {
        var light = Kit.Box(Theme.Pill(Theme.Gold)).Hidden();
        var marker = Kit.Box(Theme.FaintDot, light).Sized(MarkerSize, MarkerSize);
        return marker.Having(new DownLoadPageMakerControl(light)).Set(_markControls.Add);
    }

    /// <summary>
    /// The swing is put on the icon inside the button, not on the button, so the touch area stays
    /// still. Its sign makes each arrow point outwards as it moves.
    /// </summary>
    CommonButton Arrow(string icon, ArrowType type) => Kit.IconButton(icon, ButtonLook.Glass, () => OnArrow(type))
        .Throttled(ButtonTimeSpan.Short)
        .Set(arrow => arrow.Node.GetInChildren<Image>()!
            .Having(new DownLoadArrowAnimationControl(type == ArrowType.Right ? ArrowSwing : -ArrowSwing)));
}
