namespace App.SimpleStoryPlayerScene;

/// <summary>A scene that plays one ticket. It stays out of the history, and its caller says what comes next.</summary>
public sealed class SimpleStoryPlayerSceneController : Component
{
    public const string SceneName = "SimpleStoryPlayerScene";

    public static void ChangeScene(string storyTicketCode, Action? doneCallback) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(storyTicketCode, doneCallback), isAddScene: false);

    /// <summary>The player opens the curtain when the story is ready.</summary>
    protected override IEnumerator OnStartRoutine()
    {
        yield return UIManager.Instance.DeleteHeaderFooter();
        if (AppSceneManager.Instance.GetArgument() is not SceneParam param)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        var player = Kit.Stage<SimpleStoryPlayer>(_ => []);
        player.Play(param.storyTicketCode, UserConfig.GetPlayerName(""), param.doneCallback);
        Node.Add(player);
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<SimpleStoryPlayerSceneController>(_ => [Kit.TouchArea().Tinted(Theme.Curtain)]);

    public sealed record SceneParam(string storyTicketCode, Action? doneCallback);
}
