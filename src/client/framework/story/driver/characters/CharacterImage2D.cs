using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Images;

/// <summary>A standing character: a body, and on it a face that changes expression and blinks.</summary>
/// <param name="expressions">The first is the default.</param>
public sealed class CharacterImage2D(
    CharacterRenderer body, CharacterRenderer face, Sprite? bodyImage, CharacterExpression[] expressions)
    : Image2DBase, ICharacterImage
{
    /// <summary>How long the eyes take to close or open.</summary>
    public const float TransitionSeconds = 0.1f;

    CharacterImageAttribute _attribute = null!;
    ExpressionAnimation? _expressionAnimation;

    public EyeBlinkState EyeBlinkState { get; private set; } = EyeBlinkState.Blink;
    public CharacterRenderer Body => body;
    public CharacterRenderer Face => face;
    public Sprite? BodyImage { get; set; } = bodyImage;
    public CharacterExpression[] Expressions => expressions;

    public override void Init()
    {
        Body.InitializeShader();
        Face.InitializeShader();
        _attribute = new CharacterImageAttribute(Body, Face);
        Body.SetSprite(BodyImage);
        SetExtent(Body.Node.Size);
        Node.Get<Animator>()?.Enabled = false;
    }

    /// <summary>An unknown name gives the default expression.</summary>
    public void SetExpression(string expressionName)
    {
        var expression = Expressions.FirstOrDefault(other => other.Name == expressionName, Expressions.FirstOrDefault());
        if (expression is not { Opened: not null, Closed: not null }) return;
        _expressionAnimation = new ExpressionAnimation(expression, Face, TransitionSeconds);
    }

    public void SetEyeBlinkState(EyeBlinkState eyeBlinkState)
    {
        EyeBlinkState = eyeBlinkState;
        _expressionAnimation?.SetState(eyeBlinkState);
    }

    public void SetTextureOffset(float x, float y) => _attribute.SetTextureOffset(x, y);

    public override Vector3 GetPosition() => Body.Node.LocalPosition;

    // The root stays at the stage's centre, so that the whole cast turns about one point; it only takes the depth.
    public override void SetPosition(Vector3 position) => (Body.Node.LocalPosition, Node.Z) = (position, position.Z);

    protected override void SetColorPropertyInner(ColorProperty property) => _attribute.Apply(property);

    protected override void OnUpdate()
    {
        if (EyeBlinkState == EyeBlinkState.Blink) _expressionAnimation?.Update();
    }
}
