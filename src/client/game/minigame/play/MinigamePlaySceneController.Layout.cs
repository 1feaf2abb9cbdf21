/*
 * Builds the play screen's node tree in code and, while doing so, fills the fields through which
 * the rest of the controller reaches its parts. Build lays the stage from back to front:
 * background, shade, the play group with floor, characters, header and place buttons, then the
 * effects, the auto play pill and the finish panel. BuildHeader makes the HeaderView, hands it the
 * texts, icons and buttons that it drives, and attaches it to the header's node. The pill and the
 * finish panel start hidden.
 */
using App.Minigame.Play;

namespace App.Minigame;

public sealed partial class MinigamePlaySceneController
{
    /// <summary>
    /// Shared by the three counters, so that they stay equally tall in their row.
    /// </summary>
    const float CounterHeight = 64;

    /// <summary>
    /// Where the men stand. The men stand on a line kept from the middle of this area, so both areas are as tall: with
    /// the place buttons along the foot the area is raised by their height, and the men's gauges stand above the
    /// buttons rather than behind them.
    /// </summary>
    static readonly Edges CharactersWithFooter = new(0, 280 - FooterRise, 0, 70 + FooterRise), CharactersWithoutFooter = new(0, 280, 0, 70);

    /// <summary>The place buttons' height over the foot of the screen, with a little air.</summary>
    const float FooterRise = 156;

    /// <summary>
    /// This and the node fields below are assigned inside Build's expression and are null until it
    /// has run.
    /// </summary>
    RawImage _backgroundImage = null!;
    HeaderView _header = null!;
    Node _stage = null!;
    /// <summary>
    /// Built with the footer's edges. These are 124 and 226, against 280 and 70 without the footer;
    /// both pairs take 350 off the height, so a switch moves the men without changing the area's
    /// size.
    /// </summary>
    Node _charactersArea = null!;
    /// <summary>
    /// Lies over the play group and under the finish panel, so the effects cover the men and the
    /// counters but not the end of the game.
    /// </summary>
    Node _effectParent = null!;
    Node _footerRoot = null!;
    /// <summary>
    /// Build leaves this row empty; it sits inside _footerRoot, which keeps the foot's place and
    /// size whatever it holds.
    /// </summary>
    Node _footerItems = null!;
    Node _touchScreen = null!;
    CommonText _finishTitle = null!;
    CommonText _finishPrompt = null!;
    /// <summary>
    /// Covers the floor, men, header and place buttons together. The background, the effects and
    /// the auto play pill are outside it and do not follow its changes.
    /// </summary>
    CanvasGroup _playGroup = null!;
    /// <summary>
    /// Read at the moment of the tap, so it can be set or replaced after the build; while it is
    /// null a tap does nothing.
    /// </summary>
    Action? _touchScreenAction;

    /// <summary>
    /// The arguments run from top to bottom, and BuildHeader has to come before the auto play pill,
    /// which uses the _header that it sets. Children listed later lie on top, so their order
    /// matters as well. The pill and the header's auto button call the same handler, so one press
    /// starts auto play and the other ends it.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<MinigamePlaySceneController>(scene =>
    [
        scene._stage = Kit.Group(
                scene._backgroundImage = Kit.RawPicture(0, 0).Covering().Fill().Named("Background"),
                Kit.Box(Theme.Shade).Bottom(520),
                Kit.Group(
                        Kit.Box(MinigameLook.StageFloor).Bottom(460).Named("Floor"),
                        scene._charactersArea = Kit.Group().Fill(CharactersWithFooter).Named("Characters"),
                        scene.BuildHeader().Top(280),
                        scene._footerRoot = Kit.Row(scene._footerItems = Kit.Row().Gap(18).Named("Places"))
                            .Bottom(150, 20).Named("Footer"))
                    .Fill().Named("Play").Set(play => scene._playGroup = play.GetOrAdd<CanvasGroup>()),
                scene._effectParent = Kit.Group().Fill().Named("Effects"),
                // While auto play runs, its cancel pill lies over the place buttons, which take no tap meanwhile, and
                // leaves the men's gauges in sight.
                scene._header.AutoModeCancelButton = Kit.Button("MINIGAME_PLAY_AUTO_CANCEL", ButtonLook.Violet, scene._header.OnAutoButtonPressed)
                    .WithIcon("pause").Throttled(ButtonTimeSpan.Short).Wide(420).At(Alignment.Bottom, 0, 56).Named("AutoCancel")
                    .Node.Hidden(),
                scene._touchScreen = Kit.Group(
                        Kit.Box(MinigameLook.FinishVeil).Fill(),
                        Kit.Tappable(Kit.TouchArea(), () => scene._touchScreenAction?.Invoke()).Silent().Fill().Named("TouchScreen"),
                        Kit.Column(
                                scene._finishTitle = Kit.Text("MINIGAME_PLAY_FINISHED", size: 36).Bold().Tinted(Theme.Pink).OneLine(),
                                Kit.Row(Kit.Icon("tap", 36, Theme.Violet), scene._finishPrompt = Kit.Text("MINIGAME_PLAY_TOUCH_TO_RESULT").OneLine())
                                    .Gap(10))
                            .Gap(16).Pad(new Edges(40, 32)).Backed(Theme.Panel).Wide(560).At(Alignment.Center).Named("FinishPanel"))
                    .Fill().Named("Finish").Hidden())
            .Fill().Named("Stage"),
    ]);

    Node BuildHeader()
    {
        // Stored in the field at once, because Build needs it as soon as this method returns.
        var header = _header = new HeaderView();
        // Each counter says what it counts, in small type over its figure.
        static Node Caption(string key) => Kit.Text(key, size: 14).Bold().OneLine().Tinted(Theme.Muted).Align(Alignment.Left);
        // The caption keeps its own height and the figure grows into the rest, while each counter
        // grows to share the row's width.
        static Node Counter(Node icon, Node caption, CommonText value) => Kit.Row(
                icon, Kit.Column(caption, value.Bold().OneLine().Align(Alignment.Right).Grow()).Gap(0).Align(Alignment.Left).Grow())
            .Gap(8).Pad(new Edges(14, 4)).Backed(Theme.WhitePill).Tall(CounterHeight).Grow();
        // Goes with PointLabels entry by entry: heart and star stand for the minigame's and the
        // scenario event's points, and music for the live event's. A change of order must be made
        // in both. The three icons lie on one spot of 34 by 34.
        header.PointIcons = [Kit.Icon("heart", 34, Theme.Pink), Kit.Icon("star", 34, Theme.Pink), Kit.Icon("music", 34, Theme.Pink)];
        header.PointLabels = [Caption("MINIGAME_POINT"), Caption("SCENARIO_EVENT_MINIGAME_POINT"), Caption("MINIGAME_POINT")];
        var logText = Kit.Label(size: 22).Align(Alignment.TopLeft).Named("LogText");
        var hint = Kit.Row(Kit.Icon("tap", 30, Theme.Violet), Kit.Text("MINIGAME_PLAY_LOG_HINT", size: 22).Tinted(Theme.Violet).Grow())
            .Gap(10).Named("LogHint");
        // The text and the hint fill the same panel with the same margins, so they overlap, and
        // the view that gets both has to decide which is seen.
        header.LogView = new LogView(logText, hint);
        // From the top: the counters, then the log beside the end and auto buttons, then the skill
        // chip, which starts hidden. The view is attached to this column, and the log's view to
        // its own panel.
        return Kit.Column(
                Kit.Row(
                    Counter(Kit.Group(header.PointIcons).Sized(34, 34), Kit.Group(header.PointLabels).Tall(20),
                        header.MinigamePointText = Kit.Label(size: 24).Named("Points")),
                    Counter(Kit.Icon("gold", 34, Theme.Amber), Caption("GOLD"), header.GoldText = Kit.Label(size: 24).Named("Gold")),
                    Kit.Row(
                            Kit.Icon("stamina", 30, Theme.Pink),
                            Kit.Column(
                                    Kit.Row(Caption("STAMINA_POINT").Grow(), header.StaminaText = Kit.Label(size: 22).Bold().OneLine().Named("Stamina")),
                                    header.StaminaGauge = Kit.Gauge(0, 10, Theme.GaugePink).Grow())
                                .Gap(2).Grow())
                        .Gap(6).Pad(new Edges(14, 6)).Backed(Theme.WhitePill).Tall(CounterHeight).Grow())
                    .Gap(12),
                Kit.Row(
                    Kit.Box(Theme.Panel, logText.Fill(new Edges(18, 10)), hint.Fill(new Edges(18, 10))).Tall(110).Grow().Named("Log").Having(header.LogView).Node,
                    Kit.Column(
                        header.EndButton = Kit.Button("MINIGAME_PLAY_END", ButtonLook.Negative, header.OnEndButtonPressed)
                            .Small().Wide(170).Named("EndButton"),
                        header.AutoButton = Kit.Button("MINIGAME_PLAY_AUTO", ButtonLook.Gold, header.OnAutoButtonPressed)
                            .WithIcon("auto").Small().Throttled(ButtonTimeSpan.Short).Wide(170).Named("AutoButton"))
                        .Gap(8))
                    .Gap(12),
                header.SkillIndicatorIcon = Kit.Chip("MINIGAME_PLAY_SKILL_ACTIVE", Theme.GoldPill).Hidden())
            .Gap(12).Pad(new Edges(20, 40, 20, 0)).Named("Header")
            .Having(header).Node;
    }
}
