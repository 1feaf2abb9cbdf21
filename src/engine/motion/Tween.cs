namespace Halden.Engine;

/// <summary>
/// A change over time. It starts with the next update, runs whether or not its owner is active, and dies with the owner.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> Running = [];

    readonly Node _owner;
    float _delay;
    int _loops = 1;
    bool _yoyo;
    Action? _onStart;
    Action? _onComplete;
    double _elapsed;
    long _cycle;
    bool _started;
    bool _atEnd;

    private protected Tween(Node owner)
    {
        _owner = owner;
        Running.Add(this);
    }

    public bool IsPlaying => !IsOver && _owner.IsAlive();

    /// <summary>Seconds from its creation to its end; an endless tween counts one pass.</summary>
    internal float Span => _delay + Length * Math.Max(1, _loops);

    private protected bool IsOver { get; private set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Seconds of one pass.</summary>
    private protected abstract float Length { get; }

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, to, seconds, set);

    /// <summary>Moves a value from whatever it is when the tween starts.</summary>
    public static Tween To(Node owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, get, to, seconds, set, float.Lerp);

    public static Tween After(Node owner, float seconds, Action callback) =>
        new TweenSequence(owner).AppendInterval(seconds).OnComplete(callback);

    public static TweenSequence Sequence(Node owner) => new(owner);

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Looped(int passes, bool yoyo = false)
    {
        (_loops, _yoyo) = (passes, yoyo);
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it stands; no callback runs.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end and carries on.</summary>
    /// <param name="withCallbacks">Whether the callbacks on the way there run too.</param>
    public void Complete(bool withCallbacks = true)
    {
        if (IsPlaying && _loops != Forever) Advance(double.PositiveInfinity, withCallbacks);
    }

    /// <summary>For a routine to wait on; also ends when the tween is killed.</summary>
    public IEnumerator Finished()
    {
        while (IsPlaying) yield return null;
    }

    internal static void UpdateAll()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
            Log.Guard(Running[i], static tween => tween.Update());
        Running.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    internal static void KillAll(Node owner)
    {
        foreach (var tween in Running)
            if (tween._owner == owner) tween.Kill();
    }

    internal static void Reset() => Running.Clear();

    /// <summary>Set by the sequence that takes over its timing.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Shows the moment <paramref name="time"/> seconds after its creation; true if that reached the end.</summary>
    internal bool Seek(double time, bool notify)
    {
        time -= _delay;
        if (!IsPlaying || (time < 0 && !_started)) return false;
        if (time < 0)
        {
            Show(-1, notify: false);
            (_started, _atEnd, _cycle) = (false, false, 0);
            return false;
        }

        var atEnd = _loops != Forever && time >= (double)Length * _loops;
        if (atEnd && _atEnd) return false;
        _atEnd = atEnd;
        if (!_started)
        {
            _started = true;
            if (notify) Log.Guard(_onStart);
        }

        var cycle = atEnd ? Math.Max(0, _loops - 1) : Length > 0 ? (long)(time / Length) : 0;
        if (cycle > _cycle)
        {
            ShowPass(_cycle, Length, notify);
            if (!_yoyo) Show(-1, notify: false);
        }
        _cycle = cycle;
        ShowPass(cycle, atEnd ? Length : (float)(time - cycle * (double)Length), notify);
        return atEnd && IsPlaying;
    }

    internal void NotifyComplete() => Log.Guard(_onComplete);

    /// <summary>Shows a moment of one pass; a negative time is the state before the pass.</summary>
    private protected abstract void Show(float time, bool notify);

    void ShowPass(long cycle, float time, bool notify) => Show(_yoyo && cycle % 2 == 1 ? Length - time : time, notify);

    void Update()
    {
        if (!IsNested) Advance(Time.Delta, notify: true);
    }

    void Advance(double seconds, bool notify)
    {
        try
        {
            if (!Seek(_elapsed += seconds, notify)) return;
        }
        catch
        {
            Kill();
            throw;
        }
        Kill();
        NotifyComplete();
    }
}
