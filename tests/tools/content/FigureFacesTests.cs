using System.Text.RegularExpressions;

namespace Halden.Tests.Tools.Content;

public sealed partial class FigureFacesTests
{
    // A new man is made by copying the drawing of the man he is most like, so the copy keeps the other's eyes until
    // someone gives him his own: two men with one look in their eyes read as brothers on a card.
    [Fact]
    public void NoTwoMenLookOutOfTheSameEyes()
    {
        var figures = Directory.GetFiles(Path.Combine(TestHost.Repository, "content", "art", "figures"), "*.svg")
            .Where(path => EyesInclude().IsMatch(File.ReadAllText(path)))
            .ToList();
        Assert.True(figures.Count >= 12, $"{figures.Count} figures include their own eyes");

        var looks = figures.ToLookup(path =>
        {
            var include = EyesInclude().Match(File.ReadAllText(path)).Value;
            return string.Join(" ", new[] { "eye_width", "eye_height", "eye_tilt", "iris_size", "iris_height" }
                .Select(name => Regex.Match(include, $"with-{name}=\"([^\"]*)\"") is { Success: true } found
                    ? found.Groups[1].Value
                    : "-"));
        });
        Assert.All(looks, look => Assert.True(look.Count() == 1,
            $"{string.Join(", ", look.Select(Path.GetFileName))} share the eyes {look.Key}"));
    }

    [GeneratedRegex("""<include src="art/figures/parts/men/\d+-eyes\.svg"[^>]*>""")]
    private static partial Regex EyesInclude();
}
