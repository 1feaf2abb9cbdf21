/*
 * Carries SwipeMode over to the animator and both buttons through a watch set in OnStart, so the
 * node needs an Animator.
 */
namespace Halden.CommonUI;

public enum SwipeArrowMode { Both, None }

/// <summary>Shows or hides a pair of swipe arrows through the animator on its node.</summary>
public sealed class SwipeArrowController(CommonButton leftArrow, CommonButton rightArrow) : Component
{
    public const string HiddenParameter = "arrowType";

    public SwipeArrowMode SwipeMode { get; set; }
    public CommonButton LeftArrow => leftArrow;
    public CommonButton RightArrow => rightArrow;

    public void ChangeArrowMode(SwipeArrowMode arrowMode)
    {
        // The parameter means hidden: None sets it to true, while the buttons' Enabled takes the
        // opposite value.
        Node.Require<Animator>().SetBool(HiddenParameter, arrowMode == SwipeArrowMode.None);
        leftArrow.Enabled = rightArrow.Enabled = arrowMode == SwipeArrowMode.Both;
    }

    protected override void OnStart() => this.Watch(() => SwipeMode, ChangeArrowMode);
}
