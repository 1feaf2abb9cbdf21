using Halden.Story.Driver.Effects;

namespace Halden.Story.Driver.Images;

/// <summary>The seven movements that any character can make. Each ends where it began.</summary>
static class Gestures
{
    const string Idle = "Idle";
    const string Body = "Body";

    /// <summary>Degrees.</summary>
    const float MaxLean = 1.1f;

    // None lasts as long as a slide, since a gesture's end puts the character back where the gesture found it.
    // Leaning goes with a dip, to keep the cut edge of the picture below the stage. The lean stays within the slight tilt
    // that the picture renderer draws as upright tiles: a steeper one costs a whole frame's time without a GPU.
    static readonly KeyframeClip[] Clips =
    [
        Gesture(AnimationEffectType.Nod)
            .Track(Body, Channel.Y, (0, 0), (0.16f, -26), (0.42f, 0)),
        Gesture(AnimationEffectType.Surprise)
            .Track(Body, Channel.Y, (0, 0), (0.09f, 30, Ease.OutQuad), (0.22f, -6, Ease.InQuad), (0.34f, 0))
            .Track(Body, Channel.Scale, (0, 1), (0.09f, 1.05f, Ease.OutQuad), (0.34f, 1)),
        Gesture(AnimationEffectType.Collision)
            .Track(Body, Channel.Scale, (0, 1), (0.1f, 1.14f, Ease.InQuad), (0.26f, 1.01f, Ease.OutQuad), (0.5f, 1))
            .Track(Body, Channel.X, (0.1f, 0), (0.16f, -22), (0.24f, 16), (0.32f, -9), (0.4f, 4), (0.5f, 0)),
        Gesture(AnimationEffectType.Roll)
            .Track(Body, Channel.Rotation, (0, 0), (0.17f, MaxLean), (0.5f, -MaxLean), (0.68f, 0))
            .Track(Body, Channel.X, (0, 0), (0.17f, -28), (0.5f, 28), (0.68f, 0))
            .Track(Body, Channel.Y, (0, 0), (0.14f, -16), (0.54f, -16), (0.68f, 0)),
        Gesture(AnimationEffectType.Pitching)
            .Track(Body, Channel.Y, (0, 0), (0.1f, -20), (0.2f, 0), (0.3f, -20), (0.4f, 0), (0.5f, -12), (0.62f, 0)),
        Gesture(AnimationEffectType.Shock)
            .Track(Body, Channel.Y, (0, 0), (0.08f, -56, Ease.InQuad), (0.4f, -62), (0.7f, 0))
            .Track(Body, Channel.X, (0.08f, 0), (0.13f, 7), (0.18f, -7), (0.23f, 5), (0.28f, -5), (0.33f, 2), (0.38f, 0)),
        Gesture(AnimationEffectType.Shake)
            .Track(Body, Channel.X, (0, 0), (0.05f, -18), (0.12f, 18), (0.19f, -15), (0.26f, 12), (0.33f, -7), (0.42f, 0)),
    ];

    public static Animator CreateAnimator()
    {
        var animator = new Animator().State(new KeyframeClip(Idle));
        foreach (var clip in Clips) animator.State(clip, next: Idle).OnTrigger(clip.Name, clip.Name);
        return animator;
    }

    static KeyframeClip Gesture(AnimationEffectType type) => new(type.ToString());
}
