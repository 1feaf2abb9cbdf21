namespace App.MissionScene;

public sealed partial class MissionSceneController
{
    /// <summary>The screens come later, once the server has said which mission it is.</summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<MissionSceneController>(_ => []);
}
