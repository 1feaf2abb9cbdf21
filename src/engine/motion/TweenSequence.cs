namespace Halden.Engine;

/// <summary>Tweens and callbacks laid out on one timeline. Each keeps its own ease; set it before adding the tween.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> _steps = [];
    readonly Node _owner;
    float _length;
    float _lastStart;
    float _shown = -1;

    internal TweenSequence(Node owner) : base(owner) => _owner = owner;

    private protected override float Length => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= at) + 1, (at, tween));
        _length = Math.Max(_length, at + tween.Span);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(After(_owner, 0, callback));

    public TweenSequence InsertCallback(float at, Action callback) => Insert(at, After(_owner, 0, callback));

    private protected override void Show(float time, bool notify)
    {
        // Going back undoes the later steps first, so that the earliest has the last word on a value they share.
        var backwards = time < _shown;
        _shown = time;
        for (var i = 0; i < _steps.Count && !IsOver; i++)
        {
            var (start, tween) = _steps[backwards ? _steps.Count - 1 - i : i];
            // Rounding must not leave a step just short of its end when the next one starts.
            var local = time >= start + tween.Span ? double.Max(time - start, tween.Span + 1e-4) : time - start;
            if (tween.Seek(local, notify) && notify && !backwards) tween.NotifyComplete();
        }
    }
}
