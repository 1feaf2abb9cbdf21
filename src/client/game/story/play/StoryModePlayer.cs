using App.StoryScene.StoryPlay.Models;
using App.StoryScene.TicketComplete.Models;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using Halden.Story.Driver.Interfaces;

namespace App.StoryScene.StoryPlay;

/// <summary>A mode of the story scene that plays a ticket, from its top or from where it was left.</summary>
public abstract class StoryModePlayer : StoryPlayerControllerBase, IStorySceneController
{
    StorySceneController _controller = null!;
    MainSceneData? _sceneData;

    /// <summary>There once the ticket has arrived: a mode that was given no story asks for none, and aborts.</summary>
    protected MainSceneData SceneData => _sceneData!;

    public void SetController(StorySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _sceneData = argument as MainSceneData;

    protected override string GetPlayerName() => UserConfig.GetPlayerName("");

    protected override string GetTicketCode() => _sceneData?.TicketCode ?? "";

    protected override void ReturnToTop() => MyPageScene.ChangeScene();

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
    {
        var provider = ResumeSceneService.Resume(Driver, ticket, SceneData.SceneCode, SceneData.SelectionId);
        UIManager.Reveal();
        return provider;
    }

    protected void GotoCompletion(StorySceneId mode, CompleteTicketResult? result) => _controller.ChangeMode(
        mode,
        new SceneParam(
            SceneData.StoryKind, SceneData.CharaCode, SceneData.TicketCode, SceneData.Route, result, SceneData.IsJustPurchased));
}
