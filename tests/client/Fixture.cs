using Halden.Utilities;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

/// <summary>JSON written in a test, with single quotes for double ones.</summary>
static class Fixture
{
    public static JsonDict Data(string json) => Json.DeserializeObject(json.Replace('\'', '"')) ?? throw new FormatException(json);

    public static JsonDict[] Rows(params string[] rows) => [.. rows.Select(Data)];
}
