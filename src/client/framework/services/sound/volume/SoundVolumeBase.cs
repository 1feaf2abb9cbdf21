namespace Halden.Sounds;

/// <summary>The volumes as they are heard, from 0 to 1. Setting a volume saves all; the mute flag alone is not saved.</summary>
public abstract class SoundVolumeBase
{
    public abstract float Bgm { get; set; }

    public abstract float Se { get; set; }

    public abstract float Voice { get; set; }

    public abstract bool IsMute { get; set; }

    public bool IsModified =>
        IsMute != Saved.IsMute || !Bgm.IsSame(Saved.Bgm) || !Se.IsSame(Saved.Se) || !Voice.IsSame(Saved.Voice);

    protected static SoundVolumeSetting Saved => SoundVolumeSetting.Instance;

    /// <summary>The volume of a kind, whether muted or not.</summary>
    public abstract float GetVolume(SoundChannelKind kind);

    public void ApplyChanges() => (Saved.Bgm, Saved.Se, Saved.Voice, Saved.IsMute) = (Bgm, Se, Voice, IsMute);

    public void Revert()
    {
        // Each volume's setter saves the mute flag that is about to be replaced, hence the save at the end.
        (Bgm, Se, Voice, IsMute) = (Saved.Bgm, Saved.Se, Saved.Voice, Saved.IsMute);
        ApplyChanges();
    }

    public void Reset()
    {
        Saved.Default();
        Revert();
    }
}
