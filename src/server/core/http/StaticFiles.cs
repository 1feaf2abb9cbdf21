/*
 * Answers a GET with a file from below the root folder, after any delay that the server controls
 * ask for. A path is resolved to a file, waited for if a content build may still make it, then
 * resolved again; the status follows from that second look. Only a 200 has a body, which a mishap
 * may cut to half.
 */
using Microsoft.AspNetCore.Http;

namespace Halden.Server;

/// <summary>Serves packages, pictures and web pages from one folder, and nothing outside it.</summary>
sealed class StaticFiles(string folder, ServerControls controls, TimeProvider time, ServerContent content)
{
    /// <summary>
    /// The closing separator makes the prefix checks below exact: with root /srv/www/, the sibling
    /// /srv/www2/a.png does not pass.
    /// </summary>
    readonly string _root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;

    public async Task AnswerAsync(HttpContext context, string path, Mishap mishap)
    {
        var delay = mishap == Mishap.Stalled ? controls.TakeStall() : controls.DownloadDelay;
        await controls.HoldAsync(delay, time, context.RequestAborted);
        // A file that the content tool has yet to make is worth waiting for, rather than being reported missing.
        if (Resolve(path) == null && Inside(path) is { } pending)
            await content.AwaitFileAsync(pending, context.RequestAborted);
        var file = Resolve(path);
        var response = context.Response;
        // The first match wins, so a POST for a missing file gets 405, not 404.
        response.StatusCode = !HttpMethods.IsGet(context.Request.Method) ? StatusCodes.Status405MethodNotAllowed
            : controls.FailDownloads ? StatusCodes.Status503ServiceUnavailable
            : file is null ? StatusCodes.Status404NotFound
            : StatusCodes.Status200OK;
        controls.Record(new LoggedRequest(path, [], $"{response.StatusCode}"));
        if (response.StatusCode != StatusCodes.Status200OK)
            return;

        await using var stream = File.OpenRead(file!);
        response.ContentType = ContentTypeOf(file!);
        response.ContentLength = stream.Length;
        if (mishap is Mishap.Lost or Mishap.Garbled)
            await BreakOffAsync(stream, context, mishap);
        else
            await stream.CopyToAsync(response.Body, context.RequestAborted);
    }

    static async Task BreakOffAsync(Stream file, HttpContext context, Mishap mishap)
    {
        var half = new byte[file.Length / 2];
        await file.ReadExactlyAsync(half);
        // Garbled declares the half as the whole, so 1001 bytes arrive as a seemingly complete
        // 500. Lost keeps the full length, so the client can tell that the body broke off.
        if (mishap == Mishap.Garbled)
            context.Response.ContentLength = half.Length;
        await context.Response.Body.WriteAsync(half);
    }

    static string ContentTypeOf(string file) => Path.GetExtension(file) switch
    {
        ".html" => "text/html; charset=utf-8",
        ".json" => "application/json",
        ".png" => "image/png",
        ".jpg" => "image/jpeg",
        ".webp" => "image/webp",
        _ => "application/octet-stream",
    };

    /// <summary>
    /// Unlike Resolve, accepts a file that does not exist yet, as waiting for one needs its path.
    /// </summary>
    string? Inside(string path)
    {
        var file = Path.GetFullPath(Path.Join(_root, path));
        return file.StartsWith(_root, StringComparison.Ordinal) ? file : null;
    }

    string? Resolve(string path)
    {
        var file = Path.GetFullPath(Path.Join(_root, path));
        if (Directory.Exists(file))
            file = Path.Join(file, "index.html");
        // Checked after the path is normalised, so "../x" yields null; an empty path has become
        // the root's index.html.
        return file.StartsWith(_root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }
}
