/*
 * Shows the track to be downloaded and, when OK is clicked, invokes the caller's start action
 * before closing; cancelling closes without invoking it.
 */
namespace App.Collection;

/// <summary>Asks before a track is fetched.</summary>
public sealed partial class DownloadConfirmDialogController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/MusicDownloadConfirm";

    RawImage _thumbnail = null!;
    CommonText _musicName = null!;
    Action? _onStartDownload;

    public void Initialize(MusicMst.Music music, Texture? texture, Action onStartDownload)
    {
        (_thumbnail.Texture, _musicName.Text, _onStartDownload) = (texture, music.Name, onStartDownload);
    }

    public void OnClickOK()
    {
        _onStartDownload?.Invoke();
        Close();
    }
}
