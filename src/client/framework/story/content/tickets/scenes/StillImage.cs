namespace Halden.Story.Brindle.Models.Stories.Scenes;

/// <summary>The stills that a scene names. Nothing shows them.</summary>
public readonly record struct StillImage(Option<string> ImageName1, Option<string> ImageName2)
{
    public static StillImage Create(JsonDict scene) =>
        new(scene.GetAsStringOption("still_image1"), scene.GetAsStringOption("still_image2"));
}
