namespace App.Event.CollectEvent;

/// <summary>
/// Plays one sound on a channel and calls back when it has finished; a sound that no registered sheet holds calls back at
/// once. It starts as it is made, and dies with its host.
/// </summary>
public sealed class TouchGameSoundPlayer
{
    const int FadeMilliseconds = 10;
    // A sound that the mixer took but never starts (no device, a cue that will not decode) would otherwise hold the touch
    // and its line for good; after this many frames it counts as over.
    const int StartFrames = 30;

    readonly SoundChannelKind _kind;
    readonly string _soundName;
    readonly Component _host;
    Routine? _routine;

    public TouchGameSoundPlayer(SoundChannelKind kind, string soundName, Action callback, Component host)
    {
        (_kind, _soundName, _host) = (kind, soundName, host);
        _routine = host.StartRoutine(Playing(callback));
    }

    /// <summary>Stops the sound, letting its short fade run; a second call does nothing.</summary>
    public void Stop()
    {
        if (_routine is null)
            return;
        _host.StopRoutine(_routine);
        _routine = null;
        CoreManager.Instance.Sound.Stop(_kind, _soundName, false);
    }

    IEnumerator Playing(Action callback)
    {
        var sound = CoreManager.Instance.Sound;
        if (_soundName == "" || !sound.IsSoundAvailable(_soundName))
        {
            callback();
            yield break;
        }
        sound.Stop(_kind, _soundName, false);
        yield return Wait.While(() => sound.IsPlaying(_kind, _soundName));
        sound.Play(_kind, _soundName, false, new SoundFadeSetting(SoundFadeKind.FadeInOut, FadeMilliseconds, FadeMilliseconds));
        for (var frame = 0; frame < StartFrames && !sound.IsPlaying(_kind, _soundName); frame++)
            yield return null;
        yield return Wait.While(() => sound.IsPlaying(_kind, _soundName));
        callback();
    }
}
