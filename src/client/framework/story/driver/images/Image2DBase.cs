using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Images;

/// <summary>What characters and plain pictures have in common as images on a layer.</summary>
public abstract class Image2DBase : Component, INovelImage
{
    bool _enableColorConversion = true;

    public string Name => Node.Name;

    public Rect Rect { get; private set; }

    /// <summary>Every scale asked for is multiplied by this.</summary>
    public Vector3 OriginalScale { get; init; } = Vector3.One;

    /// <summary>Sets the image up; called once, before anything else.</summary>
    public abstract void Init();

    public virtual Vector3 GetPosition() => Node.LocalPosition;
    public virtual void SetPosition(Vector3 position) => Node.LocalPosition = position;
    public virtual Vector3 GetScale() => new(Node.LocalScale, 1);
    public virtual void SetScale(Vector3 scale) => Node.LocalScale = (scale * OriginalScale).AsVector2();
    public Vector3 GetRotation() => new(0, 0, Node.Rotation);
    public virtual void SetRotation(Vector3 rotation) => Node.Rotation = rotation.Z;
    public virtual void SetUvScrollVelocity(float dx, float dy) { }
    public void SetLayer(int layerNo) => Node.GetOrAdd<DrawLayer>().Order = layerNo;
    public void SetParent(Node parent) => Node.SetParent(parent);
    public void Show() => Node.SetActive(true);
    public void Hide() => Node.SetActive(false);
    public void EnableColorConversion(bool isEnable) => _enableColorConversion = isEnable;

    public void SetColorProperty(ColorProperty property)
    {
        if (!_enableColorConversion)
        {
            property = property.Duplicate();
            (property.MonochromeRatio, property.SaturationFlag) = (0, false);
        }

        SetColorPropertyInner(property);
    }

    public void Clear()
    {
        Hide();
        foreach (var renderer in Node.GetAllInChildren<PictureRenderer>(includeInactive: true)) renderer.Dispose();
        Node.Destroy();
    }

    protected abstract void SetColorPropertyInner(ColorProperty property);

    /// <summary>The picture is drawn around its position, but placement rules expect a rectangle that starts at x = 0.</summary>
    protected void SetExtent(Vector2 size) => Rect = new Rect(0, -size.Y / 2, size.X, size.Y);
}
