/*
 * Wraps floats and vectors so that curves and easing can blend either through one interface. Each
 * operation returns a new wrapper and leaves its operands as they were. Blending 2 to 6 at 0.25
 * takes the difference 4, scales it to 1 and adds it to 2, giving 3.
 */
namespace Halden.Story.Driver.Libs;

/// <summary>A value that can be blended without knowing its type.</summary>
public interface IEasable<T>
{
    T Value { get; }

    IEasable<T> Add(IEasable<T> t);

    IEasable<T> Sub(IEasable<T> t);

    IEasable<T> Mul(float mul);
}

public readonly record struct EasableFloat(float Value) : IEasable<float>
{
    public IEasable<float> Add(IEasable<float> t) => new EasableFloat(Value + t.Value);

    public IEasable<float> Sub(IEasable<float> t) => new EasableFloat(Value - t.Value);

    public IEasable<float> Mul(float mul) => new EasableFloat(Value * mul);
}

public readonly record struct EasableVec3(Vector3 Value) : IEasable<Vector3>
{
    public IEasable<Vector3> Add(IEasable<Vector3> t) => new EasableVec3(Value + t.Value);

    public IEasable<Vector3> Sub(IEasable<Vector3> t) => new EasableVec3(Value - t.Value);

    public IEasable<Vector3> Mul(float mul) => new EasableVec3(Value * mul);
}
