namespace App.StoryScene.StoryPlay;

/// <summary>Plays a point-of-view or premium story. It keeps no place and tells the server nothing.</summary>
public sealed class SimpleStoryPlayController : StoryModePlayer
{
    StorySceneId _completeSceneId;

    protected override void GoToFinishReadingScene() => GotoCompletion(_completeSceneId, result: null);

    [Template(StorySceneController.ModePath + nameof(StorySceneId.PovStoryPlay))]
    static Node BuildPov() => Build(StorySceneId.PovCompleteTicket);

    [Template(StorySceneController.ModePath + nameof(StorySceneId.PremiumStoryPlay))]
    static Node BuildPremium() => Build(StorySceneId.PremiumStoryComplete);

    static Node Build(StorySceneId completeSceneId) =>
        Kit.Stage<SimpleStoryPlayController>(_ => []).Set(player => player._completeSceneId = completeSceneId);
}
