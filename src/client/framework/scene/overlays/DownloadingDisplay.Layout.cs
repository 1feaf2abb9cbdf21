/*
 * Builds the download gauge as a hidden panel at the bottom; Follow picks the caption, and
 * ShowPercent fills the bar and the number and shows the panel while the percentage is from 0 to
 * below 100.
 */
namespace Halden.LoadingDisplay;

public sealed partial class DownloadingDisplay
{
    internal static DownloadingDisplay Build() => Kit.View<DownloadingDisplay>(display => Kit.Column(
            Kit.Row(
                Kit.Icon("download", 36, Theme.Gold),
                display._caption = Kit.Text("DOWNLOADING_DATA", size: 26).Light(),
                Kit.Spacer(),
                display._loadingProgressText = Kit.Label().Tinted(Theme.Gold).Bold()).Gap(12).Grow(),
            display._gauge = Kit.Gauge(540))
        .Gap(16).Pad(new Edges(32, 24)).Backed(Theme.Glass).At(Alignment.Bottom, y: 260).Named("DownloadingDisplay").Hidden());
}
