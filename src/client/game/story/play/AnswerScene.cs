using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryPlay.Apis;

/// <summary>Reports the answer given at a choice. The story never waits for it.</summary>
public sealed class AnswerScene : RequestComponent
{
    public const string AnswerSceneAction = "story/answerscene";

    public void Request(SelectItemParam selectedItem) => Send(new ApiBatch(
        AnswerSceneAction, isMaster: false, new() { ["scene_cd"] = selectedItem.SceneCode, ["selection"] = selectedItem.Id }));
}
