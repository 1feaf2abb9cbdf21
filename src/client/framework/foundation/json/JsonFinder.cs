using Halden.Common.Models;

namespace Halden.Utilities.Utils;

/// <summary>Raw rows indexed by the text of one field, which must differ from row to row.</summary>
public sealed class JsonFinder(string key, IEnumerable data)
    : KeyedModelContainer<JsonDict, string>(data.OfType<JsonDict>().ToDictionary(row => row.GetAsString(key)))
{
    readonly string _key = key;

    public IEnumerable<string> Keys => GetKeys();
    public IEnumerable<JsonDict> Values => GetSource();

    public TModel? Find<TModel>(string key, Func<JsonDict, TModel> mapper) => Find(key) is { } row ? mapper(row) : default;

    protected override JsonDict Convert(JsonDict row) => row;

    protected override string GetKey(JsonDict row) => row.GetAsString(_key);
}
