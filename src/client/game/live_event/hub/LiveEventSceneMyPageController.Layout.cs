/*
 * Builds the hub's node tree and wires it to the controller's fields and button handlers. Build
 * creates the shell, the request, the loader and the communicator, then calls one helper for each
 * block of the screen; the helpers fill fields as they go, and the controller later writes texts,
 * pictures and visibility through them. The communicator has to exist before the helpers run,
 * because some of the views take it when constructed. Nothing here reads event data, so blocks
 * that depend on it start empty or hidden.
 */
using App.Event.LiveEvent.Common.Components;
using static App.Common.GenericResourceLoader;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneMyPageController
{
    // The portal card fills the screen, as the partner's card does at home: a smaller framed copy over a dimmed one read as
    // the same picture twice.
    const float CardSizeRatio = 1f;
    /// <summary>
    /// The heights of the main buttons and the status strip are also part of the vertical stacking
    /// in Build; changing one means checking the offsets of its neighbours.
    /// </summary>
    const float LogoWidth = 320, TextSize = 30, SubTextSize = 22, MainButtonHeight = 112, StatusHeight = 88;

    [Scene(SceneAssetName)]
    static Node Build()
    {
        var hub = new LiveEventSceneMyPageController();
        var shell = LiveEventScene.Build();
        // Present, Voice and Card become the communicator's master objects; StorySpecial is read
        // straight from the request when the first visit plays its story.
        var request = new ApiRequest { MasterActions = [ApiRequest.Master.Present, ApiRequest.Master.Voice, ApiRequest.Master.Card, ApiRequest.Master.StorySpecial] };
        var loader = new GenericResourceLoader(Package.PackageTextureLiveevent, Package.NotPackageTextureCard, Package.PackageTextureChara,
            Package.PackageTextureAvatar, Package.PackageTextureCard, Package.PackageTextureItem);
        // Set before any view is made: the background view below and the bonus button in
        // TopButtons are both handed this reference, and would otherwise keep a null.
        hub._communicator = new LiveEventSceneMyPageCommunicator(shell, request, loader);

        var background = Kit.Picture(0, 0).Fill().Named("Background");
        var card = Kit.Picture(Screen.Width * CardSizeRatio, Screen.Height * CardSizeRatio).Named("Card");
        // The frame is 12 larger than the card in width and in height, and starts hidden; the
        // background view receives it together with the card.
        var frame = Kit.Box(Theme.Trim).Sized(Screen.Width * CardSizeRatio + 12, Screen.Height * CardSizeRatio + 12).Named("Twinkle").Hidden();
        var sign = Kit.RawPicture(240, 120).At(Alignment.BottomRight, 24, Theme.FooterHeight + 540).Named("Sign");
        hub._backgroundView = new LiveEventBackgroundView(hub._communicator, background, card, frame, sign);

        // Offsets are counted up from the footer and must not overlap: sub buttons take 20 to 108,
        // main buttons 124 to 236, the stamina starts at 282, the speech window takes 360 to 510
        // and the status strip 518 to 606. The shell's node stays outside the "Hub" group, so
        // hiding that group for a story leaves the shell in place.
        var root = Kit.Group(
            hub._storyHidden = Kit.Group(
                Kit.Group(Kit.Backdrop(), background, Kit.Box(LiveLook.Dim).Fill(),
                        Kit.Group(frame, card.Node.With(sign)).Sized(card.Node.Size.X, card.Node.Size.Y).At(Alignment.Center))
                    .Fill().Named("BackgroundView").Having(hub._backgroundView),
                Kit.Box(LiveLook.ShadeFromTop).Top(300),
                Kit.Box(LiveLook.ShadeFromBottom).Bottom(760, y: 0),
                // The event's name stands in the top left corner, clear of the faces, which the portal cards keep in
                // the upper middle; the help button joins the menu on the right to leave it the room.
                Kit.Column(
                        hub._logoImage = Kit.Picture(LogoWidth, LogoWidth * 176 / 448).Named("Logo"),
                        Kit.Group(hub._periodText = Kit.Label(size: 22).Light().OneLine().Outlined().Fill().Named("Period"))
                            .Sized(LogoWidth, 30))
                    .Gap(0).At(Alignment.TopLeft, 12, 16).Named("Title"),
                // A slim strip just over the speech window: the card's faces stand in the upper middle of the screen.
                hub.StatusPlate().Bottom(StatusHeight, y: Theme.FooterHeight + 518, sides: 24),
                hub.TopButtons().At(Alignment.TopRight, 16, 24),
                hub.SpeechWindow().Bottom(150, y: Theme.FooterHeight + 360, sides: 24),
                hub.SpArea().At(Alignment.BottomLeft, 24, Theme.FooterHeight + 282),
                hub.MainButtons().Bottom(MainButtonHeight, y: Theme.FooterHeight + 124, sides: 24),
                hub.SubButtons().Bottom(88, y: Theme.FooterHeight + 20, sides: 24),
                hub._endMessageObject = Kit.Chip("LIVE_EVENT_MYPAGE_END_MESSAGE", LiveLook.Plate).At(Alignment.Center, 0, -40)
                    .Named("EndMessage").Hidden()).Fill().Named("Hub"),
            shell.Node);
        // The request, the loader and the communicator join the same root as the hub. The hub's
        // own start routine waits for the communicator's IsReady, so it may begin before any data
        // has come.
        root.Attach(request);
        root.Attach(loader);
        root.Attach(hub._communicator);
        return root.Named(SceneAssetName).Having(hub);
    }

    /// <summary>
    /// The next reward is one row with its label and unit, so that SetUp can hide all three
    /// together when there is no reward to aim for. The spacer keeps it at the right end, apart
    /// from the ranking and the points.
    /// </summary>
    Node StatusPlate() => Kit.Row(
            Kit.Column(
                    _rankingText = Kit.Label(size: 22).Light().Bold().OneLine().Align(Alignment.Left).Named("Ranking"),
                    Kit.Row(
                        Kit.Text("LIVE_EVENT_MYPAGE_TOTAL_POINT", size: 20).Light().OneLine(),
                        Kit.Group().Sized(260, 44).Named("TotalPoint")
                            .Having(_totalPointImageNumber = ImageNumber.Standard(useSeparator: true, ImageNumber.Align.Left))).Gap(8))
                .Gap(0).Align(Alignment.Left).Wide(330),
            Kit.Spacer(),
            _nextBonusPointObject = Kit.Row(
                Kit.Text("LIVE_EVENT_MYPAGE_NEXT_BONUS", size: 20).Light().OneLine(),
                _nextBonusPointNumber = Kit.Label(size: 26).Bold().OneLine().Tinted(Theme.Gold).Align(Alignment.Right)
                    .Named("NextBonusPoint"),
                Kit.Text("LIVE_EVENT_POINT_UNIT", size: 20).Light().OneLine()).Gap(6).Named("NextBonus"))
        .Gap(12).Pad(new Edges(20, 6)).Backed(LiveLook.Plate).Named("Status");

    /// <summary>
    /// The present icon and the picture of the next reward share the centre of the bonus button,
    /// and the picture starts hidden. Both go to BonusButtonView, to which SetUp later passes the
    /// next bonus or null. The menu badge also starts hidden, until the user's badge total rises
    /// above zero.
    /// </summary>
    Node TopButtons()
    {
        var icon = Kit.Icon("present", 52);
        var next = Kit.Picture(76, 76).Named("NextBonusImage").Hidden();
        var bonus = Kit.Tappable(Kit.Group(Kit.Box(LiveLook.Plate).Fill(), icon.At(Alignment.Center), next.At(Alignment.Center),
                Kit.Text("LIVE_EVENT_MYPAGE_BONUS", size: 18).Light().Bold().OneLine().Outlined().Bottom(26, y: -6)),
            OnBonusButtonPressed).Sized(112, 112).Named("BonusButton");
        _bonusButton = bonus.Node.Attach(new BonusButtonView(_communicator, icon.Node, next));
        return Kit.Column(
            Kit.Row(
                Kit.IconButton("help", ButtonLook.Violet, OnHelpButton).Sized(88, 88).Named("HelpButton"),
                Kit.IconButton("menu", ButtonLook.Violet, OnMenuButtonPressed).Sized(88, 88).Named("MenuButton")
                    .With(_menuBadge = Kit.Box(Theme.Badge).Sized(26, 26).At(Alignment.TopRight).Named("MenuBadge").Hidden()))
                .Gap(16),
            bonus).Gap(16).Align(Alignment.Right);
    }

    /// <summary>
    /// Throttling is off so that quick taps still reach OnPlayVoice, which stops a running line and
    /// begins it again. The text is filled from the portal line, and is empty when no line matched.
    /// </summary>
    Node SpeechWindow() => Kit.Button(
            Kit.Group(
                _serifText = Kit.Label(size: 26).Plain().Align(Alignment.Left).Named("Serif").Fill(new Edges(28, 18, 28, 18)),
                Kit.Icon("voice", 30, Theme.Pink).At(Alignment.BottomRight, 18, 14)),
            new ButtonLook(Theme.SpeechPanel, TextTypeStatus.Default), OnPlayVoice)
        .Silent().Throttled(ButtonTimeSpan.None).Named("SpeechWindow");

    /// <summary>
    /// The count-down row is kept apart from the stamina view because ApplySpView switches them
    /// separately: full stamina shows the view without the count-down. The add button reports
    /// through OnAddSp, which opens the recovery.
    /// </summary>
    Node SpArea()
    {
        _spView = SpView.Build(withAddButton: true);
        _spView.OnAddSp += OnAddSp;
        return Kit.Column(
            _spView.Node,
            _spRecoverNextTime = Kit.Row(
                Kit.Text("LIVE_EVENT_MYPAGE_SP_RECOVER", size: 20).Light().OneLine(),
                _spRecoverNextText = Kit.Label(size: 22).Bold().OneLine().Tinted(Theme.Gold).Named("SpRecoverNext")).Gap(8)
                .Pad(new Edges(16, 4)).Backed(LiveLook.Plate).Named("SpRecoverNextTime")).Gap(8).Named("Sp");
    }

    /// <summary>
    /// Each button holds a lit icon and a lock in the same 48 by 48 slot and hands both to its
    /// LiveButtonView, so a change of state does not move the label. The mini game button keeps a
    /// width of 280 and the live button grows into what is left.
    /// </summary>
    Node MainButtons()
    {
        var (liveLit, liveDark) = (Kit.Icon("music", 44), Kit.Icon("lock", 40));
        var live = Kit.Button(Kit.Row(Kit.Group(liveLit, liveDark).Sized(48, 48), Kit.Text("LIVE_EVENT_MYPAGE_LIVE", size: TextSize).Light().Bold()
            .OneLine()).Gap(10), LiveLook.Live, OnLiveButtonPressed).Grow().Tall(MainButtonHeight).Named("LiveButton");
        _liveButton = live.Node.Attach(new LiveButtonView(live, liveLit.Node, liveDark.Node));
        var (gameLit, gameDark) = (Kit.Icon("minigame", 44), Kit.Icon("lock", 40));
        var game = Kit.Button(Kit.Row(Kit.Group(gameLit, gameDark).Sized(48, 48), Kit.Text("LIVE_EVENT_MYPAGE_MINIGAME", size: TextSize)
            .Light().Bold().OneLine()).Gap(10), ButtonLook.Violet, OnMinigameButtonPressed).Sized(280, MainButtonHeight).Named("MinigameButton");
        _minigameButton = game.Node.Attach(new LiveButtonView(game, gameLit.Node, gameDark.Node));
        return Kit.Row(game, live).Gap(18);
    }

    /// <summary>
    /// The row needs 180 + 14 + 180 + 14 + 300 = 688 in width, and Build adds 24 on either side,
    /// which makes 736; a wider button has to be paid for by another. The banner has no picture
    /// until SetUp loads it, and its button is hidden outside the session.
    /// </summary>
    Node SubButtons()
    {
        _bannerButton = Kit.Tappable(_bannerImage = Kit.Picture(300, 75).Named("BannerImage"), OnBannerButtonPressed)
            .Sized(300, 75).Clipped(14).Named("BannerButton");
        return Kit.Row(
            SubButton("LIVE_EVENT_MYPAGE_RANKING_BUTTON", "ranking", OnRankingButtonPressed).Named("RankingButton"),
            SubButton("LIVE_EVENT_MYPAGE_HISTORY_BUTTON", "log", OnHistoryButtonPressed).Named("HistoryButton"),
            _bannerButton).Gap(14);
    }

    /// <summary>
    /// Takes the text key, not the finished text, and leaves naming the node to the caller.
    /// </summary>
    static CommonButton SubButton(string key, string icon, Action onClick) => Kit.Button(
            Kit.Row(Kit.Icon(icon, 28), Kit.Text(key, size: SubTextSize).Light().Bold().OneLine()).Gap(8), ButtonLook.Glass, onClick)
        .Sized(180, 88);
}
