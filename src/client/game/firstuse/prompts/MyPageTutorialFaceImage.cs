/*
 * Plays a voice cue on a tap or a call, and ignores further calls until that cue is reported as
 * ended or Dismiss is called.
 */
namespace App.MyPageTutorial;

/// <summary>A face that says its line when tapped, one playback at a time.</summary>
public sealed class MyPageTutorialFaceImage(string soundName) : Component, IClickHandler
{
    /// <summary>
    /// Keeps what follows the last slash, so VOICE_COMMON/80238 gives 80238; without a slash the
    /// whole name stays. CompletVoice compares reported cues with it.
    /// </summary>
    readonly string _cueName = soundName[(soundName.LastIndexOf('/') + 1)..];
    bool _isPlayingVoice;

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    public void OnPointerClick(PointerEvent pointer) => PlayVoice();

    public void PlayVoice()
    {
        if (_isPlayingVoice) return;
        _isPlayingVoice = true;
        // Stopped before subscribing, so an end reported during this call does not reach
        // CompletVoice.
        Sound.Stop(SoundChannelKind.Voice);
        Sound.CompletionDelegate += CompletVoice;
        Sound.Play(SoundChannelKind.Voice, soundName);
    }

    public void CompletVoice(string cueName)
    {
        if (cueName != _cueName) return;
        _isPlayingVoice = false;
        Sound.CompletionDelegate -= CompletVoice;
    }

    public void Dismiss()
    {
        if (Sound.CompletionDelegate == null) return;
        // Clears the flag and unsubscribes by hand, before the voice is cut off.
        CompletVoice(_cueName);
        Sound.Stop(SoundChannelKind.Voice);
    }
}
