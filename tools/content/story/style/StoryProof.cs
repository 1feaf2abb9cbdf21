using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>
/// Reads a .story file as a proofreader would, against the house style: the words of its pages, answers and head, and the
/// time that a page names against the backdrop it stands on.
/// </summary>
static partial class StoryProof
{
    const string Heading = "==";

    public static IEnumerable<(int Line, string Problem)> Check(string script, HouseStyle style)
    {
        var lines = script.Split('\n');
        var inTicket = false;
        string? backdrop = null;
        (int Number, string Text)? unfinishedSpeech = null;
        for (var i = 0; i < lines.Length; i++)
        {
            var (raw, number) = (lines[i].TrimEnd(), i + 1);
            for (; i + 1 < lines.Length && inTicket && lines[i + 1].StartsWith(' ') && lines[i + 1].Trim() != ""; i++)
                raw += lines[i + 1].Trim();
            var line = raw.Trim();
            if (raw.StartsWith(Heading, StringComparison.Ordinal))
                (inTicket, backdrop, unfinishedSpeech) = (true, null, null);
            if (!inTicket)
            {
                foreach (var problem in Words(line, style))
                    yield return (number, problem);
                continue;
            }
            if (line.StartsWith("@bg ", StringComparison.Ordinal))
                backdrop = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
            if (line == "" || line[0] is '@')
                continue;
            if (line[0] is '*' or '#' || line.StartsWith("->", StringComparison.Ordinal))
            {
                unfinishedSpeech = null;
                continue;
            }
            var (text, narration) = TextOf(line);
            foreach (var problem in BrokenSentence(number, text, narration, unfinishedSpeech))
                yield return problem;
            var page = !line.StartsWith("? ", StringComparison.Ordinal) && !line.StartsWith(Heading, StringComparison.Ordinal);
            unfinishedSpeech = page && !narration && !EndsASentence(text) ? (number, text) : null;
            foreach (var problem in Words(text, style))
                yield return (number, problem);
            if (narration && IsDaylight(backdrop) && NightTime(text) is { } time)
                yield return (number, $"this page says {time}, a time of night, under the daylight backdrop {backdrop}");
        }
    }

    /// <summary>
    /// A sentence cut in two by a line break: each line is a page of its own, so the second half stands alone, and after a
    /// speaker's line it is read as narration. A page of narration that ends on a comma, a page that opens on one, and a
    /// speaker's unfinished sentence followed by narration are each such a cut. A speaker may leave a sentence open for
    /// the next line of his own, as when he writes or reads aloud word by word.
    /// </summary>
    static IEnumerable<(int Line, string Problem)> BrokenSentence(int number, string text, bool narration, (int Number, string Text)? before)
    {
        if (text.StartsWith('、'))
        {
            yield return (number, "this page opens on a comma: is a sentence broken across two lines?");
            yield break;
        }
        if (narration && text.EndsWith('、'))
            yield return (number, "this page ends on a comma: is a sentence broken across two lines?");
        if (narration && before is { } speech)
            yield return (speech.Number, $"the speech \"{speech.Text}\" is left unfinished and the next page is narration: is a sentence broken across two lines?");
    }

    static bool EndsASentence(string text) => text.Length > 0 && "。」』！？）…―〜♪".Contains(text[^1]);

    static (string Text, bool IsNarration) TextOf(string line)
    {
        if (line.StartsWith("? ", StringComparison.Ordinal))
            return (line[2..].Split(" ->")[0], false);
        if (line.StartsWith(Heading, StringComparison.Ordinal))
            return (line.Trim('=', ' '), false);
        var spoken = Speaker().Match(line);
        return spoken.Success ? (line[spoken.Length..], false) : (line, true);
    }

    static IEnumerable<string> Words(string text, HouseStyle style)
    {
        if (HalfWidth().Match(text) is { Success: true } mark)
            yield return $"write full-width ！ and ？ in story text, not \"{mark.Value}\"";
        foreach (var (right, wrong) in style.Spellings)
        {
            if (wrong == "―" ? LoneDash().IsMatch(text) : text.Contains(wrong, StringComparison.Ordinal))
                yield return $"the house spelling is {right}, not {wrong}";
        }
        var lanterns = style.HasLanternRite ? text.Replace(HouseStyle.LanternRite, "", StringComparison.Ordinal) : text;
        if (lanterns.Contains("灯籠", StringComparison.Ordinal))
            yield return "the festival's lanterns are 提灯, not 灯籠";
        if (style.OtherHalls.Any(hall => text.Contains(hall, StringComparison.Ordinal)))
            yield break;
        foreach (var problem in Seating(text, style))
            yield return problem;
    }

    static IEnumerable<string> Seating(string text, HouseStyle style)
    {
        foreach (Match row in Row().Matches(text))
        {
            if (Numeral.Read(row.Groups["row"].Value) > style.Rows)
                yield return $"the hall has {style.Rows} rows, so there is no {row.Value}";
            if (row.Groups["seat"].Success && Numeral.Read(row.Groups["seat"].Value) > style.SeatsInARow)
                yield return $"a row of the hall has {style.SeatsInARow} seats, so there is no {row.Value}";
        }
        foreach (Match rows in RowCount().Matches(text))
        {
            if (Numeral.Read(rows.Groups["rows"].Value) != style.Rows)
                yield return $"the hall has {style.Rows} rows, not {rows.Value}";
        }
        foreach (Match seats in Capacity().Matches(text))
        {
            if (Numeral.Read(seats.Groups["seats"].Value) != style.Seats)
                yield return $"the hall seats {style.Seats}, not {seats.Value}";
        }
    }

    static bool IsDaylight(string? backdrop) => backdrop?.EndsWith("_day", StringComparison.Ordinal) == true;

    /// <summary>
    /// The time that a page of narration opens with ("二時。", "午前三時、", "深夜。"), if it is night: from nine in the evening
    /// until four in the morning. A page that says it is still dark ("まだ暗い") is night too.
    /// </summary>
    static string? NightTime(string text)
    {
        if (text.Contains(StillDark, StringComparison.Ordinal))
            return StillDark;
        var time = PageTime().Match(text);
        if (!time.Success)
            return null;
        if (time.Groups["word"].Success)
            return time.Groups["word"].Value;
        var hour = Numeral.Read(time.Groups["hour"].Value);
        hour = time.Groups["part"].Value switch
        {
            "午後" or "夜" when hour < 12 => hour + 12,
            _ => hour,
        };
        return hour >= 21 || hour < 4 ? time.Value.TrimEnd('。', '、') : null;
    }

    const string StillDark = "まだ暗い";

    const string Digits = "[0-9０-９〇零一二三四五六七八九十百千]+";

    // A speaker is "name manner: ", as the compiler reads it.
    [GeneratedRegex(@"^[^\s:=]+(=[^\s:]+)?( [\w=.-]+)*: +")]
    private static partial Regex Speaker();

    [GeneratedRegex(@"[!?｡､･]+")]
    private static partial Regex HalfWidth();

    [GeneratedRegex("(?<!―)―(?!―)")]
    private static partial Regex LoneDash();

    [GeneratedRegex($"(?<row>{Digits})列[めの目](、?(?<seat>{Digits})番)?")]
    private static partial Regex Row();

    [GeneratedRegex($"客席は、?(?<rows>{Digits})列(?![めの目])")]
    private static partial Regex RowCount();

    [GeneratedRegex($"(?:ノクターン座|当館|この館|客席)(?:の|は、?)(?<seats>{Digits})(?:席|の座席)(?!め)|(?<seats>{Digits})席の(?:ホール|劇場|小屋|館)")]
    private static partial Regex Capacity();

    const string Clock = $"(?:(?<word>深夜|真夜中|夜半)|(?<part>午前|午後|朝|夜)?(?<hour>{Digits})時({Digits}分|半)?)";

    [GeneratedRegex($"^{Clock}[。、]")]
    private static partial Regex PageTime();


}

/// <summary>Reads numbers written in kanji ("百二十", "十五", "二十三") or in digits.</summary>
static class Numeral
{
    const string Units = "〇一二三四五六七八九";

    public static int Read(string text)
    {
        int total = 0, current = 0;
        foreach (var letter in text)
        {
            var digit = letter switch
            {
                >= '0' and <= '9' => letter - '0',
                >= '０' and <= '９' => letter - '０',
                '零' => 0,
                _ => Units.IndexOf(letter),
            };
            if (digit >= 0)
            {
                current = current * 10 + digit;
                continue;
            }
            var scale = letter switch { '十' => 10, '百' => 100, '千' => 1000, _ => 1 };
            total += Math.Max(current, 1) * scale;
            current = 0;
        }
        return total + current;
    }
}
