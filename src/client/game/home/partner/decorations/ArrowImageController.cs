/*
 * Moves its node along Axis each frame, following a cosine around the position read in OnStart.
 */
namespace App.ChangePartner;

/// <summary>Swings an arrow sideways about the place where it starts.</summary>
public class ArrowImageController(float reachPos) : Component
{
    const float DegreesPerSecond = 300;

    Vector2 _initPos;
    float _flipTime;

    protected virtual Vector2 Axis => Vector2.UnitX;

    protected override void OnStart() => _initPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        // The cosine starts at 1, so the first frame is at full reach; at 300 degrees a second a
        // swing takes 1.2 seconds.
        Node.AnchoredPosition = _initPos + (Axis * reachPos * MathF.Cos(float.DegreesToRadians(_flipTime)));
        _flipTime = (_flipTime + (DegreesPerSecond * Time.Delta)) % 360;
    }
}
