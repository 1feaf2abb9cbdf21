using App.MyPageParts;
using R3;
using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>
/// One of the player's tracks: who made it, its time, a button that fetches, plays and pauses it, and one that makes it
/// home's music. A fetch that fails says so and may be tried again.
/// </summary>
public sealed partial class MusicDetailDialogController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/MusicDetailDialog";

    enum MusicStatus { NotInstalled, Downloading, Stopped, Playing, Paused }

    RawImage _jacket = null!;
    CommonText _name = null!;
    CommonText _information = null!;
    CommonText _playTime = null!;
    CommonButton _downloadPausePlayButton = null!;
    CommonButton _myPageSetButton = null!;
    MusicMst.Music _music = null!;
    MusicStatus _status;
    bool _unplayed;
    Action? _onPlayed, _onSetMyPage, _onClose;

    public void Open(MusicMst.Music music, bool unplayed, Action onPlayed, Action onSetMyPage, Action onClose)
    {
        (_music, _unplayed, _onPlayed, _onSetMyPage, _onClose) = (music, unplayed, onPlayed, onSetMyPage, onClose);
        _name.Text = music.Name;
        _information.Text = GetInformationText(music);
        _status = MusicManager.Instance.ExistsMusic(music.MusicCd) ? MusicStatus.Stopped : MusicStatus.NotInstalled;
        ShowPlayTime(0);
        UpdateDownloadPausePlayButton();
        UpdateMyPageSetButton();
        CloseEndCallback = () => _onClose?.Invoke();
        Show();
    }

    public void SetJacket(Texture? jacket) => _jacket.Texture = jacket;

    public static string GetInformationText(MusicMst.Music music)
    {
        var lines = new List<string>();
        if (music.Artist != "")
        {
            var artists = music.Artist.Split('\n');
            lines.Add("AUDIO_MUSIC_DETAIL_DIALOG_ARTIST".Localize(artists[0]));
            lines.AddRange(artists.Skip(1).Select(line => "AUDIO_MUSIC_DETAIL_DIALOG_ARTIST_INDENT".Localize(line)));
        }
        if (music.Lyricist != "") lines.Add("AUDIO_MUSIC_DETAIL_DIALOG_LYRICIST".Localize(music.Lyricist));
        lines.Add("AUDIO_MUSIC_DETAIL_DIALOG_COMPOSER".Localize(music.Composer != "" ? music.Composer : "NO_COMPOSER".Localize()));
        if (music.Arranger != "") lines.Add("AUDIO_MUSIC_DETAIL_DIALOG_ARRANGER".Localize(music.Arranger));
        return string.Join("\n", lines);
    }

    public void OnClickDownloadPausePlay() => StartRoutine(_status switch
    {
        MusicStatus.NotInstalled => Download(),
        MusicStatus.Playing => Pause(true),
        MusicStatus.Paused => Pause(false),
        MusicStatus.Stopped => Play(),
        _ => Idle(),
    });

    public void OnClickMyPageSet() => StartRoutine(SaveMyPage());

    /// <summary>A track of no length reads 0:00 throughout.</summary>
    public void ShowPlayTime(float seconds)
    {
        var time = _music.Time;
        var played = time > 0 ? (long)seconds % time : 0;
        _playTime.Text = "AUDIO_MUSIC_DETAIL_DIALOG_PLAY_TIME".Localize(played / 60, played % 60, time / 60, time % 60);
    }

    protected override void OnUpdate()
    {
        if (_status == MusicStatus.Playing) ShowPlayTime(MusicManager.Instance.GetElapsedTime());
    }

    protected override void OnDestroy()
    {
        if (_status is MusicStatus.Playing or MusicStatus.Paused) MusicManager.Instance.Stop();
    }

    IEnumerator Download()
    {
        _status = MusicStatus.Downloading;
        UpdateDownloadPausePlayButton();
        var progress = new ReactiveProperty<float>(0);
        using var shown = progress.Subscribe(value => _downloadPausePlayButton.ButtonText.Text =
            "AUDIO_MUSIC_DOWNLOADING".Localize((int)(value * 100)));
        var result = DownloadStatus.Status.EMPTY;
        yield return MusicManager.Instance.PrepareMusic(_music.MusicCd, status => result = status, progress);
        _status = result == DownloadStatus.Status.Error || !MusicManager.Instance.ExistsMusic(_music.MusicCd)
            ? MusicStatus.NotInstalled
            : MusicStatus.Stopped;
        UpdateDownloadPausePlayButton();
        if (_status == MusicStatus.NotInstalled) _playTime.Text = "AUDIO_MUSIC_DOWNLOAD_FAILED".Localize();
    }

    IEnumerator Play()
    {
        yield return MusicManager.Instance.PlayMusicSync(_music.MusicCd, true, MusicManager.LoopForever);
        _status = MusicStatus.Playing;
        UpdateDownloadPausePlayButton();
        if (!_unplayed) yield break;
        var batch = new ApiBatch(User.MusicPlayed, new() { ["music_cd"] = _music.MusicCd });
        yield return batch;
        if (!batch.IsSucceeded) yield break;
        _unplayed = false;
        _onPlayed?.Invoke();
    }

    IEnumerator Pause(bool pause)
    {
        MusicManager.Instance.Pause(pause);
        _status = pause ? MusicStatus.Paused : MusicStatus.Playing;
        UpdateDownloadPausePlayButton();
        yield break;
    }

    static IEnumerator Idle()
    {
        yield break;
    }

    IEnumerator SaveMyPage()
    {
        var chosen = new MyPageSetMusic(null).GetMusicCd() == _music.MusicCd;
        var batch = new ApiBatch(User.MusicSave, new() { ["music_cd"] = chosen ? "" : _music.MusicCd });
        yield return batch;
        if (!batch.IsSucceeded) yield break;
        var saved = batch.GetObject(User.MusicSave).GetAsString("music_cd");
        MyPageSetMusic.SetMusicCd(saved);
        UpdateMyPageSetButton();
        _onSetMyPage?.Invoke();
        _playTime.Text = (saved == "" ? "AUDIO_CLEAR_MYPAGE_COMPLETE_MESSAGE" : "AUDIO_SET_MYPAGE_COMPLETE_MESSAGE").Localize();
    }

    void UpdateDownloadPausePlayButton()
    {
        _downloadPausePlayButton.Interactable = _status != MusicStatus.Downloading;
        _downloadPausePlayButton.ButtonText.Text = (_status switch
        {
            MusicStatus.NotInstalled => "AUDIO_MUSIC_DOWNLOAD",
            MusicStatus.Playing => "AUDIO_MUSIC_PAUSE",
            _ => "AUDIO_MUSIC_PLAY",
        }).Localize();
    }

    void UpdateMyPageSetButton() => _myPageSetButton.ButtonText.Text =
        (new MyPageSetMusic(null).GetMusicCd() == _music.MusicCd ? "AUDIO_CLEAR_MYPAGE" : "AUDIO_SET_MYPAGE").Localize();
}
