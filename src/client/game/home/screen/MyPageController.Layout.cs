/*
 * Builds the home screen's node tree in code and fills the controller's widget fields as it goes.
 * Build creates the controller first, then one large expression in which the instance helpers,
 * such as StatusBar and StoryButton, store the parts that are needed later and return the node to
 * place; the static helpers only make parts. The requests, the resource loader and the event
 * component are attached to the root afterwards. The controller and its MyPageScene go onto that
 * same root last, so every field set here is ready before Init uses it.
 */
using Halden.SceneManager.UIManager;
using App.Event.CollectEvent;
using App.MyPage.ModalDialog;
using App.MyPageParts;
using App.PrologueStoryScene;
using Halden.BdPlaza;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.MyPage.Controller;

public sealed partial class MyPageController
{
    /// <summary>
    /// DeckY is the shared foot line of the banners and the story button, 24 above the footer. The
    /// message window is placed from it too: its foot lies at DeckY + 171 + 48, which is 243 above
    /// the footer and 48 above the story button.
    /// </summary>
    const float Margin = 18, DeckY = Theme.FooterHeight + 24;
    /// <summary>
    /// Banners and story button stand side by side from opposite edges, so they need 18 + 432 + 262
    /// + 18 = 730 of width to stay apart. Widening either one raises that figure.
    /// </summary>
    const float BannerWidth = 432, BannerHeight = 135, StoryWidth = 262, StoryHeight = 171;

    [Scene(MyPageScene.SceneName)]
    static Node Build()
    {
        var home = new MyPageController();
        // Made ahead of the tree because each mark is used twice: as a child of its button, and in
        // the lists of the event component below.
        var (storyFever, minigameFever) = (FeverMark(), FeverMark());
        // The assignments among the arguments run from top to bottom while the tree is built. A
        // field may therefore be read only after the argument that sets it.
        var root = Kit.Group(
            Kit.Group(Kit.Backdrop(), home._background = Kit.Picture(0, 0).Covering().Fill().Named("Card"))
                .Sized(Screen.Width, Screen.Height).Having<BgController>(),
            home._bgEffectCanvasController = Kit.Group().Hidden().Having<BgEffectCanvasController>(),
            Kit.Box(HomeLook.TopShade).Top(170),
            Kit.Box(Theme.Shade).Bottom(360, y: Theme.FooterHeight),
            // A banner rests over the stamina and gold readouts, clear of the gem shop's button and the round buttons below.
            home.StatusBar().At(Alignment.TopLeft, Margin, 28)
                .Set(bar => bar.Attach(new ModelessSpot { Place = Alignment.TopLeft, X = Margin, Y = 12 })),
            home._menuButton = Kit.IconButton("menu", ButtonLook.Violet).At(Alignment.TopRight, 14, 12).Named("MenuButton")
                .With(home._menuBadge = Dot("MenuBadge")),
            Kit.Column(
                home._minigameButton = Shortcut("Minigame", "minigame", "MYPAGE_MINIGAME")
                    .With(minigameFever.At(Alignment.TopLeft, -4, -22)),
                home._avatarButton = Shortcut("Avatar", "avatar", "MYPAGE_AVATAR").With(home._avatarBadge = Dot("AvatarBadge")))
                .Gap(18).At(Alignment.TopLeft, 10, 136),
            Kit.Column(
                home._presentButton = Shortcut("Present", "present", "MYPAGE_PRESENT")
                    .With(home._presentBoxBadge = Dot("PresentBadge")),
                home._privateNoticeButton = Shortcut("PrivateNotice", "letter", "MYPAGE_PRIVATE_NOTICE"))
                .Gap(18).At(Alignment.TopRight, 10, 136),
            home.MessageWindow().Bottom(138, y: DeckY + StoryHeight + 48, sides: Margin),
            home.Banners().At(Alignment.BottomLeft, Margin, DeckY),
            home.StoryButton(storyFever).At(Alignment.BottomRight, Margin, DeckY),
            home._menuModal = Templates.Build(MenuModalController.PrefabPath).Require<MenuModalController>(),
            ForemostCanvasController.Build().With(home._plazaModal = PlazaModal.Build()));

        // The array takes the references as they are now, so it has to follow the tree that sets
        // both fields. StartMyPage hides these nodes while the tutorial is unfinished.
        home._inTutorialDisableObjects = [home._bannerViewController, home._privateNoticeButton];
        home._apiRequest = root.Attach(HomeRequest());
        // SetCardImage loads the background through this loader, after RequestEverything has
        // waited for the loader's own request.
        home._resourceLoader = root.Attach(new GenericResourceLoader(
            Package.NotPackageTextureCard, Package.PackageVoiceMypage, Package.PackageTextureBanner, Package.PackageTextureItem));
        home._saveTutorialIdApi = root.Add<SaveTutorialId>();
        home._portalRequest = root.Add<BdPlazaBannerRequest>();
        // Sits on the root, which is also the controller's node: ShowCollectEvent finds it there
        // with Node.Require.
        root.Attach(new CollectEventMainPartSceneComponent
        {
            StoryFeverAppeilObjects = [storyFever],
            MinigameFeverAppeilObjects = [minigameFever],
        });
        return root.Named(MyPageScene.SceneName).Having(home).Having(new MyPageScene(home));
    }

    /// <summary>
    /// Lists what the home screen asks for. The controller reads its replies by these same keys, so
    /// a new GetObject or GetData there needs its entry here. Only NewsList is also given
    /// parameters, in RequestEverything.
    /// </summary>
    static ApiRequest HomeRequest() => new()
    {
        MasterActions =
            [Master.Music, Master.Chara, Master.Card, Master.Present, Master.Voice, Master.Item, Master.Event, Master.Collect],
        UserActions =
        [
            User.UserStatusMin, User.UserMypage, User.UserBadge, User.UserEventStatus, User.BannerList,
            User.NewsList, User.PrivateNewsList, User.LoginstampGet, User.CollectItemInfo,
        ],
    };

    Node StatusBar()
    {
        // The labels are made first because each has two users: the row that shows it and the
        // component that writes its number.
        var (gold, gems, stamina) = (Amount("Gold"), Amount("Gems"), Amount("Stamina"));
        var gauge = Kit.Gauge(134, 10, Theme.GaugeBlue);
        // The widths add up: 204 less the padding of 12 and 18, the icon of 34 and the gap of 6
        // leaves 134, the width of the gauge. Change one and the others must follow.
        _staminaMeterControl = Counter("stamina", HomeLook.Stamina, Kit.Column(stamina.FontSized(22), gauge).Gap(0).Grow())
            .Wide(204).Having(new PowerMeterControl(gauge, stamina));
        // The visible face is 44 square, while the tappable area around it is Theme.TouchTarget.
        // The button floats over the end of the gem counter, where Kit.Space(34) keeps the number
        // from running under it.
        _pointShopButton = Kit.Tappable(Kit.Group(Kit.Box(ButtonLook.Normal.Face, Kit.Icon("plus", 26)).Sized(44, 44)))
            .Sized(Theme.TouchTarget, Theme.TouchTarget).At(Alignment.Right, -16).Floating().Named("GemShopButton");
        // Having gives back the component, which is stored and also stands for its node where a
        // Node is wanted. The other helpers that fill a field in their return rely on the same
        // thing.
        return _statusController = Kit.Row(
                _staminaMeterControl,
                Counter("gold", Theme.Gold, gold).Wide(188),
                Counter("gem", HomeLook.Gem, gems, Kit.Space(34), _pointShopButton).Wide(212))
            .Gap(8).Named("Status").Having(new StatusController(gold, gems));
    }

    static CommonText Amount(string name) =>
        Kit.Label(size: 26).Light().Bold().OneLine().Align(Alignment.Right).Grow().Named(name);

    /// <summary>
    /// The icon comes first and the content follows in the order given, so a caller sets the layout
    /// by the order of its arguments.
    /// </summary>
    static Node Counter(string icon, Color color, params ReadOnlySpan<Node> content) =>
        Kit.Row([Kit.Icon(icon, 34, color), .. content]).Gap(6).Pad(new Edges(12, 0, 18, 0)).Tall(56).Backed(Theme.DarkPill);

    /// <summary>
    /// The name gets "Button" added, so "Present" becomes "PresentButton". The disc takes the top
    /// 92 of the 112 in height, and a label plate taller than the remaining 20 overlaps its foot.
    /// </summary>
    static CommonButton Shortcut(string name, string icon, string key) => Kit.Tappable(Kit.Group(
            Kit.Box(HomeLook.Disc, Kit.Icon(icon, 48).At(Alignment.Center, y: 4)).Sized(92, 92).At(Alignment.Top),
            Kit.Row(Kit.Text(key, size: 19).Light().Bold().OneLine().Outlined()).Pad(new Edges(8, 0)).Backed(HomeLook.LabelPlate).At(Alignment.Bottom)))
        .Sized(100, 112).Named($"{name}Button");

    /// <summary>
    /// Starts hidden, so no dot shows until a count above zero turns it on in ShowBadges or in
    /// Init's subscription.
    /// </summary>
    static Node Dot(string name) => Kit.Box(Theme.Badge).Sized(28, 28).At(Alignment.TopRight).Named(name).Hidden();

    static Node FeverMark() => Kit.Chip("MYPAGE_FEVER_MARK", Theme.GoldPill).Pad(new Edges(12, 2)).Named("FeverMark");

    /// <summary>
    /// The message does not wrap; it may shrink from size 30 down to 18 instead. The speaker's
    /// ribbon is 42 tall and raised by 22, so about half of it stands above the window's top edge.
    /// </summary>
    Node MessageWindow() => _messageWindow = Kit.Button(
            Kit.Group(
                _partnerMessageController = Kit.Label(size: 30).Plain().Align(Alignment.Left).Named("Message")
                    .Set(text => (text.Wraps, text.MinFontSize) = (false, 18)).Sized(640, 100).At(Alignment.Center, y: -6)
                    .Having<PartnerMessageController>(),
                Kit.Row(
                        _speakerName = Kit.Label(size: 24).Light().Serif().Bold().OneLine().Named("Speaker"),
                        _voiceIcon = Kit.Icon("voice", 26, Theme.Gold).Named("VoiceIcon").Hidden())
                    .Gap(10).Pad(new Edges(28, 0)).Tall(42).Backed(Theme.Ribbon).At(Alignment.TopLeft, 24, -22)),
            HomeLook.Window)
        .Silent().Throttled(ButtonTimeSpan.None).Named("MessageWindow");

    Node Banners()
    {
        var slots = Kit.Row(BannerSlot(), BannerSlot()).Gap(0).At(Alignment.Left);
        // The frame lies beside the clipped group and not inside it, so it is neither cut by the
        // clip nor part of the Content handed to the scroll controller.
        _bannerScrollView = Kit.Group(Kit.Group(slots).Clipped(HomeLook.BannerCorner).Blocking(), Kit.Box(HomeLook.BannerFrame))
            .Top(BannerHeight).Named("Banners").Having(new BannerScrollViewController { Content = slots });
        _bannerFooterPagingIconController = Kit.Dots().Set(dots => dots.WindowSize = 26).Sized(170, 30).At(Alignment.BottomLeft);
        // Takes the story button's height, not the banner's: 171 - 135 leaves 36 under the banner,
        // enough for the paging dots, which are 30 tall.
        return _bannerViewController = BannerViewController.Build(_bannerScrollView, _bannerFooterPagingIconController)
            .Sized(BannerWidth, StoryHeight);
    }

    static BannerController BannerSlot() =>
        Kit.Tappable(Kit.Picture(BannerWidth, BannerHeight).Covering()).Named("Banner").Having<BannerController>();

    Node StoryButton(Node feverMark)
    {
        // Starts at alpha 0 so that the halo stays unseen while the animation is paused during
        // Init.
        var halo = Kit.Box(HomeLook.StoryHalo).Having(new CanvasGroup { Alpha = 0 });
        var (left, right) = (Kit.Icon("sparkle", 26, Theme.Gold), Kit.Icon("sparkle", 34, Theme.Gold));
        _storyButtonText = Kit.Column(
            Kit.Row(Kit.Icon("story", 40), Title("MYPAGE_STORY")).Gap(6),
            Kit.Row(
                    Kit.Icon("ticket", 30, Theme.Gold),
                    Kit.Text("MYPAGE_TICKETS", size: 20).Light().Bold(),
                    _ticketCountText = Kit.Label(size: 26).Light().Bold().OneLine().Named("TicketCount"))
                .Gap(8).Pad(new Edges(16, 0)).Sized(210, 44).Backed(HomeLook.TicketPlate)).Gap(14);
        // Shares the button with _storyButtonText. ShowStatus turns on exactly one of the two, by
        // InitStoryFlg.
        _startNewStoryButtonText = Kit.Column(Kit.Icon("partner", 52), Title("MYPAGE_NEW_STORY").FontSized(30)).Gap(6).Hidden();
        _storyButton = Kit.Button(
            Kit.Group(
                Kit.Box(HomeLook.StoryTrim).Fill(8),
                _storyButtonText,
                _startNewStoryButtonText,
                left.At(Alignment.BottomLeft, -6, 22),
                right.At(Alignment.TopRight, 8, -12),
                feverMark.At(Alignment.TopLeft, 12, -18)),
            HomeLook.Story).Named("StoryButton");

        // The halo swells and fades within 1.2 seconds, and its last alpha key at 2.4 holds it
        // unseen for the rest of the loop. Without that key the latest one would be at 1.6, and
        // the pulses would follow each other sooner. The right sparkle runs 0.4 seconds behind the
        // left.
        var beckon = new KeyframeClip("Beckon") { Loops = true }
            .Track(halo, Channel.Alpha, (0, 0.9f), (1.2f, 0), (2.4f, 0))
            .Track(halo, Channel.Scale, (0, 1), (1.2f, 1.12f, Ease.OutQuad))
            .Track(left, Channel.Scale, (0, 1), (0.6f, 0.4f), (1.2f, 1))
            .Track(right, Channel.Scale, (0.4f, 1), (1, 0.4f), (1.6f, 1));
        var area = Kit.Group(halo, _storyButton).Sized(StoryWidth, StoryHeight).Named("Story");
        return _animatorRunner = area.Having(new AnimatorRunner(area.Animate(beckon)));

        static CommonText Title(string key) => Kit.Text(key, size: 32).Light().Serif().Bold().OneLine();
    }
}
