namespace Halden.Content;

/// <summary>
/// One of a figure's standing pictures: the first is the figure as drawn, and each further one sets variables on it
/// (which arms are raised, what they hold).
/// </summary>
sealed record Pose(int Number, string Picture, JsonObject Variables)
{
    const string Source = "art/figures/poses.yaml";

    /// <summary>A figure's poses, from the first; the first keeps the figure's own picture name.</summary>
    public static List<Pose> Of(Figure figure, SourceFolder sources)
    {
        var more = sources.Exists(Source) && sources.Yaml(Source).Map()[figure.Code] is { } listed ? listed.Items() : [];
        return
        [
            new Pose(1, figure.Picture, []),
            .. more.Select((variables, index) => new Pose(index + 2, $"{figure.Picture}_{index + 2}", variables.Map())),
        ];
    }
}
