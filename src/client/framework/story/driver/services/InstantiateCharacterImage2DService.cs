using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Services;

/// <summary>Turns a character's template into a hidden image for a layer.</summary>
public static class InstantiateCharacterImage2DService
{
    /// <returns>Null if the asset is not a character.</returns>
    public static INovelImage? Instantiate(string imageName, PackedAsset asset) =>
        asset.Read<CharacterRecipe>() is { } recipe ? Instantiate(imageName, () => recipe.Build(asset.Picture)) : null;

    /// <returns>Null if the template is not a character.</returns>
    public static INovelImage? Instantiate(string imageName, Func<Node>? template)
    {
        if (!template.InstantiateComponent<CharacterImage2D>().TryGet(out var character)) return null;
        character.Node.Name = imageName;
        character.Node.LocalScale = Vector2.One;
        character.Hide();
        character.Init();
        return character;
    }
}
