/*
 * Runs one regular expression over the lines of each *.Layout.cs file under src/client and fails
 * with the path, line number and text of those that hold a colour value, a style or drawing code.
 * The theory puts sample lines through the same expression, so a change to the pattern is tried
 * against known cases as well as the real layouts.
 */
using System.Text.RegularExpressions;

namespace Halden.Tests.Lint;

/// <summary>
/// A layout says what a screen holds and where; its colours and shapes come from the theme, and it draws nothing.
/// </summary>
public sealed partial class LayoutLintTests
{
    [Fact]
    public void NoLayoutHoldsAColourAStyleOfItsOwnOrDrawingCode()
    {
        var client = Path.Combine(TestHost.Repository, "src/client");
        // Lines that begin with // are left out, but a comment after code is matched along with
        // the code.
        var found =
            from file in Directory.EnumerateFiles(client, "*.Layout.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            where !line.Text.TrimStart().StartsWith("//", StringComparison.Ordinal) && ColourOrDrawing().IsMatch(line.Text)
            select $"{Path.GetRelativePath(client, file)}:{line.Number}: {line.Text.Trim()}";

        Assert.True(!found.Any(), $"Move these into the theme or the kit:\n{string.Join('\n', found)}");
    }

    /// <summary>
    /// The rows mark the pattern's edges. A ShapeStyle field passes only when its whole value is
    /// one name of the theme, so Theme.BottomSheet; passes and new() does not. Color counts when a
    /// dot follows it and none precedes it, so a Color parameter or a label.Color assignment
    /// passes.
    /// </summary>
    [Theory]
    [InlineData("Kit.Icon(\"heart\", 30, Color.Hex(0xf5a3c0))", true)]
    [InlineData("Kit.Box(new ShapeStyle { Fill = [Theme.Night] })", true)]
    [InlineData("static readonly ShapeStyle Band = new()", true)]
    [InlineData("static readonly ShapeStyle PanelLook = Theme.BottomSheet;", false)]
    [InlineData(".Tinted(Theme.Night.WithAlpha(0.5f))", true)]
    [InlineData("canvas.DrawRect(rect, paint)", true)]
    [InlineData("new SKPaint()", true)]
    [InlineData(".Tinted(Theme.White)", false)]
    [InlineData("icon.Color = label.Color = isSelected ? Theme.White : Theme.Dusk", false)]
    [InlineData("static CommonText Points(string name, Color color) =>", false)]
    public void TheLintTellsAColourFromANameOfTheTheme(string line, bool isFound) =>
        Assert.Equal(isFound, ColourOrDrawing().IsMatch(line));

    // A colour's value, a style made here, a shade computed here, or the drawing surface itself.
    [GeneratedRegex("""
        (?<![.\w])Color\. | new\ Color\b | WithAlpha | ColorUtil | ShapeStyle\s+\w+\s*=(?!\s*Theme\.\w+;) | new\ ShapeStyle
        | new\ Solid\b
        | \bSK[A-Z]\w* | \b[Cc]anvas\b | \b[Pp]aint\b | \.Draw\w*\(
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex ColourOrDrawing();
}
