/*
 * Takes the point-of-view result page's data from the scene parameter and leaves the way back to
 * the story scene's controller. Both setters must have run before the base's start routine needs
 * their values.
 */
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete;

/// <summary>The story scene's mode after a point-of-view story.</summary>
public sealed class PovStoryCompleteController : PovStoryCompleteControllerBase, IStorySceneController
{
    StorySceneController _controller = null!;
    SceneParam? _sceneParam;

    public void SetController(StorySceneController controller) => _controller = controller;

    /// <summary>
    /// An argument of another type leaves null here, which GetTicketCode alone accepts.
    /// </summary>
    public void SetSceneParameter(object? argument) => _sceneParam = argument as SceneParam;

    /// <summary>
    /// Runs without a tap too: the base calls it when no story is found for the ticket code.
    /// </summary>
    public override void BackScene() => _controller.ReturnToList();

    protected override string GetRoute() => _sceneParam!.Route;

    protected override string GetCharaCode() => _sceneParam!.CharaCode;

    protected override string GetTicketCode() => _sceneParam?.TicketCode ?? "";

    protected override bool IsFirstPlay() => _sceneParam!.IsJustPurchased;

    [Template(StorySceneController.ModePath + nameof(StorySceneId.PovCompleteTicket))]
    static Node Build() => Layout<PovStoryCompleteController>();
}
