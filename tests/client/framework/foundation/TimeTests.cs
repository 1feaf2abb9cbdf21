/*
 * Checks the clock rules of the game: Unix time in the host's zone, the wording of the last login,
 * the bands of the day, ticket recovery and a countdown. Calculations that take their times as
 * arguments are tested with fixed ones, while the login age and the countdown read the clock,
 * which for the countdown is the TestHost's own.
 */
using App.Common;
using App.Common.Scripts.Models.Utils;
using Halden.Utilities;

namespace Halden.Tests.Client;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void LocalTimeIsTheHostsZone()
    {
        Assert.Equal(new DateTime(1970, 1, 1, 9, 0, 0), UnixTime.FromUnixTime(0));
        Assert.Equal(1234, UnixTime.FromDateTime(UnixTime.FromUnixTime(1234)));
        // Half a second before the epoch gives 0 and not -1, as the fraction is cut towards zero.
        Assert.Equal(0, UnixTime.FromDateTime(DateTime.UnixEpoch.AddSeconds(-0.5)));
        Assert.Equal("1/01(木) 09:00", UnixTime.DateTimeToFormat(0, "M/dd(ddd) HH:mm"));
    }

    /// <summary>
    /// Up to 359 seconds, and for a login that lies in the future, the text says one minute. From
    /// 360 on, minutes round up in steps of five, so 601 gives 15; hours and days round up by one,
    /// so 86401 gives 2 days.
    /// </summary>
    [Theory]
    [InlineData(-90000, "1分以内")]
    [InlineData(359, "1分以内")]
    [InlineData(360, "10分以内")]
    [InlineData(600, "10分以内")]
    [InlineData(601, "15分以内")]
    [InlineData(3599, "60分以内")]
    [InlineData(3600, "1時間以内")]
    [InlineData(82801, "24時間以内")]
    [InlineData(86400, "1日以内")]
    [InlineData(86401, "2日以内")]
    public void TheLoginAgeIsRoundedUp(long secondsAgo, string text) =>
        Assert.Equal(text, UnixTime.GetLastLoginTime(UnixTime.Now() - secondsAgo));

    /// <summary>
    /// At 4:59 on Sunday it is still Saturday's night. The weekday changes at 5, the daytime band
    /// is seen from 10 and the night from 17.
    /// </summary>
    [Theory]
    [InlineData(4, "night", "sat")]
    [InlineData(5, "morning", "sun")]
    [InlineData(10, "daytime", "sun")]
    [InlineData(16, "daytime", "sun")]
    [InlineData(17, "night", "sun")]
    [InlineData(23, "night", "sun")]
    public void TheGamesDayBeginsAtFive(int hourOnSunday, string band, string weekday)
    {
        var time = new DateTime(2026, 4, 5, hourOnSunday, 59, 0);
        Assert.Equal(band, TimeTypeUtil.GetCurrent(time).ToApiString());
        Assert.Equal(weekday, TimeTypeUtil.GetDayOfWeek(time).ToApiString());
    }

    /// <summary>
    /// The match is by exact case, so "Night" falls back to daytime like an unknown word.
    /// </summary>
    [Theory]
    [InlineData("morning", TimeType.Morning)]
    [InlineData("night", TimeType.Night)]
    [InlineData("daytime", TimeType.DayTime)]
    [InlineData("Night", TimeType.DayTime)]
    [InlineData("", TimeType.DayTime)]
    public void ABandThatIsNotOneOfTheThreeIsDaytime(string apiString, TimeType band) =>
        Assert.Equal(band, TimeTypeUtil.GetTimeType(apiString));

    /// <summary>
    /// The hour is 5 in a zone nine hours ahead, which is 20:00 UTC. From 19 to 20 reaches it; from
    /// 20 to 21 starts when it has already passed, and from 14 to 19 ends at 4:00 local time.
    /// </summary>
    [Theory]
    [InlineData(19, 20, true)]
    [InlineData(20, 21, false)]
    [InlineData(14, 19, false)]
    public void TicketsRecoverWhenTheHourIsCrossed(int previousUtcHour, int currentUtcHour, bool recovers) =>
        Assert.Equal(recovers, VerifyFreeTicketRecover.Verify(previousUtcHour * 3600, currentUtcHour * 3600, 5, 9));

    [Fact]
    public void ACountDownFollowsTheDeviceClockToZero()
    {
        // At the start 100 of the 300 seconds are used up, so 200 are left; 50 seconds on the
        // device's clock make it 150. After a further hour the rest stops at 0 instead of going
        // negative.
        var timer = new CountDownTimer(startedAt: 1000, serverTime: 1100, limit: 300);
        TestHost.Time.Advance(TimeSpan.FromSeconds(50));
        Assert.Equal(150, timer.Rest);
        TestHost.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(0, timer.Rest);
    }
}
