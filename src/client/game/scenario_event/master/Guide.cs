namespace App.Event.ScenarioEvent;

/// <summary>A titled sequence of picture pages that explains the event, and the page being shown.</summary>
public sealed class Guide(JsonDict data)
{
    int _currentSequenceNo;

    public string Title { get; } = data.GetAsString("title");
    public IReadOnlyList<SequenceData> SequenceDataList { get; } = data.GetRows("images", row => new SequenceData(row));

    public SequenceData CurrentSequenceData => SequenceDataList[_currentSequenceNo];
    public bool HasNextSequence => _currentSequenceNo < SequenceDataList.Count - 1;

    public void ProcessSequence() => _currentSequenceNo++;

    public sealed class SequenceData(JsonDict data)
    {
        public string image_name { get; } = data.GetAsString("id");
        public bool is_scroll { get; } = data.IsOne("scroll");
    }
}
