/*
 * Drives a stage show from a timed list of commands. Initialize places the members and indexes the
 * stage objects by name, and must finish before Run, which starts a routine that waits for each
 * group of commands and passes them to Execute. Tempo changes go to LiveBeatController, whose
 * event carries the new speed to the animators that subscribed. The music command starts the gauge
 * fill of GaugeGainAnimaton, and each cut-in that ends adds its member's voltage to that fill.
 */
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main.Sequence;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main.Views;

namespace App.Event.LiveEvent.Main;

/// <summary>
/// Plays a stage's sequence: places the members, runs the commands on a timeline from the start of the run, keeps the
/// tempo that the animations follow, and lets the voltage gauge fill while the music plays.
/// </summary>
public sealed class LivePlayer : Component
{
    public const float BaseBpm = 120;

    public const string ThanksAnimationName = "Thanks";

    public const string RueAnimationName = "Rue";

    public enum Status { Idle, Busy, Completed }

    readonly Dictionary<string, LiveObject> _liveObjects = [];
    LivePositionMark[] _positionMarks = [];
    Routine? _runCommands;
    LiveVoltage _voltageGain = null!;
    VoltageGaugeController _voltageGaugeController = null!;
    string _musicCode = "";
    float _startTime;
    float _performanceLength;
    GaugeGainAnimaton? _gaugeGainAnimaton;
    Status _status;

    public LiveCutInController LiveCutInController { get; set; } = null!;

    public LiveBeatController BeatController { get; private set; } = new(BaseBpm);

    public bool IsBusy => _status == Status.Busy;

    public bool IsCompleted => _status == Status.Completed;

    /// <summary>
    /// Falls back to 0 once the run ends, so it cannot tell how long a finished show lasted.
    /// </summary>
    public float ElapsedSecond => IsRunning ? Time.Now - _startTime : 0;

    // A run whose commands are all due at once ends inside Run, before its handle is kept; an ended routine is no run.
    bool IsRunning => _runCommands is { IsOver: false };

    public IEnumerator Initialize(
        PackagePrefabEventLiveeventChara package, Node root, IReadOnlyList<LiveChara> deck, string musicCode,
        VoltageGaugeController voltageGaugeController, LiveVoltage voltageGain, LiveChara? guest = null)
    {
        _status = Status.Idle;
        _positionMarks = LivePositionMark.FindAll(root, guest != null);
        (_voltageGain, _voltageGaugeController, _musicCode) = (voltageGain, voltageGaugeController, musicCode);
        List<LiveChara> members = [.. deck];
        if (guest != null) members.Add(guest);
        yield return LocateCharaService.Locate(members, _positionMarks, package, this);
        // Names are read after the members are located, since LiveCharaObject.Setup renames a
        // member's node to that of his mark.
        _liveObjects.Clear();
        foreach (var liveObject in root.GetAllInChildren<LiveObject>(includeInactive: true))
            if (!_liveObjects.TryAdd(liveObject.Name, liveObject)) Log.Warning($"live stage: a second object named {liveObject.Name} is ignored");
        BeatController = new LiveBeatController(BaseBpm);
        // Cut-ins are loaded for the deck only; the guest is not passed on.
        yield return LiveCutInController.Initialize(deck, package);
    }

    public void Run(IReadOnlyList<LiveCommand> commands)
    {
        // A second call during a run is ignored, and its commands are dropped.
        if (IsRunning) return;
        _status = Status.Busy;
        // RunCommands waits for the groups in turn, so they must be in order of time. Commands at
        // 2, 0 and 2 seconds give a group for 0 and one for 2, the latter keeping the order of the
        // list.
        var groups = commands.GroupBy(command => command.ElapsedSecond).OrderBy(group => group.Key).Select(group => group.ToList()).ToList();
        // This is when the last group starts; durations are not added. A last command at 90
        // seconds lasting 5 gives 90.
        _performanceLength = groups.Count > 0 ? groups[^1][0].ElapsedSecond : 0;
        _gaugeGainAnimaton = new GaugeGainAnimaton(_voltageGaugeController, _performanceLength);
        _runCommands = StartRoutine(RunCommands(groups));
    }

    public void Abort()
    {
        MusicManager.Instance.Stop();
        BeatController.Abort();
        _gaugeGainAnimaton?.Stop();
        StopRoutine(_runCommands);
        _runCommands = null;
        foreach (var liveObject in _liveObjects.Values) liveObject.Exec(new AnimationCommand(liveObject.Name, "Stop", false, 0), this);
        // A run cut short reads as completed too, so IsCompleted does not prove that the show
        // played to its end.
        _status = Status.Completed;
    }

    /// <summary>
    /// Each member answers the outcome under the result: a beaming thanks to the hall after a success, a smaller, rueful
    /// bow after a failure. Also after a skipped live, whose members stand at the ready.
    /// </summary>
    public void Answer(bool succeeded)
    {
        var clip = succeeded ? ThanksAnimationName : RueAnimationName;
        // The true makes animators ignore the tempo, so the clip plays at speed 1 even if the show
        // ended on a faster beat.
        foreach (var member in _liveObjects.Values.OfType<LiveCharaObject>())
            member.Exec(new AnimationCommand(member.Name, clip, true, 0), this);
    }

    public void Teardown()
    {
        if (_status == Status.Completed) return;
        Abort();
        _liveObjects.Clear();
        LiveCutInController.Teardown();
        foreach (var mark in _positionMarks) mark.Teardown();
        _positionMarks = [];
    }

    IEnumerator RunCommands(List<List<LiveCommand>> groups)
    {
        _startTime = Time.Now;
        foreach (var group in groups)
        {
            while (group[0].ElapsedSecond > Time.Now - _startTime) yield return Wait.EndOfFrame;
            // The time is taken afresh and may lie slightly past the due second; the gauge uses it
            // to work out how much time is left.
            foreach (var command in group) Execute(command, Time.Now - _startTime);
        }
        _runCommands = null;
        _status = Status.Completed;
    }

    void Execute(LiveCommand command, float elapsed)
    {
        switch (command)
        {
            case BpmCommand bpm:
                BeatController.Change(bpm.Bpm, bpm.DurationSecond, this);
                break;
            case MusicCommand:
                MusicManager.Instance.PlayMusic(_musicCode, false, 1);
                if (_gaugeGainAnimaton is { } animation) StartRoutine(animation.StartAnimation(_voltageGain, elapsed));
                break;
            case CutInCommand cutIn:
                // A cut-in aimed at an unknown mark, or one where nobody stands, is passed over
                // and brings no voltage.
                if (_positionMarks.FirstOrDefault(mark => mark.Name == cutIn.TargetName)?.LocatedChara is not { } chara) break;
                // Adding a half before the cast rounds to the nearest whole: 1234.6 becomes 1235.1
                // and is cut to 1235.
                var voltage = (long)((chara.Parameter * _voltageGain.SpEffect * _voltageGain.CombinationRate) + 0.5f);
                // The callback runs later, when the field may already hold another run's gauge, so
                // it keeps the one this cut-in belongs to.
                var gauge = _gaugeGainAnimaton;
                cutIn.Exec(LiveCutInController, chara, voltage, () => gauge?.AddVoltage(voltage));
                break;
            default:
                if (_liveObjects.TryGetValue(command.TargetName, out var target)) target.Exec(command, this);
                break;
        }
    }
}

/// <summary>Hears the tempo's new speed scale.</summary>
public delegate void BpmChangedEvent(float scale);

/// <summary>The tempo of the show, which animations follow as a speed of <see cref="Scale"/>.</summary>
public sealed class LiveBeatController(float baseBpm)
{
    Routine? _tweener;

    public float BaseBpm { get; } = baseBpm;

    public float Bpm { get; private set; } = baseBpm;

    public float Scale { get; private set; } = 1;

    public event BpmChangedEvent? OnBpmChanged;

    public void Change(float desiredBpm, float duration, Component host)
    {
        // Two transitions at once would both set the tempo. The new one starts from the tempo
        // reached so far: a move from 120 to 180 interrupted at 150 goes on from 150.
        Abort();
        _tweener = host.StartRoutine(Transit(Bpm, desiredBpm, duration));
    }

    public void SetBpm(float bpm)
    {
        (Bpm, Scale) = (bpm, bpm / BaseBpm);
        // Raised after both values are set, so a listener that reads the controller sees the new
        // tempo. At a base of 120, 180 gives a scale of 1.5.
        OnBpmChanged?.Invoke(Scale);
    }

    public void Abort()
    {
        _tweener?.Stop();
        _tweener = null;
    }

    IEnumerator Transit(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            SetBpm(float.Lerp(from, to, Ease.OutQuad.At(elapsed / duration)));
            yield return null;
        }
        // The loop stops short of the full duration, so the exact tempo is set here; a duration of
        // zero comes straight to this line.
        SetBpm(to);
        _tweener = null;
    }
}

/// <summary>
/// Fills the gauge during the music: the support, avatar and guest shares at a steady rate, and each member's share when
/// his cut-in ends, never beyond the live's voltage.
/// </summary>
public sealed class GaugeGainAnimaton(VoltageGaugeController controller, float performanceLength)
{
    const float CutInShare = 0.5f;
    float _cutinVoltage;
    bool _completed;

    public IEnumerator StartAnimation(LiveVoltage voltage, float elapsedSeconds)
    {
        var rest = Math.Max(performanceLength - elapsedSeconds, 0);
        // With no time left there is nothing to spread the voltage over, and the division below
        // would be by zero, so the gauge stays as it is.
        if (rest.IsZero() || rest < float.Epsilon) yield break;
        // The deck's share is taken out because the cut-ins bring it. With 1000 overall, a deck of
        // 500 at a rate of 1.2 and 100 seconds left, 400 remains, or 4 a second.
        var rate = (voltage.Overall - (voltage.DeckVoltage * voltage.CombinationRate)) / rest;
        var sum = 0f;
        // Counted from where the gauge stands now: 200 already gained and 1000 overall make 1200.
        var target = controller.Gain + voltage.Overall;
        while (true)
        {
            // Reaching the target does not end the loop by itself; Stop must have been called too,
            // and after Stop the fill still runs on up to the target.
            if (_completed && controller.Gain >= target)
            {
                controller.Gain = target;
                controller.FlushAnimation();
                yield break;
            }
            sum += Time.Delta * rate;
            if (_cutinVoltage > 0)
            {
                // About half of what is waiting flows in per second: 1000 over a frame of 0.02
                // seconds gives 10. The flow slows as the rest shrinks, and the minimum of 1 a
                // frame lets it finish.
                var step = Math.Max(1, _cutinVoltage * Time.Delta * CutInShare);
                _cutinVoltage -= step;
                sum += step;
            }
            var whole = (long)sum;
            if (whole > 0)
            {
                controller.Gain = Math.Min(controller.Gain + whole, target);
                controller.FlushAnimation();
                // The fraction is carried to the next frame: of 2.7, 2 go to the gauge and 0.7
                // stays. Otherwise a slow rate would never add up to a whole point.
                sum -= whole;
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Only adds to the waiting amount, which StartAnimation drains frame by frame, so cut-ins that
    /// end close together simply add up.
    /// </summary>
    public void AddVoltage(long voltage) => _cutinVoltage += voltage;

    public void Stop() => _completed = true;
}
