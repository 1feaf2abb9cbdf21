namespace App.Common;

/// <summary>Makes sprites of textures.</summary>
public static class ImageDataConvert
{
    public static Sprite Texture2DToSprite(Texture texture) => new(texture) { Pivot = Vector2.Zero };
}
