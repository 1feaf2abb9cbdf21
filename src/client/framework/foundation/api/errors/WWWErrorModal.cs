using System.Globalization;

namespace Halden.HTTPCommunication;

/// <summary>Shows the common network error notice, with a code that tells support what went wrong.</summary>
public static class WWWErrorModal
{
    public const string UnknownError = "-1";
    public const string TimeOutErrorCode = "-2";
    public const string ResourceDownloadError = "-3";

    /// <summary>
    /// The server's refusal for want of room on its disk: the batch was undone whole, so nothing is lost, and it goes
    /// through once there is room again.
    /// </summary>
    public const string DiskFull = WWWRecoverbleError.Statuses.DatabaseError;

    public static void Show(HttpCall? exchange)
    {
        var code = GetErrorCode(exchange);
        if (code == DiskFull) UIManager.Instance.ShowDiskFullNotice();
        else ShowCode(code);
    }

    public static void ShowTimeOut() => ShowCode(TimeOutErrorCode);

    /// <summary>A download or its install failed: for want of room on the disk, if one that failed has said so.</summary>
    public static void ShowResourceDownload()
    {
        if (FullDisk.Take()) UIManager.Instance.ShowDiskFullNotice();
        else ShowCode(ResourceDownloadError);
    }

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
