/*
 * Decides for each script line whether it concerns the run or the game. Server checks are tried
 * first, then the steps in the table, which work on the ScriptRun; a line that neither knows goes
 * unchanged to the game's process. Steps that include a shared script call back into
 * ScriptRun.Play, so Run can be nested.
 */
using System.Globalization;

namespace Halden.Driver;

/// <summary>The steps that act on the world around the game. All others are the player's, and go to the game's process.</summary>
static class RunSteps
{
    static readonly Dictionary<string, Action<ScriptRun, Words>> Table = new()
    {
        ["start"] = Start,
        ["include"] = (run, words) => run.Play(Script.ReadShared(words.Text())),
        ["restart"] = (run, _) => run.StopGame(gently: true),
        ["kill"] = (run, _) => run.StopGame(gently: false),
        ["device"] = SwitchDevice,
        ["clock"] = (run, words) => run.Clock.Advance(ReadSpan(words.Text())),
        ["server"] = ServerSteps.Run,
        ["package"] = SpoilPackage,
    };

    public static void Run(ScriptRun run, string line)
    {
        // The check gets a Words of its own, because reading uses the words up and the lookup
        // below needs the line from its start.
        if (ServerSteps.TryCheck(run, new Words(line))) return;
        var words = new Words(line);
        if (!Table.TryGetValue(words.Text(), out var step))
        {
            // Asking for the game starts it if none is running, so the first player's step after
            // "restart" or "kill" brings it back.
            run.Game.Run(line);
            return;
        }

        step(run, words);
        words.ExpectEnd();
    }

    static void Start(ScriptRun run, Words words)
    {
        // "start new" plays nothing, while any other name plays that shared script, as "include"
        // does.
        if (!words.Take("new")) run.Play(Script.ReadShared(words.Text()));
    }

    static void SwitchDevice(ScriptRun run, Words words)
    {
        var name = words.Text();
        // The name becomes a folder's name, so separators and dots are kept out.
        if (!name.All(char.IsLetterOrDigit)) throw new StepException("A device's name is made of letters and digits.");
        // The game has to stop first, since its folder is chosen by Device when it starts.
        run.StopGame(gently: true);
        run.Device = name;
    }

    /// <summary>Damages a downloaded package as a crash, a full disk or a cleaning tool would, while the game is stopped.</summary>
    static void SpoilPackage(ScriptRun run, Words words)
    {
        var (code, how) = (words.Text(), words.Text());
        run.StopGame(gently: true);
        var archives = Path.Combine(run.GameFolder, Halden.ResourceData.FileSystem.ROOT, Halden.Utilities.Utils.Hash.MakeSHA1(code));
        var entries = Path.Combine(run.GameFolder, Halden.ResourceData.EntryInfo.FolderName, code);
        if (!Directory.Exists(archives) || !Directory.Exists(entries))
            throw new StepException($"The package {code} has not been downloaded.");
        foreach (var archive in Directory.GetFiles(archives, "*", SearchOption.AllDirectories))
        {
            switch (how)
            {
                case "cut": File.WriteAllBytes(archive, File.ReadAllBytes(archive)[..^100]); break;
                case "empty": File.WriteAllBytes(archive, []); break;
                // Deletes the entries and leaves the archives whole. It returns at once, because
                // for a second archive the folder would be gone already.
                case "unregistered": Directory.Delete(entries, recursive: true); return;
                default: throw new StepException("A package is spoilt as \"cut\", \"empty\" or \"unregistered\".");
            }
        }
    }

    static TimeSpan ReadSpan(string text)
    {
        // The last letter is the unit and the rest a signed number: "+5m" is 5 * 60 = 300 s, and
        // "-2d" is -172800 s, which sets the clock back. An unknown unit gives 0 and so the error,
        // before an empty text could be sliced.
        var unit = text switch { [.., 's'] => 1, [.., 'm'] => 60, [.., 'h'] => 3600, [.., 'd'] => 86400, _ => 0 };
        return unit > 0 && double.TryParse(text[..^1], CultureInfo.InvariantCulture, out var count)
            ? TimeSpan.FromSeconds(count * unit)
            : throw new StepException($"Expected a span such as +30s, +5m, +24h or +2d; not \"{text}\".");
    }
}
