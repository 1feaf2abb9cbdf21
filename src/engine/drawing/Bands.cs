namespace Halden.Engine;

/// <summary>
/// Runs one piece of work in pieces on threads kept for it, the calling thread among them. Pool threads that have gone to
/// sleep wake too slowly for work that must end within a frame: a recolouring shared through the pool took about as long
/// as on one core. Each thread claims the next piece not yet taken, so a thread that a busy machine wakes late leaves its
/// share to those already at work, instead of holding up the whole frame.
/// </summary>
static class Bands
{
    public static readonly int Count = Math.Clamp(Environment.ProcessorCount, 1, 8);

    static readonly SemaphoreSlim[] Starts = [.. Enumerable.Range(0, Count).Select(_ => new SemaphoreSlim(0))];
    static readonly Lock Gate = new();

    // Guards the work in hand and its pieces, and is waited on for the last of them.
    static readonly object Claims = new();

    static Action<int>? _work;
    static int _pieces, _next, _left;
    static Exception? _fault;
    static bool _hasThreads;

    /// <summary>Starts the threads, if that has not been done; on any thread, and ahead of the first frame that needs them.</summary>
    public static void Start()
    {
        lock (Starts)
        {
            if (_hasThreads) return;
            _hasThreads = true;
            for (var i = 1; i < Count; i++)
            {
                var index = i;
                new Thread(() => Serve(index)) { IsBackground = true, Name = $"Band {index}" }.Start();
            }
        }
    }

    /// <summary>Calls the work with each band's number from 0 to <see cref="Count"/>, and returns when all are done.</summary>
    public static void Run(Action<int> work) => Run(Count, work);

    /// <summary>
    /// Calls the work once with each number from 0 to <paramref name="pieces"/>, in any order and on any of the threads,
    /// and returns when all are done.
    /// </summary>
    public static void Run(int pieces, Action<int> work)
    {
        if (pieces <= 0) return;
        Start();
        lock (Gate)
        {
            lock (Claims) (_work, _pieces, _next, _left) = (work, pieces, 0, pieces);
            for (var i = 1; i < Math.Min(pieces, Count); i++) Starts[i].Release();
            ClaimPieces();
            AwaitPieces();
            if (Interlocked.Exchange(ref _fault, null) is { } fault) throw new InvalidOperationException("A band failed.", fault);
        }
    }

    /// <summary>Waits for the pieces that other threads are still at; briefly spinning first, since they end within a frame.</summary>
    static void AwaitPieces()
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref _left) > 0 && !spinner.NextSpinWillYield) spinner.SpinOnce();
        lock (Claims)
        {
            while (_left > 0) Monitor.Wait(Claims);
            _work = null;
        }
    }

    /// <summary>Does the pieces not yet taken, one at a time, until none is left; a thread woken after that does nothing.</summary>
    static void ClaimPieces()
    {
        while (true)
        {
            Action<int> work;
            int piece;
            lock (Claims)
            {
                if (_work == null || _next >= _pieces) return;
                (work, piece) = (_work, _next++);
            }

            try
            {
                work(piece);
            }
            catch (Exception failure)
            {
                _fault = failure;
            }
            finally
            {
                lock (Claims)
                {
                    if (--_left == 0) Monitor.PulseAll(Claims);
                }
            }
        }
    }

    static void Serve(int index)
    {
        while (true)
        {
            Starts[index].Wait();
            ClaimPieces();
        }
    }
}
