namespace Halden.Utilities.Extensions;

/// <summary>Reads Unix seconds on the clock of a fixed UTC offset.</summary>
public static class LongExtension
{
    public static DateTimeOffset ToDateTimeOffset(this long self, int tzOffset) =>
        DateTimeOffset.FromUnixTimeSeconds(self).ToOffset(TimeSpan.FromHours(tzOffset));
}
