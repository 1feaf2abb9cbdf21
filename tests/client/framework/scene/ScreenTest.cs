using Halden.CommonUI;
using Halden.SceneManager;
using Halden.SceneManager.UIManager;

namespace Halden.Tests.Client;

/// <summary>The base of tests that move between small framed screens, with the real server behind them.</summary>
public abstract class ScreenTest(params (string Table, string Json)[] tables) : ApiTest(tables)
{
    protected const string Hall = "HallTestScene", Cafe = "CafeTestScene", Attic = "AtticTestScene";

    protected static IUIManager Ui => UIManager.Instance;

    protected static AppSceneManager Navigation => AppSceneManager.Instance;

    protected static string[] History => [.. Navigation.History.Select(entry => entry.sceneName)];

    protected void Enter(string sceneName, object? param = null)
    {
        Navigation.LoadScene(sceneName, true, param);
        AwaitScreen(sceneName);
    }

    /// <summary>
    /// Takes a way on from an empty screen and names the screen it leads to. That screen is switched off as it loads: only
    /// the way there is under test.
    /// </summary>
    protected string SceneReachedBy(Action goOn)
    {
        Enter(Hall);
        Scenes.Loaded += scene => scene.Roots.ToList().ForEach(root => root.SetActive(false));
        goOn();
        StepUntil(() => Scenes.Active.Name != Hall);
        return Scenes.Active.Name;
    }

    protected void AwaitScreen(string sceneName) => StepUntil(() => Scenes.Active.Name == sceneName && Input.Enabled);

    /// <summary>
    /// Waits for the history to end in that screen, which is then about to be loaded, and returns its parameter.
    /// </summary>
    protected object? AwaitHandOver(string sceneName)
    {
        StepUntil(() => History.LastOrDefault() == sceneName, withinSeconds: 5);
        return Navigation.GetArgument();
    }

    /// <summary>Taps the node of that name or text as soon as a tap would reach it.</summary>
    protected void Tap(string name)
    {
        Step();
        Vector2? point = null;
        StepUntil(() => Input.Enabled && (point = Locate(name)) != null, withinSeconds: 5);
        Input.PressPointer(point!.Value);
        Step();
        Input.ReleasePointer(point.Value);
        Step();
    }

    /// <summary>Taps the middle of the screen as fast as can be, which turns a story's pages.</summary>
    protected void ReadUntil(Func<bool> condition) => StepUntil(() =>
    {
        var isDone = condition();
        if (Input.PointerHeld) Input.ReleasePointer(Vector2.Zero);
        else if (!isDone) Input.PressPointer(Vector2.Zero);
        return isDone;
    });

    static Vector2? Locate(string name) => Scenes.FindAll<Graphic>()
        .Where(graphic => graphic.Node.Name == name || (graphic as Label)?.Text == name)
        .Select(graphic => HitTest.TapPoint(graphic.Node))
        .FirstOrDefault(point => point != null);

    [Scene(Hall)]
    static Node BuildHall() => Kit.Screen<FramedScreen>(_ => []);

    [Scene(Cafe)]
    static Node BuildCafe() => BuildHall();

    [Scene(Attic)]
    static Node BuildAttic() => BuildHall();

    sealed class FramedScreen : Component
    {
        protected override IEnumerator OnStartRoutine()
        {
            yield return Ui.CreateHeaderFooter();
            yield return Ui.Header!.SetUpHeaderUI(backButton: Scenes.Active.Name != Hall, menuButton: true, "見本");
            UIManager.Reveal();
        }
    }
}
