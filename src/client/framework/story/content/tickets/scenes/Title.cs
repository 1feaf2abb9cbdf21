/*
 * Reads a scene's title and subtitle, and yields a card if either has text, so a subtitle alone is
 * enough.
 */
namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>A title card.</summary>
public sealed record Title(string Main, string Sub)
{
    public static Option<Title> Create(JsonDict scene) =>
        Option.Some(new Title(scene.GetAsString("frontispiece_title"), scene.GetAsString("frontispiece_subtitle")))
            .Filter(title => title.Main != "" || title.Sub != "");
}
