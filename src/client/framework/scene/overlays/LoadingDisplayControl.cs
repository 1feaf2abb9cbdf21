namespace Halden.LoadingDisplay;

/// <summary>The direction of a fade: <c>FadeIn</c> clears the screen, <c>FadeOut</c> covers it.</summary>
public enum FadeMode { FadeIn, FadeOut, None }

public enum FadeStatus { FadeOut, FadeOutEnded, FadeIn, FadeInEnded, None }

/// <summary>The curtain that every change of screen runs behind, with the hourglass that shows while it stays closed.</summary>
public sealed partial class LoadingDisplayControl : Component
{
    /// <summary>Seconds between a closed curtain and the hourglass beginning to show.</summary>
    static readonly float DeleyTime = 0;

    const float FadeTime = 0.5f;
    const float ClockClearTime = 1 / 3f;
    const float Tolerance = 0.0001f;

    readonly Queue<Action> _callbackQueue = new();
    CanvasGroup _loadingCanvasGroup = null!;
    Animator _loadingAnim = null!;
    Graphic _fadeImg = null!;
    Node _fadeBG = null!;
    FadeMode _currentFadeMode = FadeMode.None;
    FadeStatus _currentFadeStatus = FadeStatus.None;
    bool _showLoading = true;

    /// <summary>True while a fade runs. A curtain that has finished closing stays closed, but is no longer "showing".</summary>
    public bool IsShowing => _currentFadeStatus != FadeStatus.None;

    public bool IsClosed => _fadeImg.Alpha >= 1;

    public void Show(Action? cb, bool showLoading, bool withoutFade)
    {
        _currentFadeMode = FadeMode.FadeOut;
        _loadingAnim.Enabled = true;
        _loadingAnim.Replay();
        _showLoading = showLoading;
        if (withoutFade) (_fadeImg.Alpha, _loadingCanvasGroup.Alpha) = (1, showLoading ? 1 : _loadingCanvasGroup.Alpha);
        Request(FadeStatus.FadeOut, cb);
    }

    public void Close(Action? cb, bool withoutFade)
    {
        _currentFadeMode = FadeMode.FadeIn;
        _loadingAnim.Enabled = false;
        if (withoutFade) (_fadeImg.Alpha, _loadingCanvasGroup.Alpha) = (0, 0);
        Request(FadeStatus.FadeIn, cb);
    }

    void Request(FadeStatus direction, Action? cb)
    {
        // A request that comes between the end of a fade and its callbacks cannot join it any more, and is served at once.
        if (_currentFadeStatus is FadeStatus.FadeOutEnded or FadeStatus.FadeInEnded)
        {
            cb?.Invoke();
            Log.Warning($"フェード処理中に別のフェード処理が来てしまった場合の例外処理 : {_currentFadeMode}");
            JumpTo(isClosed: direction == FadeStatus.FadeOut);
            return;
        }

        _fadeBG.SetActive(true);
        var wasIdle = !IsShowing;
        _currentFadeStatus = direction;
        if (cb != null) _callbackQueue.Enqueue(cb);
        if (wasIdle) StartRoutine(Fade());
    }

    /// <summary>Runs from the first request to the end of the last; those in between only change its direction.</summary>
    IEnumerator Fade()
    {
        while (_currentFadeStatus is FadeStatus.FadeOut or FadeStatus.FadeIn)
        {
            if (_currentFadeStatus == FadeStatus.FadeOut) CloseFurther();
            else OpenFurther();
            yield return Wait.EndOfFrame;
        }

        while (_callbackQueue.TryDequeue(out var callback)) Log.Guard(callback);
        _currentFadeStatus = FadeStatus.None;
    }

    void CloseFurther()
    {
        _fadeImg.Alpha += Time.Delta / FadeTime;
        if (_fadeImg.Alpha <= 1 - Tolerance) return;
        _fadeImg.Alpha = 1;
        StartRoutine(ShowClock());
        _currentFadeStatus = FadeStatus.FadeOutEnded;
    }

    void OpenFurther()
    {
        AddToClock(-Time.Delta / ClockClearTime);
        _fadeImg.Alpha -= Time.Delta / FadeTime;
        if (_fadeImg.Alpha >= Tolerance) return;
        JumpTo(isClosed: false);
        _currentFadeStatus = FadeStatus.FadeInEnded;
    }

    IEnumerator ShowClock()
    {
        // Even a wait of no time lets one frame pass.
        yield return null;
        if (DeleyTime > 0) yield return Wait.Seconds(DeleyTime);
        do
        {
            yield return Wait.EndOfFrame;
            if (!IsClosed) yield break;
            AddToClock(Time.Delta / FadeTime);
        } while (_showLoading && _loadingCanvasGroup.Alpha < 1);
    }

    void AddToClock(float alpha) => _loadingCanvasGroup.Alpha = _showLoading ? _loadingCanvasGroup.Alpha + alpha : 0;

    void JumpTo(bool isClosed)
    {
        _fadeImg.Alpha = _loadingCanvasGroup.Alpha = isClosed ? 1 : 0;
        _fadeBG.SetActive(isClosed);
    }
}
