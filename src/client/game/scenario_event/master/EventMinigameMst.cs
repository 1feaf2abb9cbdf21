/*
 * Passes one mini game row to the shared base and supplies FromRow, IFromRow's factory.
 */
namespace App.Event.ScenarioEvent;

/// <summary>A scenario event's mini game.</summary>
public sealed class EventMinigameMst(JsonDict data) : EventMinigameMstBase<EventMinigameMst>(data), IFromRow<EventMinigameMst>
{
    public static EventMinigameMst FromRow(JsonDict row) => new(row);
}
