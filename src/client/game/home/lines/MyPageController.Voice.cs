/*
 * Keeps the partner on the home screen talking. SetUpPartnerLines draws the first line, and
 * SpeakAfterPopUps voices it once the pop-ups are done. From then on the end of a voice starts a
 * pause, and the end of the pause draws and voices the next line; a tap on the window does so at
 * once.
 */
using static App.Common.ApiRequest;

namespace App.MyPage.Controller;

public sealed partial class MyPageController
{
    /// <summary>Seconds from the end of a voice to the next line.</summary>
    const float VoiceTimeMax = 10;

    CommonButton _messageWindow = null!;
    PartnerMessageController _partnerMessageController = null!;
    Label _speakerName = null!;
    Node _voiceIcon = null!;
    PartnerLines? _lines;
    Routine? _voiceTimer;

    VoiceCaller Voice => field ??= new VoiceCaller(ended: OnVoisePlayEnd);

    protected override void OnDestroy()
    {
        // Hush reaches the sound system through CoreManager, which may already be gone when the
        // application shuts down.
        if (CoreManager.HasInstance) VoiceCaller.Hush();
    }

    void SetUpPartnerLines()
    {
        var card = new CardMst(_apiRequest.GetData(Master.Card), [_statusMin.CardCd]).GetByCardCd(_statusMin.CardCd);
        var cast = new CharaMst(_apiRequest.GetData(Master.Chara));
        _lines = new PartnerLines(card?.Messages ?? [], cast.Charas, _statusMin.Birthday, LabTimestamp);
        // Without a matching card or a fitting line there are no candidates: the window is hidden,
        // the message is empty and VoicePlay returns early.
        _messageWindow.Node.SetActive(_lines.Candidates.Count > 0);
        _messageWindow.OnClick += ChangeNextMessage;
        _speakerName.Text = cast.GetByCharaCd(card?.CharaCd ?? "")?.CharaName ?? "";
        _partnerMessageController.Message.Value = _lines.GetDispMessage();
    }

    IEnumerator SpeakAfterPopUps()
    {
        yield return Wait.Until(_iiwController.IsFinish);
        VoicePlay();
    }

    void ChangeNextMessage()
    {
        _partnerMessageController.Message.Value = _lines!.GetDispMessage();
        // A pause still running would replace the new line too soon: after a tap at nine seconds,
        // one second later.
        _voiceTimer?.Stop();
        _voiceTimer = null;
        VoicePlay();
    }

    /// <summary>
    /// A line without a voice starts no pause, and so stays until the window is tapped; a voice still playing from before
    /// plays on, and its end starts the pause.
    /// </summary>
    void VoicePlay()
    {
        if (_lines?.LastMsg is not { } line) return;
        if (line.VoiceSheet == "")
        {
            _voiceIcon.SetActive(false);
            return;
        }
        _voiceIcon.SetActive(true);
        _resourceLoader.AddVoicesToCueSheet<PackageVoiceMypage>(line.VoiceSheet);
        Voice.CallVoice(line.VoiceSheet, line.VoiceCd);
    }

    void OnVoisePlayEnd()
    {
        // On an inactive node no pause is started, so the chain of lines rests until something
        // calls VoicePlay again.
        if (Node.ActiveInHierarchy) _voiceTimer = StartRoutine(StartDispMessageTimer());
    }

    IEnumerator StartDispMessageTimer()
    {
        yield return Wait.Seconds(VoiceTimeMax);
        _voiceTimer = null;
        _partnerMessageController.Message.Value = _lines!.GetDispMessage();
        VoicePlay();
    }
}
