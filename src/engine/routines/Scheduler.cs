namespace Halden.Engine;

/// <summary>Resumes the paused routines, in the order they first paused.</summary>
static class Scheduler
{
    static readonly List<Routine> Paused = [];

    public static void Run(Routine routine)
    {
        routine.Resume();
        if (!routine.IsOver) Paused.Add(routine);
    }

    public static void Update()
    {
        for (int i = 0, count = Paused.Count; i < count; i++)
        {
            if (!Paused[i].WaitsForEndOfFrame) Paused[i].ResumeIfDue();
        }

        // A routine that waits for another goes on in the frame in which that one ends, whichever of them is older.
        while (Paused.Find(static routine => routine.HasOutlivedItsWait) is { } waiter) waiter.Resume();
    }

    public static void EndFrame()
    {
        for (int i = 0, count = Paused.Count; i < count; i++)
        {
            if (Paused[i].WaitsForEndOfFrame) Paused[i].Resume();
        }

        Paused.RemoveAll(static routine => routine.IsOver);
    }

    public static void Reset() => Paused.Clear();
}
