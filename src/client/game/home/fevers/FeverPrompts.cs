namespace App.MyPage;

/// <summary>For both kinds of event: a new fever is announced at once, the same one only every six hours.</summary>
static class FeverPrompts
{
    const long Interval = 6 * TimeSpan.SecondsPerHour;

    public static bool IsDue(string feverCode, long now, string lastCode, long lastShown) =>
        feverCode != lastCode || now >= lastShown + Interval;
}
