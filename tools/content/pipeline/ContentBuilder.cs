namespace Halden.Content;

/// <summary>Runs a whole build: plans every output from the sources, then writes the ones that changed.</summary>
static class ContentBuilder
{
    const string ManifestPath = "server/manifest.json";

    /// <summary>The manifest without the archives' sizes, which the server's resource hash is taken from.</summary>
    const string VersionsPath = "server/manifest-versions.json";

    const string BuiltInFolder = "streaming/BuiltInResources";

    /// <param name="firstScreensReady">Called once everything that the game reads before its first download is written:
    /// all but the server's archives, loose files and players' pictures, which are made after it.</param>
    /// <exception cref="ContentException">The sources hold mistakes. The output is left as it was.</exception>
    public static (int Written, int Removed) Build(ContentFolders folders, Action? firstScreensReady = null)
    {
        var output = new OutputFolder(folders.Output);
        var build = new ContentBuild(folders.Sources);
        var stamp = Fingerprint.Of(typeof(ContentBuilder).Module.ModuleVersionId, build.Sources.Stamp);
        if (output.IsUpToDate(stamp))
        {
            firstScreensReady?.Invoke();
            return (0, 0);
        }
        return Rebuild(build, output, new AssetCache(folders.Cache), stamp, folders.Output, firstScreensReady);
    }

    /// <summary>
    /// Whether the game may need the file before the manifest: it reads its own resources and streaming files from the
    /// disk, and the server its tables and the web pages of the terms. The built-in archives are read only by the versions
    /// in the manifest, and what else the server hands out it waits for.
    /// </summary>
    public static bool IsNeededFirst(string path) =>
        path.StartsWith("server/static/", StringComparison.Ordinal)
            ? path.StartsWith("server/static/web/", StringComparison.Ordinal)
            : !path.StartsWith(BuiltInFolder + "/", StringComparison.Ordinal);

    /// <summary>Runs the passes that precede the files, after which every picture can be rendered.</summary>
    public static ContentStep[] Prepare(ContentBuild build)
    {
        var steps = ContentStep.All();
        BuildTimings.Stage("rows", () => build.RunPass("rows", steps, step => step.AddRows(build)));
        BuildTimings.Stage("pictures", () => build.RunPass("pictures", steps, step => step.AddPictures(build)));
        return steps;
    }

    static (int Written, int Removed) Rebuild(
        ContentBuild build, OutputFolder output, AssetCache cache, string stamp, string folder, Action? firstScreensReady)
    {
        BuildTimings.Stage("planning", () => build.RunPass("files", Prepare(build), step => step.AddFiles(build)));
        build.CheckRequiredFiles();
        var packages = build.Packages.Assemble(build.Files);
        var files = build.Files
            .Where(file => file.Destination.PackageCode == null)
            .Select(file => (file.Destination.Path, file.Asset))
            .Concat(packages.SelectMany(package => package.Partitions).SelectMany(partition => partition.Outputs))
            .ToDictionary();
        if (BuildTimings.Current != null)
            Label(build.Files.Select(file => (file.Destination.ToString(), file.Asset)).Concat(files.Select(file => (file.Key, file.Value))));

        files[VersionsPath] = Asset.Of(ManifestWriter.Describe(packages, _ => 0));

        var first = files.Where(file => IsNeededFirst(file.Key)).ToDictionary();
        var rest = files.Where(file => !IsNeededFirst(file.Key)).ToDictionary();
        // The game's server finds either the manifest or this progress, from before the game can start until the end. The
        // record comes first, so that a first build stopped early leaves a folder that the next one knows as its own.
        output.SaveRecord(stamp: "");
        var progress = new BuildProgress(folder);
        int written;
        try
        {
            // A manifest naming archives that are about to be made anew would send their old sizes.
            if (output.Stale(rest).Count > 0)
                output.Withdraw(ManifestPath);
            written = BuildTimings.Part("first screens", () => output.Write(first, cache));
            // The game asks whether it carries built-in archives before it has the manifest that leads to them.
            if (rest.Keys.Any(path => path.StartsWith(BuiltInFolder + "/", StringComparison.Ordinal)))
                Directory.CreateDirectory(Path.Combine(folder, BuiltInFolder));
            firstScreensReady?.Invoke();

            written += BuildTimings.Part("the rest", () => output.Write(rest, cache, progress));
            // The manifest states the archives' sizes, so it can only follow them.
            var manifest = Asset.Of(ManifestWriter.Describe(packages, output.SizeOf));
            written += output.Write(new Dictionary<string, Asset> { [ManifestPath] = manifest }, cache);
        }
        finally
        {
            progress.Dispose();
        }
        var removed = output.KeepOnly(files.Keys.Append(ManifestPath));
        output.SaveRecord(stamp);
        return (written, removed);
    }

    // Each asset is named for the first file that holds it, most of them by the one file that is made of them.
    static void Label(IEnumerable<(string Name, Asset Asset)> files)
    {
        var pending = new Stack<(string Name, Asset Asset)>(files.Reverse());
        while (pending.TryPop(out var file))
        {
            if (file.Asset.Label != null)
                continue;
            file.Asset.Label = file.Name;
            foreach (var part in file.Asset.Parts)
                pending.Push((file.Name, part));
        }
    }
}
