using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Halden.Server;

/// <summary>What the operator has changed in the manifest since the content was built.</summary>
sealed class PackageChanges
{
    const long LongAgo = 1;

    readonly ConcurrentQueue<(string Package, int Partition, Action<JsonNode> Change)> _changes = new();
    readonly ConcurrentDictionary<string, bool> _withdrawn = new();

    /// <summary>A build of the archives that is said to be under way, as on a first start; null for none.</summary>
    public BuildProgress? Building { get; set; }

    public void SetWithdrawn(string package, bool isWithdrawn) => _withdrawn[package] = isWithdrawn;

    public bool IsWithdrawn(string package) => _withdrawn.GetValueOrDefault(package);

    public void RaiseVersion(string package, int partition) =>
        _changes.Enqueue((package, partition, entry => entry["version"] = (int)entry["version"]! + 1));

    public void Expire(string package, int partition) =>
        _changes.Enqueue((package, partition, entry => entry["expired_at"] = LongAgo));

    public void ApplyTo(string package, JsonNode partition)
    {
        foreach (var (_, _, change) in _changes.Where(it => it.Package == package && it.Partition == (int)partition["number"]!))
            change(partition);
    }
}
