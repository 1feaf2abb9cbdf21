namespace Halden.Sounds.Adx2;

/// <summary>A source name taken apart.</summary>
public readonly record struct Adx2CueInfo(string Name, string CueSheet, string Cue, SoundChannelKind Kind = SoundChannelKind.Bgm);

/// <summary>Resolves source names. The names it is made with are kept, but a name is always taken apart afresh.</summary>
public sealed class Adx2SourceMap(IEnumerable<Adx2CueInfo> sourceInfo)
{
    readonly Dictionary<string, Adx2CueInfo> _sourceInfo = sourceInfo.DistinctBy(info => info.Name).ToDictionary(info => info.Name);

    public Adx2SourceMap()
        : this([])
    {
    }

    public int Count => _sourceInfo.Count;

    /// <summary>Empty unless the name has exactly one "/".</summary>
    public Option<Adx2CueInfo> Find(string? sourceName) =>
        sourceName?.Split('/') is [var sheet, var cue] ? Option.Some(new Adx2CueInfo(sourceName, sheet, cue)) : default;
}
