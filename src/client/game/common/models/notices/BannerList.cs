namespace App.Common.Models;

/// <summary>The banners of the home screen and of the event top.</summary>
public sealed class BannerList
{
    public BannerList(JsonDict data)
    {
        var lists = data.GetAsDictionary("banner_list");
        MyPageUpper = lists.GetRows("mypage_upper", row => new Banner(row));
        MyPageLower = lists.GetRows("mypage_lower", row => new Banner(row));
        EventTop = lists.GetRows("event_top", row => new Banner(row));
        PlazaApiUrl = lists.GetAsString("plaza_api_url");
        EnableTavrineFlg = lists.IsOne("enable_tavrine_flg");
    }

    public IReadOnlyList<Banner> MyPageUpper { get; }
    public IReadOnlyList<Banner> MyPageLower { get; }
    public IReadOnlyList<Banner> EventTop { get; }
    public string PlazaApiUrl { get; }
    public bool EnableTavrineFlg { get; }

    /// <summary>The banners that are up at that time, by their order number. Equal ones stay as the server sent them.</summary>
    public static List<Banner> VisibleInOrder(IEnumerable<Banner> banners, long now) =>
        [.. banners.Where(banner => banner.IsVisible(now)).OrderBy(banner => banner.Order)];

    public static string FormatLimit(long limit) => UnixTime.DateTimeToFormat(limit, "PERIOD_MMDDW_HHMM".Localize());

    public sealed class Banner(JsonDict data)
    {
        public const long MaxPopupDisplayTerm = 5 * TimeSpan.SecondsPerDay;

        public string BannerCd { get; } = data.GetAsString("banner_cd");
        public string Title { get; } = data.GetAsString("title");
        public string Description { get; } = data.GetAsString("description");
        public string Text { get; } = data.GetAsString("text");
        public long Order { get; } = data.GetAsLong("order");
        public long Start { get; } = data.GetAsLong("start");
        public long End { get; } = data.GetAsLong("end");

        /// <summary>The end date that the banner announces; 0 for none.</summary>
        public long Limit { get; } = data.GetAsLong("limit");
        public SceneData Scene { get; } = new(data);

        public bool IsVisible(long now) => StartEndRangeCheck.Between(Start, End, now);

        public bool ShouldShowPopup(long now) => Text != "" && now <= Math.Min(Start + MaxPopupDisplayTerm, Limit);

        public bool ShouldShowLimitDate(long now) => Limit > 0 && now <= Limit;

        /// <summary>The in-app action that a tap on a banner runs.</summary>
        public sealed class SceneData(JsonDict bannerRow)
        {
            public string Name { get; } = bannerRow.GetAsDictionary("scene").GetAsString("name");
            public JsonDict Params { get; } = bannerRow.GetAsDictionary("scene").GetAsDictionary("params");
        }
    }
}
