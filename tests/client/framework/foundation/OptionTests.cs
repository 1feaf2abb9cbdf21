/*
 * Pins down how Option treats null, emptiness and laziness. An option may hold null and still
 * count as present, so callers cannot take a present option for a value that is not null; Bind and
 * As are the ways to drop the null.
 */
using Halden.Utilities.Utils;

namespace Halden.Tests.Client;

public sealed class OptionTests
{
    [Fact]
    public void OnlyBindAndAsTurnNullIntoEmpty()
    {
        var holdingNull = Option.Some<string?>(null);
        // ExistsAll is true as all three are present: one made with null, one mapped to null, and
        // the first element of an array that holds null.
        Assert.True(Option.ExistsAll(holdingNull, Option.Some(1).Map(string? (_) => null), new string?[] { null }.FirstOption()));
        Assert.True(Option.Bind<string>(null).IsEmpty);
        Assert.True(holdingNull.As<string>().IsEmpty);
        Assert.Equal("[Some: get={}]", holdingNull.ToString());
    }

    [Fact]
    public void AnEmptyOptionCallsNoFunctionButTap()
    {
        var (empty, taps) = (Option.Empty<int>(), 0);
        Func<int, bool> never = _ => throw new InvalidOperationException();
        // Exists is false, All is true and Fold gives its fallback, each without calling the
        // function, which would throw.
        Assert.Equal((false, true, true), (empty.Exists(never), empty.All(never), empty.Fold(true, never)));
        Assert.Equal("None", empty.Filter(never).Map(never).Tap(_ => taps++).ToString());
        Assert.Equal(1, taps);
        Assert.Equal("invoke Get with empty content", Assert.Throws<InvalidOperationException>(() => empty.Get).Message);
    }

    [Fact]
    public void SelectSomeKeepsThePresentValuesLazily()
    {
        var calls = 0;
        // Tap counts the numbers before the filter drops 2, so listing the result makes three
        // calls for two values.
        var odd = Enumerable.Range(1, 3).SelectSome(n => Option.Some(n).Tap(_ => calls++).Filter(value => value % 2 == 1));
        Assert.Equal(0, calls);
        Assert.Equal([1, 3], odd.ToList());
        Assert.Equal(3, calls);
    }
}
