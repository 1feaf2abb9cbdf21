namespace Halden.HTTPCommunication;

/// <summary>The base of a request that is one fixed action, sent without the runner and its cache.</summary>
public abstract class RequestBase
{
    public abstract string ActionName { get; }

    public abstract bool IsMasterApi { get; }

    public string ContentType { get; set; } = WWWClient.RequestType.Json;

    protected static JsonDict Empty => [];

    public abstract JsonDict? GetApiParameters();

    public void Request(Action<resJsonData>? onDoneJson, Action<HttpCall>? onFail)
    {
        var batch = new RequestData(IsMasterApi, new RequestParam(ActionName, GetApiParameters()));
        new RequestCore(batch) { ContentType = ContentType }.Request(onDoneJson, onFail);
    }
}
