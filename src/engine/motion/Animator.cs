namespace Halden.Engine;

/// <summary>
/// Plays one of its named states, each a <see cref="KeyframeClip"/>, and moves between them on triggers and conditions.
/// Disabling it freezes the state; deactivating its node sends it back to the first state.
/// </summary>
public sealed class Animator : Component
{
    sealed record AnimatorState(KeyframeClip Clip, string? Next)
    {
        public AnimatedValue?[]? Values { get; set; }
    }

    sealed record Transition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition);

    readonly List<AnimatorState> _states = [];
    readonly List<Transition> _transitions = [];
    readonly List<AnimatedValue> _values = [];
    readonly HashSet<string> _triggers = [];
    readonly Dictionary<string, int> _parameters = [];
    AnimatorState? _current;
    float _time;
    int _nextEvent;
    int _pass;
    int _entries;

    public event Action<ClipEvent>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it has entered a state yet.</summary>
    public bool IsInitialized => _current != null;

    public string StateName => (_current ?? _states.FirstOrDefault())?.Clip.Name ?? "";

    /// <summary>Time in the state, in lengths of its clip. It keeps growing past 1.</summary>
    public float NormalizedTime => _current is null ? 0 : _current.Clip.Length > 0 ? _time / _current.Clip.Length : 1;

    /// <summary>Whether the state loops or has yet to reach its end.</summary>
    public bool IsPlaying => _current != null && (_current.Clip.Loops || NormalizedTime < 1);

    /// <summary>Adds a state named after its clip. The first is where the animator starts.</summary>
    /// <param name="next">The state that follows when the clip ends; without one the last pose is held.</param>
    public Animator State(KeyframeClip clip, string? next = null)
    {
        _states.Add(new AnimatorState(clip, next));
        return this;
    }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Add(new(from, to, trigger, null));

    public Animator When(Func<Animator, bool> condition, string to, string? from = null) => Add(new(from, to, null, condition));

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Whether the trigger is set and not yet used by a transition.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetInt(string name, int value) => _parameters[name] = value;

    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInt(name) != 0;

    public bool IsIn(string state) => StateName == state;

    public bool HasState(string state) => Find(state) != null;

    /// <summary>Enters a state at once. Events before the given point are skipped.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Find(state) is { } found) Enter(found, normalizedTime * found.Clip.Length);
        else Log.Report(Flaw.MissingResource, $"animator state {state} on {Node.Name}");
    }

    public void Replay() => Play(StateName);

    /// <summary>Jumps to the end of the state without raising the events on the way.</summary>
    public void Finish()
    {
        Play(StateName, 1);
        _nextEvent = int.MaxValue;
    }

    /// <summary>Forgets pending triggers and returns to the start of the first state.</summary>
    public void Rebind()
    {
        _triggers.Clear();
        if (_states.Count > 0) Enter(_states[0], 0);
    }

    protected override void OnEnable()
    {
        if (_current is null && _states.Count > 0) Enter(_states[0], 0);
    }

    protected override void OnDisable()
    {
        if (Enabled) _current = null;
    }

    protected override void OnLateUpdate()
    {
        OnEnable();
        if (_current is null || TakeTransition()) return;

        var (clip, next) = _current;
        var wasPlaying = IsPlaying;
        _time += Time.Delta * Speed;
        if (wasPlaying) Pose(_current);
        if (RaiseEvents(clip) && next != null && _time >= clip.Length) Play(next);
    }

    Animator Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    AnimatorState? Find(string name)
    {
        foreach (var state in _states)
            if (state.Clip.Name == name) return state;
        return null;
    }

    bool TakeTransition()
    {
        foreach (var (from, to, trigger, condition) in _transitions)
        {
            if (from != null && !IsIn(from)) continue;
            if (trigger != null ? !_triggers.Remove(trigger) : IsIn(to) || !condition!(this)) continue;
            Play(to);
            return true;
        }
        return false;
    }

    void Enter(AnimatorState state, float time)
    {
        var clip = state.Clip;
        (_current, _time, _nextEvent) = (state, time, 0);
        _entries++;
        _pass = clip.Loops && clip.Length > 0 ? (int)(time / clip.Length) : 0;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < time - _pass * clip.Length) _nextEvent++;
        Pose(state);
    }

    void Pose(AnimatorState state)
    {
        var clip = state.Clip;
        var time = clip.Loops && clip.Length > 0 ? _time % clip.Length : _time;
        state.Values ??= Bind(clip);
        for (var i = 0; i < state.Values.Length; i++) state.Values[i]?.Set(clip.Tracks[i].ValueAt(time));
    }

    AnimatedValue?[] Bind(KeyframeClip clip) => [.. clip.Tracks.Select(Bind)];

    // States share their values, so an offset left by one is taken over by the next.
    AnimatedValue? Bind(KeyframeTrack track)
    {
        var target = track.Target ?? (track.Path == "" ? Node : Node.Find(track.Path));
        if (target is null)
        {
            Log.Report(Flaw.MissingResource, $"animated node {track.Path} under {Node.Name}");
            return null;
        }

        var value = _values.Find(other => other.Is(target, track.Channel));
        if (value is null) _values.Add(value = new AnimatedValue(target, track.Channel));
        return value;
    }

    /// <summary>Raises the events passed so far; false if a listener changed the state.</summary>
    bool RaiseEvents(KeyframeClip clip)
    {
        var entries = _entries;
        while (_current != null && entries == _entries)
        {
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time - _pass * clip.Length)
            {
                var raised = clip.Events[_nextEvent++];
                if (EventRaised != null) Log.Guard(raised, EventRaised);
            }
            else if (clip.Loops && clip.Length > 0 && _time >= (_pass + 1) * clip.Length) (_pass, _nextEvent) = (_pass + 1, 0);
            else return true;
        }
        return false;
    }
}

public static class Animators
{
    /// <summary>Gives the node an animator that plays this one clip whenever the node is activated.</summary>
    public static Animator Animate(this Node node, KeyframeClip clip) => node.Add<Animator>().State(clip);
}
