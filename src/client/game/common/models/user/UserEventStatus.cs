/*
 * Splits the player's event standing into scenario, collect and live entries, each list parsed
 * from its own key of the reply. The entries share an event code and an entry time through a
 * common base, which also decides whether the player has entered. The lookups for scenario and
 * live events build on that decision.
 */
namespace App.Common.Models;

/// <summary>Where the player stands in the running events.</summary>
public sealed class UserEventStatus(JsonDict data)
{
    public IReadOnlyList<ScenarioEvent> Scenario { get; } = data.GetRows("scenario", row => new ScenarioEvent(row));
    public IReadOnlyList<CollectEvent> Collect { get; } = data.GetRows("collect", row => new CollectEvent(row));
    public IReadOnlyList<LiveEvent> Live { get; } = data.GetRows("live", row => new LiveEvent(row));

    /// <summary>
    /// The last entered row in reply order wins: with EntryAt of -1, 100 and -1 the second is
    /// returned. Null when none is entered.
    /// </summary>
    public ScenarioEvent? GetEntryScenarioEvent() => Scenario.LastOrDefault(entry => entry.IsEntered);

    public LiveEvent? GetEntryLiveEvent() => Live.LastOrDefault(entry => entry.IsEntered);

    public abstract class Entry(JsonDict data)
    {
        public string EventCd { get; } = data.GetAsString("event_cd");
        public long EntryAt { get; } = data.GetAsLong("entry_at");
        /// <summary>
        /// -1 is the mark for not entered; any other value, 0 included, counts as entered.
        /// </summary>
        public bool IsEntered => EntryAt != -1;
    }

    public sealed class ScenarioEvent(JsonDict data) : Entry(data)
    {
        public long EventParameter { get; } = data.GetAsLong("event_parameter");
    }

    public sealed class CollectEvent(JsonDict data) : Entry(data)
    {
        public long CollectEventParameter { get; } = data.GetAsLong("collect_event_parameter");
        /// <summary>
        /// Minigame, Story and Mission share one shape, so a new kind of screen needs only another
        /// nested dictionary read as an Appeal.
        /// </summary>
        public Appeal Minigame { get; } = new(data.GetAsDictionary("minigame"));
        public Appeal Story { get; } = new(data.GetAsDictionary("story"));
        public Appeal Mission { get; } = new(data.GetAsDictionary("mission"));

        /// <summary>What the server wants said about the collect item on one kind of screen.</summary>
        public sealed class Appeal(JsonDict data)
        {
            public string MessageText { get; } = data.GetAsString("message_text");
        }
    }

    public sealed class LiveEvent(JsonDict data) : Entry(data)
    {
        public int LiveStaminaP { get; } = data.GetAsInt("live_stamina_point");
        public int TotalLiveP { get; } = data.GetAsInt("total_live_p");
    }
}
