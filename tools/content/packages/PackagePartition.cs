using System.Globalization;

namespace Halden.Content;

/// <summary>One numbered part of a package, and the files that it becomes in the output.</summary>
sealed class PackagePartition
{
    // The client drops the first 30 bytes of every loose file.
    static readonly byte[] LoosePrefix = "Halden loose file, format 001\n"u8.ToArray();

    public PackagePartition(PackageKind kind, int number, List<(string Path, Asset Asset)> files)
    {
        var archive = Asset.Zip(files);
        Number = number;
        // The client only compares versions for equality, so one taken from the content needs no history.
        Version = 1 + int.Parse(archive.Key[..7], NumberStyles.HexNumber);
        if (kind.IsLoose)
        {
            Url = $"loose/{kind.Code}";
            Outputs.AddRange(files.Select(file => (Destination.Static($"{Url}/{file.Path}").Path, WithPrefix(file.Asset))));
            return;
        }

        Url = $"packages/{kind.Code}/{number}.cpk";
        ArchivePath = Destination.Static(Url).Path;
        Outputs.Add((ArchivePath, archive));
        if (kind.IsBuiltIn)
            Outputs.Add((Destination.Streaming($"BuiltInResources/{kind.Code}/{number}/{Version}.cpk").Path, archive));
    }

    public int Number { get; }
    public int Version { get; }

    /// <summary>Relative to the server's static files.</summary>
    public string Url { get; }

    public string? ArchivePath { get; }
    public List<(string Path, Asset Asset)> Outputs { get; } = [];

    static Asset WithPrefix(Asset file) => Asset.Derived(() => [.. LoosePrefix, .. file.Bytes], file);
}
