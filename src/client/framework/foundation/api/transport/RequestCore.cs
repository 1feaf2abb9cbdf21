namespace Halden.HTTPCommunication;

/// <summary>Puts one batch into its envelope and sends it through a client that lives and dies with the active scene.</summary>
public sealed class RequestCore(RequestData? d)
{
    /// <summary>Lets the client's routine, which is still on the stack when a reply is handled, run to its end.</summary>
    const float LingerSeconds = 1;

    /// <summary>Stands only until <see cref="WWWClient.Init"/> sets the client's own time-out.</summary>
    public const float TimeOutSeconds = 5;

    readonly WWWClient _client = NewClient();

    public RequestData? RequestData => d;

    public string ContentType { get; set; } = WWWClient.RequestType.Json;

    public static JsonDict Empty => [];

    public void Request(Action<resJsonData>? onDoneJson, Action<HttpCall>? onFail)
    {
        if (RequestData is not { } batch)
            return;
        var conf = WWWClientConf.Instance;
        var actions = batch.RequestParams.ConvertAll(action => WWWClient.jsonMakeAction(action.ActionName, action.ApiParameters));
        _client.OnDoneJson = onDoneJson;
        _client.OnFail = onFail;
        _client.Init(batch.IsMasterApi ? conf.masterApiUrl : conf.userApiUrl, ContentType);
        _client.setReqJsonData(WWWClient.jsonBodyDataMake(conf.uuid, conf.encryptType, conf.iv, conf.dri, conf.secret, actions));
        _client.Request();
    }

    static WWWClient NewClient()
    {
        var client = Scenes.Active.Add(new Node("Request")).Add<WWWClient>();
        client.Timeout = TimeOutSeconds;
        return client;
    }

    public void Dispose()
    {
        _client.Dispose();
        _client.Node.Destroy(LingerSeconds);
    }
}
