namespace Halden.Tests.Client;

/// <summary>How each event writes a date: the scenario event with a space before the time, the collect event without, and its ledger padded.</summary>
public sealed class EventDateFormatTests : EngineTest
{
    // 2025-06-02 00:05 UTC, five past nine in the morning in Japan.
    const long FivePastNine = 1748822700;

    public EventDateFormatTests() => TestHost.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "", ""));

    public static TheoryData<string, Func<long, string>> Formats => new()
    {
        { "6/2(月) 09:05", App.Event.ScenarioEvent.Formatter.FormatSimpleDatetime },
        { "2025/6/2(月) 09:05", App.Event.ScenarioEvent.Formatter.FormatFullDatetime },
        { "6/2(月)09:05", App.Event.CollectEvent.Formatter.FormatSimpleDatetime },
        { "2025/06/02 09:05", App.Event.CollectEvent.Formatter.FormatCollectItemHistoryDateTime },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void MonthAndDayAreBareAndTheTimeHasTwoDigitsEach(string expected, Func<long, string> format) =>
        Assert.Equal(expected, format(FivePastNine));
}
