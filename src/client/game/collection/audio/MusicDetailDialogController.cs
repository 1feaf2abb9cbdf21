/*
 * Runs the detail dialog of one track as a small state machine: Download until the data is on the
 * device, then Pause and Play in turn. Initialize must come first, as it stores the track and
 * picks the starting state. The main button moves the state, while routines do the slower work of
 * fetching, playing, refreshing the time and sending the two server requests. Callbacks keep the
 * opener in step: one on each press of play, one after home's music is saved and one when closing
 * has ended.
 */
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

    public enum MusicStatus { Download, Pause, Play }

    /// <summary>
    /// The label shows whole seconds, so four refreshes a second keep it close to the music.
    /// </summary>
    const float PlayTimeInterval = 0.25f;

    RawImage _jacket = null!;
    CommonText _name = null!;
    CommonText _description = null!;
    CommonText _information = null!;
    CommonText _playTime = null!;
    Gauge _playProgress = null!;
    CommonButton _downloadPausePlayButton = null!;
    CommonButton _myPageSetButton = null!;
    MusicMst.Music _music = null!;
    Texture? _texture;
    MyPageSetMusic _myPageSetMusic = null!;
    MusicStatus _musicStatus;
    /// <summary>
    /// While this is false, a press of play sends the played report; a successful report sets it.
    /// </summary>
    bool _isPlayed;
    /// <summary>
    /// Set at the first play and not cleared on pause, so it tells a first start from a resume and
    /// tells OnDestroy whether there is playback to stop.
    /// </summary>
    bool _hasStarted;
    Routine? _playTimeRoutine;
    Action? _onSetMyPage, _onClose, _onPlay;

    public MusicStatus Status => _musicStatus;

    public void Initialize(
        MusicMst.Music music, Texture? texture, MusicList.Music? userRow, MyPageSetMusic myPageSetMusic, Action onSetMyPage,
        Action onClose, Action onPlay, bool? isPlayed = null)
    {
        (_music, _texture, _myPageSetMusic) = (music, texture, myPageSetMusic);
        (_onSetMyPage, _onClose, _onPlay) = (onSetMyPage, onClose, onPlay);
        (_name.Text, _jacket.Texture, _description.Text) = (music.Name, texture, music.Description);
        _information.Text = GetInformationText(music);
        // The scene's music stops as soon as the dialog is filled, even if the track is never
        // played. The track list passes a close callback that starts it again.
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Bgm);
        _musicStatus = MusicManager.Instance.ExistsMusic(music.MusicCd) ? MusicStatus.Pause : MusicStatus.Download;
        // The explicit argument wins, then the player's row, then false. The list's cell passes
        // its own flag, which can be newer than the row.
        _isPlayed = isPlayed ?? userRow?.PlayedFlg ?? false;
        UpdateDownloadPausePlayButton();
        UpdateMyPageSetButton();
        ShowPlayTime(0);
        // The field is read when closing ends, not captured now.
        CloseEndCallback = () => _onClose?.Invoke();
    }

    public static string GetInformationText(MusicMst.Music music)
    {
        var text = "";
        if (music.Artist != "") text += CreateArtistSection(music.Artist);
        if (music.Lyricist != "") text += "AUDIO_MUSIC_DETAIL_DIALOG_LYRICIST".Localize(music.Lyricist);
        // The other credits are left out when empty; the composer line stays and shows a
        // placeholder name instead.
        text += "AUDIO_MUSIC_DETAIL_DIALOG_COMPOSER".Localize(music.Composer != "" ? music.Composer : "NO_COMPOSER".Localize());
        if (music.Arranger != "") text += "AUDIO_MUSIC_DETAIL_DIALOG_ARRANGER".Localize(music.Arranger);
        if (music.Lyrics != "") text += "\n" + music.Lyrics;
        return text;
    }

    /// <summary>The first artist on the artist line, each further one indented beneath.</summary>
    public static string CreateArtistSection(string artist)
    {
        // Split returns at least one element, so the first index is valid even without a line
        // break. "A\nB\nC" gives A on the artist line, then B and C as indented lines.
        var lines = artist.Split('\n');
        return "AUDIO_MUSIC_DETAIL_DIALOG_ARTIST".Localize(lines[0])
            + string.Concat(lines.Skip(1).Select(line => "AUDIO_MUSIC_DETAIL_DIALOG_ARTIST_INDENT".Localize(line)));
    }

    public void OnClickDownloadPausePlay()
    {
        // The state changes before the routines start, so the caption set at the end already
        // matches the new state.
        switch (_musicStatus)
        {
            case MusicStatus.Play:
                _musicStatus = MusicStatus.Pause;
                MusicManager.Instance.Pause(true);
                StopPlayTime();
                break;
            case MusicStatus.Pause:
                _musicStatus = MusicStatus.Play;
                StartRoutine(PlayMusic());
                StartRoutine(SendPlayed());
                // Kept in a field so that pausing can stop this loop; the other two routines end
                // by themselves.
                _playTimeRoutine = StartRoutine(ShowPlayTimeForever());
                _onPlay?.Invoke();
                break;
            default:
                // The state stays Download here. Only a successful fetch moves it to Pause, so
                // cancelling the question leaves the dialog as it was.
                var confirm = ForemostCanvasController.Instance.InstantiateModal<DownloadConfirmDialogController>(
                    DownloadConfirmDialogController.TemplatePath);
                confirm.Initialize(_music, _texture, () => StartRoutine(Download()));
                confirm.Show();
                break;
        }
        UpdateDownloadPausePlayButton();
    }

    public void OnClickSetMyPage() => StartRoutine(SaveMyPage());

    /// <summary>A looping track's position starts again at 0:00; a track of no length reads 0:00 throughout.</summary>
    public void ShowPlayTime(long seconds)
    {
        var time = _music.Time;
        // With a length of 200 seconds, 425 elapsed seconds give 425 % 200 = 25: the label
        // receives 0, 25, 3 and 20, and the gauge stands at 0.125. The check for a positive length
        // also prevents a division by zero.
        var played = time > 0 ? seconds % time : 0;
        _playTime.Text = "AUDIO_MUSIC_DETAIL_DIALOG_PLAY_TIME".Localize(played / 60, played % 60, time / 60, time % 60);
        // The cast comes before the division; whole-number division would give 0 at every
        // position.
        _playProgress.Ratio = time > 0 ? (float)played / time : 0;
    }

    public void UpdateMyPageSetButton()
    {
        // Without the track's data the button is disabled and the track does not count as current,
        // even if home is set to it. A current track stays clickable, because a second press
        // clears the choice, unless it is flagged as default.
        var isCurrent = _musicStatus != MusicStatus.Download && _myPageSetMusic.GetMusicCd() == _music.MusicCd;
        _myPageSetButton.ButtonText.Text = (isCurrent ? "TO_SET_ALREADY_MYPAGE" : "TO_SET_MYPAGE").Localize();
        _myPageSetButton.Interactable = _musicStatus != MusicStatus.Download && !(isCurrent && _music.DefaultFlg);
    }

    public void UpdateDownloadPausePlayButton() => _downloadPausePlayButton.ButtonText.Text = (_musicStatus switch
    {
        MusicStatus.Download => "AUDIO_MUSIC_DOWNLOAD",
        MusicStatus.Play => "AUDIO_MUSIC_PAUSE",
        _ => "AUDIO_MUSIC_PLAY",
    }).Localize();

    public static void OnError(WWWRecoverbleError error) => Log.Warning($"Api Request Error.({error.Status}) : {error.Message}");

    protected override void OnDestroy()
    {
        // A dialog that never started playback leaves the music manager alone.
        if (_hasStarted) MusicManager.Instance.Stop();
        StopPlayTime();
    }

    /// <summary>A paused track goes on from where it stopped.</summary>
    IEnumerator PlayMusic()
    {
        if (_hasStarted)
        {
            MusicManager.Instance.Pause(false);
            yield break;
        }
        // Set before the wait, so pausing and pressing play again while the start is still pending
        // resumes the track instead of starting it twice.
        _hasStarted = true;
        yield return MusicManager.Instance.PlayMusicSync(_music.MusicCd, true, MusicManager.LoopForever);
    }

    IEnumerator ShowPlayTimeForever()
    {
        // The loop has no exit of its own; StopPlayTime ends it on pause and when the dialog is
        // destroyed.
        while (true)
        {
            ShowPlayTime((long)MusicManager.Instance.GetElapsedTime());
            yield return Wait.Seconds(PlayTimeInterval);
        }
    }

    void StopPlayTime()
    {
        // Does nothing when no loop is running, as when a paused dialog is destroyed.
        _playTimeRoutine?.Stop();
        _playTimeRoutine = null;
    }

    /// <summary>Sent until the server has once heard that the track was played.</summary>
    IEnumerator SendPlayed()
    {
        if (_isPlayed) yield break;
        var batch = new ApiBatch(User.MusicPlayed, new() { ["music_cd"] = _music.MusicCd }).Recover(Recoverable);
        yield return batch;
        // On failure the flag stays false, so the next press of play sends the report again. A
        // recoverable error is only logged and does not interrupt the music.
        if (batch.RecoverableError is { } error) OnError(error);
        else if (batch.IsSucceeded) _isPlayed = true;
    }

    /// <summary>A failed fetch closes the gauge and says so; the button offers the fetch again.</summary>
    IEnumerator Download()
    {
        var downloading = ForemostCanvasController.Instance.InstantiateModal<DownloadingDialogController>(
            DownloadingDialogController.TemplatePath);
        var opened = false;
        // The callback is attached before Show so that the end of opening cannot be missed. The
        // wait below holds the fetch, and with it the later Close, until the dialog is open.
        downloading.OpenEndCallback = () => opened = true;
        downloading.Show();
        // Reads the gauge's full width, so it must precede the progress updates, which would
        // otherwise scale against 0.
        downloading.Initialize();
        yield return Wait.Until(() => opened);

        var progress = new ReactiveProperty<float>(0);
        // Subscribing delivers the current value at once, so the gauge starts at 0. Progress
        // arrives as a fraction: 0.425 becomes 42.5, shown as 42% with a bar 204 wide out of 480.
        // The subscription is disposed when the routine ends.
        using var shown = progress.Subscribe(value => downloading.UpdateProgress(value * 100));
        var result = DownloadStatus.Status.EMPTY;
        yield return MusicManager.Instance.PrepareMusic(_music.MusicCd, status => result = status, progress);
        downloading.Close();
        // The "or" belongs to the pattern and binds before &&, so both results also need the data
        // to be present. EMPTY is accepted because result keeps that starting value when no status
        // is reported.
        if (result is DownloadStatus.Status.Complete or DownloadStatus.Status.EMPTY && MusicManager.Instance.ExistsMusic(_music.MusicCd))
        {
            Log.Info($"Music Data (Partition in Package) Download Success. : {_music.MusicCd}");
            _musicStatus = MusicStatus.Pause;
            UpdateDownloadPausePlayButton();
            UpdateMyPageSetButton();
            yield break;
        }

        Log.Warning($"Music Data (Partition in Package) Download Error. : {_music.MusicCd}");
        // The message takes the place of the time. The state is still Download, so the next click
        // asks again.
        _playTime.Text = "AUDIO_MUSIC_DOWNLOAD_FAILED".Localize();
    }

    /// <summary>Choosing the track that home already plays gives home its own music back.</summary>
    IEnumerator SaveMyPage()
    {
        var code = _myPageSetMusic.GetMusicCd() != _music.MusicCd ? _music.MusicCd : "";
        var batch = new ApiBatch(User.MusicSave, new() { ["music_cd"] = code }).Recover(Recoverable);
        yield return batch;
        if (batch.RecoverableError is { } error)
        {
            OnError(error);
            yield break;
        }
        // Failures outside the recoverable list end here, with home's music and the button
        // unchanged.
        if (!batch.IsSucceeded) yield break;

        // The code in the server's reply, not the one sent, is stored and decides which texts are
        // shown.
        var saved = batch.GetObject(User.MusicSave).GetAsString("music_cd");
        // Must come before the button update and the callback, since both compare tracks against
        // the stored code.
        MyPageSetMusic.SetMusicCd(saved);
        UpdateMyPageSetButton();
        var done = ForemostCanvasController.Instance.InstantiateModal<SetMyPageCompleteDialogController>(
            SetMyPageCompleteDialogController.TemplatePath);
        done.SetTitle((saved == "" ? "AUDIO_CLEAR_MYPAGE_COMPLETE_TITLE" : "AUDIO_SET_MYPAGE_COMPLETE_TITLE").Localize());
        done.Initialize(
            (saved == "" ? "AUDIO_CLEAR_MYPAGE_COMPLETE_MESSAGE" : "AUDIO_SET_MYPAGE_COMPLETE_MESSAGE").Localize(), _texture, _music.Name);
        done.Show();
        _onSetMyPage?.Invoke();
    }

    static readonly string[] Recoverable =
        [WWWRecoverbleError.Statuses.AudioNotHaveMusicError, WWWRecoverbleError.Statuses.SystemError];
}
