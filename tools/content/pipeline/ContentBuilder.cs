namespace Halden.Content;

/// <summary>Runs a whole build: plans every output from the sources, then writes the ones that changed.</summary>
static class ContentBuilder
{
    const string ManifestPath = "server/manifest.json";

    /// <exception cref="ContentException">The sources hold mistakes. The output is left as it was.</exception>
    public static (int Written, int Removed) Build(ContentFolders folders)
    {
        var output = new OutputFolder(folders.Output);
        var build = new ContentBuild(folders.Sources);
        var stamp = Fingerprint.Of(typeof(ContentBuilder).Module.ModuleVersionId, build.Sources.Stamp);
        return output.IsUpToDate(stamp) ? (0, 0) : Rebuild(build, output, new AssetCache(folders.Cache), stamp);
    }

    /// <summary>Runs the passes that precede the files, after which every picture can be rendered.</summary>
    public static ContentStep[] Prepare(ContentBuild build)
    {
        var steps = ContentStep.All();
        BuildTimings.Stage("rows", () => build.RunPass("rows", steps, step => step.AddRows(build)));
        BuildTimings.Stage("pictures", () => build.RunPass("pictures", steps, step => step.AddPictures(build)));
        return steps;
    }

    static (int Written, int Removed) Rebuild(ContentBuild build, OutputFolder output, AssetCache cache, string stamp)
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

        var written = output.Write(files, cache);
        // The manifest states the archives' sizes, so it can only follow them.
        var manifest = Asset.Of(ManifestWriter.Describe(packages, output.SizeOf));
        written += output.Write(new Dictionary<string, Asset> { [ManifestPath] = manifest }, cache);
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
