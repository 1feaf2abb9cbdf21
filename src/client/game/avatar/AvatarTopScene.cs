namespace App.Avatar;

/// <summary>The way to the player's room.</summary>
public static class AvatarTopScene
{
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo("AvatarTopScene", new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
