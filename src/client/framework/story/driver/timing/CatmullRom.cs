namespace Halden.Story.Driver.Libs;

/// <summary>A curve shaped by three points. It is relative: it runs from zero to <c>c - b</c>.</summary>
public sealed class CatmullRom<T>(IEasable<T> a, IEasable<T> b, IEasable<T> c)
{
    readonly IEasable<T> _ab = b.Sub(a);
    readonly IEasable<T> _bc = c.Sub(b);

    public T GetPoint(float ratio)
    {
        var p = _ab.Mul(ratio);
        var q = _bc.Mul(ratio);
        return p.Add(q.Sub(p).Mul(ratio)).Value;
    }
}
