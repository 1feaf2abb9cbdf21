using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Scenes.Main;

namespace App.Event.LiveEvent.Main;

public sealed partial class LiveTopController
{
    const int Decks = 4, Places = 4;
    const float CardSize = 128;

    public static LiveTopController Build(LiveEventSceneMainCommunicator communicator)
    {
        var top = new LiveTopController { _communicator = communicator };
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
            .Gap(14).Pad(new Edges(24, 12)).Fill(MenuScreen.BetweenBars).Named("LiveTop");
        return root.Having(top).Having(top._cardThumbnailLoader).Node.Require<LiveTopController>();
    }

    Node StageLine() => Kit.Row(
            _stageName = Kit.Label(size: 30).Light().Bold().OneLine().Align(Alignment.Left).Grow().Named("StageName"),
            _stageLevel = Kit.Label(size: 26).Bold().OneLine().Tinted(Theme.Gold).Named("StageLevel"),
            _timeLimitArea = Kit.Row(Kit.Icon("clock", 28, Theme.Gold), _timeLimit = Kit.Label(size: 24).Light().Bold().OneLine()
                .Named("TimeLimit")).Gap(6).Named("TimeLimitArea").Hidden())
        .Gap(14).Pad(new Edges(18, 6)).Tall(64).Backed(LiveLook.Plate);

    Node GaugePanel() => Kit.Column(
            Kit.Row(
                Kit.Text("LIVE_EVENT_TOP_VOLTAGE", size: 22).Light().Bold().OneLine(),
                _voltageText = Kit.Label(size: 34).Bold().OneLine().Tinted(LiveLook.Voltage).Named("VoltageToGain"),
                Kit.Spacer(),
                _stockIndicator = Kit.Chip("LIVE_EVENT_TOP_STOCK", Theme.GoldPill).Named("Stock").Hidden(),
                Kit.Text("LIVE_EVENT_TOP_REQUIREMENT", size: 20).Light().OneLine(),
                _requirement = Kit.Label(size: 24).Light().Bold().OneLine().Named("Requirement")).Gap(8),
            _gaugePosition = Kit.Group().Sized(620, 34).Named("GaugePosition"),
            _voltageComment = Kit.Label(size: 20).Light().OneLine().Named("VoltageComment"))
        .Gap(8).Pad(new Edges(20, 12)).Backed(LiveLook.Card);

    Node DeckPanel()
    {
        var pages = Enumerable.Range(0, Decks).Select(index =>
        {
            var views = Enumerable.Range(0, Places).Select(_ => LiveTopCardView.Build(CardSize)).ToArray();
            _deckViews.Add(views);
            return Kit.Row([.. views.Select(view => view.Node)]).Gap(12).Named($"Deck{index + 1}");
        }).ToArray();
        _decks = Kit.Swiper(pages).Sized(640, CardSize + 40).Named("Decks");
        return Kit.Column(
                Kit.Row(Kit.Icon("deck", 28, Theme.Gold), _deckName = Kit.Label(size: 24).Light().Bold().OneLine().Align(Alignment.Left).Grow()
                    .Named("DeckName")).Gap(8),
                _decks.Node)
            .Gap(6).Pad(new Edges(16, 10)).Backed(LiveLook.Card);
    }

    Node GuestPanel()
    {
        _guestCardView = LiveTopCardView.Build(104);
        return Kit.Row(
                _guestArea = Kit.Row(_guestCardView.Node, Kit.Column(
                        Kit.Text("LIVE_EVENT_TOP_GUEST_CARD", size: 20).Light().OneLine(),
                        _guestName = Kit.Label(size: 22).Light().Bold().OneLine().Align(Alignment.Left).Named("GuestName")).Gap(6).Grow())
                    .Gap(12).Grow().Named("GuestArea"),
                _noGuest = Kit.Text("LIVE_EVENT_TOP_NO_GUEST", size: 22).Light().Grow().Named("NoGuest").Hidden(),
                Kit.Column(
                    Kit.Text("LIVE_EVENT_TOP_APPEAL", size: 20).Light().OneLine(),
                    _appealPoint = Kit.Label(size: 34).Bold().OneLine().Tinted(LiveLook.Voltage).Named("AppealPoint")).Gap(4).Wide(200))
            .Gap(12).Pad(new Edges(16, 8)).Tall(160).Backed(LiveLook.Card);
    }

    Node SpPanel()
    {
        _spView = SpView.Build(withAddButton: true);
        _spView.OnAddSp += RecoverLiveStaminaPoint;
        return Kit.Row(_spView.Node, _spButtonRow = Kit.Row().Gap(8).Grow().Named("SpButtons")).Gap(12);
    }

    static CommonButton BuildSpButton(Action onClick) =>
        Kit.Button("", ButtonLook.Tab, onClick).Set(button => button.ButtonText.FontSized(20)).Sized(104, 72).Named("SpButton");

    Node ToolButtons() => Kit.Row(
        Kit.Button("LIVE_EVENT_TOP_SUPPORT", ButtonLook.Glass, ConfirmSupportMembers).Wide(160).Named("SupportButton"),
        _combinationButton = Kit.Button("LIVE_EVENT_TOP_COMBINATION", ButtonLook.Glass, ConfirmCombination).WithBadge().Wide(160)
            .Named("CombinationButton"),
        Kit.Button("LIVE_EVENT_TOP_DECK", ButtonLook.Glass, OrganizeDeck).Wide(150).Named("DeckButton"),
        Kit.Button("LIVE_EVENT_TOP_CHANGE_GUEST", ButtonLook.Glass, ChangeGuest).Wide(160).Named("ChangeGuestButton")).Gap(10);
}
