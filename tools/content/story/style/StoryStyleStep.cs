namespace Halden.Content;

/// <summary>Fails the build where a story's words break what cast.md settles; see <see cref="StoryProof"/>.</summary>
sealed class StoryStyleStep : ContentStep
{
    const string Cast = "cast.md";

    public override void AddRows(ContentBuild build)
    {
        if (!build.Sources.Exists(Cast))
            return;
        build.Try(() =>
        {
            var style = HouseStyle.Read(build.Sources.Text(Cast), new Origin(Cast));
            foreach (var path in build.Sources.Find("story/**/*.story"))
            {
                foreach (var (line, problem) in StoryProof.Check(build.Sources.Text(path), style))
                    build.Report(new Origin(path, line), problem);
            }
        });
    }
}
