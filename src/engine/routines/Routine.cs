namespace Halden.Engine;

/// <summary>
/// A running iterator. It may yield null (one frame), a <see cref="Wait"/>, another iterator (run in place) or another
/// routine (waited for).
/// </summary>
public sealed class Routine : Wait
{
    readonly Stack<IEnumerator> _stack = new();
    Wait? _wait;
    int _pausedInFrame;
    bool _isStepping;
    bool _isOver;

    internal Routine(IEnumerator steps) => _stack.Push(steps);

    /// <summary>True once it has run to its end, failed or been stopped.</summary>
    public override bool IsOver => _isOver;

    internal bool WaitsForEndOfFrame => _wait == EndOfFrame;

    internal bool HasOutlivedItsWait => _wait is Routine { IsOver: true };

    /// <summary>Ends the routine where it stands, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        _isOver = true;
        if (!_isStepping) Unwind();
    }

    internal void ResumeIfDue()
    {
        if (_pausedInFrame != Time.FrameCount) Resume();
    }

    internal void Resume()
    {
        if (_isOver) return;
        _isStepping = true;
        try
        {
            if (_wait == null || _wait.IsOver) RunToNextPause();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _isOver = true;
        }

        _isStepping = false;
        if (_isOver) Unwind();
    }

    void RunToNextPause()
    {
        while (!_isOver)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.Pop();
                _isOver |= _stack.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else if (steps.Current is not Routine { IsOver: true })
            {
                _wait = steps.Current is null or Wait
                    ? (Wait?)steps.Current
                    : throw new InvalidOperationException($"A routine cannot wait for a {steps.Current.GetType().Name}.");
                _pausedInFrame = Time.FrameCount;
                return;
            }
        }
    }

    void Unwind()
    {
        _wait = null;
        while (_stack.TryPop(out var steps))
        {
            if (steps is IDisposable disposable) Log.Guard(disposable, static it => it.Dispose());
        }
    }
}
