namespace Halden.Utilities.Utils;

/// <summary>A plain pair.</summary>
public readonly record struct Tuple2<T1, T2>(T1 _1, T2 _2)
{
    public static IEnumerable<Tuple2<T1, T2>> Zip(IEnumerable<T1> t1s, IEnumerable<T2> t2s) =>
        t1s.Zip(t2s, (first, second) => new Tuple2<T1, T2>(first, second));
}
