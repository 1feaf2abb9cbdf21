using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Services;

/// <summary>Turns a picture file into a hidden image for a layer.</summary>
public static class CreateRawImageFromBytesService
{
    /// <returns>Null if the bytes are not a picture.</returns>
    public static INovelImage? Create(string imageName, byte[] bytes, float preferedHeight) =>
        Texture.Decode(bytes) is { } texture ? CreateRawImage(imageName, texture, preferedHeight) : null;

    /// <summary>For a picture that was decoded in the background. The image takes the texture over.</summary>
    /// <param name="preferedHeight">The height to show it at; 0 keeps its own.</param>
    public static INovelImage CreateRawImage(string imageName, Texture texture, float preferedHeight)
    {
        var node = new Node(imageName);
        node.SetActive(false);
        node.Add<RawImageRenderer>().SetTexture(texture, preferedHeight == 0 ? 1 : preferedHeight / texture.Height);
        var image = node.Add<RawImage2D>();
        image.Init();
        return image;
    }
}
