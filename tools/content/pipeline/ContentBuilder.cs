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
        build.RunPass(steps, step => step.AddRows(build));
        build.RunPass(steps, step => step.AddPictures(build));
        return steps;
    }

    static (int Written, int Removed) Rebuild(ContentBuild build, OutputFolder output, AssetCache cache, string stamp)
    {
        build.RunPass(Prepare(build), step => step.AddFiles(build));
        build.CheckRequiredFiles();
        var packages = build.Packages.Assemble(build.Files);
        var files = build.Files
            .Where(file => file.Destination.PackageCode == null)
            .Select(file => (file.Destination.Path, file.Asset))
            .Concat(packages.SelectMany(package => package.Partitions).SelectMany(partition => partition.Outputs))
            .ToDictionary();

        var written = output.Write(files, cache);
        // The manifest states the archives' sizes, so it can only follow them.
        var manifest = Asset.Of(ManifestWriter.Describe(packages, output.SizeOf));
        written += output.Write(new Dictionary<string, Asset> { [ManifestPath] = manifest }, cache);
        var removed = output.KeepOnly(files.Keys.Append(ManifestPath));
        output.SaveRecord(stamp);
        return (written, removed);
    }
}
