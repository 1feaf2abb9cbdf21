namespace Halden.Driver;

/// <summary>What the monkey is asked to do: <c>Runs</c> runs with the seeds from <c>Seed</c> on.</summary>
sealed record MonkeyOptions(int Seed = 1, int Actions = 1000, int Runs = 1, string Start = "home", bool IsFlaky = false)
{
    /// <summary>Null if the arguments make no sense.</summary>
    public static MonkeyOptions? Parse(string[] arguments) => arguments switch
    {
        [] => new MonkeyOptions(),
        ["--flaky", .. var rest] when Parse(rest) is { } others => others with { IsFlaky = true },
        ["--start", var name, .. var rest] when Parse(rest) is { } others => others with { Start = name },
        [var name, var text, .. var rest] when int.TryParse(text, out var number) && Parse(rest) is { } others => name switch
        {
            "--seed" => others with { Seed = number },
            "--actions" => others with { Actions = number },
            "--runs" => others with { Runs = number },
            _ => null,
        },
        _ => null,
    };

    /// <summary>The arguments that ask for one run of these options, with the given seed.</summary>
    public string[] Arguments(int seed) =>
        ["--seed", $"{seed}", "--actions", $"{Actions}", "--start", Start, .. IsFlaky ? ["--flaky"] : Array.Empty<string>()];
}
