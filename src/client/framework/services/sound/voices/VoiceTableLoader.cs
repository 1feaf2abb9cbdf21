namespace App.Common.HardCodeVoices;

/// <summary>Reads the built-in voice table and fetches the voice master, each on a node of its own that goes with it.</summary>
public sealed class VoiceTableLoader : Component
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

    /// <summary>Calls back with the table, or with null if it is missing.</summary>
    public static IEnumerator LoadVoiceTable(Action<VoiceTable?> callback)
    {
        callback(CreateVoiceTable());
        yield break;
    }

    /// <summary>Calls back with the master, or with null if the request failed.</summary>
    public static IEnumerator LoadVoiceMaster(Action<VoiceMst?> callback)
    {
        var batch = new ApiBatch(ApiRequest.Master.Voice);
        yield return batch;
        callback(batch.IsSucceeded ? new VoiceMst(batch.GetObject(ApiRequest.Master.Voice)) : null);
    }

    /// <summary>Runs <paramref name="load"/> on a new loader, and waits until it has delivered or its scene has gone.</summary>
    public static IEnumerator Run<T>(Func<Action<T?>, IEnumerator> load, Action<T?> deliver) where T : class
    {
        var loader = new Node(nameof(VoiceTableLoader)).Add<VoiceTableLoader>();
        Scenes.Active.Add(loader.Node);
        var isDelivered = false;
        loader.StartRoutine(load(result =>
        {
            deliver(result);
            isDelivered = true;
            loader.Node.Destroy();
        }));
        while (!isDelivered && loader.IsAlive()) yield return null;
    }

    public Routine LoadTable(Action<VoiceTable?> callback) => StartRoutine(LoadVoiceTable(callback));

    public Routine LoadMaster(Action<VoiceMst?> callback) => StartRoutine(LoadVoiceMaster(callback));
}
