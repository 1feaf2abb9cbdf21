using System.Globalization;

namespace Halden.HTTPCommunication;

/// <summary>Shows the common network error notice, with a code that tells support what went wrong.</summary>
public static class WWWErrorModal
{
    public const string UnknownError = "-1";
    public const string TimeOutErrorCode = "-2";
    public const string ResourceDownloadError = "-3";

    public static void Show(HttpCall? exchange) => ShowCode(GetErrorCode(exchange));

    public static void ShowTimeOut() => ShowCode(TimeOutErrorCode);

    public static void ShowResourceDownload() => ShowCode(ResourceDownloadError);

    /// <summary>The server's own status if the body has one, else the negated HTTP status.</summary>
    public static string GetErrorCode(HttpCall? exchange)
    {
        if (exchange == null)
            return UnknownError;
        return new WWWRecoverbleError(exchange).Status is { Length: > 0 } status ? status : GetErrorCodeByHttpStatus(exchange);
    }

    public static string GetErrorCodeByHttpStatus(HttpCall exchange) =>
        (-(long)exchange.StatusCode).ToString(CultureInfo.InvariantCulture);

    static void ShowCode(string code) => UIManager.Instance.showUncachedNetworkErrorNotice(code);
}
