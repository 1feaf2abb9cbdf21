namespace Halden.Engine;

/// <summary>
/// The thread that runs the game loop. The tree, routines and the lifecycle belong to it alone: work done elsewhere hands
/// its result back through <see cref="Background"/>, and a touch from another thread throws at once rather than racing.
/// </summary>
public static class MainThread
{
    // 0 while no loop runs, so that a tree may be built and tested before one starts.
    static int _id;

    public static bool IsCurrent => _id == 0 || _id == Environment.CurrentManagedThreadId;

    public static void Check()
    {
        if (!IsCurrent)
            throw new InvalidOperationException(
                $"The scene tree belongs to the main thread (#{_id}), not to thread #{Environment.CurrentManagedThreadId}.");
    }

    internal static void Claim() => _id = Environment.CurrentManagedThreadId;

    internal static void Release() => _id = 0;
}
