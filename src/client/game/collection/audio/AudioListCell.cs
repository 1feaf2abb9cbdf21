/*
 * Holds one row of the track list and opens that track's detail dialog. InitializeCell stores the
 * track, the player's row and the list's two callbacks, then sets every mark from them. A click
 * hands all of this on to the dialog, along with UpdateNewMark, which the dialog calls when play
 * is pressed.
 */
using App.MyPageParts;

namespace App.Collection;

/// <summary>A track of the music room. One the player owns opens its details; one she lacks is greyed out.</summary>
public sealed partial class AudioListCell : Component
{
    CommonText _name = null!;
    CommonText _description = null!;
    RawImage _thumbnail = null!;
    Node _newMark = null!;
    Node _myPageSetIcon = null!;
    CommonButton _detailButton = null!;
    Node _grayCover = null!;
    CanvasGroup _rowGroup = null!;
    MyPageSetMusic _myPageSetMusic = null!;
    MusicList.Music? _userMusic;
    /// <summary>
    /// Starts from the player's row but is then kept here, because playing the track does not
    /// change that row in this class. A dialog opened again therefore learns that the track was
    /// played.
    /// </summary>
    bool _played;
    Action? _onSetMyPage, _onClose;

    public Node MyPageSetIcon => _myPageSetIcon;

    public MusicMst.Music MusicMst { get; private set; } = null!;

    public void InitializeCell(
        MusicMst.Music music, Texture? texture, MusicList.Music? userMusic, MyPageSetMusic myPageSetMusic, Action onSetMyPage,
        Action onClose)
    {
        (MusicMst, _userMusic, _myPageSetMusic, _onSetMyPage, _onClose) = (music, userMusic, myPageSetMusic, onSetMyPage, onClose);
        Node.Name = $"Music{music.MusicCd}";
        _name.Text = music.Name;
        _description.Text = music.Description;
        _thumbnail.Texture = texture;
        _myPageSetIcon.SetActive(music.MusicCd == myPageSetMusic.GetMusicCd());
        _played = userMusic?.PlayedFlg ?? false;
        _newMark.SetActive(userMusic != null && !_played);
        _detailButton.Interactable = userMusic != null;
        _grayCover.SetActive(userMusic == null);
        // A null row means the track is not owned: no new mark, no clicks, the lock shown and the
        // row at 0.45 alpha.
        _rowGroup.Alpha = userMusic == null ? 0.45f : 1;
    }

    public void OnClickDetail()
    {
        if (_userMusic == null) return;
        var dialog = ForemostCanvasController.Instance
            .InstantiateModal<MusicDetailDialogController>(MusicDetailDialogController.TemplatePath);
        dialog.Initialize(MusicMst, _thumbnail.Texture, _userMusic, _myPageSetMusic, _onSetMyPage!,
            _onClose!, UpdateNewMark, isPlayed: _played);
        dialog.Show();
    }

    public void UpdateNewMark()
    {
        _played = true;
        _newMark.SetActive(false);
    }
}
