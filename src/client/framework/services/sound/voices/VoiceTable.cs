namespace App.Common.HardCodeVoices;

/// <summary>Voice codes by situation and character. A code without a master row is a cue of the built-in voice sheet.</summary>
public sealed class VoiceTable(Dictionary<string, Dictionary<string, VoiceData>> voiceTable)
{
    Dictionary<string, VoiceMst.Voice> _voiceMaster = [];

    public static string DefaultVoiceName(VoiceData data) => $"{Const.CueSeetName_BUILDIN_VOICE}/{data.VoiceCode}";

    /// <summary>Keeps the rows of the listed codes only. Without a master, every code is a built-in cue again.</summary>
    public void ApplyVoiceMaster(VoiceMst? voiceMst)
    {
        _voiceMaster = [];
        if (voiceMst == null) return;
        foreach (var code in voiceTable.Values.SelectMany(characters => characters.Values).SelectMany(data => data.VoiceCodes))
        {
            if (!_voiceMaster.ContainsKey(code) && voiceMst.Find(code) is { } row) _voiceMaster[code] = row;
        }
    }

    /// <summary>The lines of a character picked at random.</summary>
    public VoiceData? FindData(HardCodeVoiceKind kind) => Characters(kind)?.Values.Sample();

    public VoiceData? FindData(HardCodeVoiceKind kind, string? charaCode) =>
        string.IsNullOrEmpty(charaCode) ? null : Characters(kind)?.GetValueOrDefault(charaCode);

    public string? Find(HardCodeVoiceKind kind) => PickName(FindData(kind));

    public string? Find(HardCodeVoiceKind kind, string? charaCode) => PickName(FindData(kind, charaCode));

    public VoiceMst.Voice? FindVoice(HardCodeVoiceKind kind) => PickRow(FindData(kind));

    public VoiceMst.Voice? FindVoice(HardCodeVoiceKind kind, string? charaCode) => PickRow(FindData(kind, charaCode));

    public VoiceMst.Voice[] FindAllVoices(HardCodeVoiceKind kind, string? charaCode) =>
        [.. FindData(kind, charaCode)?.VoiceCodes.Select(_voiceMaster.GetValueOrDefault).OfType<VoiceMst.Voice>() ?? []];

    Dictionary<string, VoiceData>? Characters(HardCodeVoiceKind kind) => voiceTable.GetValueOrDefault(kind.ToString());

    VoiceMst.Voice? PickRow(VoiceData? data) => data == null ? null : _voiceMaster.GetValueOrDefault(data.VoiceCode);

    string? PickName(VoiceData? data) => data == null ? null : PickRow(data)?.SoundName ?? DefaultVoiceName(data);
}
