/*
 * Builds a panel that shows a fixed notice and a button that copies that notice to the clipboard,
 * logs it and then goes dead until the panel is next enabled.
 */
namespace Halden.DebugMode.Controllers;

/// <summary>The place of the stored preferences, which this build does not reveal.</summary>
public sealed class PlayerPrefsListModeController : Component
{
    const string PlayerPrefsData = "<color=#ff00ffff>Need Development Build.</color>";

    CommonButton _copyButton = null!;

    public static Node Build() => Kit.View<PlayerPrefsListModeController>(mode => Kit.Panel(
        Kit.Label().Showing(PlayerPrefsData),
        mode._copyButton = Kit.Button("DEBUG_COPY", ButtonLook.Blue, mode.OnClickCopyButton)).Pad(48).Top());

    public void OnClickCopyButton()
    {
        // The colour tags are copied and logged along with the words.
        Host.Current.Clipboard = PlayerPrefsData;
        _copyButton.Interactable = false;
        Log.Info(PlayerPrefsData);
    }

    protected override void OnEnable() => _copyButton.Interactable = true;
}
