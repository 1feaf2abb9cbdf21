/*
 * Fades to the gacha scene with a SceneParam holding tab, code and callback; the one-argument form
 * asks for tab 0 and an empty code.
 */
namespace App.GachaScene;

/// <summary>The way to the lotteries.</summary>
public static class GachaTopController
{
    [Entry("GachaScene")]
    public static void ChangeScene(Action? cb) => ChangeScene(0, "", cb);

    public static void ChangeScene(long tabIndex, string gachaCode, Action? cb = null) =>
        AppSceneManager.FadeTo("GachaScene", new SceneParam((int)tabIndex, 0, gachaCode, cb));

    public sealed record SceneParam(int tabIndex, int subIndex, string gachaCode, Action? cb);
}
