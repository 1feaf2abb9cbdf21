namespace Halden.Sounds.Adx2;

/// <summary>A source name taken apart.</summary>
public readonly record struct Adx2CueInfo(string Name, string CueSheet, string Cue, SoundChannelKind Kind = SoundChannelKind.Bgm);

/// <summary>Resolves source names.</summary>
public static class Adx2SourceMap
{
    /// <summary>Empty unless the name has exactly one "/".</summary>
    public static Option<Adx2CueInfo> Find(string? sourceName) =>
        sourceName?.Split('/') is [var sheet, var cue] ? Option.Some(new Adx2CueInfo(sourceName, sheet, cue)) : default;
}
