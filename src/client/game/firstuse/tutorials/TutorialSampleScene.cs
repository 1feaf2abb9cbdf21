/*
 * Fades to a screen that holds the sample buttons and the foremost canvas, to which
 * TutorialControllerBase.Create adds the tutorials it makes.
 */
namespace Halden;

/// <summary>A development screen that opens any explanation on demand. No other screen leads to it.</summary>
public sealed class TutorialSampleScene : Component
{
    const string SceneName = "TutorialSampleScene";

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    protected override IEnumerator OnStartRoutine()
    {
        yield return UIManager.Instance.CreateHeaderFooter();
        // Header is taken as non-null here, so CreateHeaderFooter has to finish first.
        yield return UIManager.Instance.Header!.SetUpHeaderUI(backButton: false, menuButton: false, "チュートリアル サンプル");
        UIManager.Reveal();
    }

    [Scene(SceneName)]
    static Node Build() =>
        Kit.Screen<TutorialSampleScene>(_ => [TutorialSampleSceneController.Build(), ForemostCanvasController.Build()]);

    public sealed record SceneParam(Action? cb);
}
