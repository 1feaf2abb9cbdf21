using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Layers;

/// <summary>An image layer's name, and its origin as fractions of the stage's size.</summary>
public readonly record struct ImageLayerInfo(string Name, Vector2 Center = default);

/// <summary>Shows at most one image, under its node, in its own colours combined with the master layer's.</summary>
public class ImageLayer(ILayer parent, ColorProperty masterColorProperty, ImageLayerInfo info) : ColorLayer, IImageLayer
{
    INovelImage? _image;
    ColorProperty _masterColorProperty = masterColorProperty;

    public ILayer Parent => parent;
    public override string Name => info.Name;
    public override Vector3 Origin => new(info.Center, 0);
    public override Rect Rect => _image?.Rect ?? default;

    public bool HasImage(string imageName) => _image?.Name == imageName;

    public Option<INovelImage> GetImage() => Option.Bind(_image);

    /// <summary>Replaces the image, unless the one it has goes by the same name.</summary>
    public virtual void SetImage(INovelImage image)
    {
        if (HasImage(image.Name)) return;
        _image?.Clear();
        _image = image;
        image.SetParent(Node);
        Repaint();
    }

    public virtual void Clear()
    {
        _image?.Clear();
        _image = null;
    }

    public override Vector3 GetPosition() => _image?.GetPosition() ?? Vector3.Zero;
    public void SetPosition(Vector3 position) => _image?.SetPosition(position);
    public Vector3 GetScale() => _image?.GetScale() ?? Vector3.One;
    public void SetScale(Vector3 scale) => _image?.SetScale(scale);
    public Vector3 GetRotation() => _image?.GetRotation() ?? Vector3.Zero;
    public void SetRotation(Vector3 rotation) => _image?.SetRotation(rotation);
    public void SetUvScrollVelocity(float x, float y) => _image?.SetUvScrollVelocity(x, y);
    public override void Show() => _image?.Show();
    public override void Hide() => _image?.Hide();

    public Option<Animator> GetAnimator() => Option.Bind((_image as CharacterImage2D)?.Node.Get<Animator>());

    public override void ApplyMaster(ColorProperty master)
    {
        _masterColorProperty = master;
        Repaint();
    }

    protected override void Repaint() => _image?.SetColorProperty(Property.Compose(_masterColorProperty));
}
