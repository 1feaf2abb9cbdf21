using System.Text;

namespace Halden.HTTPCommunication;

/// <summary>
/// One HTTP exchange with the game server, behind the connecting indicator. A reply or a refusal goes to the callbacks;
/// every other outcome ends in a forced notice.
/// </summary>
public sealed class WWWClient : Component
{
    public const int MaxRetryCount = 2;
    public const float TimeoutSec = 20;

    readonly List<string> _form = [];
    string _url = "";
    string _contentType = RequestType.Json;
    string _reqJsonData = "";
    string _requestId = "";
    HttpCall? _www;
    int _failedCount;

    /// <summary>Seconds of game time; 0 waits for ever.</summary>
    public float Timeout { get; set; } = TimeoutSec;

    /// <summary>Gets every HTTP 200 reply as it came, also during maintenance.</summary>
    public Action<HttpCall>? OnDone { get; set; }

    public Action<resJsonData>? OnDoneJson { get; set; }

    /// <summary>Gets an HTTP 400 reply.</summary>
    public Action<HttpCall>? OnFail { get; set; }

    public static JsonDict jsonMakeAction(string actionName, JsonDict? param) =>
        new() { ["action"] = actionName, ["data"] = param };

    public static JsonDict jsonBodyRequestsMake(List<JsonDict> actionParam) => new() { ["requests"] = actionParam };

    public static string jsonBodyDataMake(
        string uuid, WWWClientConf.EncryptType encryptType, string iv, int dri, string secret, List<JsonDict> param) =>
        Json.Serialize(new JsonDict
        {
            ["header"] = WWWClientHttpBodyHeader.MakeBodyHeader(uuid, encryptType, iv, dri, secret),
            ["requests"] = param,
        });

    public static bool IsInMaintenance(IReadOnlyDictionary<string, string> headers) =>
        headers.GetValueOrDefault("Mainte-Mode") == "true";

    public static Node? GetAppManager() => Scenes.Persistent.Roots.FirstOrDefault(root => root.Name == HaldenAppManager.NodeName);

    /// <param name="url">Where the request goes.</param>
    /// <param name="contentType">One of <see cref="RequestType"/>; anything else makes a GET.</param>
    public void Init(string url, string contentType)
    {
        _url = url;
        _contentType = contentType;
        // A retry carries the same id, by which the server knows a batch that it has performed already.
        _requestId = Guid.NewGuid().ToString();
        _form.Clear();
        Timeout = TimeoutSec;
    }

    public void setReqJsonData(string text) => _reqJsonData = text;

    public void AddPostData(string fieldName, string value) =>
        _form.Add($"{Uri.EscapeDataString(fieldName)}={Uri.EscapeDataString(value)}");

    /// <summary>Sends the request, or sends it again. A client whose scene has gone does nothing.</summary>
    public void Request() => StartRoutine(Exchange());

    /// <summary>Abandons the exchange if it is still under way.</summary>
    public void Dispose() => _www?.Dispose();

    IEnumerator Exchange()
    {
        var ui = UIManager.Instance;
        var www = _www = Send();
        var deadline = Timeout > 0 ? Wait.Seconds(Timeout) : Wait.Forever;
        bool timedOut;
        ui.ShowConnectingDisplay(true);
        try
        {
            yield return Wait.Until(() => www.IsDone || deadline.IsOver);
            timedOut = !www.IsDone;
        }
        finally
        {
            // This also runs when the scene is unloaded in mid-exchange, which must not leave the indicator up.
            Dispose();
            ui.CloseConnectingDisplay();
        }

        if (timedOut)
        {
            Log.Error("通信がタイムアウトしました。");
            WWWErrorModal.ShowTimeOut();
        }
        else
        {
            Dispatch(www);
        }
    }

    /// <summary>Nothing is kept: an exchange is disposed with the client.</summary>
    public Action? OnDisposed { set { } }

    /// <summary>The body of a reply, as text.</summary>
    public static string GetResponseBody(HttpCall exchange) => exchange.Text;

    public static IReadOnlyDictionary<string, string> GetHttpHeaders(HttpCall exchange) => exchange.Headers;

    /// <summary>The scene that asks and the device it runs on, then the id under which a retry is answered again.</summary>
    KeyValuePair<string, string>[] SetHttpHeaders() =>
        [new("X-Unity-Scene-Name", Scenes.Active.Name), new("X-VL-Device", "Android"), new("X-Request-Id", _requestId)];

    HttpCall Send()
    {
        var headers = SetHttpHeaders();
        HttpCall Post(string type, string body) =>
            HttpCall.Post(_url, Encoding.UTF8.GetBytes(body), [new("Content-Type", type), .. headers]);

        return _contentType switch
        {
            RequestType.Json => Post("application/json", _reqJsonData),
            RequestType.WwwForm => Post("application/x-www-form-urlencoded", string.Join('&', _form)),
            _ => HttpCall.Get(_url, headers),
        };
    }

    void Dispatch(HttpCall www)
    {
        // The reply's body is not logged: some replies carry the player's take-over password and identifiers.
        Log.Info($"{_url}: {www.Error ?? "OK"}");
        if (www.IsNetworkError)
        {
            OfferRetry();
        }
        else if (www.StatusCode == ResponseCode.Success)
        {
            Accept(www);
        }
        else if (www.StatusCode == ResponseCode.ParameterError && OnFail != null && IsEnvelope(www))
        {
            OnFail(www);
        }
        else if (www.StatusCode == ResponseCode.ParameterError && OnFail != null)
        {
            // A refusal that arrives damaged names no status to recover from: it is a broken reply, as a damaged answer is.
            Log.Warning($"The reply of {_url} is not an envelope.");
            WWWErrorModal.Show(www);
        }
        else
        {
            Log.Error($"API Call Error: {www.Error} ({_url})");
            WWWErrorModal.Show(www);
        }
    }

    void OfferRetry()
    {
        if (_failedCount++ < MaxRetryCount)
        {
            UIManager.Instance.showNetworkRetryNotice(this);
            return;
        }
        _failedCount = 0;
        UIManager.Instance.showNetworkRetryLimitNotice();
    }

    void Accept(HttpCall www)
    {
        _failedCount = 0;
        GetAppManager()?.Send<HTTPHeadRecieveMessage>(receiver => receiver.OnHttpHeaderRecieve(www.Headers));
        OnDone?.Invoke(www);
        if (IsInMaintenance(GetHttpHeaders(www)) || OnDoneJson == null)
            return;

        if (Envelope(www) is not { } reply || reply.GetValueOrDefault("header") is not JsonDict header)
        {
            Log.Warning($"The reply of {_url} is not an envelope.");
            WWWErrorModal.Show(www);
            return;
        }
        if (header.TryGetValue("resource_hash", out var hash))
            GetAppManager()?.Send<ResourceHashDataRecieveMessage>(receiver => receiver.OnResourceHashDataRecieve(hash as string));
        else
            Log.Warning($"The reply of {_url} has no resource hash.");
        OnDoneJson(new resJsonData(reply));
    }

    static JsonDict? Envelope(HttpCall www) =>
        Json.DeserializeObject(GetResponseBody(www)) is { } reply && reply.GetValueOrDefault("header") is JsonDict ? reply : null;

    static bool IsEnvelope(HttpCall www) => Envelope(www) != null;

    public static class RequestType
    {
        public const string Json = "JSON";
        public const string WwwForm = "POST";
    }

    public static class RequestMethod
    {
        public const string Post = "POST";
    }

    public static class ResponseCode
    {
        public const int Success = 200;
        public const int ParameterError = 400;
    }
}
