using R3;

namespace App.Common;

/// <summary>A small window inside a screen, shown and closed at once or by fading the canvas group on its node.</summary>
public class WindowBaseClass : Component
{
    const float FadeTime = 0.2f;

    readonly ReactiveProperty<bool> _isFadeEnd = new();
    readonly ReactiveProperty<bool> _isClosed = new();
    DisplayMode _displayMode;
    bool _isDisplayed;
    // A fade-out is under way and its close has not been completed.
    bool _isClosing;
    Routine? _fade;

    public enum DisplayMode { NormalMode, FadeMode }

    /// <summary>False while the window is on its way in or out.</summary>
    public ReadOnlyReactiveProperty<bool> isFadeEnd => _isFadeEnd;

    /// <summary>True from the end of the first close on.</summary>
    public ReadOnlyReactiveProperty<bool> isClosed => _isClosed;

    /// <summary>Receives <see cref="ReturnValue"/> when a close has completed.</summary>
    public Action<object?>? Callback { private get; set; }

    protected object? ReturnValue { get; set; }

    /// <summary>Reopening during a fade-out first completes that close, so that its callback and flag are not lost.</summary>
    public void Show(DisplayMode dispMode)
    {
        if (_isDisplayed)
            return;
        if (_isClosing)
        {
            StopRoutine(_fade);
            CompleteClose();
        }
        (_isDisplayed, _displayMode) = (true, dispMode);
        Change(fromAlpha: 0, toAlpha: 1, () => _isFadeEnd.Value = true);
    }

    public void Close()
    {
        if (!_isDisplayed)
            return;
        (_isDisplayed, _isClosing) = (false, true);
        Change(fromAlpha: 1, toAlpha: 0, CompleteClose);
    }

    void Change(float fromAlpha, float toAlpha, Action done)
    {
        StopRoutine(_fade);
        _isFadeEnd.Value = false;
        if (_displayMode == DisplayMode.FadeMode)
            _fade = StartRoutine(Fade(fromAlpha, toAlpha, done));
        else
            done();
    }

    IEnumerator Fade(float from, float to, Action done)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = from;
        while (group.Alpha != to)
        {
            group.Alpha += (to - from) * Time.Delta / FadeTime;
            yield return null;
        }
        done();
    }

    void CompleteClose()
    {
        _isClosing = false;
        Callback?.Invoke(ReturnValue);
        _isFadeEnd.Value = true;
        _isClosed.Value = true;
    }
}
