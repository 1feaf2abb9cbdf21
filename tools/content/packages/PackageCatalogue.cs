/*
 * Keeps the declared package kinds and groups planned files under them. Declare must have run for
 * a package before Assemble meets its files. Packages come out in ordinal order of their codes and
 * partitions by number, whatever order the files arrive in.
 */
namespace Halden.Content;

/// <summary>The packages that the manifest lists.</summary>
sealed class PackageCatalogue
{
    readonly SortedDictionary<string, PackageKind> _kinds = new(StringComparer.Ordinal);

    public void Declare(PackageKind kind, Origin origin)
    {
        // The code becomes a folder name in URLs and output paths.
        if (kind.Code.Length == 0 || !kind.Code.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            throw new ContentException(origin, $"\"{kind.Code}\" is not a usable package code");
        if (kind.IsLoose && kind.IsBuiltIn)
            throw new ContentException(origin, "only archives can be built in");
        if (!_kinds.TryAdd(kind.Code, kind))
            throw new ContentException(origin, $"{kind.Code} is declared twice");
    }

    /// <summary>Sorts the files that go into packages into their partitions.</summary>
    public List<Package> Assemble(IEnumerable<PlannedFile> files)
    {
        var packed = files.Where(file => file.Destination.PackageCode != null).ToList();
        // The lines below visit declared kinds only, so without this check a file of an undeclared
        // package would be left out silently.
        ContentException.ThrowIfAny(packed.Select(ProblemWith).OfType<string>());
        var byCode = packed.ToLookup(file => file.Destination.PackageCode!);
        // A kind without files still yields a package, with no partitions.
        return [.. _kinds.Values.Select(kind => new Package(kind, Split(kind, byCode[kind.Code])))];
    }

    /// <summary>
    /// The URL of a loose package carries no partition number, so a second partition would share
    /// the first one's.
    /// </summary>
    string? ProblemWith(PlannedFile file) => _kinds.GetValueOrDefault(file.Destination.PackageCode!) switch
    {
        null => $"{file.Origin}: no recipe file declares the package {file.Destination.PackageCode}",
        { IsLoose: true } when file.Destination.Partition != 1 => $"{file.Origin}: a loose package has only partition 1",
        _ => null,
    };

    static List<PackagePartition> Split(PackageKind kind, IEnumerable<PlannedFile> files) =>
    [
        .. files.GroupBy(file => file.Destination.Partition, file => (file.Destination.Path, file.Asset))
            .OrderBy(partition => partition.Key)
            .Select(partition => new PackagePartition(kind, partition.Key, [.. partition])),
    ];
}

/// <summary>A package is archives, or loose files fetched one by one. Built-in archives also ship with the client.</summary>
sealed record PackageKind(string Code, bool IsLoose = false, bool IsBuiltIn = false);

sealed record Package(PackageKind Kind, List<PackagePartition> Partitions);
