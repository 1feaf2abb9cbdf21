/*
 * Lays out the progress dialog: a message, a gauge bar over its inset track, and a percent label.
 */
namespace App.Collection;

public sealed partial class DownloadingDialogController
{
    /// <summary>
    /// The bar is built at full width because Initialize reads that width as 100 percent.
    /// </summary>
    const float GaugeWidth = 480;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<DownloadingDialogController>("AUDIO_DOWNLOADING_TITLE", modal => Kit.Column(
            Kit.Text("AUDIO_DOWNLOADING_MESSAGE"),
            Kit.Box(
                    Theme.Inset,
                    modal._gauge = Kit.Box(Theme.PinkPill).Sized(GaugeWidth, 24).At(Alignment.Left).Named("Gauge"))
                .Sized(GaugeWidth, 24),
            modal._percentage = Kit.Label(size: 30).Bold().OneLine().Named("Percentage"))
        .Gap(Theme.Gap));
}
