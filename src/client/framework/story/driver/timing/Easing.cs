namespace Halden.Story.Driver.Libs;

/// <summary>Blends two values by where a timer stands, without advancing it.</summary>
public static class Easing
{
    public static M Interpolate<M>(IEasingMap map, IEasable<M> start, IEasable<M> end, DurationFunction duration) =>
        start.Add(end.Sub(start).Mul(map.Map(duration.Value))).Value;
}
