using SkiaSharp;

namespace Halden.Story.Driver.Rendering;

/// <summary>Draws a character's body or face, and blends into a second part of the same texture to blink.</summary>
public sealed class CharacterRenderer() : PictureRenderer(MaterialType.Character)
{
    public Sprite? BaseSprite { get; private set => Set(ref field, value); }

    /// <summary>The part of the sprite to draw, in pixels; all of it while this is empty.</summary>
    public Rect RectInSprite { get; init; }

    /// <summary>Stage units to a pixel.</summary>
    public float Scale { get; init; } = 1;

    public Rect Rect => Node.Rect;

    protected override Texture? Texture => BaseSprite?.Texture;

    Rect Source => BaseSprite == null ? default
        : RectInSprite.IsEmpty ? BaseSprite.Region
        : new Rect(BaseSprite.Region.Min + RectInSprite.Min, RectInSprite.Size);

    /// <summary>Starts the material over its texture from the texture's origin.</summary>
    public void InitializeShader() => SetShaderTextureOffset(ShaderProperty.MainTex, Vector2.Zero);

    public void SetSprite(Sprite? sprite)
    {
        BaseSprite = sprite;
        Node.Size = Source.Size * Scale;
    }

    /// <summary>The texture belongs to the character's bundle, and stays.</summary>
    public override void Dispose()
    {
        base.Dispose();
        BaseSprite = null;
    }

    protected override void DrawPicture(SKCanvas canvas, SKImage image, SKRect target, Color color)
    {
        var opened = SKRect.Create(Source.X, Source.Y, Source.Width, Source.Height);
        var shift = Vector2.Round(Material.GetVector(ShaderProperty.BlendUVOffset) * Texture!.Size);
        var closed = SKRect.Create(opened.Left + shift.X, opened.Top + shift.Y, opened.Width, opened.Height);
        // The eyes snap shut at the half way: two faces laid over each other would show pale, see-through eyes.
        var blend = Material.GetFlagged(ShaderProperty.BlendFlag, ShaderProperty.BlendRatio);
        Stamp(canvas, image, blend < 0.5f ? opened : closed, target, color);
    }
}
