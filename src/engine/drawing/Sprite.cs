namespace Halden.Engine;

/// <summary>A region of a texture, in pixels from its top left.</summary>
public sealed record Sprite(Texture Texture, Rect Region)
{
    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size)) { }

    /// <summary>The frame, in pixels, that keeps its size when the picture is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>Pixels to a screen unit: 2 for a picture drawn at double size to stay sharp in a large window.</summary>
    public float Density { get; init; } = 1;

    /// <summary>
    /// The point to stand the picture on, in fractions of its size with y up. An image goes by its node's pivot.
    /// </summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The natural size in screen units.</summary>
    public Vector2 Size => Region.Size / Density;

    /// <inheritdoc cref="Texture.Decode"/>
    public static Sprite? Decode(byte[]? bytes) => Texture.Decode(bytes) is { } texture ? new Sprite(texture) : null;
}
