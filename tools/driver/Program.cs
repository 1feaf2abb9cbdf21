/*
 * Turns the command line into one run of the driver. Main tries the argument array against its
 * patterns from top to bottom and hands what follows the command to the class that does the work.
 * Besides the commands in the usage text it takes some named by constants of other classes;
 * Bench.Run, for one, starts this same executable with Bench.Command to measure in a fresh
 * process. The exit code is the answer to the caller: 0 for success, 1 for a run that failed, 2
 * for arguments that match nothing.
 */
using System.Text;
using Halden.Desktop;

namespace Halden.Driver;

/// <summary>Plays the game without a window.</summary>
static class Program
{
    const string Usage = """
        Usage: ./dev COMMAND

          drive FILE [--data DIR] [--log]   play a script (- reads standard input); see docs/play-scripts.md
          journeys [FILTER...]              play the journeys whose paths contain a filter, side by side
          monkey [--seed N] [--actions N]   play at random; also --start new|home, --runs N (seeds) and --flaky (server)
          kills [COUNT [ERRAND...]]         kill game and server at random moments, and see that nothing is lost
          unit [PATTERN]                    run the test classes that match, such as '*Modal*'
          tour DIR [FILTER...]              play the journeys, saving a picture of each screen and dialog; list those never met
          content [--timings]               build and check the content; --timings says where the time went
          bench [PART...]                   print the speed and memory figures beside their limits; parts: launch, play,
                                            room, saved, minigame, lottery, live, batches, walk, story, list; also
                                            --slow-frames (log them) and --to-arrival (time frames to the window)
          ime                               type Japanese through Mozc under Xvfb (fcitx5; IME_MODULE=ibus for ibus), saving
                                            screenshots in build/ime
        """;

    static int Main(string[] arguments)
    {
        NativeHeap.ShareHeaps();
        // UTF-8 both ways whatever the locale says; false leaves out the byte order mark.
        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(false);
        switch (arguments)
        {
            // Options that parse to null fail the guard, so the match goes on to the default case:
            // usage and exit code 2, with nothing played.
            case ["drive", var script, .. var rest] when RunOptions.Parse(rest) is { } options:
                return ScriptRun.Play(script, options) ? 0 : 1;
            case ["journeys", .. var filters]:
                return JourneyRunner.Run(filters) ? 0 : 1;
            case ["monkey", .. var rest] when MonkeyOptions.Parse(rest) is { } options:
                return MonkeyRun.PlayAll(options) ? 0 : 1;
            case ["kills"]:
                return Kills.Run(100) ? 0 : 1;
            // A count that is no number, as in "kills often", fails the guard and ends in the
            // default case too.
            case ["kills", var text, .. var names] when int.TryParse(text, out var count):
                return Kills.Run(count, names) ? 0 : 1;
            case [ErrandRun.Command, var name, var folder]:
                return ErrandRun.Play(name, folder) ? 0 : 1;
            case ["bench", .. var parts]:
                return Bench.Run(parts) ? 0 : 1;
            // The child's end of Bench.Run: flags and part names arrive mixed in one list, and the
            // parent reads the exit code as the verdict.
            case [Bench.Command, var folder, .. var parts]:
                return Bench.MeasurePlay(folder, parts) ? 0 : 1;
            // The four values go by position, so a missing one falls to the default case rather
            // than shifting the others.
            case [GameProcess.Command, var dataFolder, var clockFile, var serverUrl, var storeKeyFile, .. var flags]:
                GameProcess.Serve(dataFolder, clockFile, serverUrl, storeKeyFile, echoesLog: flags.Contains("--log"));
                return 0;
            case ["tour", var folder, .. var filters]:
                return Tour.Run(folder, filters) ? 0 : 1;
            case [] or ["help" or "--help"]:
                Console.WriteLine(Usage);
                return 0;
            // Usage goes to standard error here, but to standard output when it was asked for.
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
