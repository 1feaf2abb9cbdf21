/*
 * Runs the shop hub: ChangeScene wraps an optional callback in a SceneParam and fades to the
 * scene, whose start routine reads it back and sets up music and header before revealing the
 * screen. ShopListController holds the jumps from there to the single shops.
 */
using App.Combinedsale.Controller;
using App.GemShop.Controller;

namespace App.ShopScene;

/// <summary>The shops behind the footer's shop button: gems, bundles, items and avatar items.</summary>
public sealed partial class ShopScene : Component
{
    public const string SceneName = "ShopScene";

    public SceneParam? _sceneParam { get; private set; }

    public static void ChangeScene() => ChangeScene(null);

    [Entry(SceneName)]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    protected override IEnumerator OnStartRoutine()
    {
        // The cast gives null instead of throwing when the scene was entered without a SceneParam,
        // so readers must allow for null.
        _sceneParam = AppSceneManager.Instance.GetArgument() as SceneParam;
        MenuScreen.PlayMusic();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "SHOP_TITLE".Localize());
        UIManager.Reveal();
    }

    public sealed record SceneParam(Action? cb);
}

/// <summary>The hub's four ways.</summary>
public sealed class ShopListController : Component
{
    public void GoToGemShop() => GemShopRootController.ChangeScene();

    public void GoToCombinedsale() => CombinedsaleController.ChangeScene(null, null);

    public void GoToItemShop() => ItemShopScene.ChangeScene();

    public void GoToMyAvatarShop() => App.Shop.MyAvatarShop.MyAvatarShopScene.ChangeScene(null);
}
