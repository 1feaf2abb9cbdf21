namespace Halden.Story.Driver.Libs;

/// <summary>A timer that reports how far it has run as a ratio from 0 to 1. The caller feeds it the frame time.</summary>
public sealed class DurationFunction(float length)
{
    /// <summary>Seconds; zero or less finishes at the first update.</summary>
    public float Length = length;

    /// <summary>A timer that has already finished.</summary>
    public DurationFunction() : this(-1) => Value = 1;

    public float Value { get; set; }

    public bool IsFinished => Value >= 1;

    public void Update(float deltaTime) => Value = Length <= 0 ? 1 : Math.Clamp(Value + deltaTime / Length, 0, 1);

    public void Reset() => Value = 0;

    public void Flush() => Value = 1;

    /// <summary>Yields the value until the timer finishes. The caller must update the timer between steps.</summary>
    public IEnumerable<float> ToEnumerable()
    {
        while (!IsFinished) yield return Value;
    }
}
