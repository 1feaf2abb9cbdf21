namespace Halden.Server;

/// <summary>The events that the player has entered; a code is null when there is none of that kind.</summary>
public sealed class EventEntries
{
    public string? ScenarioEventCd { get; set; }

    public long ScenarioEnteredAt { get; set; }

    public long ScenarioPoints { get; set; }

    public string? LiveEventCd { get; set; }

    public long LiveEnteredAt { get; set; }
}
