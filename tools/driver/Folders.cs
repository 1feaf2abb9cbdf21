namespace Halden.Driver;

/// <summary>Where the driver finds and leaves things in the working copy.</summary>
static class Folders
{
    public static string Repository { get; } = Path.GetFullPath(Path.Combine(Host.BuiltContentFolder, "../.."));

    public static string Journeys { get; } = Path.Combine(Repository, "tests", "journeys");

    /// <summary>Screenshots and logs of failed runs.</summary>
    public static string Failures { get; } = Path.Combine(Repository, "build", "failures");
}
