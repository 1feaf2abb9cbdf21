/*
 * Plays one side or premium story and then opens the completion page that its parameter names. The
 * chapter list creates that parameter, so both kinds of story share this player without a branch
 * here. When reading ends, the screen fades out first and the mode changes in the fade's callback.
 */
using Halden.Story.Brindle.Controllers;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Interfaces;
using StorySceneId = App.Collection.CollectionStrategySceneController.StorySceneId;

namespace App.Collection;

/// <summary>Replays a side or premium story from its top, then hands over to its completion page.</summary>
public sealed class StrategyPovStoryPlayController : StoryPlayerControllerBase, ICollectionStrategySceneController
{
    CollectionStrategySceneController _controller = null!;
    CollectionPovPlaySceneParam? _param;

    public void SetController(CollectionStrategySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _param = argument as CollectionPovPlaySceneParam;

    protected override string GetPlayerName() => UserConfig.GetPlayerName("");

    protected override string GetTicketCode() => _param?.TicketCode ?? "";

    protected override ICommandProvider GetCommandProviderFromTicket(StoryTicket ticket)
    {
        UIManager.Reveal();
        return ticket;
    }

    protected override void ReturnToTop() => MyPageScene.ChangeScene();

    protected override void GoToFinishReadingScene()
    {
        UIManager.Instance.InputNG();
        // The callback reads this local, so a SetSceneParameter call during the fade can't alter
        // which page opens. It must not be null here.
        var param = _param!;
        UIManager.Instance.FadeOut(() => _controller.ChangeMode(
            param.CompleteSceneId, new CollectionPovCompleteParam(param.CharaCode, param.TicketCode, param.IsFirstPlay)));
    }

    [Template(CollectionStrategySceneController.ModePath + nameof(StorySceneId.PovStoryPlay))]
    static Node Build() => Kit.Stage<StrategyPovStoryPlayController>(_ => []);
}
