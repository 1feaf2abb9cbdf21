using App.Common.Apis;

namespace Halden;

/// <summary>Leads start-up to a sample or debug scene, which no screen leads to, instead of the title.</summary>
public static class SceneOpener
{
    public static void Open(string sceneName)
    {
        if (Scenes.Active.Name is "" or BootScene.SceneName) Scenes.Loaded += ReplaceTitle;
        else Enter();

        void ReplaceTitle(Scene scene)
        {
            if (scene.Name != TitleScene.SceneName) return;
            Scenes.Loaded -= ReplaceTitle;
            foreach (var root in scene.Roots.ToArray()) root.SetActive(false);
            Enter();
        }

        void Enter() => CoreManager.Instance.StartRoutine(StartGameAndLoad(sceneName));
    }

    // The title is passed over, and the server gives nothing to a device that has never started a game.
    static IEnumerator StartGameAndLoad(string sceneName)
    {
        if (!GameStartRequest.IsSucceeded)
        {
            yield return CoreManager.Instance.BdPlazaManager.StartRequestBdPlazaIds();
            yield return GameStartRequest.Request();
        }

        if (!GameStartRequest.IsSucceeded) yield break;
        Scenes.Load(sceneName);
        UIManager.Instance.InputOK();
    }
}
