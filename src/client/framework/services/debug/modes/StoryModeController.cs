/*
 * Starts a story from a typed ticket code and an optional scene number. The play button fades the
 * screen out, and only then are the fields read and a StoryPlayerController created, which gets
 * the debug menu as the node to hide and later show again.
 */
using System.Globalization;
namespace Halden.DebugMode.Controllers;

/// <summary>Plays any ticket by its code, from the top or from a scene.</summary>
public sealed class StoryModeController : Component
{
    const string StandInName = "デバッグさん";

    TextField _inputField = null!;
    TextField _sceneNumber = null!;
    SceneController _debugMode = null!;

    public static Node Build(SceneController debugMode) => Kit.View<StoryModeController>(mode => Kit.Panel(
            mode._inputField = Kit.Field("DEBUG_TICKET_CODE", 654).Named("TicketField"),
            mode._sceneNumber = Kit.Field("DEBUG_SCENE_NUMBER", 654).Named("SceneField"),
            Kit.Button("DEBUG_PLAY", ButtonLook.Normal, mode.OnPlayStoryButton)).Top())
        .Set(mode => mode._debugMode = debugMode);

    public void OnPlayStoryButton()
    {
        // The code is read after the fade, so its field is locked against edits meanwhile;
        // OnEnable unlocks it.
        _inputField.Interactable = false;
        UIManager.Instance.FadeOut(() =>
        {
            var ticketCode = _inputField.Text;
            var playerName = UserConfig.GetPlayerName("") is { Length: > 0 } name ? name : StandInName;
            // Ticket "abc" with 7 gives "abc_007"; text that is no integer gives "", which plays
            // from the top.
            var sceneCode = int.TryParse(_sceneNumber.Text, CultureInfo.InvariantCulture, out var number) ? string.Format(CultureInfo.InvariantCulture, "{0}_{1:D3}", ticketCode, number) : "";
            Templates.Create<StoryPlayerController>(StoryPlayerController.TemplatePath)
                .Play(ticketCode, playerName, _debugMode, sceneCode);
        });
    }

    protected override void OnEnable() => (_inputField.Interactable, _inputField.Text) = (true, "");
}
