namespace Halden.Story.Brindle.Models.Stories.Chapters;

/// <summary>What it takes to read a chapter's episodes, and to unlock its side story.</summary>
public sealed record Cost(Cost.Qt ticket, Cost.Qt key)
{
    public Cost(int ticketCount, int ticketPoint, int keyCount, int keyPoint)
        : this(new Qt(ticketCount, ticketPoint), new Qt(keyCount, keyPoint)) { }

    public static Option<Cost> Create(JsonDict data) =>
        Read(data.GetAsDictionary("ticket"))
            .FlatMap(ticket => Read(data.GetAsDictionary("key")).Map(key => new Cost(ticket, key)));

    static Option<Qt> Read(JsonDict data) =>
        data.HasIntegers("count", "point") ? Option.Some(new Qt(data.GetAsInt("count"), data.GetAsInt("point"))) : default;

    /// <summary>A number of items, and the gems that can stand in for them.</summary>
    public readonly record struct Qt(int count, int point)
    {
        public int RequiredPoint => count * point;
    }
}
