namespace Halden.CommonUI;

/// <summary>Linear fades of a canvas group. They go on from its present alpha; the duration is that of a full fade.</summary>
public static class CanvasGroupExtention
{
    public static void FadeIn(this CanvasGroup canvasGroup, float dulation, Component runner, Action? callback = null) =>
        runner.StartRoutine(Ramp(canvasGroup, 1, dulation, callback));

    public static void FadeOut(this CanvasGroup canvasGroup, float dulation, Component runner, Action? callback = null) =>
        runner.StartRoutine(Ramp(canvasGroup, 0, dulation, callback));

    /// <summary>Moves the alpha a step a frame, and ends in the frame after it has arrived.</summary>
    public static IEnumerator Ramp(this CanvasGroup canvasGroup, float target, float dulation, Action? callback = null)
    {
        while (canvasGroup.Alpha != target)
        {
            var (left, step) = (target - canvasGroup.Alpha, Time.Delta / dulation);
            canvasGroup.Alpha = MathF.Abs(left) > step + 1e-5f ? canvasGroup.Alpha + MathF.CopySign(step, left) : target;
            yield return null;
        }

        callback?.Invoke();
    }
}
