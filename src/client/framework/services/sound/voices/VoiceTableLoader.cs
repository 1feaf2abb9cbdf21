namespace App.Common.HardCodeVoices;

/// <summary>Reads the built-in voice table and fetches the voice master.</summary>
public static class VoiceTableLoader
{
    public const string HardCodeVoiceConfig = "Common/Data/hardcode_voice_table";

    /// <summary>Null if the table is missing.</summary>
    public static VoiceTable? CreateVoiceTable() =>
        BuiltIn.Text(HardCodeVoiceConfig) is { } text ? new VoiceTable(CreateTable(text)) : null;

    public static Dictionary<string, Dictionary<string, VoiceData>> CreateTable(string text) =>
        (Json.DeserializeObject(text) ?? [])
            .ToDictionary(situation => situation.Key, situation => CreateTableValue(situation.Value));

    /// <summary>Characters without a usable code are left out.</summary>
    public static Dictionary<string, VoiceData> CreateTableValue(object? tableData)
    {
        var characters = new Dictionary<string, VoiceData>();
        foreach (var (charaCode, codes) in tableData as JsonDict ?? [])
        {
            if (VoiceData.Create(codes) is { } data) characters[charaCode] = data;
        }

        return characters;
    }

    /// <summary>Calls back with the master, or with null if the request failed.</summary>
    public static IEnumerator LoadVoiceMaster(Action<VoiceMst?> callback)
    {
        var batch = new ApiBatch(ApiRequest.Master.Voice);
        yield return batch;
        callback(batch.IsSucceeded ? new VoiceMst(batch.GetObject(ApiRequest.Master.Voice)) : null);
    }
}
