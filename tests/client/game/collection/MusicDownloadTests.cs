/*
 * Checks that a download's progress sets the gauge's width and the percentage text of the real
 * dialog template.
 */
using App.Collection;

namespace Halden.Tests.Client;

/// <summary>The track download's gauge and percentage follow the progress exactly, whole percent in the text.</summary>
public sealed class MusicDownloadTests : EngineTest
{
    /// <summary>
    /// The text drops the fraction, so 99.99 reads 99%. Nothing is capped: 120 makes the gauge 1.2
    /// times its full width.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(42.7f, "42%")]
    [InlineData(99.99f, "99%")]
    [InlineData(100f, "100%")]
    [InlineData(120f, "120%")]
    public void TheGaugeIsTheProgressOfItsFullWidth(float percent, string shown)
    {
        var root = Live(Templates.Build(DownloadingDialogController.TemplatePath));
        var dialog = root.GetInChildren<DownloadingDialogController>(includeInactive: true)!;
        var gauge = root.Subtree().First(node => node.Name == "Gauge");
        // Read before UpdateProgress changes the width it is compared with.
        var full = gauge.Width;
        dialog.Initialize();

        dialog.UpdateProgress(percent);

        Assert.Equal(percent / 100 * full, gauge.Width, 0.01f);
        Assert.Equal(shown, root.Subtree().First(node => node.Name == "Percentage").Require<Label>().Text);
    }
}
