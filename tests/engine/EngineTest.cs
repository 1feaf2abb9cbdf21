using System.Reflection;

namespace Halden.Tests;

/// <summary>
/// The base of tests that use the engine, which is static: they run one at a time, each on a fresh engine. An error left in
/// <see cref="Errors"/> fails the test.
/// </summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 30f;

    protected EngineTest()
    {
        Log.Written += Record;
        GameLoop.Start(TestHost, Assembly.Load("Halden.Client"), typeof(EngineTest).Assembly);
    }

    protected TestHost TestHost { get; } = new();

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Log.Written -= Record;
        Log.Threshold = LogLevel.Info;
        TestHost.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>
    /// The bytes that the window allocates on this thread, in the least of three tries. The runtime allocates a little of its
    /// own now and then (a worker thread it starts for compiling, say), which a loaded machine moves into any window; what
    /// the drawing allocates is in every try.
    /// </summary>
    protected static long AllocatedBy(Action window)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    /// <summary>Puts a node, or a new one, into the active scene.</summary>
    protected static Node Live(Node? node = null) => Scenes.Active.Add(node ?? new Node());

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Background.WaitUntilIdle(TimeSpan.FromSeconds(10));
            TestHost.Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.Tick(FrameSeconds);
        }
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until the condition holds, failing once the patience has passed. A patience given is the game's time, for a
    /// test of how soon something comes; without one the wait is for work such as a server reply, and runs out only after
    /// a minute of the game's time and a minute of real time, as a loaded machine can take longer in real time than the
    /// frames that step the game's time past it.
    /// </summary>
    protected void StepUntil(Func<bool> condition, float? withinSeconds = null)
    {
        var (patience, clock) = (withinSeconds ?? 60, System.Diagnostics.Stopwatch.StartNew());
        for (var end = Time.Now + patience; !condition(); Step())
        {
            Assert.True(Time.Now < end || (withinSeconds == null && clock.Elapsed.TotalSeconds < patience),
                $"Still waiting after {patience} s. {string.Join('\n', Errors)}");
        }
    }

    /// <summary>Runs a routine to its end.</summary>
    protected void Run(IEnumerator steps)
    {
        var routine = Live().Add<Runner>().StartRoutine(steps);
        StepUntil(() => routine.IsOver);
    }

    /// <summary>Asserts that an error with this text was logged, and forgives it.</summary>
    protected void ExpectError(string text) => Assert.NotEqual(0, Errors.RemoveAll(error => error.Contains(text)));

    void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) Errors.Add(message);
    }

    sealed class Runner : Component;
}
