/*
 * Reads one master row into characters, each with entries that tie a weekday and a time band to a
 * place, and answers who stands where at a given moment. A timestamp becomes a date, and the date
 * a weekday and band; the FindAll overloads all end in SelectLocationInfos, which keeps the
 * entries that match both.
 */
namespace App.Minigame;

/// <summary>Where each character stands, by weekday and time of day.</summary>
public sealed class MinigameCharaLocation(JsonDict row)
{
    public string CharalocationCd { get; } = row.GetAsString("charalocation_cd");
    public CharaLocation[] CharalocationList { get; } = row.GetRows("charalocation_list", data => new CharaLocation(data));

    /// <summary>
    /// Compares the code on the raw rows, so only the first match is parsed; null when no row has
    /// the code.
    /// </summary>
    public static MinigameCharaLocation? Find(IEnumerable<JsonDict> rows, string charalocationCode) =>
        rows.Where(row => row.GetAsString("charalocation_cd") == charalocationCode)
            .Select(row => new MinigameCharaLocation(row)).FirstOrDefault();

    /// <summary>Every entry of that weekday and band, character by character; a character listed twice gives two.</summary>
    public IEnumerable<CharaLocationInfo> FindAll(DayOfWeek dayOfWeek, TimeType timeType) =>
        CharalocationList.SelectMany(chara => SelectLocationInfos(chara, dayOfWeek, timeType));

    public IEnumerable<CharaLocationInfo> FindAll(long timestamp) => FindAll(UnixTime.FromUnixTime(timestamp));

    public IEnumerable<CharaLocationInfo> FindAll(DateTime date) => FindAll(date.DayOfWeek, TimeTypeUtil.GetCurrent(date));

    /// <summary>
    /// A character with no entry for that weekday and band yields nothing, rather than a default
    /// place.
    /// </summary>
    public static IEnumerable<CharaLocationInfo> SelectLocationInfos(CharaLocation charaLocation, DayOfWeek dayOfWeek, TimeType timeType) =>
        charaLocation.LocationInfo.Where(info => info.Matches(dayOfWeek, timeType))
            .Select(info => new CharaLocationInfo(charaLocation.CharaCd, info.LocationCd));

    public sealed class CharaLocation(JsonDict data)
    {
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public Info[] LocationInfo { get; } = data.GetRows("location_info", info => new Info(info));

        /// <summary>
        /// Lazy: the rows are parsed anew each time the result is enumerated.
        /// </summary>
        public static IEnumerable<MinigameCharaLocation> CreateList(IEnumerable<JsonDict> data) =>
            data.Select(row => new MinigameCharaLocation(row));

        public sealed class Info(JsonDict data)
        {
            static readonly Dictionary<string, DayOfWeek> Days = new()
            {
                ["sun"] = DayOfWeek.Sunday,
                ["mon"] = DayOfWeek.Monday,
                ["tue"] = DayOfWeek.Tuesday,
                ["wed"] = DayOfWeek.Wednesday,
                ["thu"] = DayOfWeek.Thursday,
                ["fri"] = DayOfWeek.Friday,
                ["sat"] = DayOfWeek.Saturday,
            };

            /// <summary>
            /// The lookup is case-sensitive: "sat" gives Saturday, while "Sat" misses the table and
            /// makes the entry match on Mondays.
            /// </summary>
            public DayOfWeek DayOfWeek { get; } = GetDayOfWeekFromString(data.GetAsString("day_of_week"));
            public TimeType TimeType { get; } = TimeTypeUtil.GetTimeType(data.GetAsString("time_type"));
            public string LocationCd { get; } = data.GetAsString("location_cd");

            public bool Matches(DayOfWeek dayOfWeek, TimeType timeType) => DayOfWeek == dayOfWeek && TimeType == timeType;

            /// <summary>Anything but the seven short lower-case names is Monday.</summary>
            public static DayOfWeek GetDayOfWeekFromString(string? dayOfWeek) =>
                dayOfWeek != null && Days.TryGetValue(dayOfWeek, out var day) ? day : DayOfWeek.Monday;
        }
    }

    /// <summary>
    /// As a record it compares by value, so two results with the same character and place are
    /// equal, though FindAll keeps both.
    /// </summary>
    public sealed record CharaLocationInfo(string CharaCd, string LocationCd);
}
