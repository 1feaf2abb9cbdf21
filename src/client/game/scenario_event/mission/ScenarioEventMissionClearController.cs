using App.MissionScene;

namespace App.Event.ScenarioEvent;

/// <summary>"Mission clear": the jingle, then the music after a breath of silence, and a tap to go on into the story.</summary>
public sealed class ScenarioEventMissionClearController : ScenarioEventMissionController
{
    Routine? _bgmObserver;
    RawImage _imageForTitle = null!;

    public bool IsComplete { get; private set; }

    /// <summary>Skips what is left of the jingle, and the music it would have led to.</summary>
    public void GotoNext()
    {
        _bgmObserver?.Stop();
        _bgmObserver = null;
        IsComplete = true;
    }

    public override void OnBecomeVisible() => _bgmObserver = StartRoutine(PlayJingle());

    protected override IEnumerator OnStartRoutine()
    {
        (IsComplete, IsReady) = (false, false);
        yield return UIManager.Instance.DeleteHeaderFooter();
        yield return LoadTitlePicture(_imageForTitle, "mission/clear.jpg");
        IsReady = true;
    }

    IEnumerator PlayJingle()
    {
        yield return MissionLook.PlayClearJingle();
        _bgmObserver = null;
    }

    public static ScenarioEventMissionClearController Build() => Kit.View<ScenarioEventMissionClearController>(screen => Kit.Group(
            Kit.Backdrop(MissionLook.StartBackdrop),
            screen._imageForTitle = TitlePicture(),
            Kit.Box(Theme.Veil).Fill(),
            MissionLook.ClearCard(
                Kit.Icon("sparkle", 120, Theme.Gold),
                Kit.Text("SCENARIO_EVENT_LOVE_MISSION_CLEAR_TITLE", size: 48).Bold().Light().OneLine(),
                Kit.Text("SCENARIO_EVENT_LOVE_MISSION_CLEAR_TEXT", size: 28).Light().Align(Alignment.Center)))
        .Fill().Named("MissionClear")
        .Set(root => ClickTarget.On(root, once: true).OnClick += screen.GotoNext));
}
