/*
 * Answers two portal paths with JSON for a banner: a randomly drawn title, or the event running
 * now. Answers tells whether a path belongs here, and AnswerAsync then builds the banner, records
 * the request and writes the reply. Both banners come from the world's master data, and a null
 * banner becomes a 404.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Halden.Server;

[MasterRow("portal_title", "code")]
sealed record PortalTitleRow(string Code, string Name, string Catchline);

[MasterRow("portal_event", "code")]
sealed record PortalEventRow(string Code, string Name, long Start = 0, long End = 0);

/// <summary>The community portal's banners: one of the maker's other titles at random, and the event that is on.</summary>
sealed class PortalApi(World world, ServerControls controls, int? seed)
{
    /// <summary>The portal's address below the server's, as the banner list hands it to the game.</summary>
    public const string Root = "portal/";

    const string ShufflePath = Root + "plaza/get/shuffle.json";
    const string EventPath = Root + "event/get/now.json";

    /// <summary>
    /// A given seed makes the order of draws repeatable.
    /// </summary>
    readonly Random _random = seed is { } fixedSeed ? new Random(fixedSeed) : new Random();

    public static bool Answers(string path) => path is ShufflePath or EventPath;

    /// <summary>
    /// Any path but the shuffle one is taken for the event, so callers must ask Answers first.
    /// </summary>
    public Task AnswerAsync(HttpContext context, string path)
    {
        var banner = path == ShufflePath ? Shuffle() : CurrentEvent();
        // The status is set before the body is written, because it can't change once the response
        // has started.
        context.Response.StatusCode = banner == null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        controls.Record(new LoggedRequest(path, [], $"{context.Response.StatusCode}"));
        return context.Response.WriteAsJsonAsync(banner, JsonSerializerOptions.Default, context.RequestAborted);
    }

    object? Shuffle()
    {
        if (world.Master.All<PortalTitleRow>() is not { Count: > 0 } titles) return null;
        PortalTitleRow title;
        // A Random instance is not thread-safe and requests may overlap, hence the lock. Next
        // leaves out its upper bound, so three titles give an index from 0 to 2.
        lock (_random) title = titles[_random.Next(titles.Count)];

        var folder = $"{world.Master.Content.BaseUrl}web/plaza/appgl/{title.Code}/";
        return new
        {
            content = new
            {
                code = title.Code,
                plaza_img_url2 = folder + "banner.jpg",
                plaza_img_url_modal_mypage = folder + "poster.jpg",
                plaza_text = title.Catchline,
            },
        };
    }

    object? CurrentEvent()
    {
        // Where periods overlap, the first row in master order wins.
        var current = world.Master.All<PortalEventRow>().FirstOrDefault(row => GameTime.IsWithin(world.Now, row.Start, row.End));
        if (current == null) return null;

        var folder = $"{world.Master.Content.BaseUrl}web/plaza/event/{current.Code}/";
        return new { url = folder + "index.html", img_url2 = folder + "banner.jpg", text = current.Name };
    }
}
