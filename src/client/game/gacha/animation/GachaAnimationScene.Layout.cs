/*
 * Builds the node tree in which a gacha draw's animation plays, with the scene's stage holding the
 * single root that GachaAnimationController.Build returns. The controller is created before the
 * tree, so the expressions that compose the tree can store nodes in its fields and bind its OnTap
 * and OnSkip. WhiteOut and TapIndicator supply overlays that start hidden and carry their own
 * clips.
 */
namespace App.GachaScene;

public sealed partial class GachaAnimationSceneController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<GachaAnimationSceneController>(_ => [GachaAnimationController.Build()]);
}

public sealed partial class GachaAnimationController
{
    public static Node Build()
    {
        var controller = new GachaAnimationController();
        var root = Kit.Group(
                Kit.Box(NightStyle).Named("Night"),
                controller._stageCamera = Kit.Group().Named("StageCamera"),
                controller._frontLayer = Kit.Group().Named("Front"),
                controller._whiteOutCard = WhiteOut("WhiteOutCard"),
                controller._whiteOutAvatar = WhiteOut("WhiteOutAvatar"),
                controller._doorCamera = Kit.Group().Named("DoorCamera"),
                (controller._allTapButton = Kit.Tappable(Kit.TouchArea(), controller.OnTap).Throttled(ButtonTimeSpan.None).Silent())
                    .Named("AllTap").Node,
                controller._tapButton = TapIndicator("TapIndicator", TapPill, Theme.Gold),
                controller._ssrTapButton = TapIndicator("SsrTapIndicator", SsrTapPill, Theme.Pink),
                (controller._skipButton = Kit.Button(Kit.Row(Kit.Text("GACHA_SKIP", TextTypeStatus.BasicButtonNegative).Bold(), Kit.Icon("skip", 30)).Gap(6),
                        ButtonLook.Glass, controller.OnSkip).Sized(180, 80).At(Alignment.TopRight, 24, 40).Named("SkipButton")).Node)
            .Named("GachaAnimation");
        // Attached once the group above has filled the controller's fields, so code that runs on
        // attaching finds its nodes. The loader field is the exception: it is still unset at this
        // point and is assigned by the next statement.
        root.Attach(controller);
        controller._genericResourceLoader = root.Attach(new GenericResourceLoader(
            GenericResourceLoader.Package.PackagePrefabGachaAnimation,
            GenericResourceLoader.Package.PackageTextureCard,
            GenericResourceLoader.Package.NotPackageTextureCard,
            GenericResourceLoader.Package.PackageTextureChara,
            GenericResourceLoader.Package.PackageTextureAvatar)
        { LoadOnStart = true });
        return root;
    }

    static Node WhiteOut(string name)
    {
        var overlay = Kit.Box(WhiteOutStyle).Named(name).Hidden();
        overlay.Node.Add<CanvasGroup>();
        // The flash starts at 0.85 alpha, short of opaque, and eases out to 0 at 0.6, so the
        // overlay is see-through when the clip ends.
        overlay.Node.Animate(new KeyframeClip("Flash").Track("", Channel.Alpha, (0, 0.85f), (0.6f, 0, Ease.OutQuad)));
        return overlay.Node;
    }

    static Node TapIndicator(string name, ShapeStyle pill, Color hand)
    {
        var label = Kit.Row(Kit.Text("GACHA_TAP", size: 46).Light().Bold().OneLine()).Pad(new Edges(44, 6)).Backed(pill);
        var indicator = Kit.Column(Kit.Icon("tap", 92, hand), label)
            .Gap(6).At(Alignment.Bottom, 0, 96).Named(name).Hidden();
        indicator.Having<CanvasGroup>();
        // Both tracks end on the values they start with, alpha 1 and offset 0, so the loop
        // restarts without a jump. Halfway, at 0.8, the hint is at alpha 0.72 and offset 14.
        // Change the first and last keys together.
        indicator.Animate(new KeyframeClip("Beckon") { Loops = true }
            .Track("", Channel.Alpha, (0, 1), (0.8f, 0.72f), (1.6f, 1))
            .Track("", Channel.Y, (0, 0), (0.8f, 14), (1.6f, 0)));
        return indicator;
    }
}
