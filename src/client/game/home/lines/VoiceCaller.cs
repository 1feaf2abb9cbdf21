namespace App.MyPage;

/// <summary>Speaks one line at a time, through the sound system's single completion callback.</summary>
/// <param name="ended">Runs when a line has ended, unless <see cref="Hush"/> or the next line cut it short.</param>
sealed class VoiceCaller(Action? ended = null)
{
    string _voiceTagName = "";

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    // A stopped voice reports its end too, so the listener goes first.
    public static void Hush()
    {
        Sound.CompletionDelegate = null;
        Sound.Stop(SoundChannelKind.Voice);
    }

    public void CallVoice(string sheet, string voiceCd)
    {
        Hush();
        (_voiceTagName, Sound.CompletionDelegate) = (voiceCd, OnVoicePlayEnd);
        Sound.AddCueSheet(sheet);
        Sound.Play(SoundChannelKind.Voice, $"{sheet}/{voiceCd}");
    }

    void OnVoicePlayEnd(string tag)
    {
        if (tag != _voiceTagName) return;
        Sound.CompletionDelegate -= OnVoicePlayEnd;
        ended?.Invoke();
    }
}
