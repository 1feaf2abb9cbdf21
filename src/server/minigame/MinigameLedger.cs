namespace Halden.Server;

/// <summary>One tap of the mini game as the server paid it.</summary>
public sealed record MinigameTap(
    long Timestamp,
    string ResultStatus,
    string CharaCd,
    string CardCd,
    long AddGold,
    long AfterGold,
    long AddMinigameP,
    long AfterMinigameP,
    long ConsumedStaminaP,
    long AfterStaminaP,
    long AddExperienceP,
    long AfterExperienceP,
    long AddTension,
    long AfterTension,
    long AddEventParameter = 0,
    long AfterEventParameter = 0,
    long FriendAddParameter = 0);

/// <summary>The taps of the last week, by variant, for the history screens.</summary>
public sealed class MinigameLedger
{
    public const int Days = 7;

    /// <summary>Enough for a day of steady play; older taps of a crowded day make way.</summary>
    const int MostADay = 300;

    public Dictionary<string, List<MinigameTap>> Taps { get; set; } = [];

    /// <summary>Every tap ever, of every kind.</summary>
    public long TotalTaps { get; set; }

    public void Add(string variant, MinigameTap tap)
    {
        TotalTaps++;
        Taps.TryAdd(variant, []);
        var taps = Taps[variant];
        taps.Add(tap);
        var since = GameTime.DayStart(tap.Timestamp, 5) - ((Days - 1) * GameTime.Day);
        taps.RemoveAll(old => old.Timestamp < since);
        var today = GameTime.DayStart(tap.Timestamp, 5);
        var ofToday = taps.Count(old => old.Timestamp >= today);
        if (ofToday > MostADay)
            taps.RemoveRange(taps.FindIndex(old => old.Timestamp >= today), ofToday - MostADay);
    }

    /// <summary>The last week's days, newest first, each with its taps; today is always among them.</summary>
    public object History(string variant, long now)
    {
        var today = GameTime.DayStart(now, 5);
        var taps = Taps.GetValueOrDefault(variant) ?? [];
        return Enumerable.Range(0, Days)
            .Select(back => today - (back * GameTime.Day))
            .Select(day => (Day: day, Taps: taps.Where(tap => tap.Timestamp >= day && tap.Timestamp < day + GameTime.Day).ToList()))
            .Where(entry => entry.Day == today || entry.Taps.Count > 0)
            .Select(entry => new { date = entry.Day, histories = entry.Taps.AsEnumerable().Reverse() });
    }
}
