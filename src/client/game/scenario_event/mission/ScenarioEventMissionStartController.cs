using App.MissionScene;

namespace App.Event.ScenarioEvent;

/// <summary>The title that announces a love mission when a ticket has just opened it; a tap fades it away.</summary>
public sealed class ScenarioEventMissionStartController : ScenarioEventMissionController
{
    public const float FadeSeconds = 0.1f;

    CanvasGroup _canvasGroup = null!;
    RawImage _imageForTitle = null!;
    bool _fadingOut;

    public override void OnBecomeVisible()
    {
    }

    /// <summary>Once only, however often it is tapped.</summary>
    public void Hide()
    {
        if (_fadingOut)
            return;
        _fadingOut = true;
        StartRoutine(FadeAway());
    }

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        yield return LoadTitlePicture(_imageForTitle, "mission/start.jpg");
        yield return UIManager.Instance.DeleteFooter();
        _canvasGroup.Alpha = 1;
        IsReady = true;
    }

    IEnumerator FadeAway()
    {
        SceneController.CloseStartScreen();
        yield return Tween.Value(Node, 0, 1, FadeSeconds, t => _canvasGroup.Alpha = 1 - t).Finished();
        yield return UIManager.Instance.CreateFooter();
        NotifyClose();
        Node.Destroy();
    }

    public static ScenarioEventMissionStartController Build() => Kit.View<ScenarioEventMissionStartController>(screen => Kit.Group(
            Kit.Backdrop(MissionLook.StartBackdrop),
            screen._imageForTitle = TitlePicture(),
            Kit.Box(Theme.Shade).Fill(),
            // The picture hangs its lantern in the place of the card's picture, so the card leaves that room to it.
            MissionLook.StartCard(
                Kit.Space(120),
                Kit.Text("SCENARIO_EVENT_LOVE_MISSION_START_TITLE", size: 48).Bold().Light().OneLine(),
                Kit.Text("SCENARIO_EVENT_LOVE_MISSION_START_TEXT", size: 28).Light().Align(Alignment.Center)),
            MissionLook.TouchPrompt())
        .Fill().Named("MissionStart")
        .Set(root => screen._canvasGroup = root.GetOrAdd<CanvasGroup>())
        .Set(root => ClickTarget.On(root, once: true).OnClick += screen.Hide));
}
