/*
 * Plays a button's sound on the Se channel, turning the positive or negative choice, or a given
 * cue, into a path under "BUILDIN_SE/".
 */
namespace Halden.CommonUI.Sounds;

/// <summary>Plays the sounds of buttons.</summary>
public static class SoundManager
{
    const string PositiveCue = "2067", NegativeCue = "2068";

    public static void PlayButtonSE(bool isPositive) => PlayButtonSE(isPositive ? PositiveCue : NegativeCue);

    public static void PlayButtonSE(string cue) => CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"BUILDIN_SE/{cue}");
}
