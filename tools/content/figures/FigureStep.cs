using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Makes every figure, in every expression and standing pose, a drawing that others can place, and bundles its standing
/// pictures.
/// </summary>
sealed class FigureStep : ContentStep
{
    const string Package = "PackagePrefabStoryChara";

    // Portraits all have their eyes here, so that one composition suits the whole cast.
    static readonly SKPointI PortraitEyes = new(300, 200);

    public override void AddPictures(ContentBuild build)
    {
        foreach (var (figure, expressions) in Cast(build))
        {
            var shift = PortraitEyes - figure.Eyes;
            var poses = Pose.Of(figure, build.Sources);
            foreach (var expression in expressions)
            {
                var name = $"{figure.Code}/{expression.Name}.svg";
                build.Pictures.DefineVariant($"figures/{name}", figure.Source, Figure.Size, expression.Parameters);
                build.Pictures.DefineVariant($"portraits/{name}", figure.Source, Figure.Size, expression.Parameters, shift);
                // The same portrait in each of his standing poses, so that a screen's picture can give him the gesture of one.
                foreach (var pose in poses)
                {
                    var posed = (JsonObject)pose.Variables.DeepClone();
                    foreach (var (part, value) in expression.Parameters)
                        posed[part] = value?.DeepClone();
                    var path = $"poses/{figure.Code}/{pose.Number}/{expression.Name}.svg";
                    build.Pictures.DefineVariant(path, figure.Source, Figure.Size, posed, shift);
                }
            }
        }
    }

    public override void AddFiles(ContentBuild build)
    {
        foreach (var (figure, expressions) in Cast(build))
        {
            foreach (var pose in Pose.Of(figure, build.Sources))
            {
                var bundle = new StandingPicture(build.Pictures, figure, pose, expressions);
                build.Try(() => build.Add(Destination.Package(Package, pose.Picture), bundle.Plan(), figure.Origin));
            }
        }
    }

    static IEnumerable<(Figure, List<Expression>)> Cast(ContentBuild build)
    {
        var figures = Figure.ReadAll(build.Master);
        var expressions = figures.Count > 0 ? Expression.ReadAll(build.Sources) : [];
        return figures.Select(figure => (figure, expressions));
    }
}
