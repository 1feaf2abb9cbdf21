namespace Halden.Story.Driver.UserInterfaces;

/// <summary>The little animated icon that shows while a page's voice is heard.</summary>
/// <param name="wait">Seconds for each frame of the icon.</param>
public sealed class VoiceIndicator(Image image, Sprite?[] icons, float wait) : Component
{
    /// <summary>Stays up until that voice has started and ended.</summary>
    public void Show(string soundName)
    {
        if (icons.Length == 0 || !Node.ActiveInHierarchy) return;
        StopAllRoutines();
        image.Enabled = true;
        StartRoutine(Animate());
        StartRoutine(Observe(soundName));
    }

    public void Hide()
    {
        StopAllRoutines();
        image.Enabled = false;
    }

    internal static VoiceIndicator Build()
    {
        var image = Kit.Picture(34, 34).Tinted(Theme.Gold).Named("Voice").Set(it => it.Enabled = false);
        Sprite?[] frames = [.. Enumerable.Range(1, 3).Select(frame => BuiltIn.Sprite($"Story/Voice/{frame}"))];
        return image.Having(new VoiceIndicator(image, frames, 0.22f));
    }

    // Its routines end with its window, and nothing else would take the icon down.
    protected override void OnDisable() => Hide();

    IEnumerator Observe(string soundName)
    {
        var sound = CoreManager.Instance.Sound;
        yield return Wait.Until(() => sound.IsPlaying(SoundChannelKind.Voice, soundName));
        yield return Wait.While(() => sound.IsPlaying(SoundChannelKind.Voice, soundName));
        Hide();
    }

    IEnumerator Animate()
    {
        for (var index = 0; ; index = (index + 1) % icons.Length)
        {
            image.Sprite = icons[index];
            yield return Wait.Seconds(wait);
        }
    }
}
