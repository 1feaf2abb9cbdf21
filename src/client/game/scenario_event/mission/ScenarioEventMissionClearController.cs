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
        if (DataContainer.resourceLoader.PackageScenarioEvent is { } package)
            yield return AssetsLoader.SyncLoadCommonTexture(package, texture => _imageForTitle.Texture = texture, "mission/clear.jpg", this);
        IsReady = true;
    }

    IEnumerator PlayJingle()
    {
        var sound = CoreManager.Instance.Sound;
        sound.Play(SoundChannelKind.Se, $"BUILDIN_SE/{MissionLook.ClearJingle}");
        yield return Wait.Until(() => sound.IsPlaying(SoundChannelKind.Se));
        yield return Wait.While(() => sound.IsPlaying(SoundChannelKind.Se));
        yield return Wait.Seconds(MissionLook.MutingSeconds);
        MusicManager.Instance.PlaySound(MissionLook.Music, false);
        _bgmObserver = null;
    }

    public static ScenarioEventMissionClearController Build() => Kit.View<ScenarioEventMissionClearController>(screen => Kit.Group(
            Kit.Backdrop(MissionLook.StartBackdrop),
            screen._imageForTitle = Kit.RawPicture(0, 0).Set(picture => picture.Fit = PictureFit.Cover).Fill().Named("Title"),
            Kit.Box(Theme.Veil).Fill(),
            Kit.Column(
                    Kit.Icon("sparkle", 120, Theme.Gold),
                    Kit.Box(Theme.Ribbon, Kit.Text("SCENARIO_EVENT_LOVE_MISSION_CLEAR_TITLE", size: 48).Bold().Light().OneLine()).Sized(620, 120),
                    Kit.Text("SCENARIO_EVENT_LOVE_MISSION_CLEAR_TEXT", size: 28).Light().Align(Alignment.Center),
                    Kit.Row(Kit.Icon("tap", 40, Theme.Gold), Kit.Text("MISSION_CLEAR_NEXT", size: 30).Bold().Light().OneLine())
                        .Gap(12).Named("ClearNext").Having<ScaleUpDown>().Node)
                .Gap(32).At(Alignment.Center))
        .Fill().Named("MissionClear")
        .Set(root => ClickTarget.On(root, once: true).OnClick += screen.GotoNext));
}
