using R3;

namespace Halden.LoadingDisplay;

/// <summary>The gauge shown while a screen fetches a large package.</summary>
public sealed partial class DownloadingDisplay : Component
{
    Gauge _gauge = null!;
    CommonText _caption = null!;
    Label _loadingProgressText = null!;

    /// <summary>
    /// Shows the percentages as they come, for as long as the gauge lives, unless it is already showing another
    /// download's. While the packages are still being made on this machine, it says so.
    /// </summary>
    public void Follow(Observable<float> progress, bool isBuilding = false)
    {
        if (Node.ActiveSelf) return;
        _caption.Key = isBuilding ? "DOWNLOAD_PREPARING" : "DOWNLOADING_DATA";
        progress.Subscribe(ShowPercent).AddTo(this);
    }

    /// <summary>Puts the gauge away; a later percentage below 100 of the same download brings it back.</summary>
    public void Hide() => Node.SetActive(false);

    void ShowPercent(float percent)
    {
        _gauge.Ratio = percent / 100;
        _loadingProgressText.Text = $"{(int)percent}%";
        Node.SetActive(percent is >= 0 and < 100);
    }
}
