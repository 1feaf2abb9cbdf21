/*
 * Runs one story chosen in the debug menu and shows the code of the scene being played in a bar at
 * the foot. Play stores the request and hides the caller; the overrides then hand the ticket code,
 * player name and starting point to the base class as it asks for them. Whether the story ends by
 * error, by return or by finishing, EndPlay brings the caller back and removes this player.
 */
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Halden.Story.Driver;
using Halden.Story.Driver.Interfaces;

namespace Halden.DebugMode.Controllers;

/// <summary>Plays a ticket in place of the debug menu, with the current scene's code along the foot of the screen.</summary>
public sealed class StoryPlayerController : StoryPlayerControllerBase
{
    public const string TemplatePath = "DebugMode/Prefabs/StoryPlayScreen";

    /// <summary>
    /// Created with the object, since Build takes the bar's height from its font size: a screen
    /// 1080 wide gives 27, and so a bar of 39.
    /// </summary>
    readonly Label _overlay = GuiStyleFactory.Create(40, Theme.Lavender);
    string _ticketCode = "";
    string _playerName = "";
    string _sceneCode = "";
    Node _callerObject = null!;

    /// <param name="sceneCode">Empty to play from the top.</param>
    public void Play(string ticketCode, string playerName, Node caller, string sceneCode)
    {
        (_ticketCode, _playerName, _callerObject, _sceneCode) = (ticketCode, playerName, caller, sceneCode);
        caller.SetActive(false);
    }

    protected override string GetPlayerName() => _playerName;

    protected override string GetTicketCode() => _ticketCode;

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
    {
        // Subscribed before the resume below, so that a scene started from there on reaches the
        // overlay.
        ticket.OnSceneStart += scene => _overlay.Text = scene.Code;
        return _sceneCode == "" ? ticket : ResumeSceneService.Resume(Driver, ticket, Option.Some(_sceneCode), default);
    }

    protected override void AbortByError() => EndPlay();

    protected override void ReturnToTop() => EndPlay();

    protected override void GoToFinishReadingScene() => EndPlay();

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<StoryPlayerController>(player =>
    [
        Kit.Box(
                Theme.FooterBar,
                Kit.Box(Theme.Trim).Top(2),
                Kit.Row(
                        Kit.Text("DEBUG_SCENE_CODE", size: player._overlay.FontSize).Tinted(Theme.Gold).Bold().OneLine(),
                        new Node("SceneCode").Having(player._overlay).Align(Alignment.Left).Sized(560, player._overlay.FontSize + 6))
                    .Gap(14).At(Alignment.Left, Theme.Gap))
            .Bottom(player._overlay.FontSize + 12).Having(new DrawLayer { Order = StoryDriver.GetContentsCameraLayer() + 1 }),
    ]);

    void EndPlay()
    {
        // Needs Play to have run, as _callerObject is null until then.
        _callerObject.SetActive(true);
        Node.Destroy();
        // A story that could not start leaves the curtain closed.
        if (UIManager.Instance.IsCovered) UIManager.Reveal();
    }
}
