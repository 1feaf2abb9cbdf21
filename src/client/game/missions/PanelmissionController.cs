namespace App.Panelmission;

/// <summary>The way to the panel missions. A negative tab is the default one.</summary>
public static class PanelmissionController
{
    [Entry("PanelmissionScene")]
    public static void ChangeScene(int tabIndex = -1, Action? cb = null) =>
        AppSceneManager.FadeTo("PanelmissionScene", new SceneParam(tabIndex, cb));

    public sealed record SceneParam(int tabIndex, Action? cb);
}
