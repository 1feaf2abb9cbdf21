namespace App.Common.Models;

/// <summary>The day on which a notice appeared, as the player reads it.</summary>
public static class PublishDate
{
    public static string Of(long unixSeconds)
    {
        var date = UnixTime.FromUnixTime(unixSeconds);
        return LanguageManager.Instance.Format("NEWS_PUBLISH_DATE_FORMAT", date.Year, string.Create(LanguageManager.Culture, $"{date.Month:D2}"), string.Create(LanguageManager.Culture, $"{date.Day:D2}"));
    }
}
