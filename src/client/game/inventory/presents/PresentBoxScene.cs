/*
 * Fades to the present box, passing on an optional callback and the number of the tab to open. The
 * methods named after a kind only choose the ItemType and end in ChangeScene, so their callers
 * need not know the enum's numbers.
 */
namespace App.Inventory;

/// <summary>The ways into the present box, on the tab of one kind.</summary>
public static class PresentBoxScene
{
    public const string SceneName = "PresentBoxScene";

    public static void ChangeScene(Action? callback, int itemType) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(callback, itemType));

    public static void ChangeSceneAndSwitchCard(Action? callback = null) =>
        ChangeScene(callback, (int)PresentBoxSceneController.ItemType.card);

    public static void ChangeSceneAndSwitchAvatar(Action? callback = null) =>
        ChangeScene(callback, (int)PresentBoxSceneController.ItemType.avatar);

    public static void ChangeSceneAndSwitchItem(Action? callback = null) =>
        ChangeScene(callback, (int)PresentBoxSceneController.ItemType.item);

    public sealed record SceneParam(Action? Callback, int ItemType);
}
