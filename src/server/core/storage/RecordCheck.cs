using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// Reads every stored record once as the server starts. One that no longer reads as its kind would otherwise fail every
/// batch that needs it without a word to the player; this way the start stops, naming the file and the record.
/// </summary>
static class RecordCheck
{
    /// <exception cref="DamagedDatabaseException">A record does not read. The file is left as it is.</exception>
    public static void Run(Database database, string file)
    {
        var kinds = typeof(Player).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, Namespace: "Halden.Server" } && type.GetConstructor(Type.EmptyTypes) != null)
            .GroupBy(type => type.Name)
            .ToDictionary(group => group.Key, group => group.First());
        foreach (var kind in database.Query<string>("SELECT DISTINCT kind FROM records ORDER BY kind"))
        {
            // A kind that no feature reads any more is left alone.
            if (!kinds.TryGetValue(kind, out var type)) continue;
            var players = database.Query<long>("SELECT player FROM records WHERE kind = $0 ORDER BY player", kind);
            var texts = database.Query<byte[]>("SELECT json FROM records WHERE kind = $0 ORDER BY player", kind);
            foreach (var (player, text) in players.Zip(texts))
            {
                try
                {
                    JsonSerializer.Deserialize(text, type, Wire.Stored);
                }
                catch (JsonException error)
                {
                    throw new DamagedDatabaseException(file, $"the record {kind} of account {player} does not read: {error.Message}");
                }
            }
        }
    }
}
