using Halden.Sounds.Utilities;

namespace App.Event.CollectEvent;

/// <summary>The root of one full-screen effect of the touch game: it plays once, and says while it plays.</summary>
public abstract class TouchGameEffect : Component
{
    public abstract bool IsPlaying { get; }

    /// <summary>The built-in sound effect that plays with it, if any.</summary>
    public string SeCode { get; init; } = "";

    public abstract void Play();

    protected void PlaySound() => Node.Get<SimpleSePlayer>()?.PlaySe(SeCode);

    /// <summary>Stops the effect's sound, if it has one, and takes it off the screen.</summary>
    public void DestroySelf()
    {
        if (Node.GetInChildren<SimpleSePlayer>() is { } se)
            se.Stop();
        Node.DestroyNow();
    }
}

/// <summary>An effect made of tweens and particle bursts, which plays while any of them runs.</summary>
public sealed class TouchGameEffectAnimation : TouchGameEffect
{
    readonly List<Func<Tween>> _recipes = [];
    readonly List<Tween> _animations = [];
    List<Particles> _bursts = [];

    public TouchGameEffectAnimation With(Func<Tween> recipe)
    {
        _recipes.Add(recipe);
        return this;
    }

    public override bool IsPlaying => _animations.Any(tween => tween.IsPlaying) || _bursts.Any(burst => burst.IsRunning);

    public override void Play()
    {
        PlaySound();
        _bursts = Node.GetAllInChildren<Particles>();
        foreach (var burst in _bursts)
            burst.Play();
        _animations.Clear();
        _animations.AddRange(_recipes.Select(recipe => recipe()));
    }
}

/// <summary>An effect driven by one keyframed clip, which plays until the clip's end.</summary>
public sealed class TouchGameEffectAnimator : TouchGameEffect
{
    Animator? _animator;

    public override bool IsPlaying => _animator is { } animator && animator.NormalizedTime < 1;

    public override void Play()
    {
        PlaySound();
        _animator = Node.GetInChildren<Animator>();
        _animator?.Play(_animator.StateName);
        foreach (var burst in Node.GetAllInChildren<Particles>())
            burst.Play();
    }
}
