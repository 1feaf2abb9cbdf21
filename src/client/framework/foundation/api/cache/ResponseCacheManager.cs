namespace Halden.HTTPCommunication.Util;

/// <summary>Keeps the data of parameterless master actions, and answers with it until the server's master hash changes.</summary>
public static class ResponseCacheManager
{
    const string EntryPrefix = "action_cache_20170612";

    static readonly string[] NotCacheMasterActions = ["manifest/resource"];

    /// <summary>A whole reply if every action of a master batch is stored under the current hash; otherwise null.</summary>
    public static resJsonData? GetData(RequestData request)
    {
        if (!request.IsMasterApi)
            return null;
        var hash = UserConfig.GetMasterAPIHash();
        if (request.RequestParams.Any(action => Meta.Diff(action, hash) || Entry(action) == ""))
            return null;

        var elements = request.RequestParams.Select(object? (action) =>
            new JsonDict { ["action"] = action.ActionName, ["data"] = Json.Deserialize(Entry(action)) });
        return new resJsonData(new JsonDict
        {
            ["header"] = new JsonDict { ["status"] = Response.ApiSuccessCode },
            ["response"] = elements.ToList(),
        });
    }

    /// <summary>Stores a successful master reply, unless one of its actions may not be cached.</summary>
    public static void Save(Response response, List<RequestParam> parameters)
    {
        // A reply that failed holds no data: stored, it would be served as empty tables for as long as the hash holds. One
        // without a hash could never be told current.
        if (response is not { IsMasterApi: true, IsSucceded: true, MasterHash: { Length: > 0 } hash })
            return;
        if (parameters.Any(action => action.ApiParameters is { Count: > 0 } || NotCacheMasterActions.Contains(action.ActionName)))
            return;

        foreach (var action in parameters)
        {
            Meta.Save(action, hash);
            CustomPlayerPrefs.SetString(ActionCacheKeyGen(action), Json.Serialize(response.GetData<object>(action.ActionName)));
        }
        CustomPlayerPrefs.Flush();
    }

    /// <summary>Makes every entry stale.</summary>
    public static void DeleteCacheAll() => Meta.CleanVersion();

    public static string ActionCacheKeyGen(RequestParam parameter) =>
        EntryPrefix + Hash.MakeSHA1(parameter.ActionName + Json.Serialize(parameter.ApiParameters));

    public static string RequestCacheKeyGen(string apiHash, List<RequestParam> parameters) => Hash.MakeSHA1(
        apiHash + Json.Serialize(parameters.Select(action => WWWClient.jsonMakeAction(action.ActionName, action.ApiParameters))));

    static string Entry(RequestParam action) => CustomPlayerPrefs.GetString(ActionCacheKeyGen(action));

    /// <summary>The record of which master hash each entry was stored under.</summary>
    public static class Meta
    {
        public const string metakey = "C5xjbrwxo1VuictstmxqXZ5";

        public static string KeyGen(RequestParam parameter) =>
            $"{parameter.ActionName}__{Json.Serialize(parameter.ApiParameters)}";

        public static void Save(RequestParam parameter, string hash)
        {
            var versions = Versions();
            versions[KeyGen(parameter)] = hash;
            CustomPlayerPrefs.SetString(metakey, Json.Serialize(versions));
        }

        /// <summary>Whether the action is missing from the record, or was stored under another hash.</summary>
        public static bool Diff(RequestParam parameter, string hash) =>
            !Versions().TryGetValue(KeyGen(parameter), out var stored) || (stored as string ?? "") != hash;

        public static JsonDict Versions()
        {
            var text = CustomPlayerPrefs.GetString(metakey);
            Log.Info($"master cache versions: {text}");
            return Json.DeserializeObject(text) ?? [];
        }

        public static void CleanVersion() => CustomPlayerPrefs.DeleteKey(metakey);
    }
}
