namespace Halden.Content;

/// <summary>What the steps of one build share: the sources, and the rows, pictures and files declared so far.</summary>
sealed class ContentBuild
{
    readonly Dictionary<Destination, PlannedFile> _files = [];
    readonly List<(Destination Destination, Origin Origin)> _required = [];
    readonly List<string> _problems = [];

    public ContentBuild(string sourceFolder)
    {
        Sources = new SourceFolder(sourceFolder);
        Pictures = new PictureLibrary(Sources);
    }

    public SourceFolder Sources { get; }
    public PictureLibrary Pictures { get; }
    public MasterTables Master { get; } = new();
    public PackageCatalogue Packages { get; } = new();
    public IEnumerable<PlannedFile> Files => _files.Values;

    public void Add(Destination destination, Asset asset, Origin origin)
    {
        if (!destination.StaysInside)
            Report(origin, $"\"{destination.Path}\" is not a usable file name");
        else if (!_files.TryAdd(destination.AnyPartition, new PlannedFile(destination, asset, origin)))
            Report(origin, $"{destination} is already made by {_files[destination.AnyPartition].Origin}");
    }

    /// <summary>Fails the build unless some step adds this file. Any partition of a package will do.</summary>
    public void Require(Destination destination, Origin origin) => _required.Add((destination.AnyPartition, origin));

    /// <summary>Fails the build, but lets the pass go on to find more.</summary>
    public void Report(Origin origin, string message) => _problems.Add($"{origin}: {message}");

    /// <summary>Runs the action, reporting its <see cref="ContentException"/> so that the pass can go on.</summary>
    public void Try(Action action)
    {
        try
        {
            action();
        }
        catch (ContentException failure)
        {
            _problems.Add(failure.Message);
        }
    }

    /// <summary>Runs one pass, and throws everything that it reported.</summary>
    public void RunPass(string name, IEnumerable<ContentStep> steps, Action<ContentStep> pass)
    {
        foreach (var step in steps)
            BuildTimings.Pass(name, step, () => Try(() => pass(step)));
        ContentException.ThrowIfAny(_problems);
    }

    public void CheckRequiredFiles() => ContentException.ThrowIfAny(_required
        .Where(required => !_files.ContainsKey(required.Destination))
        .Select(required => $"{required.Origin}: nothing makes {required.Destination}"));
}

sealed record PlannedFile(Destination Destination, Asset Asset, Origin Origin);
