/*
 * Builds a fresh node tree for each effect that the play methods show, with its view component
 * attached to the root. Small named members choose colours, icons and sizes, and hand them to a
 * few shared builders: Banner, MinitalkAnim, Payout, Riser and Sparkles. All but the sparkles get
 * a keyframe clip as their animator. Nothing is shown or started here: the caller passes the view
 * through Instantiate, which hides it and puts it under the effects' parent, then calls Play. Clip
 * tracks find their node by name, with an empty path for the root, so a renamed node needs its
 * tracks renamed too.
 */
using App.CommonUI;

namespace App.Minigame.Play;

/// <summary>The effects' templates: each call makes a fresh view.</summary>
public sealed partial class MinigamePlayEffectController
{
    /// <summary>
    /// The last key of the Pop and the Rise clip, in seconds; the Rise clip also derives the start
    /// of its fade from its length.
    /// </summary>
    const float PopSeconds = 0.33f, RiseSeconds = 0.8f;

    /// <summary>
    /// The order sets the order of the chips, and so of the caption view's _iconImages;
    /// _activeIconSprites must keep one entry for each.
    /// </summary>
    static readonly string[] TimeBands = ["MINIGAME_TIME_MORNING", "MINIGAME_TIME_DAYTIME", "MINIGAME_TIME_NIGHT"];

    /// <summary>
    /// The two factories run only when PlayMinitalk calls them, so a talk already read never builds
    /// a caption. The sparkles live 0.96 to 1.2 seconds, so the 0.8 second wait brings the caption
    /// in while they still fade.
    /// </summary>
    MinitalkEffect NormalMinitalk => new(() => Sparkles(8, 1.2f, Theme.Gold), () => MinitalkAnim(Theme.Pink), 0.8f);

    MinitalkEffect SpecialMinitalk => new(() => Sparkles(12, 1.2f, Theme.Pink, Theme.Gold), () => MinitalkAnim(Theme.Pink), 0.8f);

    MinitalkEffect LiveMinitalk => new(() => Sparkles(12, 1.2f, Theme.Blue, Theme.Gold), () => MinitalkAnim(Theme.Blue), 0.8f);

    MinitalkEffect ScenarioMinitalk => new(() => Sparkles(12, 1.2f, Theme.Gold, Theme.Pink), () => MinitalkAnim(Theme.Gold), 0.8f);

    static AnimationView StartAnim() => Banner<AnimationView>("MINIGAME_PLAY_START", "sparkle", Theme.Gold, 1.1f);

    static AnimationView CardStoryAnim() => Banner<AnimationView>("MINIGAME_PLAY_CARD_STORY_RELEASED", "story", Theme.Blue, 1.4f);

    /// <summary>
    /// Also called once by Init, for a view that is never played but holds the loaded pictures;
    /// PlayLive copies them into each new one.
    /// </summary>
    static LiveAnimationView LiveAnim()
    {
        var bar = Kit.Picture(0, 0).Fill().Named("Bar").Set(bar => bar.Fit = PictureFit.Stretch);
        var flyer = Kit.Picture(360, 260).At(Alignment.Center, 0, 200).Named("Flyer");
        var view = Banner(() => new LiveAnimationView { _barImages = [bar], _flyerImages = [flyer] },
            "MINIGAME_PLAY_LIVE_ENCOUNTER", "music", Theme.Pink, 1.6f, bar.Node);
        // Added to the root and not to the banner's box, so it stands clear of the ribbon but
        // still follows the root's fade and scale.
        view.Node.Add(flyer.Node);
        return view;
    }

    static T Banner<T>(string key, string icon, Color color, float seconds) where T : AnimationView, new() =>
        Banner(() => new T(), key, icon, color, seconds);

    /// <summary>A ribbon that grows in, stays a while and fades away.</summary>
    static T Banner<T>(Func<T> create, string key, string icon, Color color, float seconds, Node? backing = null) where T : AnimationView
    {
        var row = Kit.Row(Kit.Icon(icon, 48, color), Kit.Text(key, size: 40).Bold().Light().OneLine()).Gap(16);
        // The backing goes in ahead of the row, so that the icon and text are drawn over it.
        var banner = (backing == null ? Kit.Box(Theme.Ribbon, row) : Kit.Box(Theme.Ribbon, backing, row)).Sized(620, 120).Named("Banner");
        var root = Kit.Group(banner).At(Alignment.Center).Floating().Named("Effect");
        root.Add<CanvasGroup>();
        var view = root.Attach(create());
        // With 1.1 seconds the banner is full at 0.25, holds until 0.85 and is gone at 1.1. The
        // length must be over 0.5 seconds, or the keys fall out of order.
        view.Animator = root.Animate(new KeyframeClip("Banner")
            .Track("", Channel.Alpha, (0, 0), (0.25f, 1), (seconds - 0.25f, 1), (seconds, 0))
            .Track("", Channel.Scale, (0, 0.6f), (0.25f, 1, Ease.OutBack)));
        return view;
    }

    /// <summary>The caption of a mini talk newly open: what it is, its title and its time of day.</summary>
    static MinitalkAnimationView MinitalkAnim(Color accent)
    {
        // Left without text: the view keeps it as _text, and PlayMinitalk gives the title to the
        // view's Init before it plays.
        var title = Kit.Label(size: 30).Bold().OneLine();
        // The array matters: a lazy query would run twice, and _iconImages would then hold other
        // chips than those in the row.
        var bands = TimeBands.Select(key => Kit.Chip(key, Theme.VioletPill)).ToArray();
        var caption = Kit.Box(
                Theme.Panel,
                Kit.Column(
                        Kit.Text("MINIGAME_PLAY_MINITALK_RELEASED", size: 26).Bold().Tinted(accent).OneLine(),
                        title,
                        Kit.Row(bands).Gap(8))
                    .Gap(10).Pad(new Edges(32, 24)))
            .Wide(560).Named("MinitalkCaption");
        var root = Kit.Group(caption).At(Alignment.Center).Floating().Named("Effect");
        root.Add<CanvasGroup>();
        var view = root.Attach(new MinitalkAnimationView
        {
            _text = title,
            _iconImages = [.. bands.Select(band => band.Require<Shape>())],
            _activeIconSprites = [Theme.PinkPill, Theme.PinkPill, Theme.PinkPill],
        });
        view.Animator = root.Animate(new KeyframeClip("Minitalk")
            .Track("", Channel.Alpha, (0, 0), (0.25f, 1), (1.85f, 1), (2.1f, 0))
            .Track("", Channel.Scale, (0, 0.6f), (0.25f, 1, Ease.OutBack)));
        return view;
    }

    GetAndAbsorbAnimationView IntimacyLAnim() => Payout(isLarge: true, isPoints: true);

    GetAndAbsorbAnimationView IntimacySAnim() => Payout(isLarge: false, isPoints: true);

    GetAndAbsorbAnimationView CoinLAnim() => Payout(isLarge: true, isPoints: false);

    GetAndAbsorbAnimationView CoinSAnim() => Payout(isLarge: false, isPoints: false);

    /// <summary>A pay-out that pops up beside the tap; its icon shows the variant's points, or gold.</summary>
    static GetAndAbsorbAnimationView Payout(bool isLarge, bool isPoints)
    {
        var size = isLarge ? 124 : 96;
        // PlayGetMinigamePoint calls SetToggle with the minigame type as a number, so the points'
        // icons must stay in that enum's order. Gold has one icon and needs no choice.
        Node[] icons = isPoints
            ? [Icon("heart", Theme.Pink), Icon("star", Theme.Gold), Icon("star", Theme.Pink)]
            : [Icon("gold", Theme.Amber)];
        var box = Kit.Box(MinigameLook.GainBadge, icons).Sized(size, size).At(Alignment.Center, isPoints ? -64 : 64, 0).Named("Gain").Node;
        var group = box.Add<CanvasGroup>();
        var root = Kit.Group(box).At(Alignment.Center).Floating().Named("Effect");
        // The view gets the box's canvas group for the flight to the counter; the Pop clip itself
        // only scales.
        var view = root.Attach(new GetAndAbsorbAnimationView { AbsorbCanvasGroup = group });
        if (isPoints) view.activeToggleList.Add(box.Attach(new ActiveToggle(icons)));
        // Full size comes at 0.18 seconds, and the last key holds it there until 0.33.
        view.Animator = root.Animate(new KeyframeClip("Pop")
            .Track("Gain", Channel.Scale, (0, 0), (0.18f, 1, Ease.OutBack), (PopSeconds, 1)));
        return view;

        Node Icon(string name, Color color) => Kit.Icon(name, size * 0.66f, color).At(Alignment.Center).Node;
    }

    static GetAnimationView CloverAnim() => Riser(-96, [("story", Theme.Blue)]);

    /// <summary>
    /// Three looks for the three kinds of play, in the order that PlayGetTension's SetToggle counts
    /// them.
    /// </summary>
    static GetAnimationView TensionAnim() => Riser(96, [("heart_outline", Theme.Gold), ("heart_outline", Theme.Pink), ("music", Theme.Blue)]);

    /// <summary>A gain that rises from beside the tap and fades.</summary>
    static GetAnimationView Riser(float x, (string Icon, Color Color)[] looks)
    {
        Node[] icons = [.. looks.Select(look => Kit.Icon(look.Icon, 58, look.Color).At(Alignment.Center).Node)];
        var box = Kit.Box(MinigameLook.GainBadge, icons).Sized(88, 88).At(Alignment.Center, x, -80).Named("Gain").Node;
        box.Add<CanvasGroup>();
        var root = Kit.Group(box).At(Alignment.Center).Floating().Named("Effect");
        var view = root.Attach(new GetAnimationView());
        // One look needs no toggle, and PlayGetExperiencePoint sets none for the clover.
        if (icons.Length > 1) view.activeToggleList.Add(box.Attach(new ActiveToggle(icons)));
        // The box climbs 120 in 0.8 seconds, opaque until 0.48 (0.8 × 0.6) and then fading to
        // nothing.
        view.Animator = root.Animate(new KeyframeClip("Rise")
            .Track("Gain", Channel.Y, (0, 0), (RiseSeconds, 120, Ease.OutSine))
            .Track("Gain", Channel.Alpha, (0, 1), (RiseSeconds * 0.6f, 1), (RiseSeconds, 0)));
        return view;
    }

    static ParticleView GetParticle() => Sparkles(10, 0.8f, Theme.Gold);

    /// <summary>Sparkles that burst out of a point and fade as they slow.</summary>
    static ParticleView Sparkles(int count, float seconds, params Color[] colors)
    {
        var burst = new Node("Sparkles").At(Alignment.Center).Floating().Having(new Particles
        {
            Look = new ParticleLook
            {
                Shape = ParticleShape.Sparkle,
                Colors = colors,
                Burst = count,
                Life = (seconds * 0.8f, seconds),
                Size = (26, 40),
                EndScale = 0.4f,
                Speed = (140, 200),
                Drag = 2,
                FadeOut = 0.5f,
            },
        });
        var root = Kit.Group(burst.Node).At(Alignment.Center).Floating().Named("Effect");
        var view = root.Attach(new ParticleView());
        // The view works on the bursts in this list, so a burst that is only in the tree would not
        // be known to it.
        view.Particles.Add(burst);
        return view;
    }
}
