/*
 * Fades to the menu screen, which Build makes from a background and ConfigHelpController, and
 * reveals it under its title.
 */
namespace App.ConfigHelp;

/// <summary>The screen of settings, help and legal pages.</summary>
public sealed class ConfigHelpScene : Component
{
    const string SceneName = "ConfigHelpScene";

    /// <summary>
    /// Fits a callback without parameters, which is how the pages opened from the menu get their
    /// way back.
    /// </summary>
    public static void ChangeScene() => ChangeScene(null);

    [Entry("ConfigHelpScene")]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    protected override IEnumerator OnStartRoutine() => MenuScreen.Reveal("TITLE_CONFIGHELP");

    [Scene(SceneName)]
    static Node Build() =>
        Kit.Screen<ConfigHelpScene>(_ => [Kit.Group().Having<BgEffectCanvasController>(), ConfigHelpController.Build()]);

    public sealed record SceneParam(Action? cb);
}
