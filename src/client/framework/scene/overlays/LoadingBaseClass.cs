using R3;

namespace Halden.LoadingDisplay;

/// <summary>The base of a self-contained overlay that comes and goes, at once or with a fade of its canvas group.</summary>
public class LoadingBaseClass : Component
{
    DisplayMode _displayMode;
    bool _isDisplayed;
    bool _isKillPrefab;

    public enum DisplayMode { NormalMode, FadeMode }

    /// <summary>Is given <see cref="ReturnValue"/> when the overlay has gone.</summary>
    public Action<object?>? Callback { private get; set; }

    public ReactiveProperty<bool> IsFadeEnd { get; } = new();

    protected float FadeTime { get; set; } = 0.2f;

    protected object? ReturnValue { get; set; }

    CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    public bool IsDisplayed() => _isDisplayed;

    public void Show(DisplayMode dispMode)
    {
        if (_isDisplayed) return;
        (IsFadeEnd.Value, _isDisplayed, _displayMode) = (false, true, dispMode);
        Node.SetActive(true);
        if (dispMode == DisplayMode.FadeMode)
        {
            StartFade(from: 0, FadeInAction());
            return;
        }

        // An earlier fade-out has left it transparent, or is still on its way to hiding it.
        StopAllRoutines();
        Group.Alpha = 1;
        IsFadeEnd.Value = true;
    }

    /// <param name="isKill">Whether it is destroyed after fading out, instead of only deactivated.</param>
    public void Close(bool isKill)
    {
        if (!_isDisplayed) return;
        (IsFadeEnd.Value, _isDisplayed, _isKillPrefab) = (false, false, isKill);
        if (_displayMode == DisplayMode.FadeMode)
        {
            StartFade(from: 1, FadeOutAction());
            return;
        }

        Node.SetActive(false);
        ReportClosed();
    }

    protected virtual void FadeEndCallback(FadeMode mode)
    {
        if (mode != FadeMode.FadeOut) return;
        if (_isKillPrefab) Node.Destroy();
        else Node.SetActive(false);
    }

    protected virtual IEnumerator FadeInAction()
    {
        yield return CanvasGroupExtention.Ramp(Group, 1, FadeTime);
        FadeEndCallback(FadeMode.FadeIn);
        IsFadeEnd.Value = true;
    }

    protected virtual IEnumerator FadeOutAction()
    {
        yield return CanvasGroupExtention.Ramp(Group, 0, FadeTime);
        ReportClosed();
        FadeEndCallback(FadeMode.FadeOut);
    }

    void StartFade(float from, IEnumerator fade)
    {
        // Two fades in opposite directions would cancel each other out for ever.
        StopAllRoutines();
        Group.Alpha = from;
        StartRoutine(fade);
    }

    void ReportClosed()
    {
        Callback?.Invoke(ReturnValue);
        IsFadeEnd.Value = true;
    }
}
