namespace App.Event;

/// <summary>The banners of a scenario or collect event's hub that are showing at the server's time.</summary>
public sealed class EventBannerList(JsonDict data, long timestamp)
    : ScenarioEvent.IScenarioEventModel, CollectEvent.ICollectEventModel
{
    public IReadOnlyList<Banner> banner_list { get; } =
    [
        .. data.GetRows("banner_list", row => new Banner(row))
            .Where(banner => StartEndRangeCheck.Between(banner.start, Math.Max(banner.end, 0), timestamp)),
    ];

    public sealed class Banner(JsonDict data)
    {
        public string event_banner_cd { get; } = data.GetAsString("event_banner_cd");
        public string title { get; } = data.GetAsString("title");
        public int order { get; } = data.GetAsInt("order");
        public long start { get; } = data.GetAsLong("start");
        public long end { get; } = data.GetAsLong("end");
        public bool get_flg { get; } = data.IsOne("get_flg");
        public bool is_limit_flg { get; } = data.IsOne("is_limit_flg");

        /// <summary>Seconds left.</summary>
        public long limit_time { get; } = data.GetAsLong("limit_time");
        public BannerList.Banner.SceneData scene { get; } = new(data);
    }
}
