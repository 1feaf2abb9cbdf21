/*
 * Copies the rows into an array once, so the inherited queries run over a fixed set in its given
 * order.
 */
namespace Halden.Common.Models;

/// <summary>A master table without a key.</summary>
public abstract class ModelContainer<T>(IEnumerable<JsonDict> rows) : BaseModelContainer<T> where T : class
{
    readonly JsonDict[] _source = [.. rows];

    protected ModelContainer(JsonDict source, string topKey) : this(source.GetAsArray<JsonDict>(topKey)) { }

    protected override IEnumerable<JsonDict> GetSource() => _source;
}
