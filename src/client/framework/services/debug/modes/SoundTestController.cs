/*
 * Plays whatever code stands in the text field, either as music or as a sound, and offers a button
 * to stop. The field is read at the moment of the press and its text is passed on as typed, so an
 * empty field sends an empty code.
 */
namespace Halden.DebugMode.Controllers;

/// <summary>Plays a row of the music or sound master by its code.</summary>
public sealed class SoundTestController : Component
{
    TextField _inputField = null!;

    public static Node Build() => Kit.View<SoundTestController>(mode => Kit.Panel(
        mode._inputField = Kit.Field("DEBUG_SOUND_CODE", 654).Named("SoundField"),
        Kit.Row(
            Kit.Button("DEBUG_PLAY_MUSIC", ButtonLook.Normal, mode.OnClickMusicCdButton),
            Kit.Button("DEBUG_PLAY_SOUND", ButtonLook.Normal, mode.OnClickSoundCdButton)),
        Kit.Button("DEBUG_STOP", ButtonLook.Negative, mode.OnClickStopButton)).Top());

    public void OnClickMusicCdButton()
    {
        Log.Info($"MusicCd : {_inputField.Text}");
        // The music loops until something stops it, such as the stop button.
        MusicManager.Instance.PlayMusic(_inputField.Text, false, MusicManager.LoopForever);
    }

    public void OnClickSoundCdButton()
    {
        Log.Info($"SoundCd : {_inputField.Text}");
        MusicManager.Instance.PlaySound(_inputField.Text);
    }

    public void OnClickStopButton() => MusicManager.Instance.Stop();

    protected override void OnEnable() => _inputField.Text = "";
}
