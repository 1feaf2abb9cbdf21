/*
 * Describes a server call as data: RequestWWW pairs a RequestData with the handlers for a
 * finished, recoverable or failed outcome. The global using makes these types visible across the
 * whole project.
 */
global using Halden.HTTPCommunication.Util;

namespace Halden.HTTPCommunication.Util
{
    public sealed record RequestWWW(RequestData Data, RequestWWW.CallBack Handlers)
    {
        public void Request() { }

        public sealed record CallBack(
            Action<Response>? onFinishedJson = null,
            Dictionary<string, CallBack.OnRecoverbleError>? onRecoverbleErrors = null,
            Action<HttpCall>? onError = null)
        {
            public delegate void OnRecoverbleError(Error.WWWRecoverbleError error);
        }
    }

    public sealed record RequestData(bool IsMasterApi)
    {
        public List<RequestParam> RequestParams { get; } = [];
        public void AddRequestParam(RequestParam param) { }
    }

    public sealed record RequestParam(string Action, JsonDict Param);
    /// <summary>
    /// GetData gives the default of T for any action: null for a class, but 0 for int, so a null
    /// check does not suit every T.
    /// </summary>
    public sealed record Response(long Timestamp) { public T? GetData<T>(string action) => default; }
    public static class CustomUserAgent { public static string MakeUserAgentString() => ""; }
}

namespace Halden.HTTPCommunication.Error
{
    public sealed record WWWRecoverbleError(string Status, string Message, long Timestamp);
}
