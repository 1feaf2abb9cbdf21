using App.Common.TensionGauge;
using App.DeckOrganize.Models;

namespace App.Minigame.Top;

/// <summary>
/// The places on the map, each on the anchor named for its slot, and on them the faces of the chosen deck's characters
/// who stand there now. A place without anyone cannot be tapped.
/// </summary>
public sealed class MinigameLocationController : Component
{
    readonly MinigameCharaIconLoader _charaIconLoader = new();
    MinigameTopCommunicator _communicator = null!;
    GenericResourceLoader _resourceLoader = null!;
    Node _map = null!;
    LocationView[] _locationViews = [];
    bool _charaIconLoaded;
    Action<string>? _onLocationSelected;

    public bool IsReady { get; private set; }

    public sealed record CardLocationData(
        Deck.Card Card, string CharaCode, CardList.Card? UserCard, MinigameCharaLocation.CharaLocationInfo? LocationInfo);

    public void Attach(MinigameTopCommunicator communicator, GenericResourceLoader loader, Node map) =>
        (_communicator, _resourceLoader, _map) = (communicator, loader, map);

    public void Show(bool show)
    {
        foreach (var view in _locationViews) view.Show(show);
    }

    public void SetNotifyLocation(Action<string> callback) => _onLocationSelected = callback;

    public void OnLocationTouched(LocationView view) => _onLocationSelected?.Invoke(view.LocationCode);

    /// <summary>Cards whose character stands nowhere now, or has no master row, stand on no place.</summary>
    public void ShowCharacters(Deck? deck)
    {
        if (deck == null) return;
        var cards = deck.CardList.Where(slot => slot.Exists).Select(slot =>
        {
            var info = _communicator.FindCardLocation(slot);
            return new CardLocationData(slot, info?.CharaCd ?? "", _communicator.UserCardList.GetByCardCd(slot.CardCd), info);
        }).ToList();
        var everywhere = _communicator.MinigameType is MinigameType.Live or MinigameType.Event;
        foreach (var view in _locationViews)
        {
            view.Clear();
            foreach (var card in cards.Where(card => everywhere || card.LocationInfo?.LocationCd == view.LocationCode))
            {
                var charaCode = card.CharaCode != "" ? card.CharaCode : _communicator.CardMaster.GetByCardCd(card.Card.CardCd)?.CharaCd ?? "";
                if (charaCode == "") continue;
                view.AddCharacter(
                    _charaIconLoader.Find(charaCode), _communicator.MinigameType.GetTension(card.UserCard), _communicator.MinigameType);
            }
        }
    }

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        yield return Wait.Until(() => _communicator.IsReady && _resourceLoader.IsCompleted);
        var codes = _communicator.UserDecks.SelectMany(deck => deck.CardList).Where(slot => slot.Exists)
            .Select(slot => _communicator.CardMaster.GetByCardCd(slot.CardCd)?.CharaCd).OfType<string>();
        StartRoutine(_charaIconLoader.LoadIcons(_resourceLoader, codes, () => _charaIconLoaded = true, this));

        IEnumerable<IMinigameMstLocation> locations = _communicator.MinigameType switch
        {
            MinigameType.Live => _communicator.LiveMinigameMst is { } live ? [live] : [],
            MinigameType.Event => _communicator.EventMinigameMst is { } scenario ? [scenario] : [],
            _ => _communicator.MinigameMst?.LocationList ?? [],
        };
        var views = new List<LocationView>();
        foreach (var location in locations)
        {
            var anchor = _map.EnumChildren().FirstOrDefault(node => node.Name == location.MapPosition.ToApiString());
            if (anchor == null) continue;
            var view = LocationView.Build();
            anchor.Add(view);
            views.Add(view);
            StartRoutine(view.Setup(this, location, _resourceLoader));
            _communicator.ScheduleStartAnimation(view.Node);
        }
        _locationViews = [.. views];
        yield return Wait.Until(() => _locationViews.All(view => view.IsReady) && _charaIconLoaded);
        ShowCharacters(_communicator.UserDecks.FirstOrDefault(deck => deck.IsMain) ?? _communicator.UserDecks.FirstOrDefault());
        IsReady = true;
    }
}

/// <summary>One place on the map: its picture, its name, and a balloon with the faces of whoever stands there.</summary>
public sealed class LocationView : Component
{
    Image _location = null!;
    CommonText _locationName = null!;
    Node _balloon = null!;
    Node _sign = null!;
    Node _iconArea = null!;
    CommonButton _button = null!;
    MinigameLocationController _controller = null!;
    int _numCharacters;

    public string LocationCode { get; private set; } = "";

    public bool IsReady { get; private set; }

    public void Show(bool show) => Node.SetActive(show);

    public IEnumerator Setup(MinigameLocationController controller, IMinigameMstLocation location, GenericResourceLoader loader)
    {
        IsReady = false;
        (LocationCode, _controller, _numCharacters) = (location.LocationCd, controller, 0);
        Node.Name = location.LocationCd;
        _locationName.Text = location.LocationName;
        Clear();
        yield return loader.With<PackageTextureMinigameLocation>(package =>
            package.LoadIcon(sprite => _location.Sprite = sprite, location.LocationCd, this));
        IsReady = true;
    }

    public void Clear()
    {
        ActivateLocation(false);
        _numCharacters = 0;
        foreach (var icon in _iconArea.Children.ToList()) icon.Destroy();
    }

    public void AddCharacter(Sprite? face, long tension, MinigameType type)
    {
        _numCharacters++;
        _iconArea.Add(CharaIconView.Build(face, tension, type));
        ActivateLocation(true);
    }

    public void ActivateLocation(bool active)
    {
        _balloon.SetActive(active);
        _button.Interactable = active;
        // Where nobody stands now the building sits in shade and its sign fades, but its name stays readable.
        _location.Color = active ? Color.White : MinigameLook.QuietPlace;
        _sign.Backed(active ? MinigameLook.PlaceSign : MinigameLook.QuietSign);
    }

    public void SelectLocation()
    {
        if (_numCharacters == 0) return;
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, MinigameConfig.TapSound);
        _controller.OnLocationTouched(this);
    }

    /// <summary>
    /// The place is drawn as its building on the map with its name on a signboard below it; whoever stands there shows in
    /// a balloon over the building's roof, so that no balloon reaches the sign of the place below.
    /// </summary>
    public static LocationView Build() => Kit.View<LocationView>(view => Kit.Group(
            view._button = Kit.Tappable(
                    Kit.Group(
                        (view._location = Kit.Picture(PlaceWidth, PlaceHeight)).At(Alignment.Top, 0, BalloonReach),
                        view._sign = Kit.Row(view._locationName = Kit.Label(size: 22).Bold().OneLine().Tinted(Theme.Night))
                            .Pad(new Edges(18, 5)).Backed(MinigameLook.PlaceSign).At(Alignment.Bottom).Named("Sign")),
                    view.SelectLocation)
                .Silent().Fill().Named("Place"),
            view._balloon = Kit.Row(view._iconArea = Kit.Row().Gap(6).Named("Icons"))
                .Pad(new Edges(10, 6)).Backed(MinigameLook.PlaceBalloon).At(Alignment.Top).Named("Balloon"))
        .Sized(MarkerWidth, MarkerHeight).Named("Location"));

    /// <summary>The building's picture, and how far the balloon rises above it.</summary>
    internal const float PlaceWidth = 180, PlaceHeight = 144, BalloonReach = 56, MarkerWidth = 220, MarkerHeight = 228;
}

/// <summary>A face on a place's balloon, with its tension.</summary>
public sealed class CharaIconView : Component
{
    public static Node Build(Sprite? face, long tension, MinigameType type)
    {
        var gauge = TensionGaugeManager.Build(type.ToTensionGaugeType(), 14);
        gauge.Init(tension);
        var icon = Kit.Picture(56, 56).Clipped(28);
        icon.Sprite = face;
        return Kit.Column(icon, gauge.Wide(60)).Gap(2).Named("Chara").Having<CharaIconView>().Node;
    }
}

/// <summary>The faces of the screen's characters, each loaded once for all four decks.</summary>
public sealed class MinigameCharaIconLoader
{
    readonly Dictionary<string, Sprite?> _icons = [];

    /// <summary>Without the package no icon loads, and the callback still runs, so that the map can open.</summary>
    public IEnumerator LoadIcons(GenericResourceLoader loader, IEnumerable<string> charaCodes, Action? callback, Component host)
    {
        yield return Wait.Until(() => loader.IsCompleted);
        if (loader.FindPackage<PackageTextureMinigameChara>() is { } package)
        {
            foreach (var code in charaCodes.Distinct().Where(code => !_icons.ContainsKey(code)))
                yield return package.LoadIcon(sprite => _icons[code] = sprite, code, host);
        }
        callback?.Invoke();
    }

    public Sprite? Find(string charaCode) => _icons.GetValueOrDefault(charaCode);
}

/// <summary>The map's picture for the time of day.</summary>
public sealed class SceneryView : Component
{
    RawImage _background = null!;
    MinigameTopCommunicator _communicator = null!;
    GenericResourceLoader _resourceLoader = null!;

    public bool IsReady { get; private set; }

    public void Attach(RawImage background, MinigameTopCommunicator communicator, GenericResourceLoader loader) =>
        (_background, _communicator, _resourceLoader) = (background, communicator, loader);

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        yield return Wait.Until(() => _communicator.IsReady && _resourceLoader.IsCompleted);
        if (_resourceLoader.FindPackage<NotPackageTextureMinigameMap>() is { } maps && _communicator.MinigameMst is { } game)
            yield return maps.LoadMap(_background, game.MinigameCd, _communicator.TimeType, this);
        IsReady = true;
    }
}
