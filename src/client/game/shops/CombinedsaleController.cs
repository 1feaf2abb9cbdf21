/*
 * Fades to the bundle sale scene, handing it the optional code and callback in a SceneParam, which
 * is passed even when both are null.
 */
namespace App.Combinedsale.Controller;

/// <summary>The way to a bundle sale.</summary>
public static class CombinedsaleController
{
    public static void ChangeScene(string? code = null, Action? cb = null) =>
        AppSceneManager.FadeTo("CombinedsaleScene", new SceneParam(code, cb));

    public sealed record SceneParam(string? code, Action? cb);
}
