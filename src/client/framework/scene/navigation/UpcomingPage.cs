namespace Halden.SceneManager.UIManager;

/// <summary>
/// Stands for every screen that the game does not have yet. The text "UPCOMING_" plus its scene name is its title.
/// </summary>
public sealed class UpcomingPage : Component
{
    public static bool StandsFor(string sceneName) => LanguageManager.Instance.HasText(TitleKeyOf(sceneName));

    public static Node Build(string sceneName) => Kit.Screen<UpcomingPage>(_ =>
    [
        Kit.Group().Having<BgEffectCanvasController>(),
        Kit.Panel(
                Kit.Box(Theme.Ribbon, Kit.Icon("hourglass", 88)).Sized(160, 160),
                Kit.Text("UPCOMING_HEADING", size: 44).Serif().Bold().Tinted(Theme.Violet),
                Kit.Text("UPCOMING_MESSAGE"),
                Kit.Space(0),
                Kit.Button("BACK", ButtonLook.Negative, () => UIManager.Instance.Header?.OnClickBackButton()))
            .Pad(new Edges(40, 56)).Wide(600).At(Alignment.Center, y: 14),
    ]);

    protected override IEnumerator OnStartRoutine()
    {
        var (ui, sceneName) = (UIManager.Instance, Scenes.Active.Name);
        if (!StandsFor(sceneName)) Log.Warning($"There is no scene {sceneName}.");

        // A screen that was entered without joining the history joins it now, so that the way back skips nothing.
        var scenes = AppSceneManager.Instance;
        if (scenes.GetLastSceneHistory()?.sceneName != sceneName) scenes.SetSceneHistory(sceneName);
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true,
            (StandsFor(sceneName) ? TitleKeyOf(sceneName) : "UPCOMING_HEADING").Localize());
        UIManager.Reveal();
    }

    static string TitleKeyOf(string sceneName) => $"UPCOMING_{sceneName}";
}
