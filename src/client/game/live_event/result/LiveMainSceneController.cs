/*
 * Prepares a live on its stage, runs its steps and then leaves for the next scene. Initialize sets
 * up the gauge, the members and the sequence, then starts Exec, which opens the chain of steps and
 * waits until the task manager reports it complete. The steps read the sequence and the gauge from
 * the LiveExecVars object that Setup fills. They switch panels through LiveMainUIViewController,
 * whose touch controller turns screen taps into an event while touch is enabled.
 */
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main;
using App.Event.LiveEvent.Scenes.Main.Views;

namespace App.Event.LiveEvent.Main;

/// <summary>The live on its stage: the gauge, the members, the sequence, then the steps of the live, then the way out.</summary>
public sealed partial class LiveMainSceneController : Component
{
    /// <summary>How long the stage waits for its sequence before it plays without one.</summary>
    const float SequenceWaitSeconds = 10;

    LiveEventSceneMainCommunicator _communicator = null!;
    LivePlayer _livePlayer = null!;
    LiveEventTaskManager _taskManager = null!;
    Node _gaugePosition = null!;
    LiveExecVars _variables = null!;

    /// <summary>
    /// Finishes once the stage is set up; Exec then runs as a routine of its own, so the caller
    /// does not wait for the live to end.
    /// </summary>
    public IEnumerator Initialize()
    {
        _variables = new LiveExecVars();
        // The variables are handed over while still empty. Setup fills this same object, so it
        // must not be replaced afterwards.
        _taskManager.Setup(_communicator, _variables);
        _communicator.LiveEventScene.DeleteHeaderUi();
        yield return UIManager.Instance.DeleteHeaderFooter();
        yield return Setup();
        StartRoutine(Exec());
    }

    IEnumerator Setup()
    {
        var values = _communicator.LiveValues;
        var gauge = _communicator.VoltageGaugeTemplate();
        _gaugePosition.Add(gauge.Node);
        gauge.Max = values.Level.RequireVoltage;
        gauge.Gain = values.LiveVoltageOrigin;
        gauge.Current = 0;
        // Starts hidden, since the title step fades the gauge in.
        gauge.Show(false);
        gauge.FlushAnimation();
        // Must be set before Exec starts, because the title step uses the gauge at once.
        _variables.VoltageGaugeController = gauge;

        if (_communicator.ResourceLoader.FindPackage<PackagePrefabEventLiveeventChara>() is { } charas)
            yield return _livePlayer.Initialize(charas, _communicator.LiveHouseRoot, _communicator.LiveActCharas ?? [],
                _communicator.Master.MusicCd, gauge, values.LiveVoltageToGain);

        // Without a stage or a sequence package nothing is loaded, and LiveSequence keeps its
        // empty array.
        var stage = _communicator.Master.FindStage(_communicator.LiveParams.StageCode);
        if (stage != null && _communicator.ResourceLoader.FindPackage<PackageJsonLiveevent>() is { } sequences)
        {
            // Loading runs as a separate routine so that the wait below can give up after ten
            // seconds. A null answer becomes an empty array.
            var loading = StartRoutine(sequences.LoadLiveSequence(bytes => _variables.LiveSequence = bytes ?? [],
                _communicator.Master.LiveEventCd, stage.LiveStageCd, this));
            var asked = Time.Now;
            yield return Wait.Until(() => loading.IsOver || Time.Now - asked > SequenceWaitSeconds);
            if (!loading.IsOver) Log.Warning($"live sequence of {stage.LiveStageCd} did not arrive; the live plays without one");
        }
    }

    IEnumerator Exec()
    {
        _taskManager.Change(TaskKind.Opening);
        yield return Wait.Until(() => _taskManager.IsCompleted);
        UIManager.Instance.InputNG();
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Bgm);
        yield return UIManager.Instance.FadeOutAndWait();
        var values = _communicator.LiveValues;
        // The encore is checked first, so it takes precedence over the minigame. A failed live
        // returns to choosing a guest for the same stage and deck.
        if (values.Result.WillEncore)
        {
            LiveEventSceneMyPageController.ResetSceneHistory();
            LiveEventSceneSelectGuestController.ChangeScene(values.Result.EncoreStageCd, _communicator.LiveParams.DeckNo);
        }
        else if (values.IsSucceeded) LiveEventSceneMainController.GotoMinigame();
        else
        {
            LiveEventSceneMyPageController.ResetSceneHistory();
            LiveEventSceneSelectGuestController.ChangeScene(_communicator.LiveParams.StageCode, _communicator.LiveParams.DeckNo);
        }
    }
}

/// <summary>What the steps of a live share besides the scene: the sequence and the stage's gauge.</summary>
public sealed class LiveExecVars
{
    public byte[] LiveSequence { get; set; } = [];

    public VoltageGaugeController VoltageGaugeController { get; set; } = null!;
}

/// <summary>Switches the stage's panels for the steps, and holds the tap that moves them on.</summary>
public sealed class LiveMainUIViewController(Node songInformation, Node mainGame, Node resultFailed, Node resultSuccess,
    TouchScreenController touchScreen, Node successEffect) : Component
{
    public bool TouchScreenEnabled { get => touchScreen.IsTouchEnabled; set => touchScreen.SetEnable(value); }

    public void ShowSongInformation(bool show) => Only(songInformation, show);

    public void ShowMainGame(bool show) => Only(mainGame, show);

    /// <summary>The stage whose members answer the outcome when its panel shows.</summary>
    public LivePlayer? Stage { get; init; }

    public void ShowResultFailed(bool show)
    {
        Only(resultFailed, show);
        if (show) Stage?.Answer(false);
    }

    public void ShowResultSuccess(bool show)
    {
        Only(resultSuccess, show);
        if (show) Stage?.Answer(true);
    }

    /// <summary>
    /// Not one of the panels that Only switches, so the effect outlasts a change of panel until the
    /// closing step turns it off.
    /// </summary>
    public void ShowSuccessEffect(bool show) => successEffect.SetActive(show);

    protected override void OnStart() => touchScreen.Enable(false);

    /// <summary>
    /// Hides all four panels before setting the one asked for, so at most one is active. Passing
    /// false therefore leaves none of them visible, whichever was showing.
    /// </summary>
    void Only(Node layer, bool show)
    {
        foreach (var each in new[] { songInformation, mainGame, resultFailed, resultSuccess }) each.SetActive(false);
        layer.SetActive(show);
    }
}

/// <summary>The whole screen as one tap target, with a fading hint, taken only while enabled.</summary>
public sealed class TouchScreenController(Node touchArea, Node touchIcon) : Component
{
    const float FadeDuration = 0.2f;
    Routine? _fade;

    public event Action? OnClick;

    public bool IsTouchEnabled { get; private set; }

    /// <summary>
    /// Switches at once, without a fade; used for the starting state.
    /// </summary>
    public void Enable(bool enable)
    {
        IsTouchEnabled = enable;
        touchArea.SetActive(enable);
        touchIcon.SetActive(enable);
    }

    /// <summary>
    /// Asking for the present state does nothing. Otherwise the running fade is stopped first, so
    /// that two routines never pull the alpha in opposite directions.
    /// </summary>
    public void SetEnable(bool enable)
    {
        if (enable == IsTouchEnabled) return;
        IsTouchEnabled = enable;
        StopRoutine(_fade);
        _fade = StartRoutine(FadeIcon(enable));
    }

    /// <summary>
    /// The flag decides here because the area itself stays active after a fade out.
    /// </summary>
    public void OnClickScreen()
    {
        if (IsTouchEnabled) OnClick?.Invoke();
    }

    IEnumerator FadeIcon(bool enable)
    {
        touchArea.SetActive(true);
        touchIcon.SetActive(true);
        var group = touchIcon.GetOrAdd<CanvasGroup>();
        var target = enable ? 1f : 0f;
        while (!group.Alpha.Equals(target))
        {
            // Clamping makes the alpha land exactly on 0 or 1, which the loop's equality test
            // needs to end. A fade turned round at 0.5 takes 0.1 s to get back.
            group.Alpha = Math.Clamp(group.Alpha + ((enable ? 1 : -1) * Time.Delta / FadeDuration), 0, 1);
            yield return null;
        }
        touchIcon.SetActive(enable);
    }
}
