/*
 * Binds the shared mini game master base to this type, with FromRow constructing it from a row.
 */
namespace App.Event.LiveEvent.Common.Models;

/// <summary>A live event's mini game.</summary>
public sealed class LiveMinigameMst(JsonDict data) : EventMinigameMstBase<LiveMinigameMst>(data), IFromRow<LiveMinigameMst>
{
    public static LiveMinigameMst FromRow(JsonDict row) => new(row);
}
