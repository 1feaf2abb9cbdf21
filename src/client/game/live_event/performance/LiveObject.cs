using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main.Sequence;

namespace App.Event.LiveEvent.Main.Stage;

/// <summary>
/// A part of the stage that a sequence addresses by name: a light, the audience, a burst of confetti, a member. An animation
/// plays the clip of its name at the tempo's speed; a colour tints the pictures of its moderators.
/// </summary>
public class LiveObject : Component
{
    ILiveAnimationPlayer? _animationPlayer;
    LiveColorModerator[]? _colorModerators;

    public string PlaySECue { get; init; } = "";

    public float SeDelaySeconds { get; init; }

    public virtual string Name => Node.Name;

    public virtual void Exec(LiveCommand command, LivePlayer player)
    {
        switch (command)
        {
            case ColorCommand color:
                foreach (var moderator in GetColorModerators()) moderator.TransitColor(color.Color, color.DurationSecond);
                break;
            case AnimationCommand animation:
                var animator = FindOrCreateAnimator(player);
                var speed = player.BeatController.Scale;
                Log.Info($"<color=green>Target = {animation.TargetName}, Animation = {animation.AnimationName}</color>");
                animator?.Play(animation.AnimationName, speed, animation.IgnoreBpm);
                break;
        }
    }

    public void Show(bool show) => Node.SetActive(show);

    public void SetPosition(Vector2 position) => Node.AnchoredPosition = position;

    public ILiveAnimationPlayer? FindOrCreateAnimator(LivePlayer player)
    {
        if (_animationPlayer != null) return _animationPlayer;
        _animationPlayer = LiveAnimationPlayer.Create(this);
        _animationPlayer?.SubscribeBpmChange(player.BeatController);
        return _animationPlayer;
    }

    public LiveColorModerator[] GetColorModerators() => _colorModerators ??= [.. Node.GetAllInChildren<LiveColorModerator>(includeInactive: true)];

    public void PlaySe()
    {
        if (PlaySECue == "") return;
        if (SeDelaySeconds.IsZero()) Play();
        else StartRoutine(Later());

        IEnumerator Later()
        {
            yield return Wait.Seconds(SeDelaySeconds);
            Play();
        }

        void Play() => CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"{Const.CueSeetName_BUILDIN_SE}/{PlaySECue}");
    }
}

/// <summary>A member on the stage, named after the mark he stands at.</summary>
public sealed class LiveCharaObject : LiveObject
{
    public bool IsReady { get; private set; }

    public LiveChara? Chara { get; private set; }

    public void Setup(LiveChara chara, LivePositionMark livePositionMark)
    {
        IsReady = false;
        Chara = chara;
        Node.Name = livePositionMark.Name;
        Node.SetActive(false);
        livePositionMark.Locate(chara, this);
        IsReady = true;
    }

    public void Show() => Node.SetActive(true);
}

/// <summary>The audience, which cheers through an encore and stands still otherwise.</summary>
public sealed class LiveAudience : LiveObject
{
    public const string IdleAnimationName = "Stop";

    public string EncoreAnimationName { get; init; } = "Cheer";

    public void PlayAnimation() => LiveAnimationPlayer.Create(this)?.Play(EncoreAnimationName, 1, false);

    public void StopAnimation() => LiveAnimationPlayer.Create(this)?.Play(IdleAnimationName, 1, false);
}

public interface ILiveAnimationPlayer
{
    void Play(string animationName, float speedScale, bool ignoreBpm);

    void Stop();

    void SubscribeBpmChange(LiveBeatController beat);
}

/// <summary>Chooses how an object animates: by its animators, else by its particles, else not at all.</summary>
public static class LiveAnimationPlayer
{
    public static ILiveAnimationPlayer? Create(LiveObject liveObject)
    {
        var animators = liveObject.Node.GetAllInChildren<Animator>(includeInactive: true);
        if (liveObject.Node.Get<Animator>() is { } own) animators.Insert(0, own);
        if (animators.Count > 0) return new LiveAnimator(animators);
        var particles = liveObject.Node.GetAllInChildren<Particles>(includeInactive: true);
        return particles.Count > 0 ? new LiveParticle(liveObject, particles) : null;
    }
}

/// <summary>Sets the clip's trigger on every animator, at the tempo's speed unless told to ignore it.</summary>
public sealed class LiveAnimator(IReadOnlyList<Animator> animators) : ILiveAnimationPlayer
{
    bool _ignoreBpm;

    public void Play(string animationName, float speedScale, bool ignoreBpm)
    {
        _ignoreBpm = ignoreBpm;
        for (var index = animators.Count - 1; index >= 0; index--)
        {
            var animator = animators[index];
            animator.SetTrigger(animationName);
            animator.Speed = ignoreBpm ? 1 : speedScale;
        }
    }

    public void SubscribeBpmChange(LiveBeatController beat) => beat.OnBpmChanged += ChangeSpeed;

    public void ChangeSpeed(float scale)
    {
        foreach (var animator in animators) animator.Speed = _ignoreBpm ? 1 : scale;
    }

    public void Stop()
    {
        foreach (var animator in animators) animator.Enabled = false;
    }
}

/// <summary>Starts its particles, and the object's sound, on any animation.</summary>
public sealed class LiveParticle(LiveObject liveObject, IReadOnlyList<Particles> particleSystems) : ILiveAnimationPlayer
{
    public void Play(string animationName, float speedScale, bool ignoreBpm)
    {
        liveObject.PlaySe();
        for (var index = particleSystems.Count - 1; index >= 0; index--) particleSystems[index].Play();
    }

    public void Stop()
    {
        foreach (var particles in particleSystems) particles.Stop();
    }

    public void SubscribeBpmChange(LiveBeatController beat) { }
}

/// <summary>Moves the colour of some pictures of the stage to another over a while; a new move starts where the last one is.</summary>
public abstract class LiveColorModerator : Component
{
    Routine? _tween;

    public abstract Color GetColor();

    public abstract void SetColor(Color color);

    public void TransitColor(Color desired, float duration)
    {
        Abort();
        _tween = StartRoutine(Transit(GetColor(), desired, duration));
    }

    public void Abort()
    {
        StopRoutine(_tween);
        _tween = null;
    }

    IEnumerator Transit(Color from, Color to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            SetColor(Color.Lerp(from, to, Ease.InOutSine.At(elapsed / duration)));
            yield return null;
        }
        SetColor(to);
        _tween = null;
    }
}

/// <summary>Tints pictures and plain surfaces of the stage: its lights, its walls, the dark over it.</summary>
public sealed class ImageColorModerator(IReadOnlyList<Graphic> images) : LiveColorModerator
{
    public override Color GetColor() => images.Count > 0 ? images[0].Color : Color.Black;

    public override void SetColor(Color color)
    {
        foreach (var image in images) image.Color = color;
    }
}

/// <summary>
/// The light the whole stage stands in: it tints every picture it lights, from the colour it starts with. The stage is
/// drawn flat, so this is the tint those pictures share rather than a light of a scene.
/// </summary>
public sealed class AmbientColorModerator(IReadOnlyList<Graphic> lit, Color? initialColor = null) : LiveColorModerator
{
    public static readonly Color DefaultInitialColor = new(0.3f, 0.3f, 0.3f, 1);

    readonly Color _initialColor = initialColor ?? DefaultInitialColor;
    Color _ambient;

    public override Color GetColor() => _ambient;

    public override void SetColor(Color color)
    {
        _ambient = color;
        foreach (var graphic in lit) graphic.Tint = color;
    }

    protected override void OnStart() => SetColor(_initialColor);
}

/// <summary>Colours the stage's lights. A beam keeps its own strength: a light's colour says nothing of how clear it is.</summary>
public sealed class LightColorModerator(IReadOnlyList<Graphic> lights) : LiveColorModerator
{
    public override Color GetColor() => lights.Count > 0 ? lights[0].Color : Color.Black;

    public override void SetColor(Color color)
    {
        foreach (var light in lights) light.Color = color with { A = light.Color.A };
    }
}

/// <summary>
/// Sets one named colour of some surfaces, each surface its own: "_TintColor" (the default) is the tint laid over a
/// surface, "_Color" its own colour.
/// </summary>
public sealed class MeshColorModerator(IReadOnlyList<Graphic> meshRenderers, string? propertyName = null) : LiveColorModerator
{
    public const string DefaultPropertyName = "_TintColor";
    const string ColorPropertyName = "_Color";

    public string PropertyName { get; } = string.IsNullOrEmpty(propertyName) ? DefaultPropertyName : propertyName;

    public override Color GetColor() => meshRenderers.Count == 0 ? Color.Black
        : PropertyName == ColorPropertyName ? meshRenderers[0].Color : meshRenderers[0].Tint;

    public override void SetColor(Color color)
    {
        foreach (var renderer in meshRenderers)
            if (PropertyName == ColorPropertyName) renderer.Color = color;
            else renderer.Tint = color;
    }
}
