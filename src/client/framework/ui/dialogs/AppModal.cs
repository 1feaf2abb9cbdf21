/*
 * Fades the canvas group in when Show finds the node inactive, and out on Destory, where
 * base.Destory runs only as the fade's last step.
 */
namespace App.CommonUI.Modal;

/// <summary>A dialog with a quick fade of its own when it first appears and before it is destroyed.</summary>
public class AppModal : Halden.CommonUI.Modal
{
    const float QuickFadeTime = 0.2f;

    public override void Show()
    {
        // Read before base.Show, so showing an already active dialog does not replay the fade.
        var wasActive = Node.ActiveSelf;
        base.Show();
        if (!wasActive && CanvasGroup is { } group) StartRoutine(Fade(group, from: 0, to: 1));
    }

    public override void Destory()
    {
        // Without a canvas group or an active node, destruction is immediate.
        if (CanvasGroup is { } group && Node.ActiveInHierarchy) StartRoutine(Fade(group, from: 1, to: 0, base.Destory));
        else base.Destory();
    }

    static IEnumerator Fade(CanvasGroup group, float from, float to, Action? then = null)
    {
        var timer = new DurationFunction(QuickFadeTime);
        group.Alpha = from;
        while (!timer.IsFinished)
        {
            yield return null;
            timer.Update(Time.Delta);
            group.Alpha = float.Lerp(from, to, timer.Value);
        }
        then?.Invoke();
    }
}
