namespace App.Event;

/// <summary>What the master rows of scenario events and collect events have in common.</summary>
public abstract class EventMasterRow(JsonDict data)
{
    public string event_cd { get; } = data.GetAsString("event_cd");
    public string title { get; } = data.GetAsString("title");
    public string combinedsale_cd { get; } = data.GetAsString("combinedsale_cd");
    public long started_at { get; } = data.GetAsLong("started_at");
    public long ended_at { get; } = data.GetAsLong("ended_at");
    public long ranking_started_at { get; } = data.GetAsLong("ranking_started_at");
    public long ranking_ended_at { get; } = data.GetAsLong("ranking_ended_at");
    public IReadOnlyList<Bgm> bgm_list { get; } = data.GetRows("bgm_list", row => new Bgm(row));

    /// <summary>These events always end: an end of 0 does not leave them open.</summary>
    public bool isActive(long now) => started_at <= now && now <= ended_at;

    public bool IsRankingVisible(long now) => StartEndRangeCheck.Between(ranking_started_at, ranking_ended_at, now);

    public Bgm? FindBgm(string sceneName, string state) => bgm_list.FirstOrDefault(bgm => bgm.scene == $"{sceneName}:{state}");

    /// <summary>The music of one screen in one state.</summary>
    public sealed class Bgm(JsonDict data)
    {
        public string scene { get; } = data.GetAsString("scene");
        public string sound_cd { get; } = data.GetAsString("sound_cd");
        public string sheet { get; } = data.GetAsString("sheet");
        public bool restart_flg { get; } = data.IsOne("restart_flg");
        public string SoundName => $"{sheet}/{sound_cd}";
    }
}
