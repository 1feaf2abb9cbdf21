using Halden.Story.Driver.Images;

namespace Halden.Story.Driver.Interfaces;

/// <summary>A picture that an image layer can show. It starts hidden.</summary>
public interface INovelImage
{
    /// <summary>The asset name it was loaded as.</summary>
    string Name { get; }

    /// <summary>Its extent, in the form that <see cref="ImagePosition"/> expects.</summary>
    Rect Rect { get; }

    /// <summary>Gives it a drawing order of its own; otherwise it is drawn with its parent.</summary>
    void SetLayer(int layerNo);
    Vector3 GetPosition();
    void SetPosition(Vector3 position);
    Vector3 GetScale();
    void SetScale(Vector3 scale);
    Vector3 GetRotation();
    void SetRotation(Vector3 rotation);
    void SetUvScrollVelocity(float dx, float dy);
    void SetParent(Node parent);
    void SetColorProperty(ColorProperty property);
    void Show();
    void Hide();

    /// <summary>Hides and destroys it.</summary>
    void Clear();

    /// <summary>While off, only opacity and brightness apply.</summary>
    void EnableColorConversion(bool isEnable);
}

public interface ICharacterImage
{
    void SetExpression(string expressionName);

    void SetEyeBlinkState(EyeBlinkState eyeBlinkState);
}
