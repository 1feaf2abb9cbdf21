/*
 * Builds the node tree of the event's hub and, in the same expression, stores in the controller's
 * fields the nodes that it fills later. Nothing here holds event data: labels start without text
 * and pictures without a sprite, and OnStartRoutine with Fill supplies both once the server has
 * answered. Buttons are bound straight to the controller's click handlers. The tree also carries
 * parts without a picture of their own here, the bonus data loader and the resource loader, whose
 * work OnStartRoutine requests or awaits.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectEventMypageController
{
    /// <summary>
    /// Width of the bottom panel. Its full-width parts take 48 less, 702 - 48 = 654, and follow a
    /// change made here. The rows with fixed widths do not: the route and stage labels use 300 + 4
    /// + 350 = 654 and the two violet buttons 320 + 12 + 320 = 652, so a narrower panel needs those
    /// numbers changed too.
    /// </summary>
    const float Width = 702;

    /// <summary>
    /// Each assignment inside the tree both places a node and fills a field that is declared as
    /// null!, so a part removed here leaves its field null and the code that fills it throws. The
    /// item modal is the exception: OnStartRoutine instantiates it from its own template. The four
    /// packages are only named here, and a sprite or voice taken from another package needs that
    /// package added to this list.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventMypageController>(hub =>
    [
        SideFrames(),
        hub.backgroundPatternImage = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
        hub.routeImage = Kit.Picture(0, 0).Covering().Fill().Named("Route"),
        Kit.Column(
                hub._title = Kit.Label(size: 40).Light().Serif().Bold().Outlined().OneLine().Named("EventTitle"),
                (hub.bandBackgroundImage = Kit.Box(Theme.EventBand, hub.bandText = Kit.Label(size: 22).Bold().OneLine().At(Alignment.Center).Named("Period")))
                    .Sized(460, 40).Named("Band"),
                hub.feverRibbon = Kit.Chip(hub._feverText = Kit.Label(size: Theme.CaptionSize).OneLine(), Theme.GoldPill).Named("Fever"))
            .Gap(8).At(Alignment.Top, 0, 30),
        Kit.IconButton("shop", ButtonLook.Glass, hub.OnClickShopButton).Node.At(Alignment.TopLeft, 20, 36).Named("ShopButton"),
        Kit.IconButton("menu", ButtonLook.Glass, hub.OnClickMenuButton).At(Alignment.TopRight, 20, 36).Named("EventMenu"),
        Kit.Tappable(
                Kit.Group(hub.voiceMessageText = Kit.Label(size: 26).Wide(250).Named("Message")).Sized(290, 150).Backed(Theme.SpeechPanel),
                hub.OnClickMessagePanel)
            .Silent().At(Alignment.TopLeft, 24, 222).Named("Speech"),
        Kit.Column(
                Kit.Row(
                        hub._routeName = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).OneLine().Align(Alignment.Left).Wide(300),
                        hub._stage = Kit.Label(size: 24).Bold().Tinted(Theme.Pink).OneLine().Align(Alignment.Right).Wide(350).Named("Stage"))
                    .Gap(4),
                Kit.Row(
                    Kit.Column(
                            hub.haveCollectItemCountLabel = Kit.Caption().OneLine(),
                            Kit.Row(hub.collectItemImage = Kit.Picture(40, 40).Named("CollectItem"),
                                    hub.haveCollectItemCount = Kit.Label(size: 28).Bold().OneLine().Named("Held"))
                                .Gap(4))
                        .Gap(2).Wide(200),
                    Stat("COLLECT_EVENT_MYPAGE_TOUCHES", hub.totalTouchCount = Kit.Label(size: 28).Bold().OneLine().Named("Touches")),
                    Stat("COLLECT_EVENT_MYPAGE_RANK", hub.selfRankingText = Kit.Label(size: 28).Bold().OneLine().Named("Rank"))),
                Kit.Row(
                        hub.nextCollectionBonusImage = Kit.Picture(64, 64).Named("NextBonus"),
                        hub.nextTouchCount = Kit.Label(size: 24).Bold().OneLine().Align(Alignment.Left).Wide(520).Named("NextTouches"))
                    .Gap(16).Pad(new Edges(16, 6)).Wide(Width - 48).Backed(Theme.Inset),
                hub._endedNote = Kit.Text("COLLECT_EVENT_MYPAGE_ENDED", size: 24).Tinted(Theme.Pink).Bold().Wide(Width - 48).Named("Ended"),
                hub.goToTouchGameButton = Kit.Button(
                        Kit.Row(Kit.Icon("tap", 40, Theme.White), Kit.Text("COLLECT_EVENT_MYPAGE_TOUCH_GAME", size: 34).Light().Bold().OneLine()).Gap(12),
                        ButtonLook.Normal,
                        hub.OnClickGoToTouchGameButton)
                    .Sized(520, 100).Named("TouchGameButton"),
                Kit.Row(
                        Kit.Button("COLLECT_EVENT_MYPAGE_CHANGE_PARTNER", ButtonLook.Violet, hub.OnClickChangePartnerButton).Wide(320).Named("ChangePartner"),
                        Kit.Button("COLLECT_EVENT_MENU_RANKING", ButtonLook.Violet, hub.OnClickRankingButton).Wide(320).Named("Ranking"))
                    .Gap(12),
                Kit.Row(
                        (hub.bannerController = CollectEventBannerController.Build()).Node,
                        Kit.Tappable(
                                Kit.Column(hub.collectItemButtonImage = Kit.Picture(104, 104).Named("CollectItemButtonImage"),
                                        Kit.Text("COLLECT_EVENT_MYPAGE_COLLECT_ITEM", size: 22).Bold().Tinted(Theme.Blue).OneLine())
                                    .Gap(2),
                                hub.OnClickCollectItemButton)
                            .Named("CollectItemButton"))
                    .Gap(24))
            .Gap(12).Pad(new Edges(22, 18)).Wide(Width).Backed(Theme.Panel).At(Alignment.Bottom, 0, Theme.FooterHeight + 12),
        Kit.Group().Named("BonusData").Having(hub.bonusDataLoader = new BonusDataLoader()),
        Kit.Group().Named("Packages").Having(hub._packages = new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureCollectevent, GenericResourceLoader.Package.PackageVoiceEvent,
            GenericResourceLoader.Package.PackageVoiceCommon, GenericResourceLoader.Package.PackageVoiceStory)),
        (hub._eventComponent = CollectEventScene.Build(new CollectEventSoundPlayer())).Node,
    ]);

    /// <summary>The frames at the sides, which reach the window's edges when it is wider than the design.</summary>
    static Node SideFrames()
    {
        // Both frames start with a width of 0 and so cover nothing until they are given one; only
        // the height is set here, from the design's Screen.Height.
        var (left, right) = (Kit.Box(Theme.Cover).At(Alignment.Left).Sized(0, Screen.Height).Named("FrameLeft").Node,
            Kit.Box(Theme.Cover).At(Alignment.Right).Sized(0, Screen.Height).Named("FrameRight").Node);
        // The same two nodes go to the group, which places them in the tree, and to the
        // CollectEventMenuFrame, which needs them by reference.
        return Kit.Group(left, right).Named("SideFrames").Having(new CollectEventMenuFrame(left, right));
    }

    /// <summary>
    /// A caption above a value, 200 wide like the column of held items beside it, so the three take
    /// 600 of the panel's 702. The caller creates the value label and keeps it in a field, because
    /// its text arrives later while the caption is fixed by its key.
    /// </summary>
    static Node Stat(string labelKey, CommonText value) => Kit.Column(Kit.Caption(labelKey).OneLine(), value).Gap(2).Wide(200);
}
