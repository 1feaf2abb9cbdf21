using System.Text.Json;

namespace Halden.Engine;

/// <summary>
/// The named sets of sounds that are loaded. A sheet is two files: a JSON index, in which many cues may name one wave,
/// and a zip of those waves.
/// </summary>
public static class CueSheets
{
    static readonly Dictionary<string, Dictionary<string, SoundClip>> Sheets = [];

    static readonly JsonSerializerOptions IndexFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static bool Contains(string sheet) => Sheets.ContainsKey(sheet);

    public static SoundClip? Find(string sheet, string cue) => Sheets.GetValueOrDefault(sheet)?.GetValueOrDefault(cue);

    /// <summary>False, with a warning, if either file is broken.</summary>
    public static bool Add(string sheet, byte[] index, byte[] waves) => Add(sheet, index, () => Archive.Open(waves));

    /// <summary>
    /// The same with the waves in a file, which is read a wave at a time as they are played: a sheet of all the music
    /// need not be held in memory. False if the file is missing.
    /// </summary>
    public static bool Add(string sheet, byte[] index, string wavesFile) =>
        File.Exists(wavesFile) && Add(sheet, index, () => Archive.Open(wavesFile));

    /// <summary>The same with the waves in an archive, opened only once the index has been read.</summary>
    public static bool Add(string sheet, byte[] index, Func<Archive?> openWaves)
    {
        if (ReadIndex(sheet, index) is not { } contents || openWaves() is not { } bank) return false;

        var cues = Sheets[sheet] = [];
        foreach (var (cue, file) in contents.Cues)
        {
            if (file == null || contents.Waves.GetValueOrDefault(file) is not { Rate: > 0, Frames: > 0 } wave) continue;
            cues[cue] = new SoundClip($"{sheet}/{cue}", wave.Rate, wave.Frames, () => bank.OpenStream(file));
        }

        return true;
    }

    /// <summary>Sounds of the sheet that are playing go on to their end.</summary>
    public static void Remove(string sheet) => Sheets.Remove(sheet);

    internal static void Reset()
    {
        Sheets.Clear();
        DecodedClips.Clear();
    }

    static Index? ReadIndex(string sheet, byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<Index>(json, IndexFormat);
        }
        catch (JsonException fault)
        {
            Log.Warning($"Cannot read the cue sheet {sheet}: {fault.Message}");
            return null;
        }
    }

    sealed record Index(Dictionary<string, Wave?> Waves, Dictionary<string, string?> Cues);

    sealed record Wave(int Rate, long Frames);
}
