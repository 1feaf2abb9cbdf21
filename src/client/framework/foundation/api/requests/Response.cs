namespace Halden.HTTPCommunication.Util;

/// <summary>The reply to one batch. Only a reply of the user API tells the server's time and the player's schedules.</summary>
public sealed class Response
{
    public const string ApiSuccessCode = "200";

    readonly JsonDict _response;
    readonly JsonDict _header;

    /// <summary>Without a reply it is empty, and stands in for an answer that has not come yet.</summary>
    public Response(JsonDict? reply = null, bool isMasterApi = false)
    {
        _response = reply ?? [];
        _header = _response.GetAsDictionary("header");
        IsMasterApi = isMasterApi;
        if (isMasterApi)
            return;
        Timestamp = _header.GetAsLong("timestamp");
        IsInTutorial = _header.GetAsLong("in_tutorial") == 1;
        StaminaMaxSchedule = _header.GetAsLong("stamina_max_schedule");
        SpMaxSchedule = _header.GetAsLong("sp_max_schedule");
    }

    public bool IsMasterApi { get; set; }

    public string? Status => _header.GetValueOrDefault("status") as string;

    public bool IsSucceded => Status == ApiSuccessCode;

    public string? MasterHash => _header.GetValueOrDefault("master_hash") as string;

    public long Timestamp { get; }

    public bool IsInTutorial { get; }

    /// <summary>Seconds until stamina is full.</summary>
    public long StaminaMaxSchedule { get; }

    /// <summary>Seconds until live stamina is full.</summary>
    public long SpMaxSchedule { get; }

    IEnumerable<JsonDict> Elements => (GetValue("response") as List<object?> ?? []).OfType<JsonDict>();

    public static bool IsDataForAction(JsonDict element, string action) =>
        element.GetValueOrDefault("action") as string == action;

    /// <summary>An action's data; null when the reply failed, lacks the action, or holds another kind of value for it.</summary>
    public T? GetData<T>(string action) where T : class =>
        IsSucceded ? Elements.FirstOrDefault(element => IsDataForAction(element, action))?.GetValueOrDefault("data") as T : null;

    public object? GetValue(string key) => _response.GetValueOrDefault(key);

    public void LogWarning()
    {
        if (!IsMasterApi)
            return;
        var action = Elements.FirstOrDefault()?.GetValueOrDefault("action") ?? "不明なアクション";
        Log.Info($"<color=red>[{action}] マスターAPIのレスポンスからは正しいTimestampを取得できません</color>");
    }
}
