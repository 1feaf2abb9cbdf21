namespace App.Common.Models;

/// <summary>The collect items that the player has just got, one text for each way they came.</summary>
public sealed class CollectItemInfo(JsonDict data)
{
    public string ItemCd { get; } = data.GetAsString("item_cd");
    public string EventCd { get; } = data.GetAsString("event_cd");
    public IReadOnlyList<Acquisition> AcquisitionList { get; } = data.GetRows("acquisition_list", row => new Acquisition(row));

    public sealed class Acquisition(JsonDict data)
    {
        public string AcquisitionText { get; } = data.GetAsString("acquisition_text");
    }
}
