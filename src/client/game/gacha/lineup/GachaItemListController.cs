namespace App.GachaScene;

/// <summary>The way to a lottery's line-up and rates.</summary>
public static class GachaItemListController
{
    public const string SceneName = "GachaItemListScene";

    public static void ChangeScene(int tabIndex, int subIndex, string gachaCode, Action? cb) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(cb, tabIndex, subIndex, gachaCode));

    public sealed record SceneParam(Action? cb, int tabIndex, int subIndex, string gachaCode);
}
