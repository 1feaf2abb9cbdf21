namespace Halden.Utilities.Images;

/// <summary>Turns downloaded picture files into sprites.</summary>
public static class ByteToSprite
{
    /// <summary>Bytes that are no picture give a sprite of no size.</summary>
    public static Sprite Convert(byte[]? bytes, float pixelsPerUnit = 100) =>
        PackageDataRequest.CreateSpriteFromTexture(Texture.Decode(bytes) ?? new Texture(), pixelsPerUnit, new Vector2(0.5f));
}
