/*
 * Builds the nodes and particle looks that the touch game draws. The styles and looks at the top
 * are plain data, which the methods below turn into nodes: a touchable marker, the bursts played
 * where a marker was touched, and the full-screen effects. The bursts are placed once on a layer
 * and played again, while an effect is a factory that TouchGameEffectController invokes for each
 * showing, so each showing has a new node. The controller looks for the effect component on the
 * root of that node, and drops a node that has none there.
 */
using Halden.Sounds.Utilities;

namespace App.Event.CollectEvent;

/// <summary>What the touch game draws of its own: the markers, their bursts, and the four full-screen effects.</summary>
static class TouchGameLook
{
    public const float MarkerSize = 132;

    /// <summary>
    /// Static fields are initialized in the order they are written, so this colour must stay above
    /// Hearts and Halo, and Hearts and Lights above the looks that use them. A field read too early
    /// would still hold its default value.
    /// </summary>
    static readonly Color Rose = Color.Hex(0xff8fb4);
    static readonly Color[] Hearts = [Theme.Pink, Rose, Theme.Blush];
    static readonly Color[] Lights = [Theme.White, Theme.Gold, Theme.Blush];

    // The edge and drop shadow of the words set on the cleared ribbon.
    static readonly Color RibbonEdge = Color.Hex(0x5a1f4f), RibbonShadow = Color.Hex(0x1e0b2e).WithAlpha(0.85f);

    static readonly ShapeStyle Halo = new()
    {
        Corners = Theme.Round,
        Fill = [Color.White.WithAlpha(0.55f), Rose.WithAlpha(0.35f)],
        Border = Color.White.WithAlpha(0.9f),
        BorderWidth = 3,
    };

    /// <summary>The partner's line: it fades in and out, so it casts no blurred shadow, which would be drawn anew each frame.</summary>
    public static readonly ShapeStyle Speech = Theme.SpeechPanel with { ShadowBlur = 0, ShadowDrop = 4, Shadow = Theme.Night.WithAlpha(0.18f) };

    static readonly ShapeStyle Band = new()
    {
        Fill = [Theme.Night.WithAlpha(0.1f), Theme.Night.WithAlpha(0.82f), Theme.Night.WithAlpha(0.1f)],
        Border = Theme.GoldRule,
        BorderWidth = 2,
    };

    /// <summary>
    /// Has a rate and no duration, unlike the timed looks below, since the last marker may wait any
    /// time for its touch. Each ring grows from 120 to 120 × 1.7 = 204, past the marker's 132, so
    /// it shows around the halo.
    /// </summary>
    static readonly ParticleLook LastTouch = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [Theme.Gold],
        Rate = 2.5f,
        Life = 1.1f,
        Size = 120,
        EndScale = 1.7f,
        FadeOut = 0.9f,
    };

    /// <summary>
    /// The y axis points up, so this positive gravity lifts the hearts, while the negative one of
    /// Confetti pulls its pieces down.
    /// </summary>
    static readonly ParticleLook HeartBurst = new()
    {
        Shape = ParticleShape.Heart,
        Colors = Hearts,
        Burst = 18,
        Life = (0.6f, 1.1f),
        Size = (22, 48),
        Speed = (220, 560),
        Drag = 2.4f,
        Gravity = new(0, 160),
        Spin = (-60, 60),
        EndScale = 0.5f,
    };

    /// <summary>
    /// Also the base of the heart's second burst and of the reward's glitter, which copy it and
    /// replace only some values. A change here reaches both of them wherever they do not set their
    /// own.
    /// </summary>
    static readonly ParticleLook SparkleBurst = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = Lights,
        Burst = 22,
        Life = (0.5f, 0.9f),
        Size = (18, 46),
        Speed = (260, 620),
        Drag = 2.8f,
        Spin = (-120, 120),
        EndScale = 0.3f,
    };

    /// <summary>
    /// Directions are degrees with 90 straight up, so 80 to 100 is a narrow jet upwards, which the
    /// negative gravity slows as it climbs.
    /// </summary>
    static readonly ParticleLook Fountain = new()
    {
        Shape = ParticleShape.Heart,
        Colors = Hearts,
        Rate = 40,
        Duration = 0.9f,
        Area = new(700, 40),
        Life = (0.9f, 1.3f),
        Size = (24, 56),
        Speed = (520, 980),
        Direction = (80, 100),
        Gravity = new(0, -520),
        Spin = (-50, 50),
    };

    static readonly ParticleLook Bloom = new()
    {
        Shape = ParticleShape.Heart,
        Colors = Hearts,
        Burst = 14,
        Life = (0.8f, 1.2f),
        Size = (60, 120),
        Speed = (300, 640),
        Drag = 3,
        Spin = (-30, 30),
        EndScale = 0.6f,
    };

    static readonly ParticleLook Streaks = new()
    {
        Shape = ParticleShape.Streak,
        Colors = Lights,
        Rate = 18,
        Duration = 0.8f,
        Area = new(750, 1100),
        Life = (0.3f, 0.5f),
        Size = (80, 160),
        Speed = (600, 900),
        Direction = (60, 70),
    };

    static readonly ParticleLook Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Theme.Pink, Theme.Gold, Theme.Blue, Theme.Dusk, Theme.White],
        Burst = 45,
        Life = (1.4f, 2.0f),
        Size = (18, 34),
        Speed = (420, 1100),
        Direction = (20, 160),
        Gravity = new(0, -700),
        Drag = 1.3f,
        Spin = (-200, 200),
    };

    static readonly ParticleLook Ring = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [Theme.Gold],
        Burst = 1,
        Life = 0.9f,
        Size = 160,
        EndScale = 2.2f,
        FadeOut = 0.8f,
    };

    static readonly ParticleLook StarRain = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Theme.Gold, Theme.White],
        Rate = 14,
        Duration = 2.0f,
        Area = new(750, 10),
        Life = (1.6f, 2.4f),
        Size = (20, 44),
        Speed = (180, 360),
        Direction = (260, 280),
        Spin = (-90, 90),
        Twinkle = 0.5f,
    };

    static readonly ParticleLook TitleGlints = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = Lights,
        Rate = 16,
        Duration = 1.2f,
        Area = new(700, 120),
        Life = (0.5f, 0.9f),
        Size = (16, 36),
        Speed = (10, 40),
        Twinkle = 0.6f,
    };

    /// <summary>The sparkle behind a reward as it is shown.</summary>
    public static Particles RewardGlitter() =>
        Emitter("Glitter", SparkleBurst with { Burst = 26, Area = new(60, 60), Speed = (120, 320) }).Require<Particles>();

    /// <summary>A heart in a soft halo, with the ring that tells the last touch of a stage.</summary>
    public static Node Marker()
    {
        var heart = Kit.Icon("heart", MarkerSize * 0.62f, Theme.Pink);
        // Hidden until TouchMarker.ShowLastEffect activates it. It plays on being enabled, so that
        // activation is enough to start it.
        var ring = Emitter("LastTouch", LastTouch, playsOnEnable: true).Hidden();
        var halo = Kit.Box(Halo, heart.Node).Fill();
        var node = new Node("Marker") { Size = new(MarkerSize) };
        node.Add(ring, halo, Kit.TouchArea().Node);
        // The first pulse is the heart's alpha, 0.78 to 1.12 cut flat at 1, so the heart rests at
        // full opacity for part of each beat. The second scales the marker's size: at the top of
        // the sine it gives 0.92 + 0.08 = 1, so the marker swells to 132 and no further, and at
        // the bottom 0.84 × 132, about 111.
        node.Attach(new TouchMarker()).Setup(heart, ring, new MinMax(0.78f, 1.12f, 0, 1), new MinMax(0.84f, 1.1f, 0.5f, 1));
        return node;
    }

    /// <summary>
    /// Two bursts share the code "heart", so TouchGameMarkerEffect.Show draws one of them at random
    /// for each touch; "star" has a single one.
    /// </summary>
    public static TouchParticle[] MarkerParticles(Node layer) =>
    [
        new("heart", Burst(layer, "HeartBurst", HeartBurst)),
        new("heart", Burst(layer, "HeartSparkle", SparkleBurst with { Colors = [Rose, Theme.White] })),
        new("star", Burst(layer, "StarBurst", SparkleBurst)),
    ];

    /// <summary>
    /// The caption is read when the title is built, not when this list is made, so a stage name set
    /// just before the showing is the one displayed.
    /// </summary>
    public static EffectInfo[] Effects(Func<string> caption) =>
    [
        new(TouchGameEffectController.TitleEffect, () => Title(caption())),
        new(TouchGameEffectController.BulkTouchEffect, BulkTouch),
        new(TouchGameEffectController.ClearEffect, () => Cleared("COLLECT_EVENT_TOUCH_GAME_CLEAR_EFFECT", Confetti, "2067")),
        new(TouchGameEffectController.CompleteEffect, () => Cleared("COLLECT_EVENT_TOUCH_GAME_COMPLETE_EFFECT", Confetti with { Burst = 70 }, "")),
    ];

    static Particles Burst(Node layer, string name, ParticleLook look)
    {
        // Must not play on being enabled: TouchGameMarkerEffect.Show activates the node and then
        // calls Play itself, after moving it to the touched point.
        var node = Emitter(name, look, playsOnEnable: false);
        layer.Add(node);
        return node.Require<Particles>();
    }

    /// <summary>
    /// Emitters stay at rest unless asked otherwise. Those inside the full-screen effects rely on
    /// this, as the controller adds the node, waits a frame and only then calls Play on the effect.
    /// </summary>
    static Node Emitter(string name, ParticleLook look, bool playsOnEnable = false) =>
        new Node(name).Attach(new Particles { Look = look, PlaysOnEnable = playsOnEnable }).Node;

    /// <summary>The stage's number and name on a band that opens across the screen.</summary>
    static Node Title(string caption)
    {
        var band = Kit.Box(Band, Kit.Label(size: 44).Set(label => label.Text = caption).Light().Bold().Outlined(Theme.Night).OneLine().Node)
            .Sized(750, 150);
        var root = Kit.Group(band.Node, Emitter("Glints", TitleGlints)).Named("TitleEffect");
        // The band opens by 0.25 s, holds until 1.6 s and folds away by 1.9 s. The last keys must
        // agree with Length, or the band would be cut off or leave an idle tail.
        var clip = new KeyframeClip(TouchGameEffectController.TitleEffect) { Length = 1.9f }
            .Track(band.Node, Channel.ScaleY, (0, 0), (0.25f, 1, Ease.OutBack), (1.6f, 1), (1.9f, 0))
            .Track(band.Node, Channel.Alpha, (0, 0), (0.2f, 1), (1.6f, 1), (1.9f, 0));
        root.Animate(clip);
        return root.Attach(new TouchGameEffectAnimator()).Node;
    }

    /// <summary>Hearts rising from below and light sweeping across, while the stars are spent together.</summary>
    static Node BulkTouch()
    {
        var fountain = Emitter("Fountain", Fountain).At(Alignment.Bottom, 0, -40);
        var root = Kit.Group(Emitter("Streaks", Streaks), fountain, Emitter("Bloom", Bloom)).Named("BulkTouchEffect");
        // This effect has no keyframe clip, as only particles move in it, so it takes a different
        // component from the title and the ribbon.
        var effect = new TouchGameEffectAnimation();
        root.Add<SimpleSePlayer>();
        return root.Attach(effect).Node;
    }

    /// <summary>A word that springs out, with confetti and a ring of light.</summary>
    static Node Cleared(string key, ParticleLook confetti, string seCode)
    {
        var lettering = Kit.Text(key, size: 54).Bold().Serif().OneLine().Outlined(RibbonEdge, 6).Tinted(Theme.Gold).Set(it =>
            (it.HasShadow, it.ShadowColor, it.ShadowOffset, it.LetterSpacing) = (true, RibbonShadow, new Vector2(0, -5), 2));
        var word = Kit.Group(Kit.Picture("Event/Collect/route_ribbon", 720, 250), lettering.At(Alignment.Center, 0, -20))
            .Sized(720, 250).Named("Ribbon");
        var root = Kit.Group(Emitter("Ring", Ring), Emitter("Confetti", confetti), Emitter("StarRain", StarRain).At(Alignment.Top), word)
            .Named("ClearEffect");
        // The ribbon springs to 1.08, settles at 1 by 0.5 s, and fades from 2.1 s while growing
        // slightly. Only the ribbon is on the clip; the ring, confetti and stars follow the lives
        // set in their own looks.
        var clip = new KeyframeClip(key) { Length = 2.4f }
            .Track(word, Channel.Scale, (0f, 0.3f), (0.35f, 1.08f, Ease.OutBack), (0.5f, 1f), (2.1f, 1f), (2.4f, 1.04f))
            .Track(word, Channel.Alpha, (0f, 0f), (0.2f, 1f), (2.1f, 1f), (2.4f, 0f));
        root.Animate(clip);
        // An empty code means no sound, as for the completion, so no player is added.
        if (seCode != "")
            root.Add<SimpleSePlayer>();
        return root.Attach(new TouchGameEffectAnimator { SeCode = seCode }).Node;
    }
}
