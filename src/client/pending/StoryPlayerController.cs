/*
 * Component of the debug story player, with the path of its template.
 */
namespace Halden.DebugMode.Controllers;

public sealed class StoryPlayerController : Component
{
    public const string TemplatePath = "DebugMode/Prefabs/StoryPlayScreen";

    public void Play(string ticketCode, string playerName, Node caller, string sceneCode) { }
}
