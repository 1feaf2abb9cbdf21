namespace Halden.Sounds.Utilities;

/// <summary>Plays a built-in effect for an animation's event.</summary>
public sealed class AnimationSoundPlayer : Component
{
    public void PlaySE(BuildinSeSheet.SeSheetAndCueName cueSheetName) =>
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, BuildinSeSheet.GetString(cueSheetName));
}
