using System.Globalization;
using App.Event.CollectEvent;
using R3;

namespace App.Common;

/// <summary>
/// The one player of background music. It plays rows of the sound and music masters, downloading a track if need be.
/// </summary>
public sealed class MusicManager : PersistentSingleton<MusicManager>
{
    public const int LoopForever = -1;

    InitializeState _initializeState;
    SoundMst _soundMst = new([]);
    MusicMst _musicMst = new([]);
    PackageBGMMusic _package = new();
    string _playBgmPath = "";
    string _playCueSheetName = "";
    string _lastPlaySoundCd = "";

    /// <summary>Counts plays and stops, so that a track whose download is overtaken does not start afterwards.</summary>
    int _lastOrder;

    enum InitializeState { None, Run, Complete }

    public bool Initialized => _initializeState == InitializeState.Complete;

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    static ResourceDataManager Resources => CoreManager.Instance.ResourceDataManager;

    public static int GetPartitionNo(string cd) => int.TryParse(cd, CultureInfo.InvariantCulture, out var number) ? number : -1;

    /// <summary>Loads the masters and sets up the music package, once unless forced.</summary>
    public IEnumerator Initialize(bool force = false)
    {
        // The loading is the manager's own routine: were it the caller's, a change of scene would leave it half done.
        if (force || _initializeState == InitializeState.None) StartRoutine(Load());
        while (!Initialized) yield return null;
    }

    public void PlaySound(string soundCd, bool restart = false) => StartRoutine(PlaySoundRow(soundCd, restart));

    public IEnumerator PlaySoundSync(string soundCd, bool restart = false)
    {
        yield return StartRoutine(PlaySoundRow(soundCd, restart));
    }

    public void PlayMusic(string musicCd, bool restart, int loopCount) => StartRoutine(PlayMusicRow(musicCd, restart, loopCount));

    public IEnumerator PlayMusicSync(string musicCd, bool restart, int loopCount)
    {
        yield return StartRoutine(PlayMusicRow(musicCd, restart, loopCount));
    }

    /// <summary>Needs no master data, and is not remembered.</summary>
    public void PlayBuildInBgm(string soundCd) =>
        Sound.Play(SoundChannelKind.Bgm, $"{Const.CueSeetName_BUILDIN_BGM}/{soundCd}", true);

    public void Stop()
    {
        _lastOrder++;
        // Paused music fades out as it would have playing, instead of vanishing mid-note.
        Sound.Pause(SoundChannelKind.Bgm, false);
        Sound.Stop(SoundChannelKind.Bgm);
        if (_playCueSheetName != "") Sound.RemoveCueSheet(_playCueSheetName);
        _playBgmPath = _playCueSheetName = "";
    }

    public void Pause(bool pauseFlag) => Sound.Pause(SoundChannelKind.Bgm, pauseFlag);

    /// <summary>Plays again whatever was last started here.</summary>
    public void Restore(bool restart = false) => PlaySound(_lastPlaySoundCd, restart);

    public bool IsPlaying() => Sound.IsPlaying(SoundChannelKind.Bgm);

    public float GetElapsedTime() => Sound.GetElapsedTime(SoundChannelKind.Bgm);

    public SoundMst.Sound? FindSoundByMusicCd(string musicCode) =>
        _musicMst.Find(musicCode) is { } music ? _soundMst.Find(music.SoundCd) : null;

    public bool ExistsMusic(string musicCode) => _musicMst.Find(musicCode) is { } music && ExistsSound(music.SoundCd);

    public bool ExistsSound(string soundCode) =>
        _soundMst.IsBuiltIn(soundCode) || Resources.ExistsPartition(_package, GetPartitionNo(soundCode));

    public IEnumerator PrepareMusic(
        string musicCode, Action<DownloadStatus.Status>? onComplete, ReactiveProperty<float>? progression)
    {
        if (FindSoundByMusicCd(musicCode) is { IsBuiltIn: false } sound)
        {
            yield return LoadMusic(sound.SoundCd, onComplete, progression);
        }
    }

    /// <summary>The callbacks are used only if the track has to be downloaded.</summary>
    public IEnumerator LoadMusic(
        string cd, Action<DownloadStatus.Status>? onComplete = null, ReactiveProperty<float>? progression = null) =>
        ExistsSound(cd) ? ReloadMusic(cd) : DownloadMusic(cd, onComplete, progression);

    public IEnumerator DownloadMusic(string cd, Action<DownloadStatus.Status>? onComplete, ReactiveProperty<float>? progress) =>
        Resources.LoadPackage(_package, GetPartitionNo(cd), onComplete, progress);

    public IEnumerator ReloadMusic(string cd) => Resources.Install(_package, GetPartitionNo(cd));

    IEnumerator Load()
    {
        _initializeState = InitializeState.Run;
        var package = new PackageBGMMusic();
        yield return Resources.SetupManifest(package);
        _package = package;

        var batch = new RequestData(isMasterApi: true);
        batch.AddRequestParam(new RequestParam("sound/mst"));
        batch.AddRequestParam(new RequestParam("music/mst"));
        new RequestWWW(batch, new RequestWWW.CallBack(TakeMasters, ErrorHandler.CommonHandler())).Request();
    }

    void TakeMasters(Response response)
    {
        _soundMst = new SoundMst(Rows("sound/mst"));
        _musicMst = new MusicMst(Rows("music/mst"));
        _initializeState = InitializeState.Complete;

        IEnumerable<JsonDict> Rows(string action) => response.GetData<List<object?>>(action)?.OfType<JsonDict>() ?? [];
    }

    IEnumerator PlaySoundRow(string soundCd, bool restart)
    {
        yield return Initialize();
        if (_soundMst.Find(soundCd) is { } sound) yield return Play(sound, sound.LoopCount, restart);
        else Log.Error($"soundCd = {soundCd} : 指定したSoundMst.Soundが見つかりません");
    }

    IEnumerator PlayMusicRow(string musicCd, bool restart, int loopCount)
    {
        yield return Initialize();
        if (FindSoundByMusicCd(musicCd) is { } sound) yield return Play(sound, loopCount, restart);
        else Log.Warning("指定された music_cd がマスタに存在しません。");
    }

    IEnumerator Play(SoundMst.Sound sound, long loopCount, bool restart)
    {
        var order = ++_lastOrder;
        var sourceName = $"{sound.Sheet}/{sound.Cue}";

        // Others play on this channel too, so what was last started here may no longer be what is heard.
        if (!restart && sourceName == _playBgmPath && Sound.IsPlaying(SoundChannelKind.Bgm, sourceName))
        {
            Log.Info("最後に再生させた曲と同じなので、スキップしました");
            yield break;
        }

        var isDownloaded = sound.SoundType == Const.SoundTypeMusic;
        if (isDownloaded) yield return LoadMusic(sound.SoundCd);
        if (order != _lastOrder) yield break;

        Stop();
        if (isDownloaded) Sound.AddCueSheet(sound.Sheet, _package.Binder);
        var fade = new SoundFadeSetting(SoundFadeKind.FadeInOut);
        Sound.Play(SoundChannelKind.Bgm, sourceName, loopCount == LoopForever, fade, sound.Volume);
        (_lastPlaySoundCd, _playBgmPath, _playCueSheetName) = (sound.SoundCd, sourceName, isDownloaded ? sound.Sheet : "");
    }
}
