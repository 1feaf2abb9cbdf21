namespace App.Collection;

/// <summary>A track being fetched: a gauge, and how much has come, in whole percent.</summary>
public sealed partial class DownloadingDialogController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/MusicDownloading";

    Node _gauge = null!;
    CommonText _percentage = null!;
    float _gaugeMaxSize;

    public void Initialize()
    {
        _gaugeMaxSize = _gauge.Width;
        UpdateProgress(0);
    }

    public void UpdateProgress(float percentage)
    {
        _gauge.Width = percentage / 100 * _gaugeMaxSize;
        _percentage.Text = $"{(long)Math.Floor(percentage)}%";
    }
}
