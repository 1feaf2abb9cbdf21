/*
 * Holds the current volumes and pushes them to the sound subsystem's channels. The initial values
 * go straight into the backing fields, so construction neither touches a channel nor saves.
 */
namespace Halden.Sounds.Adx2;

/// <summary>The volumes, applied to the channels as soon as they change.</summary>
public sealed class Adx2SoundVolume(Adx2SoundSubSystem soundSubSystem) : SoundVolumeBase
{
    public override float Bgm { get; set => Change(ref field, value); } = Saved.Bgm;

    public override float Se { get; set => Change(ref field, value); } = Saved.Se;

    public override float Voice { get; set => Change(ref field, value); } = Saved.Voice;

    public override bool IsMute
    {
        get;
        set
        {
            // Set first, because ApplyToChannels reads the flag back. Nothing is saved here; the
            // next volume change saves it.
            field = value;
            ApplyToChannels();
        }
    } = Saved.IsMute;

    public override float GetVolume(SoundChannelKind kind) => kind switch
    {
        SoundChannelKind.Bgm => Bgm,
        SoundChannelKind.Voice => Voice,
        SoundChannelKind.Se => Se,
        _ => 0,
    };

    void Change(ref float volume, float value)
    {
        volume = value;
        ApplyToChannels();
        ApplyChanges();
    }

    void ApplyToChannels()
    {
        // Muting sends 0 but leaves the volumes alone, so unmuting restores them.
        foreach (var kind in Enum.GetValues<SoundChannelKind>()) soundSubSystem.SetVolume(kind, IsMute ? 0 : GetVolume(kind));
    }
}
