namespace Halden.Utilities.Utils;

/// <summary>Says whether the back key may act on this platform.</summary>
public static class BackKeyUtil
{
    public static bool AvailableBackKey() => true;
}
