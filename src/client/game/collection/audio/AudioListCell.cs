using App.MyPageParts;

namespace App.Collection;

/// <summary>A track of the music room. One the player owns opens its details; one she lacks is greyed out.</summary>
public sealed partial class AudioListCell : Component
{
    AudioController _controller = null!;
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
    bool _played;

    public Node MyPageSetIcon => _myPageSetIcon;

    public MusicMst.Music MusicMst { get; private set; } = null!;

    public void InitializeCell(MusicMst.Music music, Texture? texture, MusicList.Music? userMusic, MyPageSetMusic myPageSetMusic)
    {
        (MusicMst, _userMusic, _myPageSetMusic) = (music, userMusic, myPageSetMusic);
        Node.Name = $"Music{music.MusicCd}";
        _name.Text = music.Name;
        _description.Text = music.Description;
        _thumbnail.Texture = texture;
        _myPageSetIcon.SetActive(music.MusicCd == myPageSetMusic.GetMusicCd());
        _played = userMusic?.PlayedFlg ?? false;
        _newMark.SetActive(userMusic != null && !_played);
        _detailButton.Interactable = userMusic != null;
        _grayCover.SetActive(userMusic == null);
        _rowGroup.Alpha = userMusic == null ? 0.45f : 1;
    }

    public void OnClickDetail()
    {
        if (_userMusic == null) return;
        ForemostCanvasController.Instance
            .InstantiateModal<MusicDetailDialogController>(MusicDetailDialogController.TemplatePath)
            .Set(dialog => dialog.SetJacket(_thumbnail.Texture))
            .Open(MusicMst, !_played, UpdateNewMark, _controller.UpdateMyPageSetMusic, _controller.ReStartBGM);
    }

    public void UpdateNewMark()
    {
        _played = true;
        _newMark.SetActive(false);
    }
}
