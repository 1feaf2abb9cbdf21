namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>The collect items that the player has just got, one text for each way they came; none means nothing new.</summary>
public sealed class ItemInfo(JsonDict data) : ICollectEventModel
{
    public string event_cd { get; } = data.GetAsString("event_cd");
    public string item_cd { get; } = data.GetAsString("item_cd");
    public IReadOnlyList<Acquisition> acquisition_list { get; } = data.GetRows("acquisition_list", row => new Acquisition(row));

    public sealed class Acquisition(JsonDict data)
    {
        public string acquisition_text { get; } = data.GetAsString("acquisition_text");
    }
}
