/*
 * Boots the client in one coroutine, then counts frames, polls the back key and logs focus
 * changes. OnCreate publishes the static instance that static members such as OnBackKey and
 * ShouldRestart read. The start routine shows the splash, waits, sets up the managers and loads
 * BootScene. Until _isInitialized is set after that setup, OnUpdate does nothing.
 */
using Halden.Platform;
using R3;

namespace Halden;

/// <summary>Starts the client, then receives for the rest of the run whatever comes from outside the screens.</summary>
public sealed partial class HaldenAppManager : Component
{
    public const string NodeName = "AppManager";

    const float SplashSeconds = 1;

    [GameState]
    static HaldenAppManager? _instance;

    bool _isInitialized;

    /// <summary>Only logged.</summary>
    public bool FocusState { get; private set; } = true;

    public static bool Isinitialized => _instance is { _isInitialized: true };

    protected override void OnCreate()
    {
        if (_instance != null)
            Log.Error("AppManager」が複数存在するようです。");
        _instance = this;
    }

    protected override IEnumerator OnStartRoutine()
    {
        Log.Info("HaldenAppManager Start");
        Scenes.Active.Add(Templates.Build(Splash.TemplatePath));
        yield return Wait.Seconds(SplashSeconds);

        Log.Threshold = LogLevel.Error;
        CoreManager.Initialize();
        AppSceneManager.Initialize();
        WWWClientConf.Initialize();
        TapEffectManager.Initialize();
        GameEntries.StartEvents();
        Phone.Instance.MultiTouchEnabled = false;
        // Lets the back key through again, at most once in 2.5 seconds. A first press is released
        // on the next update; a second one a second later is still handled, but further presses
        // are ignored until the window ends.
        Observable.EveryUpdate()
            .Where(_ => _isOnBackButtonClick)
            .ThrottleFirst(BackKeyPressTimeSpan)
            .Subscribe(_ => _isOnBackButtonClick = false)
            .AddTo(this);
        _isInitialized = true;
        AppSceneManager.Instance.LoadScene(BootScene.SceneName, true, null);
        Log.Info("HaldenAppManager Start Done.");
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized)
            return;
        // ApplicationReceiveMemoryWarning resets this count and ignores warnings until it exceeds
        // 15.
        _framesSinceUnload++;
        if (Input.BackPressed)
            onBackKeyDown("");
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus == FocusState)
            return;
        FocusState = hasFocus;
        Log.Info(hasFocus ? "AppFocusIn" : "AppFocusOut");
    }

    protected override void OnDestroy() => _instance = null;
}
