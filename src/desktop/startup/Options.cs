/*
 * Builds one immutable record from the command line: Parse starts from defaults, each option
 * replaces the record with a changed copy, and a bad argument throws a StartupException that
 * carries Usage.
 */
namespace Halden.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string DataFolder, string? ServerUrl = null, string? Scene = null, bool WantsHelp = false)
{
    public const string Usage = """
        Usage: ./play [--data DIR] [--server URL] [--open SCENE]

          --data DIR     keep saves, downloads, settings.json and the log in DIR
          --server URL   play against that server instead of the built-in one
          --open SCENE   go straight to a sample or debug scene
        """;

    public static Options Parse(string[] arguments)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; the default would
        // give an empty string, leaving a relative "Halden".
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(userData, "Halden"));
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // A repeated option overrides the earlier one. Help does not end the loop, so an
            // unknown option after it still throws.
            options = option switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--server" => options with { ServerUrl = ValueOf(option) },
                "--open" => options with { Scene = ValueOf(option) },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new StartupException($"Unknown option {Quoted.Of(option)}.\n{Usage}"),
            };
        }

        return options;

        // Dequeues from the loop's own queue, so in "--open x" the loop never sees x as an option.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value != ""
            ? value
            : throw new StartupException($"{Quoted.Of(option)} needs a value.\n{Usage}");
    }
}
