/*
 * Each class pairs a scene's name with a ChangeScene that fades to it through AppSceneManager, and
 * wraps the caller's callback in a SceneParam. They hold no state and differ only in the name.
 */
namespace App.Avatar;

/// <summary>The ways into the avatar screens. None of them calls back; the callbacks are there for the callers' sake.</summary>
public static class AvatarTopScene
{
    public const string SceneName = "AvatarTopScene";

    /// <summary>
    /// Without an argument a SceneParam is still passed on, with a null cb, so whoever reads it has
    /// to allow for null.
    /// </summary>
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>
    /// Nested, so each scene has a type of its own: a test for this one does not match
    /// AvatarSellScene.SceneParam.
    /// </summary>
    public sealed record SceneParam(Action? cb);
}

public static class MyAvatarClothesScene
{
    public const string SceneName = "MyAvatarClothesScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}

public static class PartnerAvatarClothesScene
{
    public const string SceneName = "PartnerAvatarClothesScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}

public static class RoomAvatarClothesScene
{
    public const string SceneName = "RoomAvatarClothesScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}

public static class AvatarClosetScene
{
    /// <summary>
    /// AvatarClosetSceneController registers its Build under this constant, which keeps the fade's
    /// target and the screen in step.
    /// </summary>
    public const string SceneName = "AvatarClosetScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}

public static class AvatarSellScene
{
    public const string SceneName = "AvatarSellScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
