/*
 * Feeds the completion page of a replayed side story from the parameter that the story player
 * passes on. SetController and SetSceneParameter have to run first, since the overrides take their
 * values from those two fields. Leaving the page opens the chapter list again for the same
 * character.
 */
using App.StoryScene.TicketComplete;
using StorySceneId = App.Collection.CollectionStrategySceneController.StorySceneId;

namespace App.Collection;

/// <summary>The page after a replayed side story. Its present shows only when the story was bought just before.</summary>
public sealed class StrategyPovStoryCompleteController : PovStoryCompleteControllerBase, ICollectionStrategySceneController
{
    CollectionStrategySceneController _controller = null!;
    CollectionPovCompleteParam? _param;

    public void SetController(CollectionStrategySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _param = argument as CollectionPovCompleteParam;

    public override void BackScene() => _controller.ChangeMode(StorySceneId.ChapterSelect, GetCharaCode());

    protected override string GetRoute() => "";

    /// <summary>
    /// Tries the parameter, then the scene's selection, then an empty code, so BackScene passes on
    /// a code that isn't null.
    /// </summary>
    protected override string GetCharaCode() => _param?.CharaCode ?? _controller.SelectData?.CharaCode ?? "";

    protected override string GetTicketCode() => _param?.TicketCode ?? "";

    protected override bool IsFirstPlay() => _param?.IsFirstPlay == true;

    [Template(CollectionStrategySceneController.ModePath + nameof(StorySceneId.PovCompleteTicket))]
    static Node Build() => Layout<StrategyPovStoryCompleteController>();
}
