/*
 * Opens BasicWebviewScene with a SceneParam that carries the page and its callbacks. The contact
 * entry sets just the back-button callback, leaves url empty, and passes true for saveHistory.
 */
namespace App.Common;

public static class BasicWebviewController
{
    public static void ChangeScene(SceneParam param, bool saveHistory = false) => AppSceneManager.FadeTo("BasicWebviewScene", param, saveHistory);

    public static void ChangeSceneToContactUS(Action? onPressBackButton) => ChangeScene(new SceneParam { onPressBackButton = onPressBackButton }, true);

    public sealed class SceneParam
    {
        public string url = "", title = "";
        public string? javascript;
        public Action? onPressBackButton, preFadeIn, cb;
        public bool useHaldenUserAgent = true;
    }
}
