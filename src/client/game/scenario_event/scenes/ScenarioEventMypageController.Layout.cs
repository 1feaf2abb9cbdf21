/*
 * Builds the hub's node tree and stores in the controller the nodes that it fills later. Voices
 * and pictures have separate loaders, which OnStartRoutine requests one after the other; the
 * picture loader also serves PresentDatabase. Fill writes the route, points, rank, stamina and
 * clears, OnRequestMypageAPIs switches the next-bonus panel, the fever chip, the speech and the
 * story button, and ShowCharacter adds the partner to the Character group. The tree itself hides
 * none of these nodes, so that work has to be done before the scene fades in, as OnStartRoutine
 * does.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventMypageController
{
    /// <summary>
    /// Width of the bottom panel. Its padding of 24 on either side leaves 702 - 48 = 654 for the
    /// contents: the ended note is given just that, the route name and chapter take 330 + 4 + 320 =
    /// 654, and the three violet buttons take 3 × 210 + 2 × 12 = 654. A change here means changing
    /// those widths too.
    /// </summary>
    const float Width = 702;

    // The partner stands right of centre, with his line and the next reward beside his face rather than over and under it.
    const float SpeechTop = 160, SpeechWidth = 390, SpeechHeight = 150;
    /// <summary>
    /// ShowCharacter passes these to the character view together with BasePos.MiddleCenter. They
    /// have to be judged against the speech panel, which starts 20 from the left and ends at 20 +
    /// 390 = 410, and reaches from 160 down to 160 + 150 = 310.
    /// </summary>
    internal const float PartnerX = 120, PartnerY = 330;

    /// <summary>
    /// Some labels are switched through their parents, so the nesting matters. Fill hides the route
    /// name and chapter through _routeName.Node.Parent, and ShowBonusInfo hides the clock and the
    /// time through remainTime.Node.Parent; a label wrapped in one more node would leave its
    /// neighbour showing. The next-bonus panel is placed from the speech constants, at 160 + 150 +
    /// 16 = 326 from the top, so it moves with the speech panel. The message label is 390 - 56 =
    /// 334 wide, narrower than the button around it.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventMypageController>(hub =>
    [
        Kit.Group().Named("Voices").Having(hub._voices = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageVoiceEvent, GenericResourceLoader.Package.PackageVoiceCommon, GenericResourceLoader.Package.PackageVoiceStory)),
        Kit.Group().Named("Pictures").Having(hub._pictures = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureItem, GenericResourceLoader.Package.PackageTextureAvatar,
            GenericResourceLoader.Package.PackageTextureCard, GenericResourceLoader.Package.PackageTextureChara,
            GenericResourceLoader.Package.PackageTextureScenarioevent, GenericResourceLoader.Package.NotPackageTextureStoryBg)),
        Kit.Group().Named("Presents").Having(hub.presentDatabase = new PresentDatabase()),
        Kit.Backdrop("Event/Scenario/hub"),
        hub._backgroundImage = Kit.RawPicture(0, 0).Set(picture => picture.Fit = PictureFit.Cover).Fill().Named("Place"),
        hub._characterRoot = Kit.Group().Named("Character"),
        Kit.Column(
                // The logo stands between the two pairs of round buttons with room to breathe on either side.
                hub._eventLogoImage = Kit.Picture(340, 73).Named("EventLogo"),
                (hub.bandBackgroundImage = Kit.Box(Theme.EventBand, hub._period = Kit.Label(size: 22).Bold().OneLine().At(Alignment.Center).Named("Period")))
                    .Sized(400, 38).Named("Band"),
                hub._fever = Kit.Chip(hub._feverText = Kit.Label(size: Theme.CaptionSize).OneLine(), Theme.GoldPill).Named("Fever"))
            .Gap(4).At(Alignment.Top, 0, 40),
        Kit.IconButton("help", ButtonLook.Glass, hub.OnClickHelpButton).At(Alignment.TopRight, 124, 36).Named("Help"),
        Kit.IconButton("story", ButtonLook.Glass, () => SceneMove.MoveToHelp(hub._mst)).At(Alignment.TopLeft, 124, 36).Named("HelpPage"),
        Kit.IconButton("calendar", ButtonLook.Glass, hub.OnClickFeverButton).At(Alignment.TopLeft, 20, 36).Named("FeverSchedule"),
        hub._bonusInfo = Kit.Tappable(Kit.Row(
                    Kit.Box(Theme.Inset, hub.bonusThumbnail = Kit.Picture(64, 64)).Sized(72, 72),
                    Kit.Column(
                            Kit.Caption("SCENARIO_EVENT_MYPAGE_NEXT_BONUS").OneLine(),
                            Kit.Row(Kit.Icon("clock", 22, Theme.Pink), hub.remainTime = Kit.Label(size: 22).Bold().OneLine().Named("RemainTime")).Gap(4))
                        .Gap(4).Align(Alignment.Left))
                .Gap(10).Pad(new Edges(12, 10)).Wide(270).Backed(Theme.Panel), hub.OnClickBonusInfo)
            .At(Alignment.TopLeft, 20, SpeechTop + SpeechHeight + 16).Named("NextBonus").Node,
        hub._speech = Kit.Group(
                Kit.Button(
                        Kit.Group(
                            hub._message = Kit.Label(size: 24).Align(Alignment.Left).Wide(SpeechWidth - 56).Named("Message"),
                            Kit.Icon("voice", 26, Theme.Pink).At(Alignment.BottomRight, 14, 10)),
                        new ButtonLook(Theme.SpeechPanel, TextTypeStatus.Default),
                        hub.OnClickMessagePanel)
                    .Silent().Throttled(ButtonTimeSpan.None).Sized(SpeechWidth, SpeechHeight).Named("MessagePanel"))
            .Sized(SpeechWidth, SpeechHeight).At(Alignment.TopLeft, 20, SpeechTop).Named("Speech"),
        Kit.Column(
                (hub.bannerController = ScenarioEventBannerController.Build()).Node,
                Kit.Row(
                        hub._routeName = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).OneLine().Align(Alignment.Left).Wide(330),
                        hub._chapter = Kit.Label(size: 24).Bold().Tinted(Theme.Pink).OneLine().Align(Alignment.Right).Wide(320))
                    .Gap(4),
                (hub.routeStatus = ScenarioEventMypageRouteStatus.Build()).Node,
                Kit.Row(
                    Stat("SCENARIO_EVENT_POINT_LABEL", hub._points = Kit.Label(size: 30).Bold().OneLine().Named("Points"), 196),
                    Stat("SCENARIO_EVENT_RANK_LABEL", hub._rank = Kit.Label(size: 30).Bold().OneLine().Named("Rank")),
                    Kit.Column(
                            Kit.Caption("SCENARIO_EVENT_STAMINA_LABEL").OneLine(),
                            hub._stamina = Kit.Label(size: 30).Bold().OneLine().Named("Stamina"),
                            (hub.staminaMeter = Kit.Gauge(110, 8)).Node)
                        .Gap(2).Wide(140),
                    Stat("SCENARIO_EVENT_CLEAR_LABEL", hub._clears = Kit.Label(size: 30).Bold().OneLine().Named("Clears"))),
                hub._endedNote = Kit.Text("SCENARIO_EVENT_MYPAGE_ENDED", size: 26).Tinted(Theme.Pink).Bold().Wide(Width - 48).Named("Ended"),
                hub._storyButton = Kit.Button(
                        Kit.Row(Kit.Icon("story", 40, Theme.White), hub._storyButtonText = Kit.Label(size: 34).Light().Bold().OneLine()).Gap(12),
                        ButtonLook.Normal,
                        hub.OnClickStoryButton)
                    .Sized(520, 104).Named("StoryButton"),
                Kit.Row(
                        (hub._minigameButton = Kit.Button("SCENARIO_EVENT_MYPAGE_MINIGAME", ButtonLook.Violet, hub.OnClickMinigameButton)).Wide(210).Named("Minigame"),
                        Kit.Button("SCENARIO_EVENT_MYPAGE_BONUS", ButtonLook.Violet, hub.OnClickBonusButton).Wide(210),
                        Kit.Button("SCENARIO_EVENT_MYPAGE_RANKING", ButtonLook.Violet, hub.OnClickRankingButton).Wide(210))
                    .Gap(12),
                Kit.Row(
                        Kit.Button("SCENARIO_EVENT_MYPAGE_ROUTE", ButtonLook.Blue, hub.OnClickRouteStatusButton).Sized(320, 100).Named("RouteStatus"),
                        // The set's banner is rounded like the button beside it and as tall, so the pair reads as one row.
                        hub._shopButton = Kit.Tappable(hub.shopImage = Kit.Picture(320, 100).Covering().Named("ShopImage"), hub.OnClickShopButton)
                            .Sized(320, 100).Clipped(20).Named("Shop"))
                    .Gap(12))
            .Gap(20).Pad(24).Wide(Width).Backed(Theme.Panel).At(Alignment.Bottom, 0, Theme.FooterHeight + 24),
        (hub._menu = ScenarioEventMenuController.Build()).Node,
        ForemostCanvasController.Build(),
    ]);

    /// <summary>
    /// Puts a caption above a label that the caller has made and kept, so the controller can go on
    /// setting its text. Points asks for 196 and the others take 140; with the stamina column, also
    /// 140, the row needs 196 + 3 × 140 = 616 of the panel's 654, before any spacing.
    /// </summary>
    static Node Stat(string labelKey, CommonText value, float width = 140) =>
        Kit.Column(Kit.Caption(labelKey).OneLine(), value).Gap(2).Wide(width);
}
