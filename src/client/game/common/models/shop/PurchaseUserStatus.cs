namespace App.Common.Models;

/// <summary>What the purchase checks know of the player. No event status counts as no entries.</summary>
public sealed class PurchaseUserStatus(UserStatus userData, UserEventStatus? eventData)
{
    public UserStatus userStatus => userData;
    public UserEventStatus userEventStatus { get; } = eventData ?? new([]);
    public long scenarioEventParameter { get; set; } = eventData?.Scenario.FirstOrDefault()?.EventParameter ?? 0;
    public long collectItemParameter { get; set; } = eventData?.Collect.FirstOrDefault()?.CollectEventParameter ?? 0;

    public bool IsEntryScenarioEvent => userEventStatus.GetEntryScenarioEvent() is not null;
}
