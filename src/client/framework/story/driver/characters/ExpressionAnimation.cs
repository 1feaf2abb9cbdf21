/*
 * Runs a blink as a loop of waiting and blending. Update waits out a random stay, moves the blend
 * ratio to the other end, then flips the side and waits again. SetState writes only to the shader,
 * so the ratio, side and wait stay as they were while the eyes are held.
 */
using Halden.Story.Driver.Rendering;

namespace Halden.Story.Driver.Images;

/// <summary>Shows one expression and blinks it, by blending its open eyes into its closed ones.</summary>
public sealed class ExpressionAnimation
{
    enum Status { Wait, Transit }

    static readonly Spread OpenSeconds = (2.5f, 5);
    static readonly Spread ClosedSeconds = (0.05f, 0.1f);

    readonly CharacterRenderer _eyes;
    readonly float _swapSeconds;
    readonly DeferredValue<bool> _stayExpression = new(true, false);
    Status _status;
    float _blendRatio;
    bool _isClosed;

    public ExpressionAnimation(CharacterExpression characterExpression, CharacterRenderer eyes, float swapSeconds)
    {
        var (opened, closed) = (characterExpression.Opened!, characterExpression.Closed!);
        (_eyes, _swapSeconds) = (eyes, swapSeconds);
        eyes.SetSprite(opened);
        _eyes.SetShaderInt(ShaderProperty.BlendFlag, 1);
        _eyes.SetShaderFloat(ShaderProperty.BlendRatio, 0);
        // The shift is a fraction of the shared texture: a closed cell 200 pixels right of the
        // open one, on a texture 1000 wide, gives 0.2.
        _eyes.SetShaderTextureOffset(ShaderProperty.BlendUVOffset, (closed.Region.Min - opened.Region.Min) / opened.Texture.Size);
        Stay();
    }

    public void Update()
    {
        if (_status == Status.Wait)
        {
            _stayExpression.Update();
            if (!_stayExpression.Value) _status = Status.Transit;
            return;
        }

        // With a swap of 0.1 seconds, a frame of 0.02 moves the ratio by 0.2. Clamping lands it
        // exactly on 0 or 1, which the equality test below relies on.
        _blendRatio = Math.Clamp(_blendRatio + (_isClosed ? -1 : 1) * Time.Delta / _swapSeconds, 0, 1);
        _eyes.SetShaderFloat(ShaderProperty.BlendRatio, _blendRatio);
        if (_blendRatio != (_isClosed ? 0 : 1)) return;
        // Flipped before Stay, which picks the wait by the new side: short when shut, long when
        // open.
        _isClosed = !_isClosed;
        Stay();
    }

    /// <summary>Holds the eyes open or shut. The blink goes on from where it stood when it is updated again.</summary>
    public void SetState(EyeBlinkState state)
    {
        if (state != EyeBlinkState.Blink)
            _eyes.SetShaderFloat(ShaderProperty.BlendRatio, state == EyeBlinkState.AlwaysClosed ? 1 : 0);
    }

    void Stay()
    {
        _status = Status.Wait;
        _stayExpression.Clear();
        _stayExpression.Start((_isClosed ? ClosedSeconds : OpenSeconds).Pick());
    }
}
