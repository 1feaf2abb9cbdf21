using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>
/// Breaks a paragraph where a reader would pause, so that the message window does not have to break it in a word.
/// </summary>
static partial class Typesetter
{
    const int LineCost = 7, ShortestLine = 6, InWordCost = 40;
    const string Particles = "はがをにでとのもへやてなたらばくるだかずうど";

    // What a break costs, by the two letters before it, a bar, and the two after it. The first pattern that fits counts.
    // The patterns are generated, as they are tried at every letter of every page.
    static readonly (Regex Place, int? Cost)[] Breaks =
    [
        (Never(), null),
        (SentenceEnd(), 0),
        (Comma(), 3),
        (BeforeQuote(), 6),
        (AfterParticle(), 9),
        (WeakParticle(), 20),
        (InWord(), 2 * InWordCost),
    ];

    [GeneratedRegex(@"[「『（]\||\|[、。」』）！？ー〜―・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々　]|[^。、　]\|…")]
    private static partial Regex Never();

    [GeneratedRegex(@"([。！？][」』）]?|　)\|")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"、\|")]
    private static partial Regex Comma();

    [GeneratedRegex(@"\|[「『（]|――\|")]
    private static partial Regex BeforeQuote();

    [GeneratedRegex($@"[{Particles}]\|([^\p{{IsHiragana}}]|[おご]\p{{IsCJKUnifiedIdeographs}})|を\|")]
    private static partial Regex AfterParticle();

    [GeneratedRegex(@"\P{IsHiragana}[はがにでとものへ]\||……\|")]
    private static partial Regex WeakParticle();

    [GeneratedRegex(@"\p{IsKatakana}\|\p{IsKatakana}|[!-~]\|[!-~]")]
    private static partial Regex InWord();

    /// <param name="paragraph">Text without line breaks.</param>
    /// <param name="widthOf">How many columns a line takes.</param>
    /// <param name="columns">How many there are.</param>
    public static string Set(string paragraph, Func<string, int> widthOf, int columns)
    {
        // The cheapest way to set the text from each position on, and where its first line ends.
        var best = new (double Cost, int End)[paragraph.Length + 1];
        var variables = Variable().Matches(paragraph);
        var breakCosts = Enumerable.Range(0, paragraph.Length + 1).Select(index => BreakCost(paragraph, index, variables)).ToList();
        for (var start = paragraph.Length - 1; start >= 0; start--)
        {
            best[start] = (double.PositiveInfinity, paragraph.Length);
            for (var end = start + 1; end <= paragraph.Length; end++)
            {
                if (breakCosts[end] is not { } breakCost) continue;
                var width = widthOf(paragraph[start..end].TrimEnd('　'));
                if (width > columns) break;
                var unevenness = 3 * Math.Max(0, ShortestLine - width) + Math.Pow(columns - width, 2) / 100;
                var cost = LineCost + breakCost + unevenness + best[end].Cost;
                if (cost < best[start].Cost) best[start] = (cost, end);
            }
        }

        var lines = new List<string>();
        for (var start = 0; start < paragraph.Length; start = best[start].End)
            lines.Add(paragraph[start..best[start].End].TrimEnd('　'));
        return string.Join('\n', lines);
    }

    static int? BreakCost(string text, int index, MatchCollection variables)
    {
        if (index == text.Length) return 0;
        if (index == 0 || char.IsLowSurrogate(text[index])) return null;
        if (variables.Any(name => index > name.Index && index < name.Index + name.Length)) return null;
        var place = $"{text[Math.Max(0, index - 2)..index]}|{text[index..Math.Min(text.Length, index + 2)]}";
        return Breaks.FirstOrDefault(rule => rule.Place.IsMatch(place), (null!, InWordCost)).Cost;
    }

    [GeneratedRegex("%[A-Z]*%")]
    private static partial Regex Variable();
}
