namespace Halden;

/// <summary>Passes straight on to the title, which knows a cold start by finding this scene in the history.</summary>
public sealed class BootScene : Component
{
    public const string SceneName = "BootScene";

    protected override void OnStart()
    {
        AppSceneManager.Instance.SetSceneHistory(SceneName, null);
        AppSceneManager.Instance.LoadScene(TitleScene.SceneName, true, null);
    }

    [Scene(SceneName)]
    static Component Build() => Kit.Stage<BootScene>(_ => [Splash.Build()]);
}
