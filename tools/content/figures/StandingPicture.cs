using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// The bundle that the story engine shows a character from: a body with a blank face, and a sheet with a row for each
/// expression, eyes open on the left and shut on the right.
/// </summary>
sealed class StandingPicture(PictureLibrary pictures, Figure figure, Pose pose, List<Expression> expressions)
{
    const string BodyFile = "body.png";
    const string FacesFile = "faces.png";

    public Asset Plan()
    {
        var blank = new PictureOptions { Parameters = ParametersOf(Expression.Blank) };
        var body = pictures.Render(figure.Source, blank, figure.Origin);

        // An expression only picks among the groups of the same drawings, so the body's key covers the sources of them all.
        var faces = Asset.Cached(DrawFaces, (body.Key, figure.Face, expressions));
        return Asset.Zip([($"{pose.Picture}.json", Asset.Of(Describe())), (BodyFile, body), (FacesFile, faces)]);
    }

    Variables ParametersOf(Expression expression) => Variables.None.With(figure.Standing).With(pose.Variables).With(expression.Parameters);

    JsonObject Describe()
    {
        var face = figure.Face;
        var rows = expressions.Select((expression, row) => (expression.Name, Row: row))
            .Concat(figure.Aliases.Select(alias => (Name: alias.Key, Row: RowOf(alias.Value))));
        return new JsonObject
        {
            ["body"] = BodyFile,
            ["faces"] = FacesFile,
            ["scale"] = 1,
            ["face"] = new JsonArray(face.Left, face.Top, face.Width, face.Height),
            ["expressions"] = new JsonArray([.. rows.Select(entry => new JsonObject
            {
                ["name"] = entry.Name,
                ["opened"] = new JsonArray(0, entry.Row * face.Height),
                ["closed"] = new JsonArray(face.Width, entry.Row * face.Height),
            })]),
        };
    }

    int RowOf(JsonNode? name) => expressions.FindIndex(expression => expression.Name == name?.Text()) is >= 0 and var row
        ? row
        : throw new ContentException(Origin.Of(name), $"there is no expression \"{name}\"");

    // Each face is the whole figure read and drawn again, so the faces of one sheet are drawn side by side: done one after
    // another, a sheet of two dozen took longer than all the other pictures of a build.
    byte[] DrawFaces()
    {
        var cell = figure.Face.Size;
        using var blank = DrawFace(Expression.Blank);
        using var sheet = new SKBitmap(cell.Width * 2, cell.Height * expressions.Count, blank.ColorType, blank.AlphaType);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        var cells = expressions.SelectMany((expression, row) => new[] { expression, expression.Blinking() }
            .Select((look, column) => (Look: look, Row: row, Column: column)));
        var faces = cells.AsParallel().AsOrdered().Select(cell =>
        {
            var face = DrawFace(cell.Look);
            KeepDifferences(face, blank);
            return (Face: face, cell.Row, cell.Column);
        });
        foreach (var (face, row, column) in faces.ToList())
        {
            using (face)
            using (var image = SKImage.FromBitmap(face))
                canvas.DrawImage(image, column * cell.Width, row * cell.Height, SKSamplingOptions.Default);
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    SKBitmap DrawFace(Expression expression) => SvgRenderer.Render(
        pictures.Load(figure.Source, ParametersOf(expression), figure.Origin),
        new PictureOptions { Crop = figure.Face });

    // Hair and glasses stay in front of the eyes this way, and no square shows around the face while a figure fades.
    static void KeepDifferences(SKBitmap face, SKBitmap blank) =>
        face.Pixels = [.. face.Pixels.Zip(blank.Pixels, (pixel, under) => pixel == under ? SKColors.Empty : pixel)];
}
