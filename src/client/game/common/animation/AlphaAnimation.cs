namespace App.Common;

/// <summary>Fades its node from opaque to another alpha; unless told otherwise, back and forth for ever.</summary>
public sealed class AlphaAnimation : Component
{
    public event Action? Completed;

    public float To { get; init; }
    public float Duration { get; init; } = 1;
    public Ease EaseType { get; init; } = Ease.Linear;
    public int Loops { get; init; } = Tween.Forever;
    public bool Yoyo { get; init; } = true;

    protected override void OnStart()
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = 1;
        group.TweenAlpha(To, Duration).Eased(EaseType).Looped(Loops, Yoyo).OnComplete(() => Completed?.Invoke());
    }
}
