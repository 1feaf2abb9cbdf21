namespace App.Common.Utils;

/// <summary>Sends user actions as one batch and hands a refusal to the handler of its status.</summary>
public static class ApiSimpleRequest
{
    public static IEnumerator Request(
        Dictionary<ApiRequest.User, JsonDict> actions,
        Dictionary<string, RequestWWW.CallBack.OnRecoverbleError>? errorHandlers,
        Action<Dictionary<ApiRequest.User, object?>>? callback) =>
        ApiRequest.SimpleRequest(
            actions,
            (_, responses, error) =>
            {
                if (responses is not null)
                    callback?.Invoke(responses);
                else if (error is not null)
                    errorHandlers?[error.Status](error);
            },
            errorHandlers?.Keys);

    public static JsonDict? ParseResponse(IReadOnlyDictionary<ApiRequest.User, object?> responses, ApiRequest.User action) =>
        responses.GetValueOrDefault(action) as JsonDict;
}
