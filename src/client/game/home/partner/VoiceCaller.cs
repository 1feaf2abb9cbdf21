/*
 * Plays a voice by its sheet and code, and reports its end through the optional callback.
 */
namespace App.ChangePartner;

/// <summary>Speaks one line at a time, through the sound system's single completion callback.</summary>
sealed class VoiceCaller(Action? ended = null)
{
    string _voiceTagName = "";

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    public void CallVoice(string sheet, string voiceCd)
    {
        Sound.Stop(SoundChannelKind.Voice);
        (_voiceTagName, Sound.CompletionDelegate) = (voiceCd, OnVoicePlayEnd);
        Sound.AddCueSheet(sheet);
        Sound.Play(SoundChannelKind.Voice, $"{sheet}/{voiceCd}");
    }

    void OnVoicePlayEnd(string tag)
    {
        // An end reported for another tag, such as that of the line just stopped, must not count
        // as the end of the current one.
        if (tag != _voiceTagName) return;
        Sound.CompletionDelegate -= OnVoicePlayEnd;
        ended?.Invoke();
    }
}
