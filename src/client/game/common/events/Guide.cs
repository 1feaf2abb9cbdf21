namespace App.Event;

/// <summary>A titled sequence of picture pages that explains part of an event, and the page being shown.</summary>
public sealed class Guide(JsonDict data)
{
    int _currentSequenceNo;

    public string Title { get; } = data.GetAsString("title");
    public IReadOnlyList<SequenceData> SequenceDataList { get; } = data.GetRows("images", row => new SequenceData(row));

    public int CurrentSequenceNo => _currentSequenceNo;
    public SequenceData CurrentSequenceData => SequenceDataList[_currentSequenceNo];
    public bool HasNextSequence => _currentSequenceNo < SequenceDataList.Count - 1;

    public void ProcessSequence() => _currentSequenceNo++;

    /// <summary>
    /// The guide under that key of an event's guide description, or null when the text is no description, lacks the key,
    /// or gives the guide no page to show.
    /// </summary>
    public static Guide? Find(string? description, string key) => Find(Json.DeserializeObject(description), key);

    public static Guide? Find(JsonDict? description, string key) =>
        description?.GetAsDictionary("guides").GetValueOrDefault(key) is JsonDict data
        && new Guide(data) is { SequenceDataList.Count: > 0 } guide
            ? guide
            : null;

    public sealed class SequenceData(JsonDict data)
    {
        public string image_name { get; } = data.GetAsString("id");
        public bool is_scroll { get; } = data.IsOne("scroll");
    }
}
