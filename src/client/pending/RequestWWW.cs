namespace Halden;

public sealed record RequestWWW(RequestData Data, RequestWWW.CallBack Handlers)
{
    public void Request() { }
    public sealed record CallBack(Action<Response> onFinishedJson);
}
public sealed record RequestData(bool IsMasterApi) { public void AddRequestParam(RequestParam param) { } }
public sealed record RequestParam(string Action, JsonDict Param);
public sealed record Response(long Timestamp) { public T? GetData<T>(string action) => default; }
