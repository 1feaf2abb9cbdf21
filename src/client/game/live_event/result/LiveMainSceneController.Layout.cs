/*
 * Builds the node tree of the live's stage in code and wires the controller, the player, the steps
 * and the panels together. The panel helpers return their nodes along with the views that drive
 * them; Build hands the nodes to the panel switcher and the views to the steps. The steps are
 * registered under the kinds by which they choose one another. Taps travel from the touch area
 * through the touch controller to the task manager, which passes them to the running step. Build
 * starts no step: that happens once Initialize runs on the controller it returns.
 */
using App.Common.Sns;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main;
using App.Event.LiveEvent.Scenes.Main.Views;

namespace App.Event.LiveEvent.Main;

public sealed partial class LiveMainSceneController
{
    /// <summary>
    /// The communicator's scene must already have its foremost canvas, because the encore dialog is
    /// instantiated on it during the build.
    /// </summary>
    public static LiveMainSceneController Build(LiveEventSceneMainCommunicator communicator)
    {
        // The variables field stays unset here; Initialize creates it and shares it with the task
        // manager.
        var stage = new LiveMainSceneController { _communicator = communicator };
        var cutIns = Kit.Group().Named("CutIns").Attach(new LiveCutInController());
        stage._livePlayer = new LivePlayer { LiveCutInController = cutIns };
        stage._taskManager = new LiveEventTaskManager();
        // An empty holder in the gauge's place. Setup later adds the real gauge, made from the
        // communicator's template, as its child.
        stage._gaugePosition = Kit.Group().Sized(VoltageGaugeController.Width, VoltageGaugeController.Height).At(Alignment.Top, 0, VoltageGaugeController.StageTop).Named("GaugePosition");
        var gaugeCaption = VoltageGaugeController.StageCaption();

        var (songPanel, songView) = SongPanel();
        var skip = Kit.Button("LIVE_EVENT_LIVE_SKIP", ButtonLook.Glass).WithIcon("skip").Wide(200).At(Alignment.TopRight, 20, 92).Named("SkipButton");
        var mainGame = Kit.Group(skip).Fill().Named("MainGame");
        var (success, successView, additional, bonus, share) = SuccessPanel();
        var (failed, failedView) = FailedPanel();
        var effect = Kit.Group().Fill().Named("SuccessEffect").Attach(new Particles { Look = LiveStageLook.Celebration });
        // Hidden from the start and switched through ShowSuccessEffect, apart from the four panels
        // that replace one another.
        effect.Node.SetActive(false);
        var (encoreNode, encore) = EncoreEffect();
        var touchArea = Kit.TouchArea();
        var touchIcon = Kit.Row(Kit.Icon("tap", 40), Kit.Text("LIVE_EVENT_TOUCH_SCREEN", size: 26).Light().Bold().Outlined().OneLine()).Gap(8)
            .At(Alignment.Bottom, 0, 60).Named("TouchIcon");
        // Made before the tap handler and the panel switcher, as both need it: the handler calls
        // OnClickScreen, and the switcher turns touch on and off through it.
        var touch = new TouchScreenController(touchArea.Node, touchIcon);
        var touchScreen = Kit.Group(touchArea, touchIcon).Fill().Named("TouchScreen").Having(touch);
        Kit.Tappable(touchArea.Node, touch.OnClickScreen).Silent().Throttled(ButtonTimeSpan.None);
        // The switcher also gets the player, so that showing a result panel makes the members on
        // stage answer the outcome.
        var ui = new LiveMainUIViewController(songPanel, mainGame, failed, success, touch, effect.Node) { Stage = stage._livePlayer };

        // Made once, ahead of time, under the scene's foremost canvas and not under the LiveMain
        // node. The encore step later fills it with the stage and shows it.
        var encoreModal = communicator.LiveEventScene.UiContainer.ForemostCanvas.InstantiateModal<LiveEncoreStartModal>(LiveEncoreStartModal.TemplatePath);
        var title = new ShowTitleTask(songView, stage._livePlayer);
        var live = new LiveMainTask(stage._livePlayer);
        // Skipping aborts the player and does not choose a step itself: the performance step is
        // waiting for the player's IsCompleted and moves on from there.
        skip.OnClick += live.SkipLiveSequence;
        var sns = new SnsPosting(Situation.LiveEventLiveSucceeded);
        // A kind that a step changes to needs an entry here. For an unregistered kind the manager
        // starts nothing and IsCompleted stays false, so Exec would go on waiting. Of two entries
        // for one kind the first is used.
        stage._taskManager.Register(TaskKind.Opening, title);
        stage._taskManager.Register(TaskKind.Live, live);
        stage._taskManager.Register(TaskKind.Result, new ResultTask(successView, failedView, additional, bonus, sns));
        stage._taskManager.Register(TaskKind.FriendRequest, new FriendRequestTask());
        // The closing step gets the button's node, not the button, since it just shows and hides
        // it. The click is wired to the share posting further down.
        stage._taskManager.Register(TaskKind.Finish, new LiveFinishTask(share));
        stage._taskManager.Register(TaskKind.Encore, new EncoreTask(encore, encoreModal));
        // The steps reach the panels through the manager, so this must be set before the first
        // Change.
        stage._taskManager.UiViewController = ui;
        // The subscriber is the manager, not a step. It forwards the tap to whichever step is
        // current, so steps need not subscribe or unsubscribe as they change.
        touch.OnClick += stage._taskManager.OnTouchScreen;
        share.Require<CommonButton>().OnClick += sns.OnClickSnsButton;

        // The controller, the player, the task manager, the switcher and the share posting all
        // become components of the one LiveMain node; Require then reads the controller back from
        // that node as the result.
        return Kit.Group(stage._gaugePosition, gaugeCaption, effect, cutIns, mainGame, songPanel, success, failed, encoreNode, touchScreen)
            .Fill().Named("LiveMain").Having(stage).Having(stage._livePlayer).Having(stage._taskManager).Having(ui).Having(sns)
            .Node.Require<LiveMainSceneController>();
    }

    /// <summary>
    /// Returns the panel's node for the switcher and the view for the title step. The labels stay
    /// blank until the view's Show writes the song into them.
    /// </summary>
    static (Node, SongInformationView) SongPanel()
    {
        var title = Kit.Label(size: 40).Light().Bold().Serif().OneLine().Named("SongTitle");
        var artists = Kit.Label(size: 22).Light().Named("SongArtists");
        var plate = Kit.Column(Kit.Text("LIVE_EVENT_NOW_PLAYING", size: 20).Tinted(Theme.Gold).Bold().OneLine(), title, artists).Gap(8)
            .Pad(new Edges(36, 24)).Wide(640).Backed(LiveStageLook.SongPlate).Named("SongPlate");
        // The plate slides in from -720 to 0 by 0.45 s, rests until 2.6 s and is gone at 720 by 3
        // s. SongInformationView stops waiting after four seconds, so a clip made longer than that
        // would be cut off by the next step.
        var entrance = new KeyframeClip("Entrance")
            .Track(plate, Channel.X, (0f, -720f), (0.45f, 0f, Ease.OutBack), (2.6f, 0f), (3f, 720f, Ease.InQuad))
            .Track(plate, Channel.Alpha, (0f, 0f), (0.3f, 1f), (2.6f, 1f), (3f, 0f));
        var panel = Kit.Group(plate.At(Alignment.Center, 0, 335)).Fill().Named("SongInformation");
        var animator = panel.Animate(entrance);
        return (panel, panel.Attach(new SongInformationView(title, artists, animator)));
    }

    /// <summary>
    /// Returns the panel, the three views that the result step plays, and the share button's node
    /// for the closing step.
    /// </summary>
    static (Node, LiveResultSuccessView, LiveResultAdditionalEventPointView, LiveResultPointBonusItemView, Node) SuccessPanel()
    {
        var backgroundGroup = new CanvasGroup { Alpha = 0 };
        var background = Kit.Box(LiveStageLook.Veil).Fill().Named("ResultBackground").Having(backgroundGroup);
        var lettering = Kit.Text("LIVE_EVENT_LIVE_RESULT_SUCCESS", size: 70).Bold().Serif().OneLine()
            .Outlined(LiveStageLook.SuccessTitleEdge, 6).Tinted(LiveStageLook.SuccessTitle).Set(it =>
                (it.HasShadow, it.ShadowColor, it.ShadowOffset, it.LetterSpacing) = (true, LiveStageLook.SuccessTitleShadow, new Vector2(0, -6), 2));
        var title = Kit.Group(Kit.Picture("LiveEvent/success_ribbon", 720, 246), lettering.At(Alignment.Center, 0, -13))
            .Sized(720, 246).At(Alignment.Center, 0, 410).Named("SuccessTitle");
        // The ribbon overshoots as it appears: scale 0.3 grows to 1.1 at 0.35 s and settles at 1
        // by 0.5 s.
        var titleAnimator = title.Animate(new KeyframeClip("Pop").Track("", Channel.Scale, (0f, 0.3f), (0.35f, 1.1f, Ease.OutBack), (0.5f, 1f)));

        // One counter serves the success view, the skill bonus and the rewards, so points added by
        // a card show up in the same number that the other views read or hide.
        var (counterNode, counter) = PointCounter();
        // Two groups with separate jobs: this one wraps just the card picture and carries its
        // reveal, while additionalBase covers the whole block and is faded when the list is
        // hidden.
        var additionalGroup = new CanvasGroup();
        var cardImage = Kit.RawPicture(560, 315).Named("SkillCard");
        var additionalBase = new CanvasGroup();
        var additionalNode = Kit.Column(
                Kit.Text("LIVE_EVENT_LIVE_RESULT_SKILL_BONUS", size: 30).Bold().Tinted(Theme.Gold).OneLine().Outlined(),
                Kit.Group(cardImage).Sized(560, 315).Clipped(20).Having(additionalGroup))
            .Gap(16).At(Alignment.Center, 0, 40).Named("AdditionalEventPoint").Having(additionalBase);
        // ShowList switches the block on when it has an item to show; with an empty list it stays
        // hidden.
        additionalNode.Node.SetActive(false);
        var additional = additionalNode.Node.Attach(new LiveResultAdditionalEventPointView(additionalBase, counter, cardImage, additionalGroup));

        var bonusBase = new CanvasGroup();
        // The picture and the labels start blank, because the view's Show fills them anew for each
        // reward.
        var (thumbnail, livePoint, description, notification) = (Kit.RawPicture(220, 220).Named("BonusThumbnail"),
            Kit.Label(size: 30).Bold().Tinted(Theme.Gold).OneLine().Named("BonusLiveP"), Kit.Label(size: 30).Light().Bold().Named("BonusDescription"),
            Kit.Label(size: 22).Light().Named("BonusNotification"));
        var bonusNode = Kit.Column(Kit.Text("LIVE_EVENT_LIVE_RESULT_BONUS_TITLE", size: 32).Bold().Tinted(Theme.Gold).OneLine(), livePoint,
                Kit.Group(thumbnail).Sized(220, 220), description, notification)
            .Gap(14).Pad(new Edges(32, 28)).Wide(620).Backed(LiveStageLook.ResultPlate).At(Alignment.Center, 0, 40).Named("PointBonus")
            .Having(bonusBase);
        bonusNode.Node.SetActive(false);
        var bonus = bonusNode.Node.Attach(new LiveResultPointBonusItemView(bonusBase, counter, livePoint, thumbnail, description, notification));

        var share = Kit.Button("LIVE_EVENT_LIVE_RESULT_SHARE", ButtonLook.Blue).WithIcon("share").Wide(300).At(Alignment.Bottom, 0, 160)
            .Named("ShareButton");
        // Hidden until the closing step shows it. The button is a child of this panel but is
        // returned apart, because that step switches it on its own.
        share.Node.SetActive(false);
        var baseGroup = new CanvasGroup { Alpha = 0 };
        var panel = Kit.Group(background, title, counterNode.At(Alignment.Center, 0, -330), additionalNode, bonusNode, share).Fill()
            .Named("ResultSuccess").Having(baseGroup);
        var view = panel.Node.Attach(new LiveResultSuccessView(baseGroup, title, titleAnimator, backgroundGroup, counter));
        return (panel.Node, view, additional, bonus, share.Node);
    }

    /// <summary>
    /// Builds the total with the row for added points below it. The caller places the returned
    /// node; the view drives the digits and the row.
    /// </summary>
    static (Node, LiveEventPointView) PointCounter()
    {
        var value = ImageNumber.Standard(useSeparator: true);
        var digits = Kit.Group().Sized(460, 72).Named("EventPoint").Having(value);
        var plus = Kit.Label(size: 34).Bold().OneLine().Tinted(Theme.Pink).Outlined().Named("AdditionalPoint");
        var plusArea = Kit.Row(plus).Named("AdditionalPointArea");
        var group = new CanvasGroup();
        var node = Kit.Column(Kit.Text("LIVE_EVENT_LIVE_RESULT_TOTAL", size: 24).Light().Bold().OneLine(), digits, plusArea).Gap(4)
            .Pad(new Edges(28, 14)).Wide(520).Backed(LiveLook.Plate).Named("PointCounter").Having(group);
        return (node.Node, node.Node.Attach(new LiveEventPointView(value, plusArea, plus, group)));
    }

    /// <summary>
    /// The failure panel starts fully transparent, and its group goes to the view together with the
    /// title's animator.
    /// </summary>
    static (Node, LiveResultFailedView) FailedPanel()
    {
        var group = new CanvasGroup { Alpha = 0 };
        var title = Kit.Text("LIVE_EVENT_LIVE_RESULT_FAILED", size: 68).Bold().Serif().OneLine().Outlined().Tinted(LiveStageLook.FailureTitle)
            .Named("FailedTitle");
        var panel = Kit.Group(
                Kit.Box(LiveStageLook.Veil).Fill(),
                Kit.Column(title, Kit.Text("LIVE_EVENT_LIVE_RESULT_FAILED_MESSAGE", TextTypeStatus.Paragraph).Light()).Gap(24)
                    .Pad(new Edges(36, 40)).Wide(640).Backed(LiveStageLook.ResultPlate).At(Alignment.Center, 0, -330))
            .Fill().Named("ResultFailed").Having(group);
        // The title starts 60 away from its resting place and lands on it in half a second.
        var animator = title.Node.Animate(new KeyframeClip("Drop").Track("", Channel.Y, (0f, 60f), (0.5f, 0f, Ease.OutBack)));
        return (panel.Node, panel.Node.Attach(new LiveResultFailedView(group, animator)));
    }

    static (Node, EncoreEffectView) EncoreEffect()
    {
        // Built without a picture: EncoreEffectView.Show puts the event's ribbon on it, or clears
        // it when the texture package is missing.
        var bar = Kit.Picture(750, 120).Named("EncoreBar");
        var burst = Kit.Picture("LiveEvent/encore_burst", 750, 420).Named("EncoreBurst");
        var text = Kit.Text("LIVE_EVENT_ENCORE_EFFECT", size: 80).Bold().Serif().OneLine()
            .Outlined(LiveStageLook.SuccessTitleEdge, 6).Tinted(LiveStageLook.SuccessTitle).Set(it =>
                (it.HasShadow, it.ShadowColor, it.ShadowOffset, it.LetterSpacing) = (true, LiveStageLook.SuccessTitleShadow, new Vector2(0, -6), 4));
        var band = Kit.Group(burst.At(Alignment.Center), bar.Fill(), text.At(Alignment.Center, 0, 2)).Sized(750, 120)
            .At(Alignment.Center, 0, -420).Named("EncoreBand");
        // The band sweeps across; the light behind it blooms once it has landed, and the lettering bounces in on it.
        var sweep = new KeyframeClip("Sweep").Track(band, Channel.X, (0f, -760f), (0.4f, 0f, Ease.OutQuad), (1.6f, 0f), (2f, 760f, Ease.InQuad))
            .Track(burst, Channel.Alpha, (0f, 0f), (0.3f, 0f), (0.55f, 1f), (1.6f, 1f), (1.8f, 0f))
            .Track(burst, Channel.Scale, (0f, 0.6f), (0.3f, 0.6f), (0.6f, 1.05f, Ease.OutBack), (0.8f, 1f))
            .Track(text, Channel.Scale, (0f, 1f), (0.35f, 1f), (0.5f, 1.18f, Ease.OutQuad), (0.7f, 1f, Ease.OutBack));
        var node = Kit.Group(band).Fill().Named("EncoreEffect");
        // The view waits for this clip to reach its end before the encore dialog opens, so the
        // last key, at 2 s, sets the length of that wait.
        var animator = node.Animate(sweep);
        // Show activates the node just before it replays the clip.
        node.SetActive(false);
        return (node, node.Attach(new EncoreEffectView(animator, [bar])));
    }
}
