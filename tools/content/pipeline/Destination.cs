namespace Halden.Content;

/// <summary>Where a built file goes: into a package's partition, or straight into a folder of the output.</summary>
sealed record Destination
{
    Destination(string? packageCode, int partition, string folder, string path)
    {
        PackageCode = packageCode;
        Partition = partition;
        Path = folder + path.TrimStart('/');
    }

    public string? PackageCode { get; }
    public int Partition { get; private init; }

    /// <summary>The path inside the package, or below the output folder.</summary>
    public string Path { get; }

    /// <summary>The client reads a package as a whole, so a name must be unique across its partitions.</summary>
    public Destination AnyPartition => this with { Partition = 0 };

    public bool StaysInside => Path.Split('/').All(part => part is not ("" or "." or "..") && !part.Contains('\\'));

    public static Destination Package(string code, string path, int partition = 1) => new(code, partition, "", path);

    /// <summary>A resource built into the client, read by its path.</summary>
    public static Destination Resource(string path) => new(null, 0, "resources/", path);

    public static Destination Streaming(string path) => new(null, 0, "streaming/", path);

    /// <summary>A file that the server hands out over HTTP.</summary>
    public static Destination Static(string path) => new(null, 0, "server/static/", path);

    /// <summary>A file that only the server reads.</summary>
    public static Destination Server(string path) => new(null, 0, "server/", path);

    public override string ToString() => PackageCode == null ? Path : $"{Path} in {PackageCode}";
}
