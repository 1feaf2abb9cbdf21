using App.Event.ScenarioEvent.UserScenarioEvent.User;
using static App.Event.ScenarioEvent.VoiceIdentification;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Lets the partner speak on one screen: the screen decides the timing, this picks a line, plays it and gives its
/// subtitle. Of several lines for one timing, the last one said is not said twice running.
/// </summary>
public abstract class VoiceControllerBase(EventMst.ScenarioEvent eventMaster, EventUserStatus userStatus)
{
    VoiceInfo? _prevVoice;

    public EventMst.ScenarioEvent EventMaster { get; } = eventMaster;
    public EventUserStatus UserStatus { get; } = userStatus;

    public abstract string? GetVoiceTiming();

    public abstract string? GetVoiceTiming(int ticket_no);

    public string PlayVoice() => Play(GetVoiceTiming(), GET_INFO.EVENT_CHARA);

    public string PlayVoice(int ticket_no, GET_INFO kind) => Play(GetVoiceTiming(ticket_no), kind);

    public VoiceInfo? SelectVoice(string timing, GET_INFO kind)
    {
        var candidates = FindAllVoicesByTiming(EventMaster, UserStatus, timing, kind).ToList();
        return candidates switch
        {
            [] => null,
            [var only] => only,
            _ => candidates.Where(voice => voice.sheet != _prevVoice?.sheet || voice.voiceCode != _prevVoice?.voiceCode).Sample(),
        };
    }

    /// <summary>A line without a cue is still shown; only a line with one is heard.</summary>
    string Play(string? timing, GET_INFO kind)
    {
        if (string.IsNullOrEmpty(timing))
            return "";
        _prevVoice = SelectVoice(timing, kind);
        if (_prevVoice is null)
            return "";
        if (_prevVoice.voiceCode != "")
            CoreManager.Instance.Sound.PlayVoice(_prevVoice.RunData());
        return _prevVoice.message;
    }
}
