using R3;

namespace App.Common;

/// <summary>The music controls of a screen on which the player listens to tracks. The music stops with the screen.</summary>
public sealed class MusicPlayer : Component
{
    bool _onDestroyStopFlag = true;

    static MusicManager Manager => MusicManager.Instance;

    public IEnumerator Initialize(bool onDestroyStopFlag)
    {
        if (!Manager.Initialized) yield return null;
        _onDestroyStopFlag = onDestroyStopFlag;
    }

    public bool ExistsMusic(string musicCd) => Manager.ExistsMusic(musicCd);

    public IEnumerator DownloadMusic(
        string musicCd, Action<DownloadStatus.Status>? onComplete, ReactiveProperty<float>? progress) =>
        Manager.PrepareMusic(musicCd, onComplete, progress);

    public bool IsPlaying() => Manager.Initialized && Manager.IsPlaying();

    /// <summary>
    /// Only resumes if any music is playing or paused: stop it first to change tracks. Every track fades in and out
    /// as the music manager's do, whatever <paramref name="fade"/> says.
    /// </summary>
    public void PlayMusic(string musicCd, bool loop, SoundFadeSetting? fade = null)
    {
        if (IsPlaying()) Manager.Pause(false);
        else Manager.PlayMusic(musicCd, false, loop ? MusicManager.LoopForever : 0);
    }

    public void PauseMusic() => Manager.Pause(true);

    public void StopMusic()
    {
        if (MusicManager.HasInstance && Manager.Initialized) Manager.Stop();
    }

    public float GetElapsedTime() => Manager.GetElapsedTime();

    protected override void OnDestroy()
    {
        if (_onDestroyStopFlag) StopMusic();
    }
}
