namespace Halden.Engine;

/// <summary>
/// Runs one piece of work in bands, one a thread, on threads kept for it. Pool threads that have gone to sleep wake too
/// slowly for work that must end within a frame: a recolouring shared through the pool took about as long as on one core.
/// </summary>
static class Bands
{
    public static readonly int Count = Math.Clamp(Environment.ProcessorCount, 1, 8);

    static readonly SemaphoreSlim[] Starts = [.. Enumerable.Range(0, Count).Select(_ => new SemaphoreSlim(0))];
    static readonly CountdownEvent Finished = new(0);
    static readonly Lock Gate = new();

    static Action<int>? _work;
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
    public static void Run(Action<int> work)
    {
        Start();
        lock (Gate)
        {
            _work = work;
            Finished.Reset(Count - 1);
            for (var i = 1; i < Count; i++) Starts[i].Release();
            try
            {
                work(0);
            }
            finally
            {
                Finished.Wait();
                _work = null;
            }

            if (Interlocked.Exchange(ref _fault, null) is { } fault) throw new InvalidOperationException("A band failed.", fault);
        }
    }

    static void Serve(int index)
    {
        while (true)
        {
            Starts[index].Wait();
            try
            {
                _work!(index);
            }
            catch (Exception failure)
            {
                _fault = failure;
            }
            finally
            {
                Finished.Signal();
            }
        }
    }
}
