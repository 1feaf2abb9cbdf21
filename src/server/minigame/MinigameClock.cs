namespace Halden.Server;

/// <summary>
/// The weekday and the time of day of the mini game, in Japan. The game's day begins at five in the morning, so the small
/// hours are still the night of the day before.
/// </summary>
static class MinigameClock
{
    public sealed record Moment(string DayOfWeek, string TimeType);

    static readonly string[] Days = ["sun", "mon", "tue", "wed", "thu", "fri", "sat"];

    public static Moment At(long now)
    {
        var local = DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(TimeSpan.FromHours(9));
        var hour = local.Hour;
        var day = hour < 5 ? local.AddDays(-1).DayOfWeek : local.DayOfWeek;
        var band = hour switch
        {
            >= 5 and < 10 => "morning",
            >= 10 and < 17 => "daytime",
            _ => "night",
        };
        return new(Days[(int)day], band);
    }

    /// <summary>Refuses a request made for a weekday or a time of day that is no longer the present one.</summary>
    public static Moment Check(Player player, string dayOfWeek, string timeType)
    {
        var now = At(player.Now);
        Refusal.Unless(
            now.DayOfWeek == dayOfWeek && now.TimeType == timeType,
            MinigameError.TimezoneError,
            "時間帯が変わりました。");
        return now;
    }
}
