using System.Text.Json;

namespace Halden.Server;

/// <summary>A record whose values change with time alone. It is brought up to date whenever it is loaded.</summary>
interface ITimed
{
    /// <summary>False if nothing had to change.</summary>
    bool CatchUp(long now);
}

/// <summary>
/// One account during one transaction. Its state is a set of plain records, one class a feature, stored as JSON under the
/// class's name: change what <see cref="Get{T}"/> returns, and it is saved when the batch succeeds.
/// </summary>
public sealed class Player
{
    static readonly byte[] Absent = "{}"u8.ToArray();

    readonly Dictionary<Type, (object Record, RecordText Json)> _records = [];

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
        var (record, json) = Accounts.Kept.Find(Id, type) ?? Load(type);
        // Catching up can always be repeated, so it alone is no reason to write: a batch that only reads costs no disk access.
        if ((record as ITimed)?.CatchUp(Now) == true)
            json.Set(Accounts.Kept.Write(record, type));
        _records[type] = (record, json);
        return record;
    }

    /// <summary>Writes each record that differs from what was loaded, or what catching up made of that.</summary>
    internal void Save()
    {
        foreach (var (type, (record, json)) in _records)
        {
            var text = Accounts.Kept.Write(record, type);
            if (!text.SequenceEqual(json.Span))
            {
                Accounts.Database.PutRecord(Id, type.Name, text);
                json.Set(text);
            }
            Accounts.Kept.Keep(Id, type, record, json);
        }
    }

    /// <summary>The record and the text it is stored as; a record that has none yet is written as its defaults.</summary>
    (object Record, RecordText Json) Load(Type type)
    {
        var stored = Accounts.Database.Query<byte[]>("SELECT json FROM records WHERE player = $0 AND kind = $1", Id, type.Name)
            .FirstOrDefault();
        object record;
        try
        {
            record = JsonSerializer.Deserialize(stored ?? Absent, type, Wire.Stored)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The record {type.Name} of account {Id} in the saved game does not read: {error.Message}", error);
        }

        return (record, new RecordText(stored ?? Accounts.Kept.Write(record, type).ToArray()));
    }
}
