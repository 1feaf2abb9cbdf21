/*
 * Chooses a shader name by material type and makes a new Material on each call, so renderers do
 * not share values.
 */
namespace Halden.Story.Driver.Rendering;

public enum MaterialType { Character, GenericImage, Fader }

/// <summary>Makes the materials of the stage.</summary>
public static class MaterialFactory
{
    public const string CharacterShaderName = "Halden/StoryDriver/CharacterShader";
    public const string FaderShaderName = "Halden/StoryDriver/ScreenFader";

    /// <summary>
    /// Character and GenericImage share one shader, as would any type added later.
    /// </summary>
    public static string FindShader(MaterialType type) => type == MaterialType.Fader ? FaderShaderName : CharacterShaderName;

    public static Material Create(MaterialType type) => new(FindShader(type));
}
