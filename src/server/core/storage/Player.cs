using System.Text.Json;

namespace Halden.Server;

/// <summary>A record whose values change with time alone. It is brought up to date whenever it is loaded.</summary>
interface ITimed
{
    void CatchUp(long now);
}

/// <summary>
/// One account during one transaction. Its state is a set of plain records, one class a feature, stored as JSON under the
/// class's name: change what <see cref="Get{T}"/> returns, and it is saved when the batch succeeds.
/// </summary>
public sealed class Player
{
    readonly Dictionary<Type, (object Record, string Json)> _records = [];

    internal Player(Accounts accounts, long id)
    {
        Accounts = accounts;
        Id = id;
    }

    public long Id { get; }

    public Accounts Accounts { get; }

    public MasterData Master => Accounts.Master;

    /// <summary>The server's time, in Unix seconds. It stands still during a batch.</summary>
    public long Now => Accounts.Now;

    public Random Random => Accounts.Random;

    public T Get<T>()
        where T : class, new() => (T)Get(typeof(T));

    internal object Get(Type type)
    {
        if (_records.TryGetValue(type, out var loaded))
            return loaded.Record;
        var json = Accounts.Database.Query<string>("SELECT json FROM records WHERE player = $0 AND kind = $1", Id, type.Name)
            .FirstOrDefault() ?? "{}";
        var record = JsonSerializer.Deserialize(json, type, Wire.Stored)!;
        (record as ITimed)?.CatchUp(Now);
        // Catching up can always be repeated, so it alone is no reason to write: a batch that only reads costs no disk access.
        _records[type] = (record, JsonSerializer.Serialize(record, type, Wire.Stored));
        return record;
    }

    internal void Save()
    {
        foreach (var (type, (record, before)) in _records)
        {
            var json = JsonSerializer.Serialize(record, type, Wire.Stored);
            if (json != before)
                Accounts.Database.Execute("INSERT OR REPLACE INTO records VALUES ($0, $1, $2)", Id, type.Name, json);
        }
    }
}
