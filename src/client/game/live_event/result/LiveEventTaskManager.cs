using App.Common.HardCodeVoices;
using System.Globalization;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Views;
using App.Event.LiveEvent.Main.Sequence;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main;

namespace App.Event.LiveEvent.Main;

public enum TaskKind { Opening, Live, Finish, Result, FriendRequest, Encore }

/// <summary>The step that runs for a kind; the first entry of a kind wins.</summary>
public sealed record TaskSetting(TaskKind Kind, LiveEventTask Task);

/// <summary>
/// Runs the steps of a live after its performance has been decided: the title, the performance, the result, the friend
/// offer, the closing and the encore. Each step chooses the next; the last completes the chain.
/// </summary>
public sealed class LiveEventTaskManager : Component
{
    readonly List<TaskSetting> _tasks = [];

    public LiveMainUIViewController UiViewController { get; set; } = null!;

    public LiveEventSceneMainCommunicator Communicator { get; private set; } = null!;

    public LiveExecVars Variables { get; private set; } = null!;

    public LiveEventTask? Current { get; private set; }

    public bool IsCompleted { get; private set; }

    public void Register(TaskKind kind, LiveEventTask task) => _tasks.Add(new TaskSetting(kind, task));

    public void Setup(LiveEventSceneMainCommunicator communicator, LiveExecVars variables) =>
        (Communicator, Variables, IsCompleted) = (communicator, variables, false);

    public void Change(TaskKind kind)
    {
        Current?.OnExit();
        Current = null;
        if (_tasks.FirstOrDefault(entry => entry.Kind == kind)?.Task is not { } task) return;
        Current = task;
        task.Manager = this;
        StartRoutine(task.OnStart());
    }

    public void OnTouchScreen() => Current?.OnTouchScreen();

    public void Quit() => (Current, IsCompleted) = (null, true);
}

/// <summary>One step of a live. It plays, and ends by choosing the next step or completing the chain.</summary>
public abstract class LiveEventTask
{
    public LiveEventTaskManager Manager { get; set; } = null!;

    protected LiveEventSceneMainCommunicator Communicator => Manager.Communicator;

    protected LiveExecVars LiveExecVars => Manager.Variables;

    protected LiveMainUIViewController UiViewController => Manager.UiViewController;

    public abstract IEnumerator OnStart();

    public virtual void OnTouchScreen() { }

    public virtual void OnExit() { }

    protected void ChangeTask(TaskKind kind) => Manager.Change(kind);

    protected void Quit() => Manager.Quit();
}

/// <summary>The song's title and credits; the performance starts under them.</summary>
public sealed class ShowTitleTask(SongInformationView informationView, LivePlayer livePlayer) : LiveEventTask
{
    public override IEnumerator OnStart()
    {
        UiViewController.ShowSongInformation(true);
        UiViewController.TouchScreenEnabled = false;
        var music = Communicator.LiveParams.Music;
        yield return Wait.EndOfFrame;
        Manager.StartRoutine(LiveExecVars.VoltageGaugeController.Fade(true));
        livePlayer.Run(LiveCommandGenerator.Generate(LiveExecVars.LiveSequence));
        HardCodeVoice.PlayVoice(HardCodeVoiceKind.LiveEvent_LiveStart, Communicator.LeaderCharaCode);
        yield return informationView.Show(music?.Name ?? "", music?.Composer ?? "", music?.Lyricist ?? "", music?.Arranger ?? "");
        ChangeTask(TaskKind.Live);
    }
}

/// <summary>The performance, until its sequence ends or the player skips it.</summary>
public sealed class LiveMainTask(LivePlayer livePlayer) : LiveEventTask
{
    public override IEnumerator OnStart()
    {
        UiViewController.ShowMainGame(true);
        UIManager.Instance.InputOK();
        // A sequence that ended under the title is not played a second time.
        if (!livePlayer.IsBusy && !livePlayer.IsCompleted) livePlayer.Run(LiveCommandGenerator.Generate(LiveExecVars.LiveSequence));
        yield return Wait.Until(() => livePlayer.IsCompleted);
        ChangeTask(TaskKind.Result);
    }

    public void SkipLiveSequence() => livePlayer.Abort();
}

/// <summary>The closing: a share button, until a tap.</summary>
public sealed class LiveFinishTask(Node shareButton) : LiveEventTask
{
    bool _inWating;

    public override IEnumerator OnStart()
    {
        shareButton.SetActive(true);
        _inWating = true;
        UiViewController.TouchScreenEnabled = true;
        yield return Wait.While(() => _inWating);
        UiViewController.ShowSuccessEffect(false);
        shareButton.SetActive(false);
        ChangeTask(TaskKind.Encore);
    }

    public override void OnTouchScreen() => _inWating = false;
}

/// <summary>When the server named an encore: its effect, and the stage that comes next. There is no declining it here.</summary>
public sealed class EncoreTask(EncoreEffectView effect, LiveEncoreStartModal modal) : LiveEventTask
{
    public override IEnumerator OnStart()
    {
        var result = Communicator.LiveValues.Result;
        if (!result.WillEncore || Communicator.Master.FindStage(result.EncoreStageCd) is not { } stage)
        {
            Quit();
            yield break;
        }
        UiViewController.TouchScreenEnabled = false;
        var pictures = Communicator.ResourceLoader.FindPackage<PackageTextureLiveevent>();
        yield return effect.Show(pictures, Communicator.Master.LiveEventCd);
        if (pictures != null) yield return modal.Init(stage, result.EncoreStageLevel, pictures);
        modal.OnClick += (_, _) => GotoNext(modal);
        modal.Show();
    }

    void GotoNext(Modal modal)
    {
        modal.Close();
        Quit();
    }
}

/// <summary>The song's title and who wrote it, shown while an entrance plays once, or four seconds at most.</summary>
public sealed class SongInformationView(CommonText title, CommonText artists, Animator animator) : Component
{
    public const float FailSafeSeconds = 4;

    public IEnumerator Show(string title1, string composer, string lyricist, string arranger)
    {
        title.Text = title1;
        SetArtists(composer, lyricist, arranger);
        animator.Replay();
        var start = Time.Now;
        while (Time.Now - start < FailSafeSeconds && animator.NormalizedTime < 1) yield return null;
    }

    public void SetArtists(string composer, string lyricist, string arranger) => artists.Text = GetArtistInfo(composer, lyricist, arranger);

    public static string GetArtistInfo(string composer, string lyricist, string arranger)
    {
        var text = "LIVE_EVENT_LYRICIST_INFO".Localize(lyricist) + "\n";
        text += composer == arranger
            ? "LIVE_EVENT_COMPOSER_AND_ARRANGER_INFO".Localize(composer)
            : "LIVE_EVENT_COMPOSER_INFO".Localize(composer) + (string.IsNullOrEmpty(arranger) ? "" : "\n" + "LIVE_EVENT_ARRANGER_INFO".Localize(arranger));
        return text + "\n";
    }
}

/// <summary>The encore's flourish: the event's ribbon, swept across the stage once.</summary>
public sealed class EncoreEffectView(Animator animator, IReadOnlyList<Image> barImages) : Component
{
    public IEnumerator Show(PackageTextureLiveevent? livePackage, string liveEventCd)
    {
        Sprite? bar = null;
        if (livePackage != null) yield return livePackage.LoadLiveMinigameBarSprite(loaded => bar = loaded, liveEventCd, this);
        foreach (var image in barImages) image.Sprite = bar;
        Node.SetActive(true);
        animator.Replay();
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"{Const.CueSeetName_BUILDIN_SE}/2099");
        yield return Wait.Until(() => animator.NormalizedTime >= 1);
    }
}

/// <summary>The stage of the encore, announced before the guest is chosen for it.</summary>
public sealed class LiveEncoreStartModal : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/LiveEncoreStartModal";

    LiveStageView _liveStageView = null!;

    public LiveEncoreStartModal() => IsAutoCloseWithDestroyEnable = true;

    public IEnumerator Init(LiveEventMst.LiveEvent.LiveStage stage, int encoreLevel, PackageTextureLiveevent livePackage)
    {
        yield return _liveStageView.Init(stage, encoreLevel, livePackage);
    }

    [Template(TemplatePath)]
    public static Node Build() => Kit.Dialog<LiveEncoreStartModal>("LIVE_EVENT_ENCORE_TITLE", modal => Kit.Column(
        Kit.Text("LIVE_EVENT_ENCORE_MESSAGE", TextTypeStatus.Paragraph),
        (modal._liveStageView = LiveStageView.Build()).Node.Set(node => node.LocalScale = new Vector2(0.92f)),
        Kit.Button("LIVE_EVENT_ENCORE_GO", ButtonLook.Normal, () => modal.OnClickButton(modal, 0)).Named("EncoreButton")).Gap(20));
}
