namespace Halden.Story.Driver.UserInterfaces;

/// <summary>Moves the page prompt, once a frame.</summary>
public interface IPagingPromptMovement
{
    void Update();
}

public sealed class PromptStatic : IPagingPromptMovement
{
    public void Update() { }
}

/// <summary>Dips from where the node stands to twice the width below, and back.</summary>
/// <param name="speed">Seconds for one bounce; half a second if not above 0.</param>
public sealed class PromptBounce(Node node, float width, float speed) : IPagingPromptMovement
{
    readonly Vector3 _origin = node.LocalPosition;
    readonly float _speed = speed > 0 ? speed : 0.5f;
    float _rad;

    public void Update()
    {
        node.LocalPosition = _origin + new Vector3(0, width * (MathF.Cos(_rad) - 1), 0);
        _rad = (_rad + Time.Delta * MathF.Tau / _speed) % MathF.Tau;
    }
}
