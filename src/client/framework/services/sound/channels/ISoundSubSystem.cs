namespace Halden.Sounds;

public enum SoundChannelKind { Bgm, Voice, Se }

/// <summary>Plays music, voices and effects. A sound is named by its cue sheet and cue, as in "BUILDIN_SE/2067".</summary>
public interface ISoundSubSystem
{
    SoundVolumeBase Volume { get; }

    void Play(
        SoundChannelKind channelKind,
        string sourceName,
        bool doLoop = false,
        SoundFadeSetting? fadeSetting = null,
        float volume = 1);

    void Stop(SoundChannelKind channelKind, bool stopImmidiately = false);

    void Stop(SoundChannelKind channelKind, string sourceName, bool stopImmidiately);

    void StopLoop(SoundChannelKind channelKind, bool stopImmidiately);

    void Pause(SoundChannelKind channelKind, bool sw);

    void Mute(bool setMute);

    /// <summary>A sound plays from the frame after its start; a paused one still counts.</summary>
    bool IsPlaying(SoundChannelKind channelKind);

    bool IsPlaying(SoundChannelKind channelKind, string soundName);

    bool IsSoundAvailable(string soundName);

    /// <summary>Seconds; 0 when nothing plays.</summary>
    float GetElapsedTime(SoundChannelKind channelKind);
}
