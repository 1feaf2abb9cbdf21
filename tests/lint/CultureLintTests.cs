using System.Text.RegularExpressions;

namespace Halden.Tests.Lint;

/// <summary>
/// The game writes every number and date in its one culture. The compiler refuses the calls that would take the machine's
/// (see BannedSymbols.txt); an interpolated hole with a format is caught here, since no call names it.
/// </summary>
public sealed partial class CultureLintTests
{
    [Fact]
    public void NoFormattedHoleTakesTheMachinesCulture()
    {
        var client = Path.Combine(TestHost.Repository, "src/client");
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
    public void TheLintTellsAFormattedHoleFromAPlainOne(string line, bool isFound) => Assert.Equal(isFound, TakesTheMachinesCulture(line));

    static bool TakesTheMachinesCulture(string line) =>
        !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        && !line.Contains("string.Create(", StringComparison.Ordinal)
        && FormattedHole().IsMatch(line);

    // An interpolated text with a hole whose expression is followed by a format, such as {value:N0}.
    [GeneratedRegex("""\$@?"(?:[^"{]|\{\{|\{(?:[^{}"]|"[^"]*")*\})*?(?<!\{)\{(?!\{)[^{}"?]+:[^{}"]+\}""")]
    private static partial Regex FormattedHole();
}
