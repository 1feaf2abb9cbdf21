namespace Halden.SceneManager.UIManager;

/// <summary>The way to the one <see cref="IUIManager"/>.</summary>
public static class UIManager
{
    public const string PrefabPath = "Global/Prefabs/UIManager";

    [GameState]
    static HaldenUIManager? _instance;

    /// <summary>Whether the hourglass turns on the closed curtain. Only <c>Disable</c> hides it.</summary>
    public enum SandTimerOption { Default, Show, Disable }

    public static IUIManager Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance;
            _instance = Templates.Build(PrefabPath).Require<HaldenUIManager>();
            _instance.Node.Persist();
            return _instance;
        }
    }

    /// <summary>How a screen ends its set-up: opens the curtain, then releases input.</summary>
    public static void Reveal() => Instance.FadeIn(Instance.InputOK);
}
