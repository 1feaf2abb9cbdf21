/*
 * Plays what a link's parameters name: music and effects at once, a voice by way of a routine on
 * the caller. That routine loads and registers the voice's sheet when the sound system lacks the
 * sound, then replaces the voice that is playing.
 */
namespace App.Common.DynamicSceneChange;

/// <summary>The links that play a sound.</summary>
static class SoundLinks
{
    const int VoiceFadeMilliseconds = 10;

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    /// <summary>
    /// Without "loop" the music repeats; a value other than 1 makes it play once.
    /// </summary>
    public static void PlayMusic(JsonDict link) =>
        Sound.Play(SoundChannelKind.Bgm, $"BUILDIN_BGM/{link.GetAsString("code")}", link.GetAsInt("loop", 1) == 1);

    public static void PlayEffect(JsonDict link) =>
        Sound.Play(SoundChannelKind.Se, $"BUILDIN_SE/{link.GetAsString("code")}", link.GetAsInt("loop") == 1);

    public static void PlayVoice(JsonDict link, Component caller)
    {
        var (sheet, code) = (link.GetAsString("sheet"), link.GetAsString("code"));
        if (sheet != "" && code != "") caller.StartRoutine(LoadAndPlayVoice(sheet, $"{sheet}/{code}"));
    }

    static IEnumerator LoadAndPlayVoice(string sheet, string soundName)
    {
        if (!Sound.IsSoundAvailable(soundName))
        {
            var package = new PackageVoiceParametric(sheet);
            yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
            // Registered before Play, because the sound's name begins with the sheet's.
            Sound.AddCueSheet(sheet, package.Binder);
        }

        Sound.Stop(SoundChannelKind.Voice);
        var fade = new SoundFadeSetting(SoundFadeKind.FadeInOut, VoiceFadeMilliseconds, VoiceFadeMilliseconds);
        Sound.Play(SoundChannelKind.Voice, soundName, false, fade);
    }
}
