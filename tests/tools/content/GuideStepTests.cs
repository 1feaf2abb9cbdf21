using Halden.Content;

namespace Halden.Tests.Tools.Content;

public sealed class GuideStepTests : IDisposable
{
    readonly ContentSandbox _content = new ContentSandbox()
        .With("art/figures/poses.yaml", """{ "8": [{ arm: clasp }, { arm: hips }, { arm: wave }] }""");

    static string Guide(string name, string greets, string scene, string side = "right") => $$"""
        {{name}}:
          title: 題
          side: {{side}}
          greets: {{greets}}
          greeting: ようこそ。
          pages:
            - { says: はい。, scene: {{scene}}, heading: 見出し, tiles: [icon home ホーム] }

        """;

    static string Page(string name, string scene, string side = "left") => $$"""
        {{name}}:
          title: 題
          side: {{side}}
          pages:
            - { says: はい。, scene: {{scene}}, heading: 見出し, tiles: [icon home ホーム] }

        """;

    [Theory]
    // Each guide opens on him in its greeting's pose, or in its first page's where it does not greet.
    [InlineData("{ pose: 2 }", "hall_day 8 sm 3", "{ pose: 2 }", null)]
    [InlineData("{ pose: 2 }", "hall_day 8 sm 2", "{ pose: 3 }", "B opens on him in pose 2, as A before it does")]
    [InlineData("{ pose: 2 }", "hall_day 8 sm 3", "{ pose: 3 }", "C opens on him in pose 3, as B before it does")]
    [InlineData("{ face: sm }", "hall_day 8 sm", "{ pose: 3 }", "B opens on him in pose 1, as A before it does")]
    // A page with someone else on it comes between none of his.
    [InlineData("{ pose: 2 }", "hall_day 1 sm", "{ pose: 3 }", null)]
    [InlineData("{ pose: 2 }", "hall_day 1 sm", "{ pose: 2 }", "C opens on him in pose 2, as A before it does")]
    public void NeighbouringGuidesOpenOnHimInDifferentPoses(string first, string between, string last, string? problem)
    {
        _content.With("guides.yaml", Guide("A", first, "hall_day 8 sm 3") + Page("B", between) + Guide("C", last, "hall_day 8 sm 1"));
        BuildsOrRefuses(problem);
    }

    [Theory]
    // Guides take turns at his side of the picture, whether they greet or open on a page.
    [InlineData("right", "left", "right", null)]
    [InlineData("right", "right", "left", "B opens with him at the right, as A before it does")]
    [InlineData("left", "right", "right", "C opens with him at the right, as B before it does")]
    [InlineData("right", "middle", "right", "a guide's side is left or right")]
    public void NeighbouringGuidesOpenOnHimAtAlternateSides(string first, string between, string last, string? problem)
    {
        _content.With("guides.yaml", Guide("A", "{ pose: 2 }", "hall_day 8 sm 3", first) + Page("B", "hall_day 8 sm 4", between)
            + Guide("C", "{ pose: 3 }", "hall_day 8 sm 1", last));
        BuildsOrRefuses(problem);
    }

    /// <summary>Draws the guides' pictures: quietly where <paramref name="problem"/> is null, else refused with it.</summary>
    void BuildsOrRefuses(string? problem)
    {
        var build = new ContentBuild(_content.Folders.Sources);
        var run = () => build.RunPass("pictures", [new GuideStep()], step => step.AddPictures(build));
        if (problem is null)
            run();
        else
            Assert.Contains(problem, Assert.Throws<ContentException>(run).Message);
    }

    public void Dispose() => _content.Dispose();
}
