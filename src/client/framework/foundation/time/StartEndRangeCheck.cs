namespace Halden.Utilities.Utils;

/// <summary>Whether a moment lies in a period. Both ends count, and an end of 0 means the period never ends.</summary>
public static class StartEndRangeCheck
{
    public static bool Between(long startedAt, long endedAt, long timestamp) =>
        startedAt <= timestamp && (endedAt == 0 || timestamp <= endedAt);

    public static bool Between(Option<long> startedAt, Option<long> endedAt, long timestamp) =>
        startedAt.NonEmpty && endedAt.NonEmpty && Between(startedAt.Get, endedAt.Get, timestamp);

    public static bool IsAvailableTerm(this JsonDict self, long timestamp) =>
        Between(self.GetAsLongOption("started_at"), self.GetAsLongOption("ended_at"), timestamp);

    public static bool IsBetweenStartAndEnd(this JsonDict self, long timestamp) =>
        Between(self.GetAsLongOption("start"), self.GetAsLongOption("end"), timestamp);
}
