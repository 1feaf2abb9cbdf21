using System.Text.Json;

namespace Halden.Content;

/// <summary>Writes a cue sheet's index (".acb"). Its waves (".awb") are a zip of the Ogg files under the same names.</summary>
sealed class CueSheetWriter
{
    readonly SortedDictionary<string, Wave> _waves = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, string> _cues = new(StringComparer.Ordinal);

    /// <summary>Adds a cue. Any number of cues may name one file.</summary>
    public void Add(string cue, string file, int rate, long frames)
    {
        _waves[file] = new Wave(rate, frames);
        _cues.Add(cue, file);
    }

    public byte[] ToIndex() =>
        JsonSerializer.SerializeToUtf8Bytes(new { Waves = _waves, Cues = _cues }, JsonSerializerOptions.Web);

    sealed record Wave(int Rate, long Frames);
}
