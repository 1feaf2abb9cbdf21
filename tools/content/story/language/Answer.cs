/*
 * Parses one answer line with a single pattern, adds up its gains for each route, and refuses a
 * line of the wrong shape or with too large a gain.
 */
using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>One answer of a choice: "? text -> label A+3 B+1". A bare "+2" counts towards both routes.</summary>
sealed partial record Answer(string Text, string Label, int LoveA, int LoveB, ScriptLine Line)
{
    public const string Mark = "? ";

    /// <summary>
    /// Applies to each route's sum, not to single gains; losses have no limit here.
    /// </summary>
    const int LargestGain = 4;

    public static Answer Read(ScriptLine line)
    {
        var match = Shape().Match(line.Text);
        if (!match.Success)
            throw line.Mistake("an answer is written \"? text -> label A+3 B+1\"");
        // The route group captures on every round, even when no letter stands there, so both lists
        // stay equally long and pair up.
        var gains = match.Groups["route"].Captures.Zip(match.Groups["gain"].Captures).ToList();
        var answer =
            new Answer(PageText.Answer(match.Groups["text"].Value, line), match.Groups["label"].Value, Sum("A"), Sum("B"), line);
        return Math.Max(answer.LoveA, answer.LoveB) <= LargestGain
            ? answer
            : throw line.Mistake($"an answer gives each route {LargestGain} points at most");

        // Any text contains the empty one, so a bare gain passes for both routes: "+2 A+1" gives A
        // 3 and B 2.
        int Sum(string route) => gains.Where(gain => route.Contains(gain.First.Value)).Sum(gain => int.Parse(gain.Second.Value));
    }

    [GeneratedRegex(@"^\? +(?<text>.+?)\s*-> *(?<label>\w+)(\s+(?<route>[AB]?)(?<gain>[+-][0-9]))*\z")]
    private static partial Regex Shape();
}
