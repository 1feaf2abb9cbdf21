/*
 * Builds the preparation screen as one column: stage, gauge, decks, guest, live stamina, tool
 * buttons, then abort and start. Build makes the controller first, because the panel methods are
 * its own: each creates its views, keeps in fields those that change later, and ties their events
 * to the controller's handlers. The finished column then carries the controller as a component.
 * The views hold no player data until Initialize runs, so the tree must be built before that call.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Scenes.Main;
using App.Minigame.Top;

namespace App.Event.LiveEvent.Main;

public sealed partial class LiveTopController
{
    /// <summary>
    /// The panels are evaluated as arguments in the order written, so the fields they set are all
    /// filled by the time the column exists.
    /// </summary>
    public static LiveTopController Build(LiveEventSceneMainCommunicator communicator)
    {
        var top = new LiveTopController { _communicator = communicator };
        // Must come before the column: DeckPanel hands this loader to the deck list while the tree
        // is being built.
        top._cardThumbnailLoader = new CardThumbnailLoader(communicator.ResourceLoader);
        var root = Kit.Column(
                top.StageLine(),
                top.GaugePanel(),
                top.DeckPanel(),
                top.GuestPanel(),
                top.SpPanel(),
                top.ToolButtons(),
                Kit.Row(
                    Kit.Button("LIVE_EVENT_TOP_ABORT_LIVE_LABEL", ButtonLook.Violet, top.AbortLive).Wide(220).Named("AbortButton"),
                    Kit.Button("LIVE_EVENT_TOP_START", LiveLook.Live, top.StartStage).WithIcon("play").Grow().Named("StartButton")).Gap(18))
            .Gap(18).Pad(new Edges(24, 12)).Fill(MenuScreen.BetweenBars).Named("LiveTop");
        // Both components are attached to the root, and the controller is then fetched back from
        // that node.
        return root.Having(top).Having(top._cardThumbnailLoader).Node.Require<LiveTopController>();
    }

    /// <summary>
    /// The time limit view is built first because its node goes inside the stage info view.
    /// </summary>
    Node StageLine()
    {
        _liveTimeLimitView = LiveTimeLimitView.Build();
        _liveTimeLimitView.OnTimeUp += OnTimeUp;
        return (_liveStageInfoView = LiveStageInfoView.Build(_liveTimeLimitView.Node)).Node;
    }

    /// <summary>
    /// Build returns two pieces, so that the comment can stand below the gauge while the figures
    /// stand above it. The gauge's place is an empty 620 by 34 group; Initialize puts the real
    /// gauge into it.
    /// </summary>
    Node GaugePanel()
    {
        var (voltage, comment) = LiveVoltageInfoView.Build();
        _liveVoltageInfoView = voltage;
        _voltageGaugeIndicatorView = VoltageGaugeIndicatorView.Build();
        return Kit.Column(
                Kit.Row(Kit.Text("LIVE_EVENT_TOP_VOLTAGE", size: 22).Light().Bold().OneLine(), voltage.Node, Kit.Spacer(),
                    _voltageGaugeIndicatorView.Node).Gap(8),
                _voltageGaugePosition = Kit.Group().Sized(620, 34).Named("GaugePosition"),
                comment)
            .Gap(8).Pad(new Edges(20, 12)).Backed(LiveLook.Card);
    }

    /// <summary>
    /// The loader passed here also serves the guest's card and the support member dialog.
    /// </summary>
    Node DeckPanel()
    {
        _deckListController = LiveTopDeckListController.Build(_cardThumbnailLoader);
        _deckListController.OnDeckChanged += ChangeDeck;
        return Kit.Column(
                Kit.Row(Kit.Icon("deck", 28, Theme.Gold), _deckName = Kit.Label(size: 24).Light().Bold().OneLine().Align(Alignment.Left).Grow()
                    .Named("DeckName"), AvatarScore()).Gap(8),
                _deckListController.Node)
            .Gap(6).Pad(new Edges(16, 10)).Backed(LiveLook.Card);
    }

    /// <summary>The player's avatar and the score it gives the live.</summary>
    Node AvatarScore()
    {
        // Both are assigned inside the expression below, so they are null only until the row is
        // built.
        Image picture = null!;
        CommonText score = null!;
        var row = Kit.Row(
                Kit.Group(picture = Kit.Picture(0, 0).Covering().Fill()).Sized(44, 44).Clipped(22).Backed(Theme.WhitePill),
                Kit.Text("MINIGAME_TOP_AVATAR_SCORE", size: 18).Light().OneLine(),
                score = Kit.Label(size: 22).Bold().Tinted(Theme.Gold).OneLine().Named("AvatarScore"))
            .Gap(8).Named("Avatar");
        // Attached last, since the view needs the picture and the label that the row has just
        // created.
        _avatarThumbnail = row.Attach(new AvatarThumbnailView(picture, score));
        return row;
    }

    /// <summary>
    /// The guest area and the "no guest" text share one place and UpdateGuest shows one of them. A
    /// card of size 104 is 138 tall with the 34 for its appeal line, which fits the row's 160.
    /// </summary>
    Node GuestPanel()
    {
        _guestCardView = LiveTopCardView.Build(104);
        return Kit.Row(
                _guestArea = Kit.Row(_guestCardView.Node, Kit.Column(
                        Kit.Text("LIVE_EVENT_TOP_GUEST_CARD", size: 20).Light().OneLine(),
                        _guestName = Kit.Label(size: 22).Light().Bold().OneLine().Align(Alignment.Left).Named("GuestName")).Gap(6).Grow())
                    .Gap(12).Grow().Named("GuestArea"),
                _noGuest = Kit.Text("LIVE_EVENT_TOP_NO_GUEST", size: 22).Light().Grow().Named("NoGuest").Hidden(),
                // The appeal is the whole unit's, guest and avatar included: a rule keeps it from reading as the guest's.
                Kit.Box(LiveLook.Rule).Sized(2, 112),
                (_appealPointView = AppealPointView.Build()).Node)
            .Gap(12).Pad(new Edges(16, 8)).Tall(160).Backed(LiveLook.Card);
    }

    /// <summary>
    /// The add button opens stamina recovery without starting the stage; a new boost rate
    /// recalculates the voltage to gain.
    /// </summary>
    Node SpPanel()
    {
        _spView = SpView.Build(withAddButton: true);
        _spView.OnAddSp += RecoverLiveStaminaPoint;
        _spButtonController = SpButtonController.Build().Grow();
        _spButtonController.OnClick += OnBoostRateChange;
        return Kit.Row(_spView.Node, _spButtonController.Node).Gap(12);
    }

    // Four equal buttons in one size of type, so that the longest name is not the only one set smaller.
    Node ToolButtons() => Kit.Row(
        Tool(Kit.Button("LIVE_EVENT_TOP_SUPPORT", ButtonLook.Glass, ConfirmSupportMembers).Named("SupportButton")),
        Tool(_combinationButton = Kit.Button("LIVE_EVENT_TOP_COMBINATION", ButtonLook.Glass, ConfirmCombination).WithBadge()
            .Named("CombinationButton")),
        Tool(Kit.Button("LIVE_EVENT_TOP_DECK", ButtonLook.Glass, OrganizeDeck).Named("DeckButton")),
        Tool(Kit.Button("LIVE_EVENT_TOP_CHANGE_GUEST", ButtonLook.Glass, ChangeGuest).Named("ChangeGuestButton"))).Gap(10);

    /// <summary>
    /// Four of these at 168 with three gaps of 10 take 702 across.
    /// </summary>
    static CommonButton Tool(CommonButton button) => button.Wide(168).Set(it => it.ButtonText.FontSized(26));
}
