/*
 * Lays out the stage of the grade-up celebration and makes the keyframe clip that plays on it.
 * Build attaches the loaders and the animator to the node tree from BuildStage, in which the
 * animated canvases start hidden. BuildClip later makes a clip for the grade reached, and most of
 * its tracks find their nodes by paths of names. A node renamed or moved in BuildStage therefore
 * needs the same change in BuildClip.
 */
using Halden.CommonUI.Sounds;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.GradeUpEffectScene.Controller;

public sealed partial class GradeUpEffectController
{
    const string IdleState = "Idle";
    /// <summary>
    /// The two times are seconds into the clip, so the spin lasts 2.3 - 0.7 = 1.6 s. CardScale
    /// sizes both faces, the back to 750 x 0.62 = 465 by 1334 x 0.62 = 827, so that one can replace
    /// the other in mid-turn.
    /// </summary>
    const float CardScale = 0.62f, SpinStart = 0.7f, Climax = 2.3f;

    /// <summary>
    /// Static fields are initialised in textual order, so this array must stay above the looks that
    /// use it, or they would be given null.
    /// </summary>
    static readonly Color[] Lights = [Theme.White, Theme.Gold, Theme.Blush];

    static readonly ParticleLook Rising = new()
    {
        Shape = ParticleShape.Glow,
        Colors = Lights,
        Additive = true,
        Rate = 45,
        Area = new(620, 900),
        Life = (0.6f, 1.1f),
        Size = (16, 52),
        Speed = (160, 520),
        Direction = 90,
    };

    static readonly ParticleLook Burst = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = Lights,
        Burst = 90,
        Life = (0.9f, 1.8f),
        Size = (26, 84),
        Speed = (500, 1700),
        Drag = 2.2f,
        Spin = (-120, 120),
        EndScale = 0.4f,
    };

    static readonly ParticleLook Ring = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [Theme.Gold],
        Burst = 1,
        Life = 0.8f,
        Size = 300,
        EndScale = 5,
        FadeOut = 0.8f,
    };

    static readonly ParticleLook Afterglow = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = Lights,
        Rate = 14,
        Area = new(750, 1334),
        Life = (1.2f, 2.2f),
        Size = (16, 48),
        Speed = (20, 60),
        Direction = 270,
        Twinkle = 0.6f,
    };

    [Scene(SceneName)]
    static Node Build()
    {
        var scene = Kit.Stage<GradeUpEffectController>(scene => scene.BuildStage());
        scene._resourceLoader = scene.Having(
            new GenericResourceLoader(Package.PackageTextureCard, Package.PackageTextureChara) { LoadOnStart = true });
        scene._apiRequest = scene.Having(
            new ApiRequest { MasterActions = [Master.Card], UserActions = [User.CardList], RequestOnStart = true });
        scene._animator = scene.Node.Animate(new KeyframeClip(IdleState));
        // The name of a clip event is also the name of the sound, so each Event in BuildClip must
        // be given one that PlayButtonSE can play.
        scene._animator.EventRaised += cue => SoundManager.PlayButtonSE(cue.Name);
        scene._animatorStateManager = scene.Having(new AnimatorStateManager(scene._animator));
        return scene;
    }

    static Node Emitter(string name, ParticleLook look) => new Node(name).Hidden().Attach(new Particles { Look = look });

    /// <summary>
    /// Transparent but active: a node made here needs an Alpha track in BuildClip to be seen.
    /// </summary>
    static Node Fading(Node node, string name) => node.Named(name).Having(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Fills the view fields while building, and Celebrate and BuildClip rely on them. The canvases
    /// stay hidden until Celebrate has given them their pictures.
    /// </summary>
    Node[] BuildStage() =>
    [
        Kit.Box(Theme.GradeUpSky),
        _canvasBG = Kit.Group(
            _bgCard = Kit.RawPicture(0, 0).Covering().Fill(-120).Tinted(Theme.GradeUpTint),
            Fading(Kit.Group(Kit.Picture("Card/Rays", 1700, 1700).Node.Animate(
                new KeyframeClip("Turn") { Loops = true }.Track("", Channel.Rotation, (0, 0), (8, -60, Ease.Linear)))), "Rays"))
            .Named("Background").Hidden(),
        _canvasGradeUpAnm = Kit.Group(
            Kit.Group(Kit.Group(
                _cardBack = Kit.Picture(750 * CardScale, 1334 * CardScale).Named("Back"),
                _cardFront = CardPictureView.Build(CardScale).Named("Front")).Named("Faces")).Named("Card"),
            Fading(Kit.Text("GRADE_UP_EFFECT_TITLE", size: 92).Serif().Bold().Tinted(Theme.Gold).Outlined(Theme.Pink, 7)
                .At(Alignment.Center, 0, 520), "Title"),
            Fading(Kit.Row(_evolutionLevelManager = EvolutionLevelManager.Build(64)).Pad(new Edges(32, 10)).Backed(Theme.DarkPill)
                .At(Alignment.Center, 0, -484), "Stars")).Named("Show").Hidden(),
        _canvasEffect = Kit.Group(
            Emitter("Rising", Rising),
            Emitter("Ring", Ring),
            Emitter("Burst", Burst),
            Emitter("Afterglow", Afterglow),
            Fading(Kit.Box(Theme.Flash), "Flash")).Named("Effect").Hidden(),
        _touchScreenButton = Kit.Tappable(
            Kit.TouchArea().With(Kit.Text("GRADE_UP_EFFECT_TAP").Light().Bold().Outlined().At(Alignment.Bottom, 0, 56)),
            OnClickTouchScreen).Named("TouchScreen").Hidden(),
    ];

    /// <summary>The card spins ever faster, once more for each grade, and comes out of a flash with its new shine.</summary>
    KeyframeClip BuildClip(string name, int grade)
    {
        // A quarter turn at a time: edge on at the odd ones, where the other face takes over.
        var quarters = 4 * (grade + 1);
        // The power below 1 makes each step shorter than the last. Grade 1 has 8 quarters: the
        // first ends at 0.7 + 1.6 x 0.125^0.62 = 1.14 and takes 0.44 s, while the last runs from
        // 2.17 to 2.3 and takes 0.13 s.
        var moments = Enumerable.Range(0, quarters + 1)
            .Select(step => (Quarter: step, Time: float.Lerp(SpinStart, Climax, MathF.Pow((float)step / quarters, 0.62f))))
            .ToList();
        // Makes one key per quarter, 1 where isOn holds and 0 elsewhere. On the width, the sine
        // easings look like an even turn: slow near full face and fast near edge on.
        Keyframe[] Turning(Func<int, bool> isOn) =>
            [.. moments.Select(it => new Keyframe(
                it.Time, isOn(it.Quarter) ? 1 : 0, it.Quarter % 2 == 0 ? Ease.OutSine : Ease.InSine))];

        // The number of quarters is a multiple of 4, so the spin ends on the front at full width,
        // just as the flash peaks. Above grade 1 the card twinkles from the start, otherwise only
        // from the climax. The last key falls at 2.3 + 1.2 = 3.5, inside the length of 3.6.
        return new KeyframeClip(name) { Length = Climax + 1.3f }
            .Track("Show/Card/Faces", Channel.ScaleX, Turning(quarter => quarter % 2 == 0))
            .Track(_cardFront, Channel.Active, Turning(quarter => quarter % 4 is 0 or 3))
            .Track(_cardBack, Channel.Active, Turning(quarter => quarter % 4 is 1 or 2))
            .Track("Show/Card", Channel.Scale,
                (SpinStart, 0.8f), (Climax, 0.62f), (Climax + 0.05f, 1.3f), (Climax + 0.7f, 1, Ease.OutCubic))
            .Track("Show/Card/Faces/Front/Twinkle", Channel.Active, (0, grade > 1 ? 1 : 0), (Climax, 1))
            .Track(_cardFront.Autograph, Channel.Fill, (Climax + 0.4f, 0), (Climax + 1.2f, 1))
            .Track("Effect/Rising", Channel.Active, (0, 1), (Climax, 0))
            .Track("Effect/Flash", Channel.Alpha, (Climax - 0.3f, 0), (Climax, 1, Ease.InQuad), (Climax + 0.55f, 0))
            .Track("Effect/Ring", Channel.Active, (0, 0), (Climax + 0.1f, 1))
            .Track("Effect/Burst", Channel.Active, (0, 0), (Climax + 0.1f, 1))
            .Track("Effect/Afterglow", Channel.Active, (0, 0), (Climax, 1))
            .Track("Background/Rays", Channel.Alpha, (SpinStart, 0), (Climax, 0.4f), (Climax + 0.1f, 1))
            .Track("Show/Title", Channel.Alpha, (Climax + 0.3f, 0), (Climax + 0.5f, 1))
            .Track("Show/Title", Channel.Scale, (Climax + 0.3f, 0.3f), (Climax + 0.8f, 1, Ease.OutBack))
            .Track("Show/Stars", Channel.Alpha, (Climax + 0.6f, 0), (Climax + 0.8f, 1))
            .Track("Show/Stars", Channel.Scale, (Climax + 0.6f, 1.8f), (Climax + 1, 1, Ease.OutBack))
            .Event(SpinStart, "rise")
            .Event(Climax - 0.7f, "sparkle")
            .Event(Climax, "fanfare");
    }
}
