namespace Halden.Story.Driver.SystemDialogs;

/// <summary>The face of whoever asks, from a built-in folder of faces.</summary>
public sealed class FaceIcon(Image faceImage, string faceTextureAtlasName) : Component
{
    public Image FaceImage => faceImage;

    /// <summary>Without a face of that name, the icon is hidden; with one, it shows again.</summary>
    public void SetImage(string spriteName)
    {
        var path = $"{faceTextureAtlasName}/{spriteName}";
        var found = BuiltIn.HasSprite(path);
        if (found) FaceImage.Sprite = BuiltIn.Sprite(path);
        Node.SetActive(found);
    }

    internal static FaceIcon Build(float size)
    {
        var face = Kit.Picture(0, 0).Fill(5).Clipped(size / 2);
        return Kit.Box(Theme.Card with { Corners = Theme.Round }, face).Sized(size, size).Named("FaceIcon")
            .Having(new FaceIcon(face, "Story/Faces"));
    }
}
