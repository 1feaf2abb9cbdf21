namespace App.WorldViewScene;

/// <summary>The glossary of the town: its places, its people and its words. It needs neither the server nor a package.</summary>
public sealed partial class WorldViewSceneController : Component
{
    public const string SceneName = "WorldViewScene";

    [Entry("WorldViewScene")]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    protected override IEnumerator OnStartRoutine() =>
        MenuScreen.Reveal("TITLE_COLLECTION_GLOSSARY", soundCd: BgmSoundCd.WorldView);

    public sealed record SceneParam(Action? cb);
}
