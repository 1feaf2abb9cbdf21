using App.Minigame;

namespace App.Event;

/// <summary>The mini game of a scenario or live event, which is played at a single location.</summary>
public abstract class EventMinigameMstBase<TSelf>(JsonDict data) : IMinigameMstLocation
    where TSelf : EventMinigameMstBase<TSelf>, IFromRow<TSelf>
{
    public string MinigameCd { get; } = data.GetAsString("minigame_cd");
    public string EventCd { get; } = data.GetAsString("event_cd");
    public string BackgroundEffect { get; } = data.GetAsString("background_effect");
    public string MinicharaCd { get; } = data.GetAsString("minichara_cd");
    public string LocationCd { get; } = data.GetAsString("location_cd");
    public string LocationName { get; } = data.GetAsString("location_name");
    public long StartedAt { get; } = data.GetAsLong("started_at");
    public long EndedAt { get; } = data.GetAsLong("ended_at");
    public MapPosition MapPosition { get; } = MapPositionHelper.FromString(data.GetAsString("map_position"));

    public static TSelf? Find(IEnumerable<JsonDict> rows, string minigameCode) =>
        rows.Select(TSelf.FromRow).FirstOrDefault(game => game.MinigameCd == minigameCode);

    public static TSelf? FindByEventCd(IEnumerable<JsonDict> rows, string eventCode) =>
        rows.Select(TSelf.FromRow).FirstOrDefault(game => game.EventCd == eventCode);

    public static IEnumerable<TSelf> FindAllByTimestamp(IEnumerable<JsonDict> rows, long timestamp) =>
        rows.Where(row => row.IsAvailableTerm(timestamp)).Select(TSelf.FromRow);
}

/// <summary>A model that shared code can make from a row.</summary>
public interface IFromRow<out TSelf>
{
    static abstract TSelf FromRow(JsonDict row);
}
