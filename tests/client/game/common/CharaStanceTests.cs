/*
 * Compares the picture names CharaImageName gives for each man and moment with the list of poses
 * in the repository. PoseCounts reads that list as plain text and the first test walks through its
 * men, so a man added there is covered without touching the test. The second test holds the
 * fallback to the usual picture.
 */
using App.Common;

namespace Halden.Tests.Client;

public sealed class CharaStanceTests
{
    static readonly CharaStance[] Moments = [CharaStance.Chapters, CharaStance.Welcome, CharaStance.Mission, CharaStance.Result];

    /// <summary>How many standing pictures each man has: his first, and one a line of his in the poses' list.</summary>
    static Dictionary<string, int> PoseCounts()
    {
        var counts = new Dictionary<string, int>();
        string? man = null;
        foreach (var line in File.ReadLines(Path.Combine(TestHost.Repository, "content", "art", "figures", "poses.yaml")))
        {
            // Depends on the file's layout: a man's name in double quotes at the start of a line,
            // and his poses indented by exactly two spaces. Pose lines before the first name are
            // skipped.
            if (line.StartsWith('"')) counts[man = line.Split('"')[1]] = 1;
            else if (man != null && line.StartsWith("  - ", StringComparison.Ordinal)) counts[man]++;
        }
        return counts;
    }

    [Fact]
    public void EachMomentShowsAPoseTheManHasAndNoTwoMomentsShareOne()
    {
        foreach (var (man, count) in PoseCounts())
        {
            var usual = CharaImageName.GetInfo(man);
            var pictures = Moments.Select(moment => CharaImageName.GetInfo(man, moment)).ToList();
            foreach (var picture in pictures)
            {
                Assert.StartsWith(usual.ImageName + "_", picture.ImageName);
                // The pose number is what follows the usual name and an underscore, so 3_1_1_1_1_2
                // would give 2. The range starts at 2 because the first picture is the usual one.
                Assert.InRange(int.Parse(picture.ImageName[(usual.ImageName.Length + 1)..]), 2, count);
                Assert.Equal(usual.Expression, picture.Expression);
            }
            Assert.Equal(Moments.Length, pictures.Select(picture => picture.ImageName).Distinct().Count());
        }
    }

    [Theory]
    [InlineData("91", CharaStance.Result, "91_1_1_1_4")]
    [InlineData("13", CharaStance.Chapters, "1_1_1_1_1")]
    [InlineData("3", CharaStance.Usual, "3_1_1_1_1")]
    public void WithoutAPoseForTheMomentHeStandsAsUsual(string man, CharaStance moment, string picture) =>
        Assert.Equal(picture, CharaImageName.GetInfo(man, moment).ImageName);
}
