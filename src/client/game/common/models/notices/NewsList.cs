/*
 * Reads one page of public notices from a reply that wraps everything in a "data" object: the
 * paging figures from "meta" and the notices from "posts". Each Post turns its category text into
 * an enum and can give its publishing date as text.
 */
namespace App.Common.Models;

/// <summary>One page of the notices to all players.</summary>
public sealed class NewsList(JsonDict apiresult)
{
    public NewsListMeta Meta { get; } = new(apiresult.GetAsDictionary("data").GetAsDictionary("meta"));
    public IReadOnlyList<Post> Posts { get; } = apiresult.GetAsDictionary("data").GetRows("posts", row => new Post(row));

    public sealed class NewsListMeta(JsonDict data)
    {
        public long MaxPage { get; } = data.GetAsLong("max_page");
        public long UnreadNumber { get; } = data.GetAsLong("unread_number");
    }

    public class Post(JsonDict data)
    {
        public enum NewsCategory { Event, Important, Other }

        public string Code { get; } = data.GetAsString("code");
        public string Title { get; } = data.GetAsString("title");
        public string Body { get; } = data.GetAsString("body");
        public long Id { get; } = data.GetAsLong("id");
        public long StartedAt { get; } = data.GetAsLong("started_at");
        public long EndedAt { get; } = data.GetAsLong("ended_at");
        /// <summary>
        /// Has a setter, unlike its neighbours, so a notice can be marked as read in memory;
        /// setting it sends nothing.
        /// </summary>
        public bool Readed { get; set; } = data.IsOne("readed");
        public NewsCategory Category { get; } = StringToCategory(data.GetAsString("category"));

        /// <summary>
        /// Static because the Category initializer calls it. Null and unknown texts become Other.
        /// </summary>
        public static NewsCategory StringToCategory(string? str) => str switch
        {
            "eve" => NewsCategory.Event,
            "imp" => NewsCategory.Important,
            _ => NewsCategory.Other,
        };

        /// <summary>
        /// Month and day are padded to two digits, so 5 March gives "03" and "05".
        /// </summary>
        public string PublishDateString() => PublishDate.Of(StartedAt);
    }
}
