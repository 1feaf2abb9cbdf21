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

    static Adx2SoundSubSystem Sound => CoreManager.Instance.Sound;

    protected override void OnDestroy()
    {
        if (CoreManager.HasInstance) Hush();
    }

    void SetUpPartnerLines()
    {
        var card = new CardMst(_apiRequest.GetData(Master.Card), [_statusMin.CardCd]).GetByCardCd(_statusMin.CardCd);
        var cast = new CharaMst(_apiRequest.GetData(Master.Chara));
        _lines = new PartnerLines(card?.Messages ?? [], cast.Charas, _statusMin.Birthday, LabTimestamp);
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
        VoicePlay();
    }

    /// <summary>A line without a voice starts no pause, and so stays until the window is tapped.</summary>
    void VoicePlay()
    {
        _voiceTimer?.Stop();
        if (_lines?.LastMsg is not { } line) return;

        Hush();
        _voiceIcon.SetActive(line.VoiceSheet != "");
        if (line.VoiceSheet == "") return;
        Sound.CompletionDelegate = OnVoisePlayEnd;
        _resourceLoader.AddVoicesToCueSheet<PackageVoiceMypage>(line.VoiceSheet);
        Sound.Play(SoundChannelKind.Voice, $"{line.VoiceSheet}/{line.VoiceCd}");
    }

    // A stopped voice reports its end too, so the listener goes first.
    static void Hush()
    {
        Sound.CompletionDelegate = null;
        Sound.Stop(SoundChannelKind.Voice);
    }

    void OnVoisePlayEnd(string voiceTag)
    {
        if (voiceTag != _lines?.LastMsg?.VoiceCd) return;
        Sound.CompletionDelegate -= OnVoisePlayEnd;
        if (Node.ActiveInHierarchy) _voiceTimer = StartRoutine(StartDispMessageTimer());
    }

    IEnumerator StartDispMessageTimer()
    {
        yield return Wait.Seconds(VoiceTimeMax);
        _voiceTimer = null;
        ChangeNextMessage();
    }
}
