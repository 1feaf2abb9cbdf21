namespace Halden.Platform;

/// <summary>What the game tells web pages and the portal about where it runs.</summary>
public static class PlatformUtility
{
    public static string GetPlatformName() => Const.BDPPlatform;
}
