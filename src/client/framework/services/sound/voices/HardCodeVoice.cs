namespace App.Common.HardCodeVoices;

/// <summary>The characters' lines for fixed situations. Until the table is loaded, nothing is found and nothing plays.</summary>
public static class HardCodeVoice
{
    [GameState]
    static VoiceTable? _voiceTable;

    public static bool IsInitialized => _voiceTable != null;

    public static IEnumerator Initialize()
    {
        yield return LoadTable();
        yield return ApplyVoiceMaster();
    }

    /// <summary>Replaces any table loaded before.</summary>
    public static IEnumerator LoadTable() =>
        VoiceTableLoader.Run<VoiceTable>(VoiceTableLoader.LoadVoiceTable, table => _voiceTable = table);

    /// <summary>From then on, codes that have a master row name their downloaded sheet.</summary>
    public static IEnumerator ApplyVoiceMaster() =>
        VoiceTableLoader.Run<VoiceMst>(VoiceTableLoader.LoadVoiceMaster, master => _voiceTable?.ApplyVoiceMaster(master));

    /// <summary>The source name of a line of any character.</summary>
    public static string? Find(HardCodeVoiceKind kind) => _voiceTable?.Find(kind);

    public static string? Find(HardCodeVoiceKind kind, string? charaCode) => _voiceTable?.Find(kind, charaCode);

    public static VoiceMst.Voice? FindVoice(HardCodeVoiceKind kind, string? charaCode) => _voiceTable?.FindVoice(kind, charaCode);

    public static VoiceMst.Voice[] FindAllVoices(HardCodeVoiceKind kind, string? charaCode) =>
        _voiceTable?.FindAllVoices(kind, charaCode) ?? [];

    public static void PlayVoice(HardCodeVoiceKind kind) => Play(Find(kind));

    public static void PlayVoice(HardCodeVoiceKind kind, string? charaCode) => Play(Find(kind, charaCode));

    public static void Play(string? voice)
    {
        if (!string.IsNullOrEmpty(voice)) CoreManager.Instance.Sound.Play(SoundChannelKind.Voice, voice);
    }
}
