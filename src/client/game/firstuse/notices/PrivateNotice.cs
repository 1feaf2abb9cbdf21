namespace App.Notice;

/// <summary>A plain-text message to this player alone.</summary>
public sealed class PrivateNotice(JsonDict data) : PrivatenewsList.Post(data)
{
    /// <summary>The notices of an answer that have appeared by then, newest first.</summary>
    public static List<PrivateNotice> Published(JsonDict answer, long now) =>
    [
        .. answer.GetRows("posts", row => new PrivateNotice(row))
            .Where(notice => notice.StartedAt <= now)
            .OrderByDescending(notice => notice.StartedAt),
    ];

    public string PublishDateString() => PublishDate.Of(StartedAt);
}
