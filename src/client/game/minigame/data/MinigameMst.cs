namespace App.Minigame;

/// <summary>One period of the everyday mini game: its places, its background effect and its set of small figures.</summary>
public sealed class MinigameMst(JsonDict row)
{
    public string MinigameCd { get; } = row.GetAsString("minigame_cd");
    public string BackgroundEffect { get; } = row.GetAsString("background_effect");
    public string MinicharaCd { get; } = row.GetAsString("minichara_cd");
    public string CharalocationCd { get; } = row.GetAsString("charalocation_cd");
    public Location[] LocationList { get; } = row.GetRows("location_list", data => new Location(data));
    public long StartedAt { get; } = row.GetAsLong("started_at");
    public long EndedAt { get; } = row.GetAsLong("ended_at");

    public static MinigameMst? Find(IEnumerable<JsonDict> rows, string minigameCode) =>
        rows.Where(row => row.GetAsString("minigame_cd") == minigameCode).Select(row => new MinigameMst(row)).FirstOrDefault();

    /// <summary>A row without either end of its period is never in it.</summary>
    public static IEnumerable<MinigameMst> FindAllByTimestamp(IEnumerable<JsonDict> rows, long timestamp) =>
        rows.Where(row => row.IsAvailableTerm(timestamp)).Select(row => new MinigameMst(row));

    public sealed class Location(JsonDict data) : IMinigameMstLocation
    {
        public string LocationCd { get; set; } = data.GetAsString("location_cd");
        public string LocationName { get; set; } = data.GetAsString("location_name");
        public MapPosition MapPosition { get; set; } = MapPositionHelper.FromString(data.GetAsString("map_position"));
    }
}
