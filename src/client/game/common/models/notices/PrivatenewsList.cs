/*
 * Reads the notices meant for one player. The "posts" rows lie at the top of the data, not inside
 * a "data" object as in NewsList.
 */
namespace App.Common.Models;

/// <summary>The notices to this player alone.</summary>
public sealed class PrivatenewsList(JsonDict data)
{
    public IReadOnlyList<Post> Posts { get; } = data.GetRows("posts", row => new Post(row));

    public class Post(JsonDict data)
    {
        public string PrivateNewsCd { get; } = data.GetAsString("private_news_cd");
        public string Title { get; } = data.GetAsString("title");
        public string Body { get; } = data.GetAsString("body");
        public long StartedAt { get; } = data.GetAsLong("started_at");
    }
}
