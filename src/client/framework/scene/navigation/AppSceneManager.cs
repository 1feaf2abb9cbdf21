using Screens = Halden.SceneManager.UIManager.UIManager;

namespace Halden.SceneManager;

/// <summary>Enters screens by name, hands each its parameter, and keeps the history that the back button walks.</summary>
public sealed class AppSceneManager : PersistentSingleton<AppSceneManager>
{
    public const string TitleSceneName = "TitleScene";
    public const string PrefabName = "AppSceneManager";
    public const string PrefabPath = "Global/Prefabs/AppSceneManager";
    public const int DefaultSceneFrameRate = 30;

    /// <summary>A window presents as the host's compositor lets it; the game never asks for vertical sync.</summary>
    public const int DefaultSceneVSync = 0;

    /// <summary>The host's own idle rules dim the display; the game only asks it to stay awake, and by default does not.</summary>
    public const int DefaultSleepTimeout = 40;

    readonly List<Argument> _arguments = [];
    object? _sceneArgument;

    /// <summary>The screens that lead here, oldest first.</summary>
    public IReadOnlyList<Argument> History => _arguments;

    public static void Initialize() => _ = Instance;

    /// <summary>The usual hand-over: closes the curtain, then enters the screen, which opens it again.</summary>
    public static void FadeTo(string sceneName, object? param = null, bool isAddScene = true) =>
        Screens.Instance.FadeOut(() => Instance.LoadScene(sceneName, isAddScene, param));

    /// <summary>The parameter of the latest load. A screen uses it only if it is of its own parameter class.</summary>
    public object? GetArgument() => _sceneArgument;

    /// <summary>
    /// Blocks input, which the screen entered releases. With <paramref name="isAddScene"/> it joins the history.
    /// </summary>
    public void LoadScene(string sceneName, bool isAddScene = false, object? param = null)
    {
        Screens.Instance.InputNG();
        _sceneArgument = null;
        CrashReports.LeaveBreadcrumb(sceneName);
        Scenes.Load(sceneName);
        if (isAddScene)
        {
            if (GetLastSceneHistory()?.sceneName == sceneName) DeleteLastSceneHistory();
            SetParam(sceneName, param);
        }

        _sceneArgument = param;
    }

    public void AdditiveScene(string sceneName, bool isAddScene = true, bool isFade = false, object? param = null)
    {
        _sceneArgument = null;
        Scenes.Load(sceneName, additive: true);
        if (isAddScene) SetParam(sceneName, param);
        _sceneArgument = param;
    }

    /// <summary>Returns to the screen before, with the parameter it was entered with; failing that, to the title.</summary>
    public void LoadPreviousScene()
    {
        DeleteLastSceneHistory();
        var previous = GetLastSceneHistory() ?? new Argument(TitleSceneName, new object());
        DeleteLastSceneHistory();
        LoadScene(previous.sceneName, true, previous.param);
    }

    public void UnLoadScene(string sceneName)
    {
        _sceneArgument = null;
        Scenes.Unload(sceneName);
    }

    public void UnLoadLastScene()
    {
        if (GetLastSceneHistory() is { } last) Scenes.Unload(last.sceneName);
    }

    public Argument? GetLastSceneHistory() => _arguments.LastOrDefault();

    /// <summary>The oldest entry of that name.</summary>
    public Argument? GetSceneHistory(string sceneName) => _arguments.Find(entry => entry.sceneName == sceneName);

    public void SetSceneHistory(string sceneName, object? sceneArgs = null) => _arguments.Add(new Argument(sceneName, sceneArgs));

    public void ReplaceLastScene(string sceneName, object? parameter)
    {
        DeleteLastSceneHistory();
        SetSceneHistory(sceneName, parameter);
    }

    public void DeleteLastSceneHistory()
    {
        if (_arguments.Count > 0) _arguments.RemoveAt(_arguments.Count - 1);
    }

    /// <summary>Removes the oldest entry of that name.</summary>
    public void DeleteSceneHistory(string sceneName)
    {
        if (GetSceneHistory(sceneName) is { } entry) _arguments.Remove(entry);
    }

    public void ClearSceneHistory() => _arguments.Clear();

    public void ClearSceneHistoryExceptLast() => _arguments.RemoveRange(0, Math.Max(0, _arguments.Count - 1));

    protected override void OnCreate()
    {
        Scenes.ActiveChanged += (_, _) => RestoreDisplayDefaults();
        Scenes.Unloaded += _ => CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        RestoreDisplayDefaults();
    }

    static void RestoreDisplayDefaults() => (Screen.FrameRate, Screen.KeepAwake) = (DefaultSceneFrameRate, false);

    void SetParam(string sceneName, object? param)
    {
        SetSceneHistory(sceneName, param);
        Screens.Instance.Header?.onClickBack = null;
    }

    /// <summary>One entry of the history.</summary>
    public sealed class Argument(string sceneName, object? param)
    {
        public string sceneName = sceneName;
        public object? param = param;
    }
}
