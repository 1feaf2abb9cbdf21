/*
 * Reads and writes the sound settings straight through Preferences, keeping no copy, so a getter
 * sees whatever was stored last. SoundVolumeBase compares its live volumes with these and copies
 * them in either direction.
 */
namespace Halden.Sounds;

/// <summary>The saved volumes, from 0 to 1, and the mute flag. Every change is written at once.</summary>
public sealed class SoundVolumeSetting
{
    public const string BgmVolumeKeyName = "BgmVolume";
    public const string SeVolumeKeyName = "SeVolume";
    public const string VoiceVolumeKeyName = "VoiceVolume";
    public const string MuteSoundKeyName = "IsMute";

    const float DefaultVolume = 0.5f;

    public static SoundVolumeSetting Instance { get; } = new();

    public float Bgm { get => Read(BgmVolumeKeyName); set => Write(BgmVolumeKeyName, value); }

    public float Se { get => Read(SeVolumeKeyName); set => Write(SeVolumeKeyName, value); }

    public float Voice { get => Read(VoiceVolumeKeyName); set => Write(VoiceVolumeKeyName, value); }

    public bool IsMute
    {
        get => Preferences.GetInt(MuteSoundKeyName) != 0;
        set
        {
            Preferences.SetInt(MuteSoundKeyName, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Four assignments, each with its own save. Channels are not touched; SoundVolumeBase.Reset
    /// calls Revert afterwards for that.
    /// </summary>
    public void Default() => (Bgm, Se, Voice, IsMute) = (DefaultVolume, DefaultVolume, DefaultVolume, false);

    /// <summary>
    /// The range is enforced here and not in Write: a stored 1.5 reads as 1.
    /// </summary>
    static float Read(string key) => Math.Clamp(Preferences.GetFloat(key, DefaultVolume), 0, 1);

    static void Write(string key, float volume)
    {
        Preferences.SetFloat(key, volume);
        Preferences.Save();
    }
}
