/*
 * Fades to the stamp exchange; tabIndex follows the order of BarterstampConst.Types, so the
 * default 0 means cards.
 */
namespace App.Inventory;

/// <summary>The way to the stamp exchange.</summary>
public static class BarterstampSceneController
{
    [Entry("BarterstampScene")]
    public static void ChangeScene(int tabIndex = 0, Action? cb = null) =>
        AppSceneManager.FadeTo("BarterstampScene", new SceneParam(tabIndex, cb));

    public sealed record SceneParam(int tabIndex, Action? cb);
}
