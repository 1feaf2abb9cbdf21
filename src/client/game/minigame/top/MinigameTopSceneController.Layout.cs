using App.Minigame.Top;

namespace App.Minigame;

public sealed partial class MinigameTopSceneController
{
    internal const float PanelHeight = 380;

    /// <summary>How much of the deck pages' width the scenario event's guest takes, and how far the panel under them widens.</summary>
    const float GuestWidth = 150, DeckAdjustWidening = 50, DeckScaleBesideGuest = 0.78f;

    /// <summary>
    /// The map's slots, from its centre (up is positive): three up the slope, the quay at the bay and the hall on the square
    /// below them, the beach on the shore and the lighthouse on the cape. Slots in rows apart are far enough apart that a
    /// balloon never reaches the sign of the place below it.
    /// </summary>
    internal static readonly (MapPosition Slot, float X, float Y)[] Anchors =
    [
        (MapPosition.Pos1, -245, 15), (MapPosition.Pos2, -250, 249), (MapPosition.Pos3, 0, 252), (MapPosition.Pos4, 250, 239),
        (MapPosition.Pos5, -30, -222), (MapPosition.Pos6, 255, -215), (MapPosition.Center, 25, 17),
    ];

    RawImage _map = null!;
    Node _mapArea = null!;
    CommonPageScrollView _pages = null!;
    CommonText _deckName = null!;
    CommonText _deckTotal = null!;
    DeckView[] _deckViews = [];
    Gauge _staminaGauge = null!;
    CommonText _staminaText = null!;
    Image _avatar = null!;
    CommonText _avatarScore = null!;
    Node _cutinRoot = null!;
    Node _guestPanel = null!;
    App.Event.ScenarioEvent.SupportCardView _guestCard = null!;
    CommonText _cutinCaption = null!;
    Node _cutinPrompt = null!;
    Node _cutinSlots = null!;

    [Scene(TopSceneName)]
    static Node Build() => Kit.Screen<MinigameTopSceneController>(scene =>
    [
        scene._mapArea = Kit.Group(
                scene._map = Kit.RawPicture(0, 0).Covering().Fill().Named("Map"),
                Kit.Group([.. Anchors.Select(anchor => new Node(anchor.Slot.ToApiString()).At(Alignment.Center, anchor.X, anchor.Y))])
                    .Named("Anchors"))
            .Clipped().Fill(new Edges(0, Theme.HeaderHeight, 0, Theme.FooterHeight + PanelHeight - 30)).Named("MapArea"),
        scene.BuildPanel().Bottom(PanelHeight, Theme.FooterHeight),
        scene.BuildCutin(),
    ]);

    Node BuildPanel()
    {
        _deckViews = [.. Enumerable.Range(1, Const.MaxDecks).Select(DeckView.Build)];
        var panel = Kit.Column(
                Kit.Row(
                    Kit.Icon("deck", 36, Theme.Gold),
                    _deckName = Kit.Label(size: 28).Bold().Light().OneLine().Align(Alignment.Left).Grow().Named("DeckName"),
                    Kit.Text("MINIGAME_TOP_DECK_TOTAL", size: Theme.CaptionSize).Light().OneLine(),
                    _deckTotal = Kit.Label(size: 32).Bold().OneLine().Tinted(Theme.Gold).Named("DeckTotal"),
                    Kit.Button("MINIGAME_TOP_FORMATION", ButtonLook.Violet, () => _deckListView.ChangeDeckCardFormation())
                        .Small().Named("FormationButton"))
                    .Gap(12).Tall(64),
                Kit.Group(
                        _deckPageScrollViewContainer = Kit.Group(
                                (_pages = Kit.Swiper([.. _deckViews.Select(view => Kit.Group(view.Node).Named($"Page{view.Node.Name}"))])).Node)
                            .Named("DeckPages"),
                        BuildGuest())
                    .Tall(184),
                Kit.Row(
                    Kit.Row(
                        Kit.Icon("stamina", 36, Theme.Pink),
                        Kit.Column(
                            _staminaText = Kit.Label(size: 22).Bold().Light().OneLine().Named("Stamina"),
                            _staminaGauge = Kit.Gauge(0, 14, Theme.GaugePink).Grow()).Gap(4).Grow())
                        .Gap(8).Grow(),
                    Kit.Row(
                        Kit.Group(_avatar = Kit.Picture(0, 0).Covering().Fill()).Sized(64, 64).Clipped(32).Backed(Theme.WhitePill),
                        Kit.Column(
                            Kit.Text("MINIGAME_TOP_AVATAR_SCORE", size: 18).Light().OneLine(),
                            _avatarScore = Kit.Label(size: 24).Bold().Tinted(Theme.Gold).OneLine().Named("AvatarScore")).Gap(0))
                        .Gap(8),
                    Kit.Button("MINIGAME_TOP_HISTORY", ButtonLook.Blue, ChangeMinigameHistoryScene).WithIcon("log").Small()
                        .Named("HistoryButton"))
                    .Gap(16).Tall(72))
            .Gap(10).Pad(new Edges(24, 16)).Named("DeckPanel");
        // The backing is a panel of its own, which the scenario event's layout widens.
        return Kit.Group(_deckAdjustPanel = Kit.Box(Theme.DarkPill with { Corners = new(32, 32, 0, 0) }).Named("DeckAdjustPanel").Node, panel.Fill())
            .Named("Deck");
    }

    /// <summary>The scenario event's guest: her card at the right of the deck, where the deck pages leave room, and the way to choose another.</summary>
    Node BuildGuest() => _guestPanel = Kit.Column(
            _supportCardParent = (_guestCard = App.Event.ScenarioEvent.SupportCardView.Build(110)).Node.Named("GuestCard").Hidden(),
            _supportChangeButton = Kit.Button("MINIGAME_TOP_GUEST_CHANGE", ButtonLook.Blue, OnClickSupportChange).Small().Wide(GuestWidth - 6)
                .Named("GuestChangeButton").Hidden())
        .Gap(8).Sized(GuestWidth, 184).At(Alignment.Right).Named("Guest").Hidden();

    /// <summary>The decks are drawn smaller where the guest takes part of their width, so that a whole deck still fits between the arrows.</summary>
    void FitDecksBesideGuest()
    {
        foreach (var view in _deckViews)
            view.Node.LocalScale = new Vector2(DeckScaleBesideGuest);
    }

    Node BuildCutin() => _cutinRoot = Kit.Group(
            Kit.Box(MinigameLook.CutinVeil).Fill(),
            // The prompt has the strip under the slots to itself: the bars and buttons of the map are shut out of it.
            Kit.Box(MinigameLook.CutinFoot).Fill(new Edges(0, 1084, 0, 0)).Named("CutinFoot"),
            Kit.Tappable(Kit.TouchArea(), () => _dialogController.OnTap()).Silent().Throttled(ButtonTimeSpan.None).Fill().Named("CutinTouch"),
            Kit.Box(Theme.Ribbon, _cutinCaption = Kit.Label(size: 34).Bold().Light().OneLine()).Sized(560, 84)
                .At(Alignment.Top, 0, 150).Named("Caption"),
            _cutinSlots = Kit.Group().Fill(new Edges(20, 250, 20, 240)).Named("Cuts"),
            _cutinPrompt = Kit.Row(Kit.Icon("tap", 40, Theme.Gold), Kit.Text("MINIGAME_CUTIN_TOUCH", size: 30).Bold().Light().OneLine())
                .Gap(12).At(Alignment.Bottom, 0, 170).Named("TouchPrompt").Hidden())
        .Fill().Named("Cutin").Hidden();
}
