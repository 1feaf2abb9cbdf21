/*
 * Opens the present box at a chosen tab. The three methods fade to the same scene and differ only
 * in the tab number, which travels as ItemType in SceneParam, along with an optional callback.
 */
namespace App.Inventory;

/// <summary>The way to the present box.</summary>
public static class PresentBoxScene
{
    const int CardTab = 0;
    const int ItemTab = 1;
    const int AvatarTab = 2;

    public static void ChangeSceneAndSwitchCard(Action? callback = null) =>
        AppSceneManager.FadeTo("PresentBoxScene", new SceneParam(callback, CardTab));

    public static void ChangeSceneAndSwitchItem(Action? callback = null) =>
        AppSceneManager.FadeTo("PresentBoxScene", new SceneParam(callback, ItemTab));

    public static void ChangeSceneAndSwitchAvatar(Action? callback = null) =>
        AppSceneManager.FadeTo("PresentBoxScene", new SceneParam(callback, AvatarTab));

    public sealed record SceneParam(Action? Callback, int ItemType);
}
