namespace Halden.HTTPCommunication.Util;

/// <summary>One action of a batch: its server path and its parameters.</summary>
public sealed class RequestParam(string actionName, JsonDict? param)
{
    public RequestParam(string actionName) : this(actionName, [])
    {
    }

    public string ActionName => actionName;

    public JsonDict? ApiParameters => param;
}

/// <summary>A batch: actions that travel in one POST, to the master API or to the user API, and are performed in order.</summary>
public sealed class RequestData(bool isMasterApi, params IEnumerable<RequestParam> actions)
{
    public List<RequestParam> RequestParams { get; } = [.. actions];

    public bool IsMasterApi => isMasterApi;

    public void AddRequestParam(RequestParam param) => RequestParams.Add(param);
}

/// <summary>Batches that are in flight together.</summary>
public sealed class RequestDataCluster
{
    public List<RequestData> RequestDatas { get; set; } = [];

    public void AddRequestData(RequestData data) => RequestDatas.Add(data);
}
