/*
 * Assembles the node tree of a story player: the window, the stage with its layers, the interface
 * and the driver itself. Build lets BuildStage make the layers and the particle manager, and puts
 * both into the NovelContext that the interface and the driver share. OnStart hands that context
 * to the command loop, so it must be set before the driver starts.
 */
using Halden.Story.Driver.Ambience;
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Layers;
using Halden.Story.Driver.Rendering;
using Halden.Story.Driver.SystemDialogs;
using Halden.Story.Driver.UserInterfaces;

namespace Halden.Story.Driver;

public sealed partial class StoryDriver
{
    public const string TemplatePath = "Story/Prefabs/StoryDriver";

    /// <summary>How far the left and right characters stand from the middle, as a share of the stage's width.</summary>
    const float SideStep = 0.28125f;

    // A larger depth lies further back. Everything that has none lies in front of these, in the order written.
    const float BackgroundDepth = 400, BehindCastDepth = 300, CastDepth = 200, BeforeCastDepth = 100;

    [Template(TemplatePath)]
    public static Node Build()
    {
        // Made before the interface, which takes its OpenSettingDialog as a callback.
        var driver = new StoryDriver();
        var window = NovelWindow.Build();
        var (layers, particles) = BuildStage(window);
        var ui = NovelUiController.Build(layers, window, driver.OpenSettingDialog);
        ui.OnPointerClick += driver.OnPointerClick;

        // The dialogs are given as functions, so each is built only when it is asked for.
        driver._context = ui.Context = ui.Having(new NovelContext(ui, layers, particles)
        {
            SettingDialogPrefab = () => Templates.Build(StorySettingDialogController.TemplatePath),
            TextLogDialogPrefab = () => Templates.Build(TextLogDialogController.TemplatePath),
            SelectItemDialogPrefab = () => Templates.Build(DefaultSelectItemController.TemplatePath),
        });
        ui.Having(new DrawLayer { Order = GetContentsCameraLayer() });
        return ui.Having(driver).Named(nameof(StoryDriver));
    }

    static (LayerManager, ParticleManager) BuildStage(AbstractWindow window)
    {
        var scaling = Layer("Stage").Having<ScalingLayer>();
        var master = Layer("screen", CastDepth).Having<MasterLayer>();
        var background = Layer("bg", BackgroundDepth).Having(new BackgroundLayer("bg", master, scaling));
        // The two depths put the particles at 300, between the background (400) and the cast
        // (200), or at 100, in front of the cast.
        var camera = Layer("Particles").Having(new ParticleCameraController(BehindCastDepth, BeforeCastDepth));
        var filter = Layer("filter").Having(new VeilRenderer { Enabled = false }).Having<FilterLayer>();
        var effect = Layer("effect").Having<EffectLayer>();
        var flash = Layer("intermidiate").Having<VeilRenderer>();
        var fader = flash.Having(new ScreenFader(flash.Material));

        // On a stage 1000 wide, left and right stand 281.25 to either side of the centre.
        ImageLayerInfo[] images = [new("center"), new("left", new(-SideStep, 0)), new("right", new(SideStep, 0)), new("cutin")];
        // Filter, effect and fader have no depth of their own, so their order here decides how
        // they overlap.
        scaling.With(background, master, camera, filter, effect, fader);
        return (
            scaling.Having(new LayerManager(master, [background, filter, fader, effect], images, window)),
            camera.Having(new ParticleManager(camera, StoryParticles.All)));
    }

    static Node Layer(string name, float depth = 0) => new Node(name) { Z = depth }.Stretch();
}
