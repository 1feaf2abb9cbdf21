namespace App.MyProfile;

/// <summary>The way to the player's own profile.</summary>
public static class MyProfileControl
{
    [Entry("MyProfileScene")]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo("MyProfileScene", new SceneParam(cb));

    public sealed record SceneParam(Action? cb);
}
