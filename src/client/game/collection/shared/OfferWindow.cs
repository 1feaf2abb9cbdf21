namespace App.Collection;

/// <summary>Whether a row is on offer: begun, and not yet over. An end of 0 has no end, and the end itself still counts.</summary>
public static class OfferWindow
{
    public static bool Contains(long now, long start, long end) => start <= now && (end == 0 || end >= now);
}
