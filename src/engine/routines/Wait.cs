namespace Halden.Engine;

/// <summary>Something a routine yields to pause. It is asked once a frame, from the next frame on, whether it is over.</summary>
public abstract class Wait
{
    /// <summary>Goes on once this frame has been drawn, before the next one's input and updates.</summary>
    public static readonly Wait EndOfFrame = new Condition(static () => true);

    /// <summary>Parks the routine until its owner goes away.</summary>
    public static readonly Wait Forever = new Condition(static () => false);

    public abstract bool IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        // A hair early, so that rounding never adds a frame to a wait of a whole number of frames.
        var end = Time.Elapsed + TimeSpan.FromSeconds(seconds - 1e-5);
        return new Condition(() => Time.Elapsed >= end);
    }

    public static Wait Frames(int count)
    {
        var end = Time.FrameCount + count;
        return new Condition(() => Time.FrameCount >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Over when every one is. The sequence is read once, now, so it may start what it lists.</summary>
    public static Wait All(params IEnumerable<Wait> waits)
    {
        Wait[] all = [.. waits];
        return Until(() => Array.TrueForAll(all, wait => wait.IsOver));
    }

    sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsOver => isMet();
    }
}
