/*
 * Checks what the stage draws and stores: effects, layer colours, placement, filters, characters
 * and particles. Most tests set up a stage with PlayThrough, change a layer through a command or
 * directly, and then compare pixels or material values. The expected pixels depend on the plain
 * pictures: a backdrop with a white strip 20 wide on its left, and a figure 400 x 1000 whose face
 * is white while the eyes are open. Coordinates are relative to the middle of a 750 x 1334 stage.
 */
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Layers;
using Halden.Story.Driver.Libs;
using Halden.Story.Driver.Rendering;
using Halden.Story.Driver.Services;
using Halden.Utilities.Utils;

namespace Halden.Tests;

public sealed class StoryStageTests : StoryDriverTest
{
    /// <summary>
    /// The middle of the face. The 1000 tall body stands on the lower edge with its centre at -167,
    /// so its top is at 333; the face covers 100 to 200 below that, and 333 - 150 = 183. Sideways
    /// it reaches from -50 to 50.
    /// </summary>
    const float FaceY = 183;

    /// <summary>
    /// Holds factories, not effects, because each effect is played twice and needs a fresh
    /// instance. An entry must change the picture within the first frames and must end by itself,
    /// as the test loops until no async command is left.
    /// </summary>
    static readonly Dictionary<string, Func<IEffect>> Effects = new()
    {
        ["fade in"] = () => new FadeEffect("center", 0, 1, 0.5f),
        ["fade out"] = () => new FadeEffect("center", 1, 0, 0.5f),
        ["slide"] = () => new MoveEffect("center", ImagePosition.LeftOfOutside, 1),
        ["hop"] = () => new MoveEffect("center", ImagePosition.NormalizedPosition(new(0, 0.1f, 0)), 0.4f, new EaseSemiCircle()),
        ["curve"] = () => new BezierMoveEffect("center", ImagePosition.RightFit, 0.5f),
        ["flash"] = () => new FlashEffect("intermidiate", 0.6f),
        ["two tones"] = () => new MonochromeEffect("screen", Color.Black, Color.White, 0.5f),
        ["whiten"] = () => new SaturationEffect("bg", Color.White, 0, 1, 1),
        ["rock"] = () => new RotateShakeEffect("bg", 2, 2, 0.05f),
        ["zoom"] = () => new ZoomEffect("screen", Vector3.One, new Vector3(3), 1, new Linear()),
        ["jitter"] = () => new TranslateShakeEffect("center", 60, 60, 0.5f, 0.016f),
        ["gesture"] = () => new AnimationEffect("center", AnimationEffectType.Collision, 3),
    };

    public static TheoryData<string> EffectNames => [.. Effects.Keys];

    /// <summary>
    /// Plays the effect once untouched and once with a tap in each frame, and wants the same final
    /// picture from both. The picture in flight must differ from the start and the end, but start
    /// and end are not compared, since a hop or a shake may return to where it began.
    /// </summary>
    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectIsSeenInFlightAndEndsTheSameTappedOrNot(string name)
    {
        var endings = new List<byte[]>();
        foreach (var tapping in new[] { false, true })
        {
            // The commands below reset the backdrop and the centre figure; the master layer keeps
            // what the last effect did to it unless it is cleared here.
            Context.LayerManager.Find<ILayer>("screen").ForEach(ClearLayerService.Clear);
            PlayThrough(
                new LayerCommand("bg", LayerCommand.Kind.Clear), new ClearCharacterCommand("center"),
                Backdrop("red"), Show("bg"), new CharaImageCommand([Character("center", "blue")]), Show("center"));
            var before = Stage();
            Play(Async(Effects[name]()));
            Step(2);
            var inFlight = Stage();
            while (!Context.AsyncCommands.IsEmpty)
            {
                if (tapping) Driver.OnPointerClick();
                Step();
            }

            endings.Add(Stage());
            Assert.False(inFlight.SequenceEqual(before) || inFlight.SequenceEqual(endings[^1]));
        }

        Assert.True(endings[0].SequenceEqual(endings[1]));

        static byte[] Stage()
        {
            using var picture = Renderer.Capture(0.5f);
            return picture.EncodePng();
        }
    }

    /// <summary>
    /// A gesture whose end is missed during a pause would stay among the async commands, and waits
    /// for those commands would not finish.
    /// </summary>
    [Fact]
    public void AGestureThatEndsWhileTheStoryStandsStillDoesNotHoldItUp()
    {
        PlayThrough(new CharaImageCommand([Character("center", "blue")]), Show("center"));
        Play(Async(new AnimationEffect("center", AnimationEffectType.Surprise, 3)));

        // As when the menu opens on the page, or a resumed ticket waits for its screen to fade in.
        Context.IsPaused = true;
        StepSeconds(1);
        Context.IsPaused = false;
        StepUntil(() => Context.AsyncCommands.IsEmpty, withinSeconds: 1);
    }

    /// <summary>
    /// The picture is 600 x 1000 and the layer's base is a quarter of the width left of the middle,
    /// -0.25 x 750 = -187.5. Outside on the right means 375 + 300 = 675, and fitted to the left
    /// -375 + 300 = -75. Standing on the lower edge gives -667 + 500 = -167, a height of 0.5
    /// centres the picture at 0, and beneath the base it is -667 - 500 = -1167.
    /// </summary>
    [Theory]
    [InlineData(ImagePosition.Kind.Origin, 0, -187.5f, -167)]
    [InlineData(ImagePosition.Kind.RightOfOutside, 0.5f, 675, 0)]
    [InlineData(ImagePosition.Kind.LeftFit, 0, -75, -167)]
    [InlineData(ImagePosition.Kind.BeneathTheBase, 0.5f, -187.5f, -1167)]
    [InlineData(ImagePosition.Kind.AboveTheCeiling, 0, -187.5f, 1167)]
    [InlineData(ImagePosition.Kind.TopFit, 0, -187.5f, 167)]
    [InlineData(ImagePosition.Kind.Absolute, 0.5f, 0, -167)]
    public void PlacementRules(ImagePosition.Kind kind, float height, float x, float y) => Assert.Equal(
        new Vector3(x, y, 0),
        new ImagePosition(kind, height).GetRealPosition(Screen.Rect, new(-0.25f, 0), new Rect(0, -500, 600, 1000)));

    [Fact]
    public void ALayersColoursAreComposedWithTheMastersIntoANewState()
    {
        var own = ColorProperty.Create();
        Assert.Same(own, own.Compose(Option.Empty<ColorProperty>()));

        var (toned, master) = (ColorProperty.Create(), ColorProperty.Create());
        (toned.MonochromeRatio, master.MonochromeRatio, master.BgColor, master.Opacity) = (0.5f, 0.5f, Red, 0.5f);
        // The two ratios multiply, 0.5 x 0.5 = 0.25, and the background goes that quarter of the
        // way from white to the master's red.
        var both = toned.Compose(master);
        Assert.Equal((0.25f, Color.Lerp(Color.White, Red, 0.25f), Color.Black, 0.5f),
            (both.MonochromeRatio, both.BgColor, both.ShadeColor, both.Opacity));

        var washed = ColorProperty.Create();
        (washed.SaturationFlag, washed.SaturationColor, washed.SaturationRatio) = (true, Color.Black, 1);
        // One side has no wash and the other a full black one, so the result is half a wash in
        // gray. The flag is set as soon as one side has it.
        var wash = own.Compose(washed);
        Assert.Equal((true, Color.Gray, 0.5f), (wash.SaturationFlag, wash.SaturationColor, wash.SaturationRatio));
        // Composing must leave the layer's own state alone, or the master's colours would pile up
        // with each call.
        Assert.Equal((1, 0, false), (own.Opacity, own.SaturationRatio, own.SaturationFlag));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.2f)]
    public void AFadingFigureFadesItsFaceByTheSquareOfItsBodysStrength(float opacity)
    {
        // The face, white, lies on the blue body over a red backdrop.
        PlayThrough(Backdrop("red"), Show("bg"), new CharaImageCommand([Character("center", "blue")]), Show("center"));
        Layer("center").SetOpacity(opacity);
        Step();
        var body = Color.Lerp(Red, Blue, opacity);
        // The face is blended over a body that is itself half transparent. At 0.5 the body is
        // (0.5, 0, 0.5) and the face adds white at 0.25, which gives (0.625, 0.25, 0.625).
        AssertNear(Color.Lerp(body, Color.White, opacity * opacity), PixelAt(0, FaceY));
        // At x 70 the point lies beside the face but still on the body.
        AssertNear(body, PixelAt(70, FaceY));

        static void AssertNear(Color expected, Color seen) =>
            Assert.True(new[] { expected.R - seen.R, expected.G - seen.G, expected.B - seen.B }.All(d => MathF.Abs(d) <= 2 / 255f),
                $"{seen.ToHex()} is not {expected.ToHex()}");
    }

    [Fact]
    public void TheMasterColoursAndTurnsTheCastAtOnceButTheBackdropOnlyAtItsNextChange()
    {
        PlayThrough(Backdrop("red"), Show("bg"), new CharaImageCommand([Character("center", "blue")]), Show("center"));
        var layers = Context.LayerManager;
        var master = layers.Find<IMasterLayer>("screen").Get;
        // A lookup needs both the right type and the exact case: the master layer is not found as
        // an image layer, nor is "Window" found as "window".
        Assert.Equal((true, true, true), (layers.Find<IImageLayer>("screen").IsEmpty, layers.Find<ILayer>("window").IsEmpty,
            layers.Find<ILayer>("Window").NonEmpty));

        var body = ((CharacterImage2D)Layer("center").GetImage().Get).Body.Material;
        var face = ((CharacterImage2D)Layer("center").GetImage().Get).Face.Material;
        var backdrop = ((Component)Layer("bg").GetImage().Get).Node.Require<RawImageRenderer>().Material;
        Layer("center").SetOpacity(0.5f);
        master.SetOpacity(0.5f);
        // The body has 0.5 x 0.5 = 0.25 and the face its square, 0.0625. The backdrop still shows
        // 1, because it takes in the master's opacity when one of its own values is next set.
        Assert.Equal((0.25f, 0.0625f, 1f), (body.GetFloat(ShaderProperty.Opaque), face.GetFloat(ShaderProperty.Opaque),
            backdrop.GetFloat(ShaderProperty.Opaque)));
        // Brightness 1 changes nothing in itself; the call makes the backdrop compose its colours
        // again.
        Layer("bg").SetBrightness(1);
        Assert.Equal(0.5f, backdrop.GetFloat(ShaderProperty.Opaque));

        master.SetRotation(new Vector3(0, 0, 2));
        // The master passes its rotation on to the cast and reports none for itself.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, 2), 0f), (master.GetRotation(), Layer("center").GetRotation(),
            backdrop.GetFloat(ShaderProperty.SlantFlag)));
    }

    [Fact]
    public void APictureSlantsInItsShaderAndReportsTheScaleAskedFor()
    {
        var tall = CreateRawImageFromBytesService.CreateRawImage("tall", Texture.Paint(750, 1000, _ => { }), 1334);
        var own = CreateRawImageFromBytesService.CreateRawImage("own", Texture.Paint(750, 1000, _ => { }), 0);
        // A wanted height of 1334 scales the width along, 750 x 1.334 = 1000.5, while a height of
        // 0 keeps the picture's own size.
        Assert.Equal((new Rect(0, -667, 1000.5f, 1334), new Rect(0, -500, 750, 1000)), (tall.Rect, own.Rect));

        PlayThrough(Backdrop("red"), Show("bg"));
        var backdrop = ((Component)Layer("bg").GetImage().Get).Node.Require<RawImageRenderer>().Material;
        Layer("bg").SetRotation(new Vector3(0, 0, 30));
        // 30 degrees arrive in the shader as radians with the sign turned, -0.5235988, and the
        // layer itself reports no rotation.
        Assert.Equal((1f, -0.5235988f, Vector3.Zero), (backdrop.GetFloat(ShaderProperty.SlantFlag),
            backdrop.GetFloat(ShaderProperty.SlantRadian), Layer("bg").GetRotation()));
        Layer("bg").SetRotation(Vector3.Zero);
        // Turning back to zero clears the flag alone; the old angle stays in the material, so read
        // the two together.
        Assert.Equal(
            (0f, -0.5235988f), (backdrop.GetFloat(ShaderProperty.SlantFlag), backdrop.GetFloat(ShaderProperty.SlantRadian)));
        Layer("bg").SetScale(new Vector3(2, 2, 1));
        Assert.Equal(new Vector3(2, 2, 1), Layer("bg").GetScale());
    }

    [Fact]
    public void TheFilterDarkensOrBloomsAndTheFaderFlashesInItsColourAtItsRatio()
    {
        PlayThrough(Backdrop("red"), Show("bg"));
        var filter = Context.LayerManager.Find<FilterLayer>("filter").Get;
        var (veil, material) = (filter.GetImage(), filter.GetMaterial());
        filter.SetBrightness(0.5f);
        Step();
        Assert.Equal((true, FilterLayer.DarknessFilter, Color.Black.WithAlpha(0.5f)),
            (veil.Enabled, (int)material.GetFloat(FilterLayer.FilterTypeName), material.GetColor(ShaderProperty.Color)));
        Assert.Equal(0.5f, PixelAt(0, 600).R, 0.02);

        filter.SetBrightness(1);
        // Full brightness switches the veil off without storing the new value, so the property
        // still says 0.5.
        Assert.Equal((false, 0.5f), (veil.Enabled, filter.Property.Brightness));
        filter.SetSaturation(Color.White, 0);
        Assert.False(veil.Enabled);
        filter.SetSaturation(Color.White, 0.3f);
        Assert.Equal((true, FilterLayer.BloomFilter, Color.White),
            (veil.Enabled, (int)material.GetFloat(FilterLayer.FilterTypeName), material.GetColor(ShaderProperty.Color)));
        // After a reset the veil stays enabled but draws with no filter and a clear colour.
        filter.ResetColor();
        Assert.Equal((true, FilterLayer.NoFilter, Color.Clear),
            (veil.Enabled, (int)material.GetFloat(FilterLayer.FilterTypeName), material.GetColor(ShaderProperty.Color)));

        var fader = Context.LayerManager.Find<IColorOperationLayer>("intermidiate").Get;
        var flash = Find("intermidiate").Require<VeilRenderer>().Material;
        // The colour's own alpha of 0.2 is replaced by the ratio 1. Unsetting brings the alpha to
        // 0 and keeps the red.
        fader.SetSaturation(new Color(1, 0, 0, 0.2f), 1);
        Assert.Equal(Red, flash.GetColor(ShaderProperty.Color));
        fader.UnsetSaturation();
        Assert.Equal(Red.WithAlpha(0), flash.GetColor(ShaderProperty.Color));
        Assert.NotSame(fader.Property, fader.Property);
    }

    [Fact]
    public void AWideDisplayLowersTheStageUnlessTheBackdropAsksForItsFullHeight()
    {
        var scaling = Live().Attach(new ScalingLayer { DisplaySize = new Vector2(1536, 2048) });
        // At 1536 x 2048 a width of 750 leaves a height of 1000. Centred it would begin at -500,
        // but the stage is lowered by 200, to -700.
        Assert.Equal(new Rect(-375, -700, 750, 1000), scaling.Rect);
        scaling.Expand(false);
        // Here the full height of 1334 is kept and the width grows to 1334 x 0.75 = 1000.5,
        // centred both ways.
        Assert.Equal(new Rect(-500.25f, -667, 1000.5f, 1334), scaling.Rect);
    }

    [Fact]
    public void CharactersArriveTogetherInDepthOrderAndTheOldBackdropStaysMeanwhile()
    {
        PlayThrough(Backdrop("red"), Show("bg"));
        // Holding one of the two characters back must keep the other and the new backdrop waiting
        // too, so the red one stays in view.
        Pictures.Held.Add("blue");
        Play(Backdrop("black"), new CharaImageCommand([Character("center", "#00ff00", 20), Character("right", "blue", 60)]));
        Play(Show("bg"), Show("center"), Show("right"));
        Assert.True(Layer("center").GetImage().IsEmpty);
        Assert.Equal(Red, PixelAt(0, 600));

        Pictures.Held.Clear();
        Step();
        Assert.Equal((Color.Black, Green, Blue), (PixelAt(0, 600), PixelAt(100, 0), PixelAt(300, 0)));

        // With depth 20 the centre figure covers the right one at x 100. Depth 0 brings the right
        // figure in front, so the lower number is the nearer one, and the picture is not loaded a
        // second time.
        PlayThrough(new CharaImageCommand([Character("right", "blue", 0)]));
        Assert.Equal(Blue, PixelAt(100, 0));
        Assert.Single(Pictures.Loads, "blue");
    }

    [Fact]
    public void TwoTonesReachTheCastAndTheBackdropButNotACutIn()
    {
        PlayThrough(
            Backdrop("red"), Show("bg"), new CharaImageCommand([Character("center", "#00ff00")]), Show("center"),
            Async(new MonochromeEffect("screen", Color.Black, Color.White, 0)),
            Async(new MonochromeEffect("bg", Color.Black, Color.White, 0)));
        // Red turns into 4C, 76 of 255, and green into 95, 149 of 255, which are the usual luma
        // weights 0.299 and 0.587.
        Assert.Equal(("4C4C4CFF", "959595FF"), (PixelAt(0, 600).ToHex(), PixelAt(0, 0).ToHex()));

        PlayThrough(new ImageCommand("cutin", "cutin", "blue", 0, ImagePosition.Origin, 1, 0, false), Show("cutin"));
        Assert.Equal(Blue, PixelAt(0, 600));
    }

    [Fact]
    public void AHalfWashLightensTheBackdropAndTheCastAlike()
    {
        PlayThrough(
            Backdrop("red"), Show("bg"), new CharaImageCommand([Character("center", "blue")]), Show("center"),
            Async(new SaturationEffect("center", Color.White, 0.5f, 0.5f, 0)),
            Async(new SaturationEffect("bg", Color.White, 0.5f, 0.5f, 0)));
        // At y 600 the point is above the figure, so it shows the backdrop; y 0 is on the body.
        // Red and blue each go halfway to white.
        foreach (var (at, washed) in new[] { (600, new Color(1, 0.5f, 0.5f)), (0, new Color(0.5f, 0.5f, 1)) })
        {
            var seen = PixelAt(0, at);
            Assert.True(
                Math.Max(Math.Abs(seen.R - washed.R), Math.Max(Math.Abs(seen.G - washed.G), Math.Abs(seen.B - washed.B))) < 2 / 255f,
                $"{seen.ToHex()} at y {at}");
        }
    }

    [Fact]
    public void TheBrightFilterGathersLightAtTheEdges()
    {
        PlayThrough(Backdrop("#000000"), Show("bg"), Async(new SaturationEffect("filter", Color.White, 1, 1, 0)));
        // Samples run from the middle to the left over a black backdrop, so what is read is the
        // filter's own light. Each step outwards must be brighter by more than 0.02.
        var light = new[] { 0, -100, -200, -300 }.Select(x => PixelAt(x, 107).G).ToArray();
        Assert.Equal(0.14f, light[0], 0.02f);
        Assert.True(light.Zip(light[1..]).All(pair => pair.Second > pair.First + 0.02f), string.Join(" ", light));

        PlayThrough(new LayerCommand("filter", LayerCommand.Kind.Hide));
        Assert.Equal(Color.Black, PixelAt(-300, 107));
    }

    [Fact]
    public void AFadedCutInLayerIsReadyAgainButAFadedBackdropStaysOut()
    {
        PlayThrough(Backdrop("red"), Async(new FadeEffect("bg", 1, 0, 0.1f)), Async(new FadeEffect("cutin", 1, 0, 0.1f)));
        // The backdrop keeps opacity 0 after its fade and loses its picture, while the cut-in
        // layer is set back to 1 for the next one.
        Assert.Equal((0, 1), (Layer("bg").Property.Opacity, Layer("cutin").Property.Opacity));
        Assert.True(Layer("bg").GetImage().IsEmpty);
    }

    [Fact]
    public void AScrollingBackdropWrapsRound()
    {
        PlayThrough(Backdrop("red"), Show("bg"), new EffectCommand(new UvScrollEffect("bg", 0.5f, 0), false));
        StepSeconds(3);
        // In 3 seconds at 0.5 the picture moves 1.5 widths, which looks like half a width. The
        // white strip from the left edge is therefore at the middle, and both edges are red.
        Assert.Equal((Red, Color.White, Red), (PixelAt(-365, 0), PixelAt(10, 0), PixelAt(365, 0)));
    }

    [Fact]
    public void EyesBlinkUnlessTheyAreHeld()
    {
        PlayThrough(new CharaImageCommand([Character("center", "blue", eyes: EyeBlinkState.Blink)]), Show("center"));
        var face = Find("Face").Require<CharacterRenderer>().Material;
        StepSeconds(2.4f);
        Assert.Equal(Color.White, PixelAt(0, FaceY));
        // A blink begins at some point between 2.4 and 5.2 seconds. The eyes still look open while
        // the blend ratio is below one half and change at once when it gets there.
        StepUntil(() => face.GetFloat(ShaderProperty.BlendRatio) > 0, withinSeconds: 2.8f);
        Assert.Equal(Color.White, PixelAt(0, FaceY));
        StepUntil(() => face.GetFloat(ShaderProperty.BlendRatio) >= 0.5f, withinSeconds: 0.5f);
        Assert.Equal(Color.Black, PixelAt(0, FaceY));
        StepSeconds(0.5f);
        Assert.Equal(Color.White, PixelAt(0, FaceY));

        PlayThrough(new CharaImageCommand([Character("center", "blue", eyes: EyeBlinkState.AlwaysClosed)]));
        // Six seconds is longer than the 5.2 within which a blink must begin, so held eyes would
        // have been caught moving.
        StepSeconds(6);
        Assert.Equal(Color.Black, PixelAt(0, FaceY));
    }

    [Fact]
    public void ParticlesCarryOnAcrossScenesUntilAnotherKindOrNoneIsAskedFor()
    {
        var root = Find("Particles");
        PlayThrough(new ParticleCommand(2));
        var rain = Assert.Single(root.Children);
        // Asking for the same kind again must keep the running node, and an unknown kind must not
        // remove it.
        PlayThrough(new ParticleCommand(2), new ParticleCommand(99));
        Assert.Same(rain, Assert.Single(root.Children));
        PlayThrough(new ParticleCommand(4));
        // Another kind replaces the node, which is named after its number; a command without a
        // kind leaves the root empty.
        Assert.Equal(("4", true), (Assert.Single(root.Children).Name, root.Z > Find("screen").Z));
        PlayThrough(new ParticleCommand());
        Assert.Empty(root.Children);
    }
}
