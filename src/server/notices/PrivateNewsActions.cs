/*
 * Shows each player the notices that have come due since the account was opened, and stores the
 * codes of those read in ReadNotices. Due times are worked out on each request, not stored.
 */
namespace Halden.Server;

/// <summary>A plain-text notice that each player gets so many days after opening the account.</summary>
[MasterRow("private_news", "private_news_cd")]
sealed record PrivateNewsRow(string PrivateNewsCd, string Title, string Body, int AfterDays = 0);

static class PrivateNewsActions
{
    [UserAction("privatenews/list")]
    static object List(Player player)
    {
        var profile = player.Get<Profile>();
        var read = player.Get<ReadNotices>().PrivateNewsCds;
        // With AfterDays at 3, a notice appears once three days have passed since CreatedAt, and
        // it has no end. Only the body has %NAME% filled in.
        return new
        {
            posts =
                from notice in player.Master.All<PrivateNewsRow>()
                let startedAt = profile.CreatedAt + (notice.AfterDays * GameTime.Day)
                where startedAt <= player.Now
                select new
                {
                    notice.PrivateNewsCd,
                    notice.Title,
                    body = notice.Body.Replace("%NAME%", profile.Nickname),
                    startedAt,
                    readed = read.Contains(notice.PrivateNewsCd),
                },
        };
    }

    [UserAction("privatenews/read")]
    static void Read(Player player, string privateNewsCd)
    {
        // The row is not used; the lookup comes first so that a code it rejects is not stored.
        player.Master.Get<PrivateNewsRow>(privateNewsCd, CommonError.ParametersError);
        player.Get<ReadNotices>().PrivateNewsCds.Add(privateNewsCd);
    }
}
