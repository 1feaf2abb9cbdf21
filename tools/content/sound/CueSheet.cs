namespace Halden.Content;

/// <summary>An encoded sound, with what a cue sheet's index must say of it.</summary>
sealed record Wave(string File, int Rate, int Frames, Asset Ogg);

/// <summary>Gathers cues, and adds them to the build as an index (".acb") and a zip of their waves (".awb").</summary>
sealed class CueSheet(string name)
{
    readonly CueSheetWriter _index = new();
    readonly Dictionary<string, Asset> _files = [];
    readonly HashSet<string> _cues = [];

    public void Add(string cue, Wave wave, Origin origin)
    {
        if (!_cues.Add(cue)) throw new ContentException(origin, $"{name} already has the cue \"{cue}\"");
        _index.Add(cue, wave.File, wave.Rate, wave.Frames);
        _files[wave.File] = wave.Ogg;
    }

    public void AddToPackage(ContentBuild build, string package, int partition = 1) =>
        AddTo(build, file => Destination.Package(package, file, partition));

    public void AddToClient(ContentBuild build) => AddTo(build, file => Destination.Streaming($"Sound/{file}"));

    void AddTo(ContentBuild build, Func<string, Destination> place)
    {
        var origin = new Origin("sound");
        build.Add(place($"{name}.acb"), Asset.Of(_index.ToIndex()), origin);
        build.Add(place($"{name}.awb"), Asset.Zip(_files.Select(file => (file.Key, file.Value))), origin);
    }
}
