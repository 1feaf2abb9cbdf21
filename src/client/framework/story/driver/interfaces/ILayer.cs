using Halden.Story.Driver.Images;
using Halden.Story.Driver.Layers;

namespace Halden.Story.Driver.Interfaces;

/// <summary>A named part of the stage. Commands find one by its name and by which of the interfaces below they need.</summary>
public interface ILayer
{
    string Name { get; }

    /// <summary>Its home point. For an image layer this is in fractions of the parent's size.</summary>
    Vector3 Origin { get; }

    Rect Rect { get; }

    Vector3 GetPosition();
    void Show();
    void Hide();
}

public interface IRelocatableLayer : ILayer
{
    void SetPosition(Vector3 position);
}

public interface ITransformableLayer : IRelocatableLayer
{
    Vector3 GetScale();
    void SetScale(Vector3 scale);

    /// <summary>In degrees; only z turns anything.</summary>
    Vector3 GetRotation();
    void SetRotation(Vector3 rotation);
}

public interface IAnimatorLayer : IRelocatableLayer
{
    Option<Animator> GetAnimator();
}

public interface IColorOperationLayer : ILayer
{
    ColorProperty Property { get; }

    /// <summary>Shows the layer's own colours combined with these.</summary>
    void ApplyMaster(ColorProperty master);
    void ResetColor();
    void SetOpacity(float opacity);
    void SetBrightness(float brightness);
    void SetMonochromeRatio(float ratio);
    void SetMonochrome(Color backColor, Color shadeColor, float ratio);
    void UnsetMonochrome();

    /// <summary>Washes the layer towards a colour.</summary>
    void SetSaturation(Color saturation, float ratio);
    void UnsetSaturation();
}

public interface ITexturedLayer : ILayer
{
    /// <summary>In picture widths and heights a second.</summary>
    void SetUvScrollVelocity(float x, float y);
}

public interface IImageLayer : ITransformableLayer, IAnimatorLayer, IColorOperationLayer, ITexturedLayer
{
    /// <summary>The layer in whose rectangle the image is placed.</summary>
    ILayer Parent { get; }

    bool HasImage(string imageName);
    void SetImage(INovelImage image);
    Option<INovelImage> GetImage();

    /// <summary>Destroys the image.</summary>
    void Clear();
}

public interface IMasterLayer : ITransformableLayer, IColorOperationLayer
{
    AbstractLayerManager? LayerManager { get; set; }
}
