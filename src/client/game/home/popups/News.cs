namespace App.MyPage.Models;

/// <summary>The news, as the home screen looks through it.</summary>
public sealed class News(JsonDict data) : NoticeScene.Models.News(data)
{
    /// <summary>The unread posts that are less than a day old.</summary>
    public IEnumerable<Post> Appeals(long now) => posts.Where(post => !post.Readed && post.Start > now - TimeSpan.SecondsPerDay);
}
