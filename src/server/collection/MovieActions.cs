/*
 * Serves the movie table, completing relative addresses with the content's base address.
 */
using System.Text.Json.Nodes;

namespace Halden.Server;

/// <summary>The movie list, whose addresses are pages of this server's.</summary>
static class MovieActions
{
    [MasterAction("movie/mst")]
    static object Movies(MasterData master) => master.Table("movie").EnumerateArray().Select(row =>
    {
        var movie = JsonNode.Parse(row.GetRawText())!.AsObject();
        // A missing or absolute url passes unchanged; "/a/b" becomes the base address followed by
        // "a/b".
        if (movie["url"]?.GetValue<string>() is { } url && !Uri.IsWellFormedUriString(url, UriKind.Absolute))
            movie["url"] = master.Content.BaseUrl + url.TrimStart('/');
        return movie;
    }).ToList();
}
