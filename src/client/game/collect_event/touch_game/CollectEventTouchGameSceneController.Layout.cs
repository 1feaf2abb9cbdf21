/*
 * Builds the node tree of the touch game scene and connects its views, controllers and modals.
 * Build runs the part builders in the order of the layers, each making its nodes and storing the
 * controllers it attaches in fields of the scene controller. That order matters twice: later
 * children lie over earlier ones, and BuildExecuteInteraction uses the quit node, bulk button and
 * UI controller that the strip and the controls have stored. The canvas, resource loaders and
 * modals follow once the tree stands, and the modal events are joined to the controller's
 * handlers.
 */
using App.MissionScene;

namespace App.Event.CollectEvent;

public sealed partial class CollectEventTouchGameSceneController
{
    [Scene(SceneName)]
    static Node Build()
    {
        var game = Kit.Stage<CollectEventTouchGameSceneController>(game =>
        [
            game.BuildPictures(),
            game.BuildMarkers(),
            game.BuildSerif(),
            // Beneath the strip and the controls: the stars of a cleared stage fall behind the header, not over its words.
            game.BuildEffects(),
            game.BuildStageStrip(),
            game.BuildControls(),
            game.BuildExecuteInteraction(),
            game._gameCanvasRectTransform = Kit.Group().Named("GameCanvas"),
            // Without a sound player: the stages play their own music.
            (game._eventScene = CollectEventScene.Build()).Node,
        ]);
        // Taken from the event scene, which exists only after the stage above is built.
        game._foremostCanvas = game._eventScene.UIContainer.foremostCanvas;
        game._packages = game.Having(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent, GenericResourceLoader.Package.PackageTextureItem));
        game._bonusDataLoader = game.Having<BonusDataLoader>();
        game._modalControllers = game.Having<ModalControllers>();
        // Needs both the canvas and the bonus loader, so those two fields are set first.
        game._modalControllers.Setup(game._foremostCanvas, game._bonusDataLoader);
        game._modalControllers.BulkTouchModal.OnBulkTouch += game.BulkTouchConfirmHandler;
        // Quitting by choice and leaving the result end in the same Quit handler.
        game._modalControllers.ConfirmQuitModal.OnSelectQuit += game.Quit;
        game._modalControllers.ResultModal.OnLeave += game.Quit;
        game._guideModalManager = game.Having(new CollectEventGuideManager { Type = CollectEventGuideManager.ModalType.TouchGame });
        return game.Node;
    }

    Node BuildPictures()
    {
        var backdrop = Kit.Backdrop("Event/Collect/stages/beach_night");
        var character = Kit.Group().Named("Character");
        _imageLoader = backdrop.Node.Attach(new TouchGameImageLoader());
        _imageLoader.Setup(backdrop, character);
        return Kit.Group(backdrop.Node, character).Named("Pictures");
    }

    Node BuildMarkers()
    {
        var root = Kit.Group().Named("Markers");
        // The markers lie over the pictures but let touches through to what is beneath them.
        var group = root.Attach(new CanvasGroup { BlocksRaycasts = false });
        // A sibling of the marker root, not a child, so that changes to the markers' canvas group
        // do not touch the bursts.
        var bursts = Kit.Group().Named("Bursts");
        _markerController = root.Attach(new TouchMarkerController());
        _markerController.Setup(TouchGameLook.Marker, group, root);
        _markerEffect = bursts.Attach(new TouchGameMarkerEffect());
        _markerEffect.Setup(TouchGameLook.MarkerParticles(bursts));
        return Kit.Group(root, bursts).Named("MarkerLayer");
    }

    Node BuildSerif()
    {
        var text = Kit.Label(size: 28).Wide(560).Named("Message");
        var voice = Kit.Icon("voice", 36, Theme.Pink).Node;
        var panel = Kit.Row(text, voice).Gap(12).Pad(new Edges(28, 20)).Wide(650).Backed(TouchGameLook.Speech).At(Alignment.Bottom, 0, 330).Named("Speech");
        // The speech panel starts fully transparent and takes no touches, so it can cover the
        // character without getting in the way.
        var group = panel.Attach(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        _serifView = panel.Attach(new SerifView());
        _serifView.Setup(group, text, voice);
        return panel;
    }

    Node BuildStageStrip()
    {
        var (number, name, remain) = (
            Kit.Label(size: 40).Tinted(Theme.Gold).Bold().OneLine().Named("StageNo"),
            Kit.Label(size: 28).Light().Bold().OneLine().Align(Alignment.Left).Named("StageName"),
            Kit.Label(size: 24).Tinted(Theme.Gold).Bold().OneLine().Align(Alignment.Left).Named("Remain"));
        // The status view wants a node for each state. Nothing is drawn for a stage not cleared,
        // so an empty group of no size stands there.
        var (cleared, notCleared) = (Kit.Chip("COLLECT_EVENT_TOUCH_GAME_CLEARED", Theme.GoldPill).Hidden(), Kit.Group().Sized(0, 0));
        var quit = Kit.Button("COLLECT_EVENT_TOUCH_GAME_QUIT", ButtonLook.Glass, ConfirmQuit).Wide(180).Named("Quit");
        // The modals are created only after the whole tree, so the field is read inside the lambda
        // at the click; reading it here would find null.
        var help = Kit.IconButton("help", ButtonLook.Glass, () => _modalControllers.GuideModal.Show()).Named("TouchGameHelp");
        var strip = Kit.Row(
                Kit.Column(Kit.Text("COLLECT_EVENT_TOUCH_GAME_STAGE_LABEL", size: 18).Light().OneLine(), number).Gap(0),
                Kit.Column(Kit.Row(name, cleared, notCleared).Gap(12).Align(Alignment.Left), remain).Gap(4).Align(Alignment.Left).Grow(),
                help,
                quit)
            .Gap(20).Pad(new Edges(24, 16)).Wide(750).Backed(Theme.HeaderBar).At(Alignment.Top).Named("StageStrip");
        _stageStatus = strip.Attach(new StageStatusView());
        _stageStatus.Setup(number, name, cleared, notCleared, remain);
        // Stored for BuildExecuteInteraction, which hands it to the UI controller.
        _quitNode = quit.Node;
        return strip;
    }

    Node _quitNode = null!;

    Node BuildControls()
    {
        var (icon, held, unit) = (Kit.Picture(64, 64).Named("ItemIcon"), Kit.Label(size: 40).Bold().OneLine().Named("Held"), Kit.Label(size: 26).OneLine());
        var bulk = Kit.Button("COLLECT_EVENT_TOUCH_GAME_BULK", ButtonLook.Important, ConfirmBulkTouch).Wide(380).Named("BulkTouch");
        var panel = Kit.Row(Kit.Row(icon, held, unit).Gap(8).Grow(), bulk)
            .Gap(16).Pad(new Edges(28, 20)).Wide(702).Backed(Theme.Panel).At(Alignment.Bottom, 0, 40).Named("Controls");
        _collectItemStatusView = panel.Attach(new CollectItemStatusView());
        _collectItemStatusView.Setup(held, unit, icon);
        // Only attached here. Its Setup waits for BuildExecuteInteraction, which makes the
        // remaining nodes it needs, so it must not be used before that.
        _uiController = panel.Attach(new TouchGameUiController());
        _bulkButton = bulk;
        return panel;
    }

    /// <summary>
    /// Set by BuildControls and read by BuildExecuteInteraction, so the controls must be built
    /// first.
    /// </summary>
    CommonButton _bulkButton = null!;

    Node BuildExecuteInteraction()
    {
        var area = Kit.Group(
                Kit.Shade(Theme.ConnectingVeil).Node,
                Kit.Column(
                        Kit.Group(Kit.Icon("tap", 120, Theme.Gold).Node).Sized(140, 140).Having(new ScaleUpDown { Frequency = 1.2f, Height = 0.1f }),
                        Kit.Text("COLLECT_EVENT_TOUCH_GAME_BULK_EXECUTE", size: 36).Light().Bold().Outlined(Theme.Night).OneLine())
                    .Gap(20))
            .Named("BulkExecute").Hidden();
        // The target covers the whole area, so a tap anywhere on the veil counts, not just one on
        // the icon.
        var target = ClickTarget.On(area, once: true);
        target.OnClick += BulkTouchExecute;
        // Completes the UI controller attached in BuildControls; moved ahead of the strip or the
        // controls in Build, this would meet fields that are still null.
        _uiController.Setup(_bulkButton, _quitNode, area, target);
        return area;
    }

    Node BuildEffects()
    {
        var root = Kit.Group().Named("Effects");
        _effectController = root.Attach(new TouchGameEffectController());
        // The caption is passed as a function because the effects are made before Setup runs; it
        // is read from the controller only when an effect asks for it.
        _effectController.Setup(root, TouchGameLook.Effects(() => _effectController.Caption));
        return root;
    }
}
