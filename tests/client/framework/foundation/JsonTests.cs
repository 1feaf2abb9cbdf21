/*
 * Checks the JSON reader and writer and the helpers built on them: typed getters, path lookup,
 * merging, the keyed finder and the file mapper. Most of these answer bad or missing input with
 * null, a default or an empty option, and the tests pin down which of them it is. Rows are written
 * with the single quotes that Fixture turns into double ones.
 */
using Halden.Utilities;
using Halden.Utilities.Extensions;
using Halden.Utilities.Mappers;
using Halden.Utilities.Utils;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

public sealed class JsonTests
{
    /// <summary>
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold, so it survives only if integers
    /// are read as integers. 2.0 must keep its point to be read as a double again.
    /// </summary>
    [Theory]
    [InlineData("""{"b":1,"a":[true,null,"灯\"台\n"],"c":{}}""")]
    [InlineData("[9007199254740993,-2,2.0,0.25,1.0E+30]")]
    [InlineData("null")]
    public void TextSurvivesReadingAndWriting(string text) => Assert.Equal(text, Json.Serialize(Json.Deserialize(text)));

    [Fact]
    public void EveryIntegerIsWrittenWholeToItsLimits() => Assert.Equal(
        "[255,-128,-32768,65535,-2147483648,4294967295,-9223372036854775808,18446744073709551615]",
        Json.Serialize(new object[]
        {
            byte.MaxValue, sbyte.MinValue, short.MinValue, ushort.MaxValue, int.MinValue, uint.MaxValue, long.MinValue, ulong.MaxValue,
        }));

    /// <summary>
    /// A number without a point is taken for a long, and one that does not parse as such becomes 0:
    /// 5e2 gives 0 and not 500, and twenty nines overflow to 0.
    /// </summary>
    [Fact]
    public void OnlyADecimalPointMakesADouble() =>
        Assert.Equal<object?>([5L, 5.0, 0L, 0L], (List<object?>)Json.Deserialize("[5, 5.0, 5e2, 99999999999999999999]")!);

    /// <summary>
    /// The last text holds half of a surrogate pair, which is well-formed as an escape but stands
    /// for no character.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"a":""")]
    [InlineData("""["\ud800"]""")]
    public void WhatIsNotJsonReadsAsNull(string text) => Assert.Null(Json.Deserialize(text));

    /// <summary>
    /// The -1 and "-" are the defaults passed in. 4294967301 is 2^32 + 5, and GetAsInt keeps its
    /// low 32 bits, hence 5. GetAsBool is true for a whole number other than 0, but not for 2.5 or
    /// for a JSON true.
    /// </summary>
    [Theory]
    [InlineData("5", 5, 5, 5, true, "-")]
    [InlineData("0", 0, 0, 0, false, "-")]
    [InlineData("4294967301", 5, 4294967301, 4294967301, true, "-")]
    [InlineData("2.5", -1, -1, 2.5f, false, "-")]
    [InlineData("'5'", -1, -1, -1, false, "5")]
    [InlineData("true", -1, -1, -1, false, "-")]
    [InlineData("null", -1, -1, -1, false, "-")]
    public void ReadersTakeOnlyTheirOwnKind(string value, int asInt, long asLong, float asFloat, bool asBool, string asString)
    {
        var row = Data($"{{'n': {value}}}");
        Assert.Equal((asInt, asLong, asFloat), (row.GetAsInt("n", -1), row.GetAsLong("n", -1), row.GetAsFloat("n", -1)));
        Assert.Equal((asBool, asString), (row.GetAsBool("n"), row.GetAsString("n", "-")));
    }

    [Fact]
    public void OneOddElementEmptiesAnArray()
    {
        // A null among the strings makes the whole option empty, while an array without elements
        // is still a present one.
        var row = Data("{'good': ['a', 'b'], 'holed': ['a', null], 'none': []}");
        Assert.Equal(["a", "b"], row.GetAsArray<string>("good"));
        Assert.True(row.GetAsArrayOption<string>("holed").IsEmpty);
        Assert.True(row.GetAsArrayOption<string>("none").NonEmpty);
    }

    [Fact]
    public void APathEndsInNullWhereItBreaks()
    {
        var reply = Data("{'header': {'status': '200'}}");
        Assert.Equal("200", reply.FindTraversal("header", "status"));
        // The path goes on past a string, which has no keys to look in, and gives null instead of
        // throwing.
        Assert.Null(reply.FindTraversal("header", "status", "deeper"));
    }

    [Fact]
    public void MergingJoinsSharedKeysAndKeepsTheOrder()
    {
        var first = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        // The function joins only the shared key, 2 + 3 = 5. Keys of the first dictionary keep
        // their places and the new "c" follows them.
        var merged = first.Merge(new Dictionary<string, int> { ["c"] = 4, ["b"] = 3 }, (x, y) => x + y);
        Assert.Equal("""{"a":1,"b":5,"c":4}""", Json.Serialize(merged));
    }

    [Fact]
    public void AFinderIndexesObjectsAndRefusesARepeatedKey()
    {
        // The 3 is no object and is skipped. Keys come in the order of the rows, not sorted.
        var finder = new JsonFinder("cd", new object[] { Data("{'cd': '2', 'n': 7}"), 3, Data("{'cd': '1'}") });
        Assert.Equal(["2", "1"], finder.Keys);
        Assert.Equal(7, finder.Find("2", row => row.GetAsInt("n")));
        // The function throws if called, so this also shows that a missing key never reaches it.
        Assert.Null(finder.Find<string>("9", _ => throw new InvalidOperationException()));
        Assert.Throws<ArgumentException>(() => new JsonFinder("cd", Rows("{'cd': '1'}", "{'cd': '1'}")));
    }

    [Fact]
    public void AMapperFindsNothingInAMissingOrMalformedFile()
    {
        using var host = new TestHost();
        // The name goes in without its extension, which the mapper adds. One mapper serves the
        // three lookups, so an earlier miss must not be remembered once the file is good.
        var (name, mapper) = (Path.Combine(host.DataFolder, "x"), new JsonMapper<int[]>());
        Assert.True(mapper.Find(name).IsEmpty);
        File.WriteAllText($"{name}.json", "[1,");
        Assert.True(mapper.Find(name).IsEmpty);
        File.WriteAllText($"{name}.json", "[1]");
        Assert.Equal([1], mapper.Find(name).Get);
    }
}
