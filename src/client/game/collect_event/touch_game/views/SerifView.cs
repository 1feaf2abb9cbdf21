/*
 * Presents one line of text at a time, with or without a voice. Show runs from fade-in to the end
 * of the voice or pause and then sets IsShown, which callers poll; Hide silences the voice and
 * fades out. Both share _tween and kill the one in progress before starting their own, so two
 * fades never compete for the alpha.
 */
namespace App.Event.CollectEvent;

/// <summary>The partner's line over the stage: it fades in, his voice plays (or a short pause passes), and it fades out.</summary>
public sealed class SerifView : Component
{
    CanvasGroup _canvasGroup = null!;
    CommonText _serif = null!;
    Node _voiceIcon = null!;
    float _fadeInSeconds = 0.2f;
    float _fadeOutSeconds = 0.25f;
    float _voicelessWaitSeconds = 1;
    string _voice = "";
    Tween? _tween;

    public void Setup(CanvasGroup canvasGroup, CommonText serif, Node voiceIcon) =>
        (_canvasGroup, _serif, _voiceIcon) = (canvasGroup, serif, voiceIcon);

    /// <summary>The current line has been presented in full.</summary>
    public bool IsShown { get; private set; }

    public IEnumerator Show(string serif, string voice)
    {
        Setup(serif, voice);
        KillPresentTween();
        // Completion sets _tween to null, which is what the wait below watches for.
        _tween = Fade(1, _fadeInSeconds).OnComplete(() => _tween = null);
        yield return Wait.While(() => _tween is not null);
        if (_voice == "")
            yield return Wait.Seconds(_voicelessWaitSeconds);
        else
            yield return PlayVoice();
        IsShown = true;
    }

    public IEnumerator Hide()
    {
        // Hide may come in the middle of a line when the player skips, so the voice channel is
        // stopped first.
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        KillPresentTween();
        _tween = Fade(0, _fadeOutSeconds);
        yield return _tween.Finished();
    }

    void Setup(string serif, string voice)
    {
        // Reset before the fade, so that a caller polling IsShown does not take the previous
        // line's end for this one's.
        IsShown = false;
        _canvasGroup.Alpha = 0;
        _voice = voice;
        _serif.Text = serif.Replace("%NAME%", UserConfig.GetPlayerName(""));
        _voiceIcon.SetActive(voice != "");
    }

    void KillPresentTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    IEnumerator PlayVoice()
    {
        var done = false;
        var player = new TouchGameSoundPlayer(SoundChannelKind.Voice, _voice, () => done = true, this);
        yield return Wait.Until(() => done);
        player.Stop();
    }

    Tween Fade(float alpha, float seconds) => _canvasGroup.TweenAlpha(alpha, seconds);
}
