using Microsoft.AspNetCore.Http;

namespace Halden.Server;

/// <summary>Sends a request to one of the two API endpoints, to the portal or to the static files.</summary>
sealed class Router(ApiEndpoint api, PortalApi portal, StaticFiles files, ThumbnailFiles thumbnails, ServerControls controls)
{
    public Task AnswerAsync(HttpContext context)
    {
        if (!IsLoopbackName(context.Request.Host.Host))
        {
            // A web page whose name was made to lead here would otherwise read the files as if it were the game.
            context.Response.StatusCode = StatusCodes.Status421MisdirectedRequest;
            return Task.CompletedTask;
        }
        var path = context.Request.Path.Value?.TrimStart('/') ?? "";
        var isApi = path is ApiEndpoint.UserPath or ApiEndpoint.MasterPath;
        var mishap = controls.Down ? Mishap.Dropped : controls.TakeMishap(isApi);
        if (mishap == Mishap.Dropped)
        {
            controls.Record(new LoggedRequest(path, [], "cut"));
            context.Abort();
            return Task.CompletedTask;
        }
        return isApi ? api.AnswerAsync(context, path, mishap)
            : PortalApi.Answers(path) ? portal.AnswerAsync(context, path)
            : thumbnails.Find(context, path) is { } picture ? thumbnails.SendAsync(context, path, picture)
            : files.AnswerAsync(context, path, mishap);
    }

    /// <summary>The names by which the game reaches this machine: loopback addresses and localhost.</summary>
    internal static bool IsLoopbackName(string host) =>
        string.Equals(host.TrimEnd('.'), "localhost", StringComparison.OrdinalIgnoreCase)
        || (System.Net.IPAddress.TryParse(host.Trim('[', ']'), out var address) && System.Net.IPAddress.IsLoopback(address));
}
