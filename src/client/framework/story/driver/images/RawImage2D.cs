/*
 * Draws one picture through the material of its node's renderer. Init fetches that material and
 * must run before any colour, slant or offset is set. Scrolling needs only a velocity, which the
 * frame update turns into a moving texture offset.
 */
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Images;

/// <summary>A background, still or cut-in: one picture that can scroll and slant within its own edges.</summary>
public sealed class RawImage2D : Image2DBase
{
    const float SlowestScroll = 0.00001f;

    Material _material = null!;
    GenericImageAttribute _attribute = null!;
    Vector3 _currentScale = Vector3.One;
    Vector2 _uvScrollVelocity;
    Vector2 _uvOffset;

    public override void Init()
    {
        var renderer = Node.Require<RawImageRenderer>();
        SetExtent(renderer.Size);
        _material = renderer.Material;
        _attribute = new GenericImageAttribute(_material);
    }

    public void SetTextureOffset(float x, float y)
    {
        _uvOffset = new Vector2(x, y);
        _attribute.SetTextureOffset(x, y);
    }

    /// <summary>
    /// Gives the scale as asked for, since the node holds it times OriginalScale: 1.5 with an
    /// original of 2 is 3 there, and setting that again would double it.
    /// </summary>
    public override Vector3 GetScale() => _currentScale;

    public override void SetScale(Vector3 scale) => base.SetScale(_currentScale = scale);

    public override void SetRotation(Vector3 rotation)
    {
        // The node itself is not turned; the shader slants the picture, and an angle of 0 just
        // switches that off.
        _material.SetFloat(ShaderProperty.SlantFlag, rotation.Z == 0 ? 0 : 1);
        if (rotation.Z != 0) _material.SetFloat(ShaderProperty.SlantRadian, -float.DegreesToRadians(rotation.Z));
    }

    public override void SetUvScrollVelocity(float dx, float dy) => _uvScrollVelocity = new Vector2(dx, dy);

    protected override void SetColorPropertyInner(ColorProperty property) => _attribute.Apply(property);

    protected override void OnStart() => base.SetScale(Vector3.One);

    protected override void OnUpdate()
    {
        if (_uvScrollVelocity.Length() < SlowestScroll) return;
        var offset = _uvOffset + _uvScrollVelocity * Time.Delta;
        // Keeps only the fraction, so 1.2 becomes 0.2 and -0.1 becomes 0.9, and a long scroll
        // loses no precision.
        SetTextureOffset(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y));
    }
}
