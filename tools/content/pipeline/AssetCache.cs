using System.Collections.Concurrent;

namespace Halden.Content;

/// <summary>Expensive results on disk, by key. Several builds may use one folder at the same time.</summary>
sealed class AssetCache(string folder)
{
    public byte[]? Read(string key) => File.Exists(PathOf(key)) ? File.ReadAllBytes(PathOf(key)) : null;

    public void Write(string key, byte[] bytes) => AtomicFile.Write(PathOf(key), bytes);

    /// <summary>Gives every asset its bytes, making those that the cache lacks in parallel, parts before wholes.</summary>
    public void MakeAll(IEnumerable<Asset> assets, BuildProgress? progress = null)
    {
        var missing = new HashSet<Asset>();
        foreach (var asset in assets)
            CollectMissing(asset, missing);
        progress?.Expect(missing.Count);

        foreach (var level in missing.GroupBy(asset => asset.Depth).OrderBy(level => level.Key))
        {
            var problems = new SortedSet<string>(StringComparer.Ordinal);
            var work = Partitioner.Create(level.GroupBy(asset => asset.Key), EnumerablePartitionerOptions.NoBuffering);
            var limit = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            BuildTimings.Stage($"making {level.Count()} of depth {level.Key}",
                () => Parallel.ForEach(work, limit, twins => MakeOnce([.. twins], problems, progress)));
            ContentException.ThrowIfAny(problems);
        }
    }

    void CollectMissing(Asset asset, HashSet<Asset> missing)
    {
        if (asset.Restore(this) || !missing.Add(asset))
            return;
        foreach (var part in asset.Parts)
            CollectMissing(part, missing);
    }

    void MakeOnce(Asset[] twins, SortedSet<string> problems, BuildProgress? progress)
    {
        try
        {
            // Another build may have made it while this one was busy.
            if (!twins[0].Restore(this))
                twins[0].Make(this);
            foreach (var twin in twins[1..])
                twin.ShareBytesOf(twins[0]);
            progress?.Finished(twins.Length);
        }
        catch (ContentException failure)
        {
            lock (problems)
                problems.Add(failure.Message);
        }
    }

    string PathOf(string key) => Path.Combine(folder, key[..2], key);
}
