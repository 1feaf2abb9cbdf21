namespace Halden.Server;

/// <summary>The events that the player has entered; a code is null when there is none of that kind.</summary>
public sealed class EventEntries
{
    public string? ScenarioEventCd { get; set; }

    public long ScenarioEnteredAt { get; set; }

    public long ScenarioPoints { get; set; }

    /// <summary>The guest for the scenario event's mini game: 0 not chosen, 1 chosen, 2 already playing.</summary>
    public int ScenarioGuestStatus { get; set; }

    /// <summary>The scenario event whose hub the player has already opened once.</summary>
    public string? ScenarioHubVisitedCd { get; set; }

    public string? LiveEventCd { get; set; }

    public long LiveEnteredAt { get; set; }
}
