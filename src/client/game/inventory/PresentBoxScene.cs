namespace App.Inventory;

/// <summary>The way to the present box.</summary>
public static class PresentBoxScene
{
    const int CardTab = 0;

    public static void ChangeSceneAndSwitchCard(Action? callback = null) =>
        AppSceneManager.FadeTo("PresentBoxScene", new SceneParam(callback, CardTab));

    public sealed record SceneParam(Action? Callback, int ItemType);
}
