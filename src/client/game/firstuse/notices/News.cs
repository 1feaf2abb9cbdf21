/*
 * Parses a reply of the news list on construction: meta and posts both sit under its data object,
 * and each row becomes a Post that also offers inherited values as ID, Start and End.
 */
namespace App.NoticeScene.Models;

/// <summary>One answer of the news list.</summary>
public class News(JsonDict apiresult)
{
    public readonly NewsList.NewsListMeta meta = new(apiresult.GetAsDictionary("data").GetAsDictionary("meta"));
    public readonly IReadOnlyList<Post> posts = apiresult.GetAsDictionary("data").GetRows("posts", row => new Post(row));

    public sealed class Post(JsonDict data) : NewsList.Post(data)
    {
        public long ID => Id;

        public long Start => StartedAt;

        public long End => EndedAt;
    }
}
