/*
 * Lets a link start music, an effect or a voice through CoreManager's sound system. ActionRunner
 * makes the action whose Name the link gives and calls Run. Music and effects go straight to Play,
 * while a voice goes through a routine on the caller, since its sheet may have to be loaded first.
 */
namespace App.Common.DynamicSceneChange;

// The links that play a sound: at once, at full volume, and without a fade unless said otherwise.

public sealed class BgmAction : ActionInterface
{
    public const string Name = "bgm";

    /// <summary>
    /// The fallback of 1 makes music loop unless the link gives another value.
    /// </summary>
    public void Run(ActionRunner.Parameter parameter, Component callerObject) => CoreManager.Instance.Sound.Play(
        SoundChannelKind.Bgm, $"BUILDIN_BGM/{parameter.Param.GetAsString("code")}", parameter.Param.GetAsInt("loop", 1) == 1);
}

public sealed class SeAction : ActionInterface
{
    public const string Name = "se";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => CoreManager.Instance.Sound.Play(
        SoundChannelKind.Se, $"BUILDIN_SE/{parameter.Param.GetAsString("code")}", parameter.Param.GetAsInt("loop") == 1);
}

/// <summary>Plays one voice, fetching its sheet's package first if the sound system does not know it yet.</summary>
public sealed class VoiceAction : ActionInterface
{
    public const string Name = "voice";
    const int VoiceFadeMilliseconds = 10;

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    public void Run(ActionRunner.Parameter parameter, Component callerObject)
    {
        var (sheet, code) = (parameter.Param.GetAsString("sheet"), parameter.Param.GetAsString("code"));
        // An empty sheet or code plays nothing; otherwise sheet "a" and code "b" ask for the sound
        // "a/b".
        if (sheet != "" && code != "") callerObject.StartRoutine(LoadAndPlayVoice(sheet, $"{sheet}/{code}"));
    }

    static IEnumerator LoadAndPlayVoice(string sheet, string soundName)
    {
        if (!Sound.IsSoundAvailable(soundName))
        {
            var package = new PackageVoiceParametric(sheet);
            yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
            Sound.AddCueSheet(sheet, package.Binder);
        }

        // Stopped only now, so that a voice already playing goes on while the package loads.
        Sound.Stop(SoundChannelKind.Voice);
        var fade = new SoundFadeSetting(SoundFadeKind.FadeInOut, VoiceFadeMilliseconds, VoiceFadeMilliseconds);
        Sound.Play(SoundChannelKind.Voice, soundName, false, fade);
    }
}
