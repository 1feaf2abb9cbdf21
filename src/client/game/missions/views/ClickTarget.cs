namespace App.MissionScene;

/// <summary>
/// An area to tap to go on: it plays the click and fires a moment later, so that the sound is heard first. A once-only
/// target fires once until <see cref="Reset"/>.
/// </summary>
public sealed class ClickTarget : Component
{
    public const float WaitSeconds = 0.4f;

    bool _fired;

    public event Action? OnClick;

    public bool DoPlayClickSound { get; init; } = true;

    public bool Once { get; init; }

    /// <summary>Makes the node a target: any tap on it counts.</summary>
    public static ClickTarget On(Node node, bool once = false, bool doPlayClickSound = true)
    {
        var target = node.Attach(new ClickTarget { Once = once, DoPlayClickSound = doPlayClickSound });
        Kit.Tappable(node, target.OnPointerClick).Silent().Throttled(ButtonTimeSpan.None);
        return target;
    }

    public void OnPointerClick()
    {
        if (Once && _fired) return;
        _fired = true;
        if (!DoPlayClickSound)
        {
            OnClick?.Invoke();
            return;
        }
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2067");
        StartRoutine(FireLater());
    }

    public void Reset() => _fired = false;

    IEnumerator FireLater()
    {
        yield return Wait.Seconds(WaitSeconds);
        OnClick?.Invoke();
    }
}

/// <summary>A mark that swells and settles, twice a cycle, never below its own size.</summary>
public sealed class ScaleUpDown : Component
{
    Vector2 _originalScale;
    Halden.Story.Driver.Libs.DurationFunction _timer = null!;

    public float Frequency { get; init; } = 1;

    public float Height { get; init; } = 0.5f;

    protected override void OnStart()
    {
        _originalScale = Node.LocalScale;
        _timer = new(Frequency);
    }

    /// <summary>The timer stops at 1 on the frame that ends a cycle, so each cycle ends at the remembered scale.</summary>
    protected override void OnUpdate()
    {
        if (_timer.IsFinished) _timer.Reset();
        _timer.Update(Time.Delta);
        Node.LocalScale = _originalScale * (1 + MathF.Abs(Height * MathF.Sin(MathF.Tau * _timer.Value)));
    }
}
