namespace Halden;

/// <summary>Leads start-up to a sample or debug scene, which no screen leads to, instead of the title.</summary>
public static class SceneOpener
{
    public static void Open(string sceneName)
    {
        if (Scenes.Active.Name is "" or "BootScene") Scenes.Loaded += ReplaceTitle;
        else Enter();

        void ReplaceTitle(Scene scene)
        {
            if (scene.Name != "TitleScene") return;
            Scenes.Loaded -= ReplaceTitle;
            foreach (var root in scene.Roots.ToArray()) root.SetActive(false);
            Enter();
        }

        void Enter()
        {
            Scenes.Load(sceneName);
            Input.Enabled = true;
        }
    }
}
