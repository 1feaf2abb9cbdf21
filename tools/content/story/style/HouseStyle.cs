/*
 * Turns the prose of cast.md into the values that StoryProof holds story text against.
 * StoryStyleStep calls Read once and passes the one record to each story file's check. The seating
 * plan must be there and add up, while halls, spellings and lantern rite may be missing: the lists
 * are then empty and the flag false.
 */
using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>
/// What cast.md settles for every story's words: the hall's seating plan, the halls that are not ours, the house spellings and
/// whether the festival has a lantern rite of its own.
/// </summary>
sealed partial record HouseStyle(
    int Seats, int Rows, int SeatsInARow, IReadOnlyList<string> OtherHalls, IReadOnlyList<(string Right, string Wrong)> Spellings,
    bool HasLanternRite)
{
    public const string LanternRite = "灯籠流し", Dash = "――";

    // "a lone ―" in the table: one bar where the house writes two.
    const string Lone = "a lone ";

    public static HouseStyle Read(string cast, Origin origin)
    {
        var plan = Plan().Match(cast);
        if (!plan.Success)
            throw new ContentException(origin, "say the hall's plan as \"The hall seats 120: 8 rows of 15\"");
        var (seats, rows, inARow) = (Number(plan, "seats"), Number(plan, "rows"), Number(plan, "row"));
        // 8 rows of 15 must give exactly 120, since the proof checks rows, seats in a row and
        // capacity separately.
        if (rows * inARow != seats)
            throw new ContentException(origin, $"{rows} rows of {inARow} are not {seats} seats");

        var halls = OtherHallsLine().Match(cast).Groups["names"].Value;
        // The table may run over indented lines; joining them lets a pair's list of wrong forms
        // cross a line break.
        var spelling = SpellingLine().Match(cast).Groups["table"].Value.ReplaceLineEndings(" ");
        // "X (not a, b or c)" gives three pairs, each with X on the right. "dash (not a lone ―)"
        // gives (――, ―): the prefix must go before the test for spaces, which would otherwise drop
        // the pair.
        return new HouseStyle(
            seats,
            rows,
            inARow,
            [.. Names().Matches(halls).Select(name => name.Value)],
            [
                .. SpellingPair().Matches(spelling).SelectMany(pair => pair.Groups["wrong"].Value
                    .Split([", ", " or "], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Select(wrong => wrong.StartsWith(Lone, StringComparison.Ordinal) ? wrong[Lone.Length..] : wrong)
                    .Where(wrong => !wrong.Contains(' '))
                    .Select(wrong => (pair.Groups["right"].Value == "dash" ? Dash : pair.Groups["right"].Value, wrong))),
            ],
            cast.Contains(LanternRite, StringComparison.Ordinal));
    }

    static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);

    [GeneratedRegex(@"The hall seats (?<seats>\d+): (?<rows>\d+) rows of (?<row>\d+)")]
    private static partial Regex Plan();

    [GeneratedRegex(@"Other halls[^:\n]*: (?<names>[^\n]+)")]
    private static partial Regex OtherHallsLine();

    /// <summary>
    /// Runs of non-ASCII characters, so English words and punctuation between the names fall away.
    /// </summary>
    [GeneratedRegex(@"[^\x00-\x7f\s,.']+")]
    private static partial Regex Names();

    [GeneratedRegex(@"- Spelling: (?<table>[^\n]+(\n  [^\n]+)*)")]
    private static partial Regex SpellingLine();

    [GeneratedRegex(@"(?<right>\S+) \(not (?<wrong>[^)]+)\)")]
    private static partial Regex SpellingPair();
}
