namespace App.Notice;

/// <summary>The way into the screen of private notices.</summary>
public static class PrivateNoticeScene
{
    internal const string SceneName = "PrivateNoticeScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
