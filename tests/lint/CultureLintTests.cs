/*
 * Scans the C# source under src/client line by line and fails with a list of the interpolated
 * texts that hold a formatted hole outside string.Create. TakesTheMachinesCulture walks a line,
 * steps over comments, literals and plain strings, and hands each interpolated text to
 * ScanInterpolated, which calls ScanHole for each hole; ScanHole calls ScanInterpolated again for
 * a text nested in the hole. The scanners share no state: they take a position and return the
 * index of the closing character, or the line's length when nothing closes, and the caller moves
 * on from there. Each line is read alone, with nothing carried over from the one before.
 */
namespace Halden.Tests.Lint;

/// <summary>
/// The game writes every number and date in its one culture. The compiler refuses the calls that would take the machine's
/// (see BannedSymbols.txt); an interpolated hole with a format is caught here, since no call names it.
/// </summary>
public sealed class CultureLintTests
{
    [Fact]
    public void NoFormattedHoleTakesTheMachinesCulture()
    {
        var client = Path.Combine(TestHost.Repository, "src/client");
        // The query is deferred, so it runs once for Any and again for the message, which is built
        // even when the test passes.
        var found =
            from file in Directory.EnumerateFiles(client, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            where TakesTheMachinesCulture(line.Text)
            select $"{Path.GetRelativePath(client, file)}:{line.Number}: {line.Text.Trim()}";

        Assert.True(!found.Any(), $"Write these with string.Create(LanguageManager.Culture, …):\n{string.Join('\n', found)}");
    }

    [Theory]
    [InlineData("""label.Text = $"{count:N0}";""", true)]
    [InlineData("""label.Text = $"NEXT {rest / 3600:D2}:{rest % 60:D2}";""", true)]
    [InlineData("""label.Text = string.Create(LanguageManager.Culture, $"{count:N0}");""", false)]
    [InlineData("""path = $"{code}/logo.png";""", false)]
    [InlineData("""path = $"{(isBig ? big : small)}/logo.png";""", false)]
    [InlineData("""key = $"{{literal:brace}}";""", false)]
    [InlineData("""text = $"{name}が{count:#,0}{unit}";""", true)]
    [InlineData("""text = $"{"KEY".Localize()}{day:D2}";""", true)]
    [InlineData("""(a.Text, b.Text) = ($"{user.GetAsLong("point_purchased"):N0}", $"{user.GetAsLong("point_free"):N0}");""", true)]
    [InlineData("""text = $"{map["key"]}";""", false)]
    [InlineData("""text = $"{Name("a:b")}";""", false)]
    [InlineData("""text = $"{(flag ? "a" : "b")}:{count}";""", false)]
    [InlineData("""text = $@"{path}\{count:N0}";""", true)]
    [InlineData("""text = @$"{path}\{count}";""", false)]
    [InlineData("""(a, b) = (string.Create(LanguageManager.Culture, $"{x:N0}"), $"{y:N0}");""", true)]
    [InlineData("""text = string.Create(LanguageManager.Culture, $"{Get("a"):N0}");""", false)]
    [InlineData("""// text = $"{count:N0}";""", false)]
    public void TheLintTellsAFormattedHoleFromAPlainOne(string line, bool isFound) => Assert.Equal(isFound, TakesTheMachinesCulture(line));

    /// <summary>
    /// An interpolated text on the line has a hole whose expression is followed by a format (such as {value:N0}) and is not
    /// the text that string.Create formats in a culture it is given.
    /// </summary>
    static bool TakesTheMachinesCulture(string line)
    {
        if (line.TrimStart().StartsWith("//", StringComparison.Ordinal)) return false;
        for (var at = 0; at < line.Length; at++)
        {
            switch (line[at])
            {
                // Strings are stepped over below, so two slashes met here start a trailing comment
                // and not part of an address inside a literal.
                case '/' when At(line, at + 1) == '/':
                    return false;
                case '\'':
                    at = SkipCharLiteral(line, at);
                    break;
                case '"':
                    at = SkipString(line, at, verbatim: At(line, at - 1) == '@');
                    break;
                case '$':
                    // The @ may stand on either side of the $, and both orders make the text
                    // verbatim.
                    var verbatim = At(line, at + 1) == '@' || At(line, at - 1) == '@';
                    var quote = line.IndexOf('"', at);
                    // The quote follows the $ directly or after one @, so anything further off
                    // belongs to something else. The break leaves the switch only, and the walk
                    // goes on.
                    if (quote < 0 || quote > at + 2) break;
                    var (end, formatted) = ScanInterpolated(line, quote, verbatim);
                    // A text that is given its culture does not end the walk, because a later one
                    // on the same line may lack it, as {y:N0} does in the row with both.
                    if (formatted && !IsGivenACulture(line[..at])) return true;
                    // This is the closing quote, which the loop's own step then passes; read
                    // again, it would open a string.
                    at = end;
                    break;
            }
        }

        return false;
    }

    /// <summary>The text is the last argument of string.Create, after the culture.</summary>
    static bool IsGivenACulture(string before)
    {
        var open = before.TrimEnd().TrimEnd('@');
        var call = open.LastIndexOf("string.Create(", StringComparison.Ordinal);
        if (call < 0) return false;
        var arguments = open[(call + "string.Create(".Length)..];
        // What stands between the nearest string.Create( and the text must end in a comma and hold
        // no bracket or quote. "LanguageManager.Culture, " passes; after an earlier text in the
        // same call has closed, the quotes left behind make it fail.
        return arguments.TrimEnd().EndsWith(',') && !arguments.Contains('(') && !arguments.Contains('"');
    }

    /// <summary>From the opening quote: where the text ends, and whether a hole of it carries a format.</summary>
    static (int End, bool Formatted) ScanInterpolated(string line, int quote, bool verbatim)
    {
        var formatted = false;
        var at = quote + 1;
        while (at < line.Length)
        {
            var c = line[at];
            // Pairs are tested before single characters, so an escaped quote does not end the text
            // and {{literal:brace}} opens no hole. A backslash escapes only outside verbatim text,
            // so in $@"{path}\{count:N0}" the second hole is still read.
            if (c == '"' && verbatim && At(line, at + 1) == '"') at += 2;
            else if (c == '"') return (at, formatted);
            else if (c == '\\' && !verbatim) at += 2;
            else if (c is '{' or '}' && At(line, at + 1) == c) at += 2;
            else if (c == '{')
            {
                var (end, hasFormat) = ScanHole(line, at + 1);
                // A format found in one hole is kept while the scan goes on, since the caller also
                // needs the end of the text.
                formatted |= hasFormat;
                at = end + 1;
            }
            else at++;
        }

        return (line.Length, formatted);
    }

    /// <summary>From just inside a hole's brace: where the hole closes, and whether a format follows its expression.</summary>
    static (int End, bool HasFormat) ScanHole(string line, int at)
    {
        // Counts the brackets open inside the hole. C# wants a conditional in a hole to be
        // bracketed, so the colon in {(flag ? "a" : "b")} is met at depth 1, and only a colon at
        // depth 0 starts a format.
        var depth = 0;
        for (; at < line.Length; at++)
        {
            switch (line[at])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']':
                    depth--;
                    break;
                case '}' when depth == 0:
                    return (at, false);
                case '}':
                    depth--;
                    break;
                case '\'':
                    at = SkipCharLiteral(line, at);
                    break;
                case '"':
                    at = SkipString(line, at, verbatim: At(line, at - 1) == '@');
                    break;
                // A nested text is passed over as a whole, so its quotes, braces and colons do not
                // count towards this hole.
                case '$' when At(line, at + 1) is '"' or '@':
                    var quote = line.IndexOf('"', at);
                    at = ScanInterpolated(line, quote, At(line, at + 1) == '@').End;
                    break;
                // A double colon is a name qualifier, as in global::, so neither of its halves
                // counts as the start of a format.
                case ':' when depth == 0 && At(line, at + 1) != ':' && At(line, at - 1) != ':':
                    var close = line.IndexOf('}', at);
                    return (close < 0 ? line.Length : close, true);
            }
        }

        return (line.Length, false);
    }

    /// <summary>
    /// Returns the index of the closing quote. A backslash hides the next character in a plain
    /// string, and a doubled quote stands for one in a verbatim string.
    /// </summary>
    static int SkipString(string line, int quote, bool verbatim)
    {
        for (var at = quote + 1; at < line.Length; at++)
        {
            if (line[at] == '\\' && !verbatim) at++;
            else if (line[at] == '"' && verbatim && At(line, at + 1) == '"') at++;
            else if (line[at] == '"') return at;
        }

        return line.Length;
    }

    static int SkipCharLiteral(string line, int quote)
    {
        // The search starts past the literal's content, so '\'' ends at its fourth character and
        // not its third. Without this method the quote in '"' would open a string.
        var end = line.IndexOf('\'', quote + (At(line, quote + 1) == '\\' ? 3 : 2));
        return end < 0 ? line.Length : end;
    }

    /// <summary>
    /// Gives a null character outside the line, so callers can look one ahead or behind at either
    /// edge without checking bounds.
    /// </summary>
    static char At(string line, int at) => at >= 0 && at < line.Length ? line[at] : '\0';
}
