namespace Halden.Engine;

/// <summary>Blends one value towards a target, reading the start value when it first runs.</summary>
sealed class ValueTween<T>(Node owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend)
    : Tween(owner) where T : struct
{
    T? _from;

    private protected override float Length => Math.Max(0, seconds);

    private protected override void Show(float time, bool notify)
    {
        _from ??= get();
        set(time >= Length ? to : blend(_from.Value, to, time <= 0 ? 0 : Curve.At(time / Length)));
    }
}
