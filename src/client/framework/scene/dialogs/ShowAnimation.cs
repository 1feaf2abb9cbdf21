namespace Halden.CommonUI;

/// <summary>Gives any panel the opening of a dialog, without blocking input.</summary>
public class ShowAnimation : Component
{
    public const float FadeTime = 0.4f;
    internal const float SlideDistance = 30;

    /// <summary>The part that slides.</summary>
    public Node BaseObject { get; set; } = null!;

    /// <summary>Opens with the fade alone, without the slide.</summary>
    public bool IsFadeWithNoAction { private get; set; }

    /// <summary>Without a canvas group the panel is only activated, and the callback is not run.</summary>
    public void Show(Action? showCallback = null)
    {
        if (Node.Get<CanvasGroup>() is not { } group)
        {
            Node.SetActive(true);
            return;
        }

        Play(this, group, IsFadeWithNoAction ? null : BaseObject, () =>
        {
            showCallback?.Invoke();
            Enabled = true;
        });
    }

    /// <summary>Activates a panel, slides its body into place and fades it in. The panel is disabled while it fades.</summary>
    internal static Routine Play(Component panel, CanvasGroup group, Node? body, Action finished)
    {
        if (body != null)
        {
            Slide(SlideDistance);
            Tween.Value(body, SlideDistance, 0, FadeTime, Slide).Eased(Ease.OutQuad);
        }

        group.Alpha = 0;
        panel.Node.SetActive(true);
        return panel.StartRoutine(FadeIn());

        void Slide(float y) => body.AnchoredPosition = body.AnchoredPosition with { Y = y };

        // The first frames let the panel start and lay itself out unseen.
        IEnumerator FadeIn()
        {
            panel.Enabled = true;
            yield return null;
            yield return null;
            panel.Enabled = false;
            yield return null;
            yield return CanvasGroupExtention.Ramp(group, 1, FadeTime);
            finished();
        }
    }
}
