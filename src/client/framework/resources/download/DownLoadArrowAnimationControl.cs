/*
 * Moves its node from its starting position to reachPos beside it and back in even steps. OnUpdate
 * adds a fresh offset to the recorded start, so errors don't add up; a negative reachPos swings
 * left.
 */
namespace App.DownLoading;

/// <summary>Swings an arrow sideways and back, to hint that there are more pages.</summary>
public sealed class DownLoadArrowAnimationControl(float reachPos) : Component
{
    /// <summary>
    /// Added per update, so one way takes about twenty updates.
    /// </summary>
    const float loopTime = 0.05f;

    bool isFlipFlop;
    float flipTime;
    Vector2 initPos;
    float offPosX;

    protected override void OnStart() => initPos = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        flipTime += loopTime;
        if (flipTime >= 1)
        {
            flipTime = 0;
            isFlipFlop = !isFlipFlop;
            offPosX = isFlipFlop ? reachPos : 0;
        }
        else
        {
            offPosX = reachPos * (isFlipFlop ? 1 - flipTime : flipTime);
        }
        Node.AnchoredPosition = initPos + new Vector2(offPosX, 0);
    }
}
