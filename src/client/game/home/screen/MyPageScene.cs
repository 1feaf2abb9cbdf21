/*
 * Opens the home screen and orders its entry: input off, Init, header and footer, buttons, reveal.
 */
using App.MyPage.Controller;

namespace App.MyPage;

/// <summary>The home screen, to which every other screen returns.</summary>
public sealed class MyPageScene(MyPageController myPageController) : Component
{
    public const string SceneName = "MyPageScene";

    [Entry("MyPageScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return myPageController.Init();
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        // Needs the footer, which it also switches, and precedes the reveal so that buttons appear
        // in their final state.
        myPageController.OnBeforeFadeIn();
        UIManager.Reveal();
    }

    public sealed record SceneParam(Action? cb);
}
