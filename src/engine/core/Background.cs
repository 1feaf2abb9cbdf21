using System.Collections.Concurrent;

namespace Halden.Engine;

/// <summary>Work off the main thread. Its results come back between frames.</summary>
public static class Background
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly object Gate = new();
    static int _inFlight;

    /// <summary>How much work has been begun and not yet finished.</summary>
    public static int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>
    /// Runs <paramref name="work"/> on another thread. If it throws, that is logged and the job ends without a result.
    /// </summary>
    public static Job<T> Run<T>(Func<T> work, Action<T>? done = null)
    {
        var job = new Job<T>(done);
        var hold = Hold();
        Task.Run(work).ContinueWith(task =>
        {
            Post(() => job.Finish(task));
            hold.Dispose();
        }, TaskContinuationOptions.ExecuteSynchronously);
        return job;
    }

    /// <summary>Counts as work in flight until disposed, so that a host without a window does not run ahead of it.</summary>
    public static IDisposable Hold()
    {
        Interlocked.Increment(ref _inFlight);
        return R3.Disposable.Create(static () =>
        {
            lock (Gate)
            {
                Interlocked.Decrement(ref _inFlight);
                Monitor.PulseAll(Gate);
            }
        });
    }

    /// <summary>Runs an action on the main thread before the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Blocks until nothing is in flight. False if that took longer than <paramref name="limit"/>.</summary>
    public static bool WaitUntilIdle(TimeSpan limit)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (Gate)
        {
            while (InFlight > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0) return false;
                Monitor.Wait(Gate, (int)left);
            }
        }

        return true;
    }

    internal static void Deliver()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--) Log.Guard(action);
    }

    internal static void Reset() => Posted.Clear();
}

/// <summary>Work running in the background. A routine can yield it to wait for its end.</summary>
public sealed class Job<T>(Action<T>? done) : Wait
{
    bool _isOver;

    public override bool IsOver => _isOver;

    public T? Result { get; private set; }

    internal void Finish(Task<T> task)
    {
        _isOver = true;
        Result = task.GetAwaiter().GetResult();
        done?.Invoke(Result);
    }
}
