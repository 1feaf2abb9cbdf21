/*
 * Hands out the players of one transaction and gathers them so that they can be saved together.
 * Every lookup ends in Load, which keeps one Player per id, so code that reaches an account by
 * device and code that reaches it by id change the same object. Nothing of a player's records is
 * written until Save runs.
 */
namespace Halden.Server;

/// <summary>The accounts as one transaction sees them. Every player it hands out is saved with it.</summary>
public sealed class Accounts
{
    readonly Dictionary<long, Player> _players = [];

    internal Accounts(Database database, KeptRecords kept, MasterData master, long now, Random random)
    {
        Database = database;
        Kept = kept;
        Master = master;
        Now = now;
        Random = random;
    }

    internal Database Database { get; }

    internal KeptRecords Kept { get; }

    internal MasterData Master { get; }

    internal long Now { get; }

    internal Random Random { get; }

    /// <summary>What the store's receipts are signed with.</summary>
    internal string StoreKey { get; init; } = "";

    public IEnumerable<Player> All() => Load("SELECT id FROM players ORDER BY id");

    public Player? Find(Device device) =>
        Load("SELECT player FROM devices WHERE uuid_hash = $0", device.UuidHash).FirstOrDefault();

    /// <summary>Makes <paramref name="device"/> the only one that plays as <paramref name="player"/>.</summary>
    public void Bind(Device device, Player player) => Database.Execute(
        "DELETE FROM devices WHERE player = $1; INSERT OR REPLACE INTO devices VALUES ($0, $1)", device.UuidHash, player.Id);

    internal Player? Newest() => Load("SELECT id FROM players ORDER BY id DESC LIMIT 1").FirstOrDefault();

    internal Player Open(Device device)
    {
        // The row comes first because its generated id is what the device is bound to and what the
        // new player's records are stored under.
        var player = Load("INSERT INTO players DEFAULT VALUES RETURNING id").Single();
        Bind(device, player);
        NewAccount.SetUp(player);
        return player;
    }

    internal void Save()
    {
        foreach (var player in _players.Values)
            player.Save();
    }

    /// <summary>
    /// The query runs at once, but a Player is made only when the result is enumerated, so an id
    /// that nobody reaches is not saved.
    /// </summary>
    IEnumerable<Player> Load(string sql, params object[] values) => Database.Query<long>(sql, values)
        .Select(id => _players.TryGetValue(id, out var player) ? player : _players[id] = new Player(this, id));
}
