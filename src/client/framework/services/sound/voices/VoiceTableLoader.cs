namespace App.Common.HardCodeVoices;

/// <summary>Reads the built-in voice table and fetches the voice master.</summary>
public static class VoiceTableLoader
{
    public const string HardCodeVoiceConfig = "Common/Data/hardcode_voice_table";

    const string MasterAction = "voice/mst";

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
        VoiceMst? master = null;
        var isOver = false;
        var batch = new RequestData(isMasterApi: true);
        batch.AddRequestParam(new RequestParam(MasterAction));
        var handlers = new RequestWWW.CallBack(
            onFinishedJson: response => master = new VoiceMst(response.GetData<JsonDict>(MasterAction) ?? []),
            onError: _ => isOver = true,
            onFinishAllRequest: _ => isOver = true);
        new RequestWWW(batch, handlers).Request();

        while (master == null && !isOver) yield return null;
        callback(master);
    }
}
