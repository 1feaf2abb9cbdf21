using App.CommonUI;

namespace App.Minigame.Play;

/// <summary>An effect that plays its animation once, from the moment it is shown, and then takes itself away.</summary>
public class AnimationView : Component
{
    Action? _animationEndCallback;

    public Animator Animator { get; set; } = null!;

    /// <summary>Shows the effect; <paramref name="endCallback"/> is told when it is over.</summary>
    public virtual void Play(Action? endCallback)
    {
        _animationEndCallback = endCallback;
        Node.SetActive(true);
    }

    protected virtual void OnAnimationEnd() => Finish();

    /// <summary>Tells the caller, and takes the effect away.</summary>
    protected void Finish()
    {
        _animationEndCallback?.Invoke();
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!Animator.Enabled || !Animator.IsInitialized || Animator.NormalizedTime < 1) return;
        Animator.Enabled = false;
        OnAnimationEnd();
    }
}

/// <summary>An effect shown at a place, in the look of the play's variant.</summary>
public class GetAnimationView : AnimationView
{
    public List<ActiveToggle> activeToggleList { get; } = [];

    /// <summary>Where it appears; set it before <see cref="AnimationView.Play"/>.</summary>
    public Vector2 Position { get; set; }

    protected override void OnStart() => Animator.Node.AnchoredPosition += Position;

    public void SetToggle(int index)
    {
        foreach (var toggle in activeToggleList) toggle.Index = index;
    }
}

/// <summary>A pay-out that pops up where the tap was and then flies, fading, into its counter.</summary>
public sealed class GetAndAbsorbAnimationView : GetAnimationView
{
    public const float AnimationTimeSec = 1.0f;

    Node _absorbRectTransform = null!;

    /// <summary>The part that flies.</summary>
    public CanvasGroup AbsorbCanvasGroup { get; set; } = null!;

    /// <summary>The counter, in the same frame as <see cref="GetAnimationView.Position"/>.</summary>
    public Vector2 AbsorbPosition { get; set; }

    public override void Play(Action? endCallback)
    {
        base.Play(endCallback);
        _absorbRectTransform = AbsorbCanvasGroup.Node;
    }

    protected override void OnAnimationEnd() => StartRoutine(Absorb());

    IEnumerator Absorb()
    {
        var start = _absorbRectTransform.AnchoredPosition;
        var end = AbsorbPosition - Position;
        var (dx, dy) = (start.X - end.X, start.Y - end.Y);
        Vector2[] path = [start, new(start.X - (dx / 16), start.Y - (dy / 4)), new(end.X + (dx / 2), end.Y + (dy / 4)), end];
        var fromAlpha = AbsorbCanvasGroup.Alpha;
        for (var time = 0f; time < AnimationTimeSec; time += Time.Delta)
        {
            var t = time / AnimationTimeSec;
            _absorbRectTransform.AnchoredPosition = Along(path, t);
            AbsorbCanvasGroup.Alpha = float.Lerp(fromAlpha, 0, Ease.InQuad.At(t));
            yield return null;
        }
        (_absorbRectTransform.AnchoredPosition, AbsorbCanvasGroup.Alpha) = (end, 0);
        Finish();
    }

    /// <summary>A point of the Catmull-Rom curve through the points, the ends repeated, at a share of the whole way.</summary>
    public static Vector2 Along(Vector2[] points, float t)
    {
        var segments = points.Length - 1;
        var at = Math.Clamp(t, 0, 1) * segments;
        var index = Math.Min((int)at, segments - 1);
        var u = at - index;
        var (p0, p1, p2, p3) = (points[Math.Max(index - 1, 0)], points[index], points[index + 1], points[Math.Min(index + 2, segments)]);
        return 0.5f * ((2 * p1) + ((p2 - p0) * u) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * u * u) + (((3 * p1) - p0 - (3 * p2) + p3) * u * u * u));
    }
}

/// <summary>The live encounter, with the live event's own bar and flyer.</summary>
public sealed class LiveAnimationView : AnimationView
{
    public Image[] _barImages { get; init; } = [];

    public Image[] _flyerImages { get; init; } = [];

    /// <summary>Takes the bar and the flyer of the event's pictures; without an event it does nothing.</summary>
    public IEnumerator LoadResources(GenericResourceLoader loader, string? liveEventCd, Component host)
    {
        if (liveEventCd == null || loader.FindPackage<PackageTextureLiveevent>() is not { } package) yield break;
        Sprite? bar = null, flyer = null;
        yield return package.LoadLiveMinigameBarSprite(sprite => bar = sprite, liveEventCd, host);
        yield return package.LoadLiveMinigameFlyerSprite(sprite => flyer = sprite, liveEventCd, host);
        foreach (var image in _barImages) image.Sprite = bar;
        foreach (var image in _flyerImages) image.Sprite = flyer;
    }

    /// <summary>Shows the pictures that another view, the one the resources were loaded on, shows.</summary>
    public void CopyResources(LiveAnimationView template)
    {
        foreach (var (image, source) in _barImages.Zip(template._barImages)) image.Sprite = source.Sprite;
        foreach (var (image, source) in _flyerImages.Zip(template._flyerImages)) image.Sprite = source.Sprite;
    }
}

/// <summary>A mini talk's caption: its title, with its time of day lit.</summary>
public sealed class MinitalkAnimationView : AnimationView
{
    public CommonText _text { get; init; } = null!;

    /// <summary>One a time of day: morning, daytime, night.</summary>
    public Shape[] _iconImages { get; init; } = [];

    public ShapeStyle[] _activeIconSprites { get; init; } = [];

    public void Init(long orderNo, string title)
    {
        _text.Text = title;
        var index = (int)orderNo - 1;
        if (index >= 0 && index < _iconImages.Length && index < _activeIconSprites.Length) _iconImages[index].Style = _activeIconSprites[index];
    }
}

/// <summary>A burst of sparkles that ends when its last one has faded.</summary>
public sealed class ParticleView : Component
{
    Action? _particleEndCallback;
    int endCount;

    public List<Particles> Particles { get; } = [];

    /// <summary>Shown and moved with the sparkles.</summary>
    public List<Node> Others { get; } = [];

    public void Play(Vector2 position, Action? endCallback)
    {
        _particleEndCallback = endCallback;
        foreach (var particle in Particles) particle.Node.AnchoredPosition += position;
        Node.SetActive(true);
        foreach (var other in Others)
        {
            other.AnchoredPosition += position;
            other.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (endCount < 0) return;
        foreach (var particle in Particles.Where(particle => particle.Node.ActiveSelf && !particle.IsRunning))
        {
            particle.Node.SetActive(false);
            endCount++;
        }
        if (endCount < Particles.Count) return;
        endCount = -1;
        OnParticleEnd();
    }

    void OnParticleEnd()
    {
        _particleEndCallback?.Invoke();
        Node.Destroy();
    }
}
