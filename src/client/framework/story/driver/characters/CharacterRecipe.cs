using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Images;

/// <summary>A standing character as its bundle describes it. Measures are pixels from a picture's top left.</summary>
/// <param name="Body">The name of the body's picture.</param>
/// <param name="Faces">The name of the atlas of faces.</param>
/// <param name="Face">Where on the body the face goes; every cell of the atlas has this size.</param>
/// <param name="Scale">Stage units to a pixel.</param>
public sealed record CharacterRecipe(string Body, string Faces, Rect Face, CharacterRecipe.Cells[] Expressions, float Scale = 1)
{
    /// <summary>Where in the atlas one expression lies.</summary>
    public sealed record Cells(string Name, Vector2 Opened, Vector2 Closed);

    /// <summary>Builds a fresh, detached character.</summary>
    public Node Build(Func<string, Sprite?> pictures)
    {
        var atlas = pictures(Faces)?.Texture;
        CharacterExpression[] expressions =
            [.. Expressions.Select(cells => new CharacterExpression(cells.Name, Cell(cells.Opened), Cell(cells.Closed)))];

        var topLeft = Vector2.UnitY;
        var place = Face.Center * new Vector2(Scale, -Scale);
        var face = new Node("Face") { AnchorMin = topLeft, AnchorMax = topLeft, AnchoredPosition = place }
            .Attach(new CharacterRenderer { Scale = Scale });
        face.SetSprite(expressions.FirstOrDefault().Opened);
        var body = new Node("Body").Add(face).Attach(new CharacterRenderer { Scale = Scale });

        var root = new Node("Character").Add(body);
        root.Attach(new CharacterImage2D(body, face, pictures(Body), expressions));
        root.Attach(Gestures.CreateAnimator());
        return root;

        Sprite? Cell(Vector2 corner) => atlas == null ? null : new Sprite(atlas, new Rect(corner, Face.Size));
    }
}
