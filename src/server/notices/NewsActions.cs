/*
 * Lists the news posts that are running now, page by page, and keeps which ones the player has
 * read. Both the list and the marking of everything as read when the tutorial is skipped draw on
 * Current, so they agree on what is running. Read marks are post ids in the player's ReadNotices.
 */
namespace Halden.Server;

/// <summary>A post to all players. Its category is "eve", "imp" or "inf", and its body is HTML.</summary>
[MasterRow("news", "code")]
sealed record NewsRow(long Id, string Code, string Category, string Title, string Body, long StartedAt, long EndedAt = 0);

static class NewsActions
{
    [UserAction("news/list")]
    static object List(Player player, string category = "", int page = 1, int limit = 20)
    {
        // Chunk throws on a size below 1, so a bad limit has to be refused before it gets there.
        Refusal.Unless(page >= 1 && limit >= 1, CommonError.ParametersError);
        var read = player.Get<ReadNotices>().NewsIds;
        var posts = Current(player).Where(post => category == "" || post.Category == category).ToList();
        // 45 posts with a limit of 20 make pages of 20, 20 and 5. Page 4 is then an empty list,
        // and no posts at all give a max_page of 0.
        var pages = posts.Chunk(limit).ToList();
        return new
        {
            data = new
            {
                meta = new { max_page = pages.Count, unread_number = posts.Count(post => !read.Contains(post.Id)) },
                posts = (pages.ElementAtOrDefault(page - 1) ?? []).Select(post => new
                {
                    post.Id,
                    post.Code,
                    post.Category,
                    post.Title,
                    post.Body,
                    post.StartedAt,
                    post.EndedAt,
                    readed = read.Contains(post.Id),
                }),
            },
        };
    }

    [UserAction("news/read")]
    static void Read(Player player, long id)
    {
        // The check covers every post in the master data, so one outside its period can be marked
        // too.
        Refusal.Unless(player.Master.All<NewsRow>().Any(post => post.Id == id), CommonError.ParametersError);
        player.Get<ReadNotices>().NewsIds.Add(id);
    }

    [On(Moment.TutorialSkipped)]
    static void ReadAll(Player player) => player.Get<ReadNotices>().NewsIds.UnionWith(Current(player).Select(post => post.Id));

    static IEnumerable<NewsRow> Current(Player player) => player.Master.All<NewsRow>()
        .Where(post => GameTime.IsWithin(player.Now, post.StartedAt, post.EndedAt))
        .OrderByDescending(post => post.StartedAt);
}
