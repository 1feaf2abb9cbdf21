/*
 * Shows the first value until Update has fed the timer enough frame time, then the second. Start
 * leaves the value alone, so starting again after completion keeps showing the second one unless
 * Clear is called first.
 */
namespace Halden.Story.Driver.Libs;

/// <summary>A value that switches from one to another once some frame time has passed.</summary>
public sealed class DeferredValue<T>
{
    enum Status { Idle, Running, Completed }

    readonly T _before;
    readonly T _after;
    Status _status;
    DurationFunction? _duration;

    public DeferredValue(T before, T after)
    {
        _before = Value = before;
        _after = after;
    }

    public T Value { get; private set; }

    public void Start(float durationSeconds) => (_status, _duration) = (Status.Running, new DurationFunction(durationSeconds));

    public void Update()
    {
        if (_status != Status.Running) return;
        // The timer exists only while the status is Running.
        _duration!.Update(Time.Delta);
        if (_duration.IsFinished) Flush();
    }

    public void Flush() => (_status, Value, _duration) = (Status.Completed, _after, null);

    public void Clear() => (_status, Value, _duration) = (Status.Idle, _before, null);
}
