/*
 * Plays a chapter's ticket, then reports it as complete and leaves for one of two places. When
 * reading ends, the screen fades out and the CompleteTicket routine sends the ticket code through
 * the request component that Build attaches. A result with a mission opens the mission scene; one
 * without opens the completion page in this collection. Neither opens without a successful result.
 */
using App.MissionScene;
using App.StoryScene.StoryPlay.Apis;
using App.StoryScene.StoryPlay.Models;
using App.StoryScene.TicketComplete.Models;
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;
using MissionParam = App.MissionScene.Models.SceneParam;
using StorySceneId = App.Collection.CollectionStrategySceneController.StorySceneId;

namespace App.Collection;

/// <summary>Plays a ticket of a chapter and completes it with the server, then shows its mission or its result.</summary>
public sealed class StrategyStoryPlayController : StoryPlayerControllerBase, ICollectionStrategySceneController
{
    CollectionStrategySceneController _controller = null!;
    MainSceneData? _sceneData;
    CompleteTicket _completeTicket = null!;

    public void SetController(CollectionStrategySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _sceneData = argument as MainSceneData;

    protected override string GetPlayerName() => UserConfig.GetPlayerName("");

    protected override string GetTicketCode() => _sceneData?.TicketCode ?? "";

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
    {
        UIManager.Reveal();
        return ticket;
    }

    protected override void ReturnToTop()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() => MyPageScene.ChangeScene());
    }

    protected override void GoToFinishReadingScene()
    {
        UIManager.Instance.InputNG();
        // The request starts only from the fade's callback, so the player waits for the server
        // behind the faded screen.
        UIManager.Instance.FadeOut(() => StartRoutine(CompleteTicket()));
    }

    [Template(CollectionStrategySceneController.ModePath + nameof(StorySceneId.PlayStory))]
    static Node Build() => Kit.Stage<StrategyStoryPlayController>(_ => [])
        .Set(player => player._completeTicket = player.Having<CompleteTicket>());

    IEnumerator CompleteTicket()
    {
        var data = _sceneData!;
        yield return _completeTicket.Request(data.TicketCode);
        if (!_completeTicket.IsSucceeded || _completeTicket.Result is not { } result)
            yield break;
        // The pattern needs at least one mission and takes the first: a list of m1 and m2 opens
        // m1. A null or empty list fails it and falls through to the completion page.
        if (result.Missions is [var missionCode, ..])
        {
            MissionSceneController.ChangeScene(new MissionParam(
                data.CharaCode, data.ChapterCode, data.TicketCode, data.Route, missionCode, result.TicketOrderNo,
                result.LovePoint.A, result.LovePoint.B, result));
            // Keeps the mode change below from running on top of the scene change.
            yield break;
        }

        _controller.ChangeMode(
            StorySceneId.CompleteTicket,
            new SceneParam(data.StoryKind, data.CharaCode, data.TicketCode, data.Route, result, data.IsJustPurchased));
    }
}
