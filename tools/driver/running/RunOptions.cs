namespace Halden.Driver;

/// <summary>How a script is run. Without a data folder it gets a throwaway one.</summary>
sealed record RunOptions(string? DataFolder = null, bool EchoesLog = false, string? PictureFolder = null)
{
    /// <summary>Where the report of a failure goes.</summary>
    public TextWriter Report { get; init; } = Console.Out;

    /// <summary>Null if the arguments make no sense.</summary>
    public static RunOptions? Parse(string[] arguments) => arguments switch
    {
        [] => new RunOptions(),
        ["--data", var folder, .. var rest] when Parse(rest) is { } others =>
            others with { DataFolder = Path.GetFullPath(folder) },
        ["--pictures", var folder, .. var rest] when Parse(rest) is { } others =>
            others with { PictureFolder = Path.GetFullPath(folder) },
        ["--log", .. var rest] when Parse(rest) is { } others => others with { EchoesLog = true },
        _ => null,
    };
}
