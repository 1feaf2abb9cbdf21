namespace App.DownLoading;

/// <summary>Swings an arrow sideways and back, to hint that there are more pages.</summary>
public sealed class DownLoadArrowAnimationControl(float reachPos) : Component
{
    const int HalfSwingFrames = 20;

    Vector2 _initPos;
    int _frame;

    protected override void OnStart() => _initPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        _frame = (_frame + 1) % (2 * HalfSwingFrames);
        var outward = 1 - Math.Abs(_frame - HalfSwingFrames) / (float)HalfSwingFrames;
        Node.AnchoredPosition = _initPos + new Vector2(reachPos * outward, 0);
    }
}
