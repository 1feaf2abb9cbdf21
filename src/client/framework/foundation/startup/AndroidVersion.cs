namespace Halden;

/// <summary>The version that a build of the game was given, as a name and as an ever-growing number.</summary>
public sealed record PackageInfo(string versionName, int versionCode);

/// <summary>The game's own version, taken from the build.</summary>
public static class AndroidVersion
{
    public static string GetAppVersion() => GetPackageInfo().versionName;

    public static string GetBuildNo() => $"{GetPackageInfo().versionCode}";

    public static PackageInfo GetPackageInfo()
    {
        var version = typeof(AndroidVersion).Assembly.GetName().Version!;
        return new PackageInfo(version.ToString(fieldCount: 3), (version.Major * 10000) + (version.Minor * 100) + version.Build);
    }
}

/// <summary>The counterpart for a platform that the game is not built for.</summary>
public static class IOSVersion
{
    public static string? GetAppVersion() => null;

    public static string? GetBuildNo() => null;
}
