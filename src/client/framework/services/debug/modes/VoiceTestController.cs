/*
 * Looks up a typed code in the voice master and plays that line. PlayVoice starts the Play
 * routine, which fetches the master if it has none yet, finds the row, loads the row's sheet if
 * the sound is not yet available, then shows the text and plays the voice.
 */
namespace Halden.DebugMode.Controllers;

/// <summary>Plays a line of the voice master by its code, downloading its sheet if need be.</summary>
public sealed class VoiceTestController : Component
{
    readonly ApiRequest _apiRequest = new() { MasterActions = [ApiRequest.Master.Voice] };
    TextField _inputField = null!;
    Label _cueInfo = null!;
    Label _message = null!;
    Routine? _playing;
    JsonFinder? _voices;

    public static Node Build() => Kit.View<VoiceTestController>(mode => Kit.Panel(
        mode._inputField = Kit.Field("DEBUG_VOICE_CODE", 654).Named("VoiceField"),
        Kit.Button("DEBUG_PLAY", ButtonLook.Normal, mode.PlayVoice),
        mode._cueInfo = Kit.Caption().Plain(),
        mode._message = Kit.Label().Plain()).Top().Having(mode._apiRequest));

    public void PlayVoice()
    {
        // True at the first press, when _playing is null, and again once the last run is over; a
        // press in between is ignored.
        if (_playing is not { IsOver: false }) _playing = StartRoutine(Play(_inputField.Text));
    }

    IEnumerator Play(string cd)
    {
        if (_voices == null) yield return _apiRequest.Request();
        // If no finder came back, _voices stays null, so this press reports Not Found and the next
        // asks again.
        _voices ??= _apiRequest.GetFinder(ApiRequest.Master.Voice);
        if (_voices?.Find(cd) is not { } row)
        {
            (_cueInfo.Text, _message.Text) = ($"Not Found {cd}", "");
            yield break;
        }

        var sound = CoreManager.Instance.Sound;
        var sheet = row.GetAsString("sheet");
        // Sheet "s1" and code "c7" give the source "s1/c7".
        var source = $"{sheet}/{cd}";
        if (!sound.IsSoundAvailable(source))
        {
            var package = new PackageVoiceParametric(sheet);
            yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
            sound.AddCueSheet(sheet, package.Binder);
        }

        (_cueInfo.Text, _message.Text) = (source, row.GetAsString("message_text"));
        sound.PlayVoice(source);
    }
}
