namespace App.GemShop.Controller;

/// <summary>The way to the gem shop.</summary>
public static class GemShopRootController
{
    public static void ChangeScene() => AppSceneManager.FadeTo("GemShopScene");
}
