using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// Names the table that a row type reads, and the key that identifies a row. The type lists only what the server needs.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class MasterRowAttribute(string table, string key = "") : Attribute
{
    public string Table => table;

    public string Key => key;
}

/// <summary>
/// The master tables: whole, to send to clients, or as typed rows, to apply the rules. Each is read on first use.
/// </summary>
public sealed class MasterData
{
    readonly ConcurrentDictionary<string, JsonElement> _tables = new();
    readonly ConcurrentDictionary<(string Table, string Key), Dictionary<string, JsonElement>> _indexes = new();
    readonly ConcurrentDictionary<Type, object> _rows = new();
    readonly ConcurrentDictionary<(Type Type, string Code), object?> _found = new();
    readonly ConcurrentDictionary<(string Table, string Key), RowPlaces> _rowPlaces = new();

    internal MasterData(ServerContent content, long today, string hash)
    {
        Content = content;
        Today = today;
        Hash = hash;
    }

    internal ServerContent Content { get; }

    internal long Today { get; }

    internal string Hash { get; }

    // The factories take what they need as an argument: a lambda that held on to this would be made anew at every call,
    // and rules call these in their loops.
    public JsonElement Table(string name) =>
        _tables.GetOrAdd(name, static (name, master) => JsonElement.Parse(master.Text(name)), this);

    /// <summary>
    /// The row of a large table whose rows are sent one at a time, such as a story's script. Only where each row lies is
    /// kept, and the row read when asked for, as the rows' text kept would hold the whole table for the rest of the run.
    /// A file rebuilt while the server runs is found again once, so a content build under a running game costs a re-read,
    /// not every later story.
    /// </summary>
    public JsonElement? Row(string table, string key, string code)
    {
        byte[]? text;
        try
        {
            text = Places(table, key).Read(code);
        }
        catch (RowPlaces.ChangedException)
        {
            _rowPlaces.TryRemove((table, key), out _);
            text = Places(table, key).Read(code);
        }

        return text is null ? null : JsonElement.Parse(RelativeTimes.Resolve(text, Today));
    }

    RowPlaces Places(string table, string key) =>
        _rowPlaces.GetOrAdd((table, key), static (row, content) => RowPlaces.Of(content, row.Table, row.Key), Content);

    byte[] Text(string table) => RelativeTimes.Resolve(Content.ReadTable(table), Today);

    /// <summary>A table's rows by the text under <paramref name="key"/>, in the table's order.</summary>
    public IReadOnlyDictionary<string, JsonElement> Keyed(string table, string key) =>
        _indexes.GetOrAdd(
            (table, key),
            static (index, master) => master.Table(index.Table).EnumerateArray().ToDictionary(row => row.GetProperty(index.Key).ToString()),
            this);

    public IReadOnlyList<T> All<T>() =>
        (T[])_rows.GetOrAdd(typeof(T), static (_, master) => master.Table(Source<T>.Mark.Table).Deserialize<T[]>(Wire.Options)!, this);

    /// <summary>Read once and then shared, as the rows of <see cref="All{T}"/> are: rules look rows up in their loops.</summary>
    public T? Find<T>(string code)
        where T : class => (T?)_found.GetOrAdd(
        (typeof(T), code),
        static (key, master) => master.Keyed(Source<T>.Mark.Table, Source<T>.Mark.Key).TryGetValue(key.Code, out var row)
            ? row.Deserialize<T>(Wire.Options)
            : null,
        this);

    /// <summary>The row with a code, or else a refusal with <paramref name="missing"/>.</summary>
    public T Get<T>(string code, Enum missing)
        where T : class => Find<T>(code) ?? throw new Refusal(missing);

    static class Source<T>
    {
        public static readonly MasterRowAttribute Mark = typeof(T).GetCustomAttribute<MasterRowAttribute>()
            ?? throw new InvalidOperationException($"{typeof(T).Name} names no master table.");
    }
}
