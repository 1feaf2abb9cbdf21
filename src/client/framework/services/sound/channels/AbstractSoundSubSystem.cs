/*
 * Joins the ISoundSubSystem contract to the node's Component base, so that a sound system can be
 * added to a node and still be called through the interface. It holds no state and leaves its
 * members abstract. The default arguments repeat the interface's and must stay equal to them,
 * because C# takes defaults from the type the caller's variable is declared with.
 */
namespace Halden.Sounds;

/// <summary>A sound system that lives on a node.</summary>
public abstract class AbstractSoundSubSystem : Component, ISoundSubSystem
{
    public abstract SoundVolumeBase Volume { get; }

    public abstract void Play(
        SoundChannelKind channelKind,
        string sourceName,
        bool doLoop = false,
        SoundFadeSetting? fadeSetting = null,
        float volume = 1);

    public abstract void Stop(SoundChannelKind channelKind, bool stopImmidiately = false);

    public abstract void Stop(SoundChannelKind channelKind, string sourceName, bool stopImmidiately);

    public abstract void StopLoop(SoundChannelKind channelKind, bool stopImmidiately);

    public abstract void Mute(bool setMute);

    public abstract void Pause(SoundChannelKind channelKind, bool sw);

    public abstract bool IsPlaying(SoundChannelKind channelKind);

    public abstract bool IsPlaying(SoundChannelKind channelKind, string soundName);

    public abstract bool IsSoundAvailable(string soundName);

    public abstract float GetElapsedTime(SoundChannelKind channelKind);
}
