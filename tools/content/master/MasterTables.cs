namespace Halden.Content;

/// <summary>The server's master data: for each table, the rows that all features and steps have added.</summary>
sealed class MasterTables
{
    readonly SortedDictionary<string, List<JsonObject>> _tables = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _tables.Keys;

    public bool Has(string table) => _tables.ContainsKey(table);

    public IReadOnlyList<JsonObject> Rows(string table) => _tables.GetValueOrDefault(table) ?? [];

    /// <summary>Makes the table exist, even if it gets no rows.</summary>
    public void Declare(string table) => _tables.TryAdd(table, []);

    public void Add(string table, JsonObject row, Origin origin)
    {
        Declare(table);
        _tables[table].Add(origin.Mark(row));
    }
}
