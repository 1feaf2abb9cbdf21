/*
 * Connects R3's streams to the engine, so that they advance with its frames and its elapsed time.
 * Install makes the shared frame list and time source R3's defaults, and sends exceptions that
 * streams leave unhandled to the log. Each Update then steps the registered work items once.
 * Timers join that same list, so they fire only during Update, and Reset empties it. AddTo ties a
 * subscription's life to a component or node.
 */
using R3;

namespace Halden.Engine;

/// <summary>Runs reactive streams on the frame loop and on game time.</summary>
public static class Streams
{
    static readonly Frames FrameSource = new();
    static readonly GameTime TimeSource = new();

    /// <summary>Ends a subscription, or disposes anything else, when the component is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component owner) where T : IDisposable
    {
        owner.Own(disposable);
        return disposable;
    }

    /// <summary>Ends a subscription, or disposes anything else, when the node is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Node owner) where T : IDisposable
    {
        // A node holds subscriptions through a Holder component, shared by later calls. If the
        // node is already gone, the subscription is disposed at once and returned in that state.
        if (owner.IsAlive()) return disposable.AddTo(owner.GetOrAdd<Holder>());
        disposable.Dispose();
        return disposable;
    }

    /// <summary>
    /// Reads a value once a frame for as long as the owner lives. Reports the first reading, then every change.
    /// </summary>
    public static IDisposable Watch<T>(this Component owner, Func<T> read, Action<T> changed) =>
        Observable.EveryUpdate().Select(_ => read()).DistinctUntilChanged().Subscribe(changed).AddTo(owner);

    internal static void Install()
    {
        ObservableSystem.DefaultFrameProvider = FrameSource;
        ObservableSystem.DefaultTimeProvider = TimeSource;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    internal static void Update() => FrameSource.Update();

    internal static void Reset() => FrameSource.Clear();

    sealed class Holder : Component;

    sealed class Frames : FrameProvider
    {
        readonly List<IFrameRunnerWorkItem?> _items = [];

        public override long GetFrameCount() => Time.FrameCount;

        public override void Register(IFrameRunnerWorkItem callback) => _items.Add(callback);

        public void Update()
        {
            // The count is taken first, so an item registered during this pass waits for the next
            // Update. Finished items become null and are removed afterwards, which keeps the
            // indexes steady while stepping.
            for (int i = 0, count = _items.Count; i < count; i++)
            {
                if (!Step(_items[i]!)) _items[i] = null;
            }

            _items.RemoveAll(static item => item == null);
        }

        public void Clear() => _items.Clear();

        static bool Step(IFrameRunnerWorkItem item)
        {
            try
            {
                return item.MoveNext(Time.FrameCount);
            }
            catch (Exception exception)
            {
                // An item that throws is logged and dropped, and the rest of the frame's items
                // still run.
                Log.Exception(exception);
                return false;
            }
        }
    }

    sealed class GameTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Time.Elapsed.Ticks;

        public override DateTimeOffset GetUtcNow() => Host.Current.Clock.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new GameTimer(callback, state);
            timer.Change(dueTime, period);
            return timer;
        }
    }

    sealed class GameTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        TimeSpan? _due;
        TimeSpan _period;
        bool _isRegistered;
        bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_isDisposed) return false;
            _due = dueTime == Timeout.InfiniteTimeSpan ? null : Time.Elapsed + dueTime;
            _period = period;
            // A timer still in the list only gets its new due time; registering it again would
            // step it twice a frame.
            if (_due == null || _isRegistered) return true;
            _isRegistered = true;
            FrameSource.Register(this);
            return true;
        }

        public bool MoveNext(long frameCount)
        {
            if (_due <= Time.Elapsed)
            {
                // Set before the callback, so that a Change or Dispose made inside it wins. The
                // period counts from the due time, not from now: due at 1.0 s with a period of 0.5
                // s, a frame at 1.7 s fires once and leaves 1.5 s, which fires on the next frame.
                _due = _period > TimeSpan.Zero ? _due + _period : null;
                callback(state);
            }

            return _isRegistered = _due != null;
        }

        /// <summary>
        /// The list entry stays until the next MoveNext, which sees no due time and returns false.
        /// </summary>
        public void Dispose() => (_isDisposed, _due) = (true, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
