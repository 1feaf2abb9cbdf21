using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.Common.CardStatusParts;
using App.Common.TensionGauge;

namespace App.Minigame.Play;

/// <summary>
/// One character at the place: his figure, which she taps, and his tension and experience. The view owns the
/// local half of a tap: the log, the pay-out's animation and the gauges, until the server's numbers arrive.
/// </summary>
public sealed class CharacterView : Component
{
    RawImage _characterImage = null!;
    TensionGaugeManager _tensionGaugeManager = null!;
    ExperienceGaugeManager _experienceGaugeManager = null!;
    Node _storyOnIcon = null!;
    CommonButton _characterButton = null!;
    MinigamePlaySceneCommunicator _communicator = null!;
    MinigamePlayEffectController _effects = null!;
    Action<MinigamePlayCharaData> _onCharaterPressAction = null!;

    public Vector2 CharaPosition { get; private set; }

    /// <summary>Just over his head, where what a tap brings pops out without hiding his face.</summary>
    public Vector2 CharaHeadPosition => CharaPosition + new Vector2(0, (FigureHeight / 2 * _scale) - 10);

    public MinigamePlayCharaData CharaData { get; private set; } = null!;

    public void Init(
        MinigamePlaySceneCommunicator communicator, MinigamePlayEffectController effects, MinigamePlayCharaData charaData,
        Vector2 position, Action<MinigamePlayCharaData> onPress)
    {
        (_communicator, _effects, CharaData, _onCharaterPressAction) = (communicator, effects, charaData, onPress);
        CharaPosition = position;
        Node.AnchoredPosition = position;
        Node.Name = $"Chara{charaData.CardCd}";
        _characterImage.Texture = communicator.MiniCharaTextureDict.GetValueOrDefault(charaData.CharaCd);
        _storyOnIcon.SetActive(charaData.CardMstCard.CardStoryList.Count > 0);
        _tensionGaugeManager.Setup(charaData.Type.ToTensionGaugeType());
        UpdateGauge();
    }

    public void UpdateGauge()
    {
        _experienceGaugeManager.SetExperienceGaugeImage(CharaData.CardMstCard, CharaData.ExperiencePoint);
        _tensionGaugeManager.Init(CharaData.Tension);
    }

    /// <summary>The scenario event refuses a tap while a fever has begun or ended unseen; the screen may still drop it.</summary>
    public void OnCharacterPress()
    {
        if (_communicator.EventUserStatus is { } status && FeverRefuses(status)) return;
        _onCharaterPressAction(CharaData);
        Tween.Sequence(Node)
            .Append(Tween.Value(_characterImage.Node, 1, 0.93f, 0.06f, scale => _characterImage.Node.LocalScale = new Vector2(scale)))
            .Append(Tween.Value(_characterImage.Node, 0.93f, 1, 0.12f, scale => _characterImage.Node.LocalScale = new Vector2(scale)));
    }

    public IEnumerator UpdateCharaData(StartResultInfo result)
    {
        yield return StartGetAnimation(result);
        CharaData.AddExperiencePoint(result.AddExperiencePoint);
        CharaData.AddTension(result.AddTension);
        UpdateGauge();
    }

    public IEnumerator StartGetAnimation(StartResultInfo result)
    {
        var header = _communicator.HeaderView;
        var canGainExperience = !CharaData.IsExperiencePointMax();
        var isEvent = CharaData.Type.IsEvent();
        var logs = new List<LogView.LogParam>
        {
            isEvent ? LogView.LogParam.CreateEventParameterUpLog(result.AddEventParameter) : LogView.LogParam.CreateMinigamePointUpLog(result.AddMinigamePoint),
            LogView.LogParam.CreateGoldUpLog(result.AddGold),
        };
        if (canGainExperience) logs.Add(LogView.LogParam.CreateExperiencePointUpLog(CharaData.CharaName, result.AddExperiencePoint));
        logs.Add(LogView.LogParam.CreateTensionUpLog(CharaData.CharaName, result.AddTension));
        header.LogView.AddLogs(logs);
        yield return _effects.PlayGetAnimation(
            CharaHeadPosition, result.IsExcellent, canGainExperience,
            () => header.AddGold(result.AddGold),
            () => header.AddMinigamePoint(isEvent ? result.AddEventParameter : result.AddMinigamePoint));
    }

    public void PlayAnimation() =>
        Tween.Value(Node, 0, 1, 0.35f, scale => Node.LocalScale = new Vector2(scale)).Eased(Ease.OutBack);

    public void SetButtonActive(bool active) => _characterButton.Interactable = active;

    bool FeverRefuses(EventUserStatus status)
    {
        var now = _communicator.ServerNow;
        if (status.fever_end_time == -1)
        {
            var fevers = Halden.Event.EventManager.Instance.ScenarioEventManager.ActiveEvent?.fever_list ?? [];
            if (!fevers.Any(fever => fever.fever_started_at <= now && now < fever.fever_ended_at)) return false;
            MinigamePlayFeverModal.FeverStartModal();
            return true;
        }
        if (status.fever_end_time >= now) return false;
        MinigamePlayFeverModal.FeverEndModal();
        return true;
    }

    /// <summary>Taps are shut off during every tap and all through auto play; the picture should not flicker for it.</summary>
    internal static void SteadyWhenOff(CommonButton button) => button.Colors = button.Colors with { Disabled = Color.White };

    /// <summary>His picture at full size: the figure to the thigh, as in the story.</summary>
    public const float FigureWidth = 420, FigureHeight = 826;

    // She taps his body, not the air beside his shoulders, so that men standing close never take each other's taps.
    public const float TouchWidth = 236, TouchHeight = 720;

    const float PlateLift = 8;

    /// <summary>How tall the plate of his two gauges stands.</summary>
    const float PlateHeight = 70;

    Node _touchArea = null!;
    Node _plate = null!;
    float _scale = 1;
    /// <summary>
    /// Draws him at a share of his full size, with his gauges under him as wide as his place allows. A man standing a
    /// step back keeps his gauges on the row of the others', so they hang that much below his feet.
    /// </summary>
    public void Fit(float scale, float plateWidth, float step = 0)
    {
        _scale = scale;
        Node.Size = new Vector2(FigureWidth, FigureHeight) * scale;
        _characterImage.Node.Size = Node.Size;
        _touchArea.Size = new Vector2(TouchWidth, TouchHeight) * scale;
        _plate.Wide(plateWidth).At(Alignment.Bottom, 0, PlateLift - step);
        // The story mark rests on the plate's top edge at its right end, clear of the gauges and their figures.
        _storyOnIcon.At(Alignment.Bottom, (plateWidth / 2) - 26, PlateLift - step + PlateHeight + 4);
    }

    public static CharacterView Build() => Kit.View<CharacterView>(view => Kit.Group(
            view._characterButton = Kit.Tappable(
                    Kit.Group(
                        view._characterImage = Kit.RawPicture(FigureWidth, FigureHeight).At(Alignment.Center).Named("Figure"),
                        view._touchArea = Kit.TouchArea().Sized(TouchWidth, TouchHeight).At(Alignment.Top).Node)
                    .Fill(),
                    view.OnCharacterPress)
                .Silent().Throttled(ButtonTimeSpan.Short).Set(SteadyWhenOff).Fill().Named("Tap"),
            view._plate = Kit.Column(
                    MinigameLook.NamedGauge("MINIGAME_GAUGE_TENSION",
                        (view._tensionGaugeManager = TensionGaugeManager.Build(TensionGaugeManager.GaugeType.Normal, 22)).Node, 15, 76),
                    MinigameLook.NamedGauge("CARD_EXPERIENCE", (view._experienceGaugeManager = ExperienceGaugeManager.Build(20)).Node, 15, 76))
                .Gap(6).Pad(new Edges(12, 8)).Backed(MinigameLook.GaugePlate).Sized(236, PlateHeight).At(Alignment.Bottom, 0, PlateLift).Named("Gauges"),
            view._storyOnIcon = Kit.Box(MinigameLook.StoryMark, Kit.Icon("story", 26, Color.White)).Sized(44, 44)
                .At(Alignment.Bottom).Named("StoryMark"))
        .Sized(FigureWidth, FigureHeight).Named("Character"));
}

/// <summary>Puts the characters of the place shown on their positions, and passes taps on.</summary>
public sealed class MinigamePlayCharactersController : Component
{
    /// <summary>
    /// Where a man stands, how large he is drawn, how wide his gauges are, and how far behind the front line his feet
    /// are (0 on it).
    /// </summary>
    public readonly record struct Spot(Vector2 Position, float Scale, float PlateWidth, float Step = 0);

    // Side by side at the size of the story, the figure's foot on the edge of the place; three or four stand closer and a
    // little smaller, so that each body, hands and all, stays clear of the next and of her tap; of three, the middle one
    // stands a step forward, a little larger. Of four, the middle pair stands in a second rank, a step back and clearly
    // smaller, drawn first and close together, so that the outer men stand before them with their hands clear of the
    // pair's sleeves: a group rather than a queue. Every gauge plate stands on one row along the foot of the screen, and
    // the outer gauges and their story marks stay on the screen.
    static readonly Spot[][] Layouts =
    [
        [Standing(0, 1, 236)],
        [Standing(-178, 1, 236), Standing(178, 1, 236)],
        [Standing(-246, 0.72f, 204), Standing(246, 0.72f, 204), Standing(0, 0.8f, 212)],
        [Standing(-74, 0.6f, 146, 60), Standing(74, 0.6f, 146, 60), Standing(-288, 0.73f, 150), Standing(288, 0.73f, 150)],
    ];

    /// <summary>
    /// The line his foot stands on, from the middle of the place: low, so that the hall shows above them and their gauges
    /// run along the foot of the screen as one row of controls rather than over their knees.
    /// </summary>
    public const float FootLine = -530;

    static Spot Standing(float x, float scale, float plateWidth, float step = 0) =>
        new(new(x, FootLine + step + (CharacterView.FigureHeight * scale / 2)), scale, plateWidth, step);

    /// <summary>How wide a man's hands, props and sleeves reach at full size, narrower than his picture.</summary>
    public const float ReachWidth = 320;

    /// <summary>Where each of so many characters stands; more than four are not placed.</summary>
    public static Spot[] SpotsFor(int count) => count <= 0 ? [] : Layouts[Math.Min(count, Layouts.Length) - 1];

    readonly List<CharacterView> _characterViewList = [];
    MinigamePlaySceneCommunicator _communicator = null!;
    MinigamePlayEffectController _effects = null!;
    bool _isCharaButtonActive = true;

    public void Attach(MinigamePlaySceneCommunicator communicator, MinigamePlayEffectController effects) =>
        (_communicator, _effects) = (communicator, effects);

    public void Init(Action<MinigamePlayCharaData> execMinigame)
    {
        Clear();
        var here = _communicator.CharaDataList.Where(data => data.LocationCd == _communicator.LocationCd).Take(Layouts.Length).ToList();
        var spots = SpotsFor(here.Count);
        foreach (var (index, data) in here.Index())
        {
            var view = CharacterView.Build();
            Node.Add(view.Node.At(Alignment.Center));
            view.Fit(spots[index].Scale, spots[index].PlateWidth, spots[index].Step);
            view.Init(_communicator, _effects, data, spots[index].Position, execMinigame);
            view.Node.LocalScale = Vector2.Zero;
            view.SetButtonActive(_isCharaButtonActive);
            _characterViewList.Add(view);
        }
    }

    public void PlayAnimation()
    {
        foreach (var view in _characterViewList) view.PlayAnimation();
    }

    public IEnumerator UpdateCharacter(string cardCd, StartResultInfo result, Action endCallback)
    {
        if (GetCharacterView(cardCd) is { } view) yield return view.UpdateCharaData(result);
        endCallback();
    }

    public void Clear()
    {
        foreach (var view in _characterViewList) view.Node.Destroy();
        _characterViewList.Clear();
    }

    /// <summary>Views go by card: a deck may hold two cards of one man.</summary>
    public CharacterView? GetCharacterView(string cardCd) => _characterViewList.Find(view => view.CharaData.CardCd == cardCd);

    public void SetButtonActive(bool active)
    {
        _isCharaButtonActive = active;
        foreach (var view in _characterViewList) view.SetButtonActive(active);
    }
}

/// <summary>The counters, the log, and the end and auto buttons.</summary>
public sealed class HeaderView : Component
{
    public CommonButton AutoButton = null!;
    public CommonButton EndButton = null!;
    public CommonText MinigamePointText = null!;
    public CommonText GoldText = null!;
    public CommonText StaminaText = null!;
    public Gauge StaminaGauge = null!;
    public Node AutoModeCancelButton = null!;
    public Node[] PointIcons = [];

    /// <summary>The names of the points counted, by variant as the icons go: mini-game points, event points, mini-game points.</summary>
    public Node[] PointLabels = [];
    public Node SkillIndicatorIcon = null!;
    Tween? _goldTween;
    Tween? _pointTween;
    Tween? _staminaTween;
    Action _onEndAction = null!;
    Action<bool> _onAutoAction = null!;
    bool _isAuto;
    float _minigamePoint;
    float _gold;
    float _stamina;

    public LogView LogView { get; set; } = null!;

    /// <summary>What the visit stands on: its variant, the start place, its cards and the guest.</summary>
    public MinigamePlaySceneCommunicator? Communicator { get; set; }

    public void Init(long minigamePoint, long gold, long stamina, Action onEndAction, Action<bool> onAutoAction, MinigameType type)
    {
        UpdateMinigamePoint(minigamePoint);
        UpdateGold(gold);
        UpdateStamina(stamina);
        (_onEndAction, _onAutoAction) = (onEndAction, onAutoAction);
        AutoModeCancelButton.SetActive(false);
        foreach (var (index, icon) in PointIcons.Index()) icon.SetActive(index == (int)type);
        foreach (var (index, label) in PointLabels.Index()) label.SetActive(index == (int)type);
        UpdateSkillindicatorIcon();
    }

    public void UpdateMinigamePoint(long value) => MinigamePointText.Text = string.Create(LanguageManager.Culture, $"{_minigamePoint = value:N0}");

    public void UpdateGold(long value) => GoldText.Text = string.Create(LanguageManager.Culture, $"{_gold = value:N0}");

    public void UpdateStamina(long value)
    {
        _stamina = value;
        StaminaText.Text = string.Format(LanguageManager.Culture, "{0}/{1}", value, MinigameConfig.MaxStamina);
        StaminaGauge.Ratio = Math.Min(MinigameConfig.MaxStamina, value) / (float)MinigameConfig.MaxStamina;
    }

    public void SubStamina(long amount) => Count(ref _staminaTween, _stamina, _stamina - amount, UpdateStamina);

    public void AddGold(long amount) => Count(ref _goldTween, _gold, _gold + amount, UpdateGold);

    public void AddMinigamePoint(long amount) => Count(ref _pointTween, _minigamePoint, _minigamePoint + amount, UpdateMinigamePoint);

    public void OnAutoButtonPressed()
    {
        _isAuto = !_isAuto;
        _onAutoAction(_isAuto);
    }

    /// <summary>Turns the toggle back without telling the screen, which has turned auto play off itself.</summary>
    public void SetAuto(bool isAuto) => _isAuto = isAuto;

    public void OnEndButtonPressed() => _onEndAction();

    public void SetButtonActive(bool active) => EndButton.Interactable = active;

    public void AutoPlayButtonActive(bool active) => AutoModeCancelButton.SetActive(active);

    /// <summary>The scenario event marks a card skill at the start place, or the guest's; the other variants have none.</summary>
    public void UpdateSkillindicatorIcon() => SkillIndicatorIcon.SetActive(Communicator?.HasActiveEventSkill() == true);

    void Count(ref Tween? tween, float from, float to, Action<long> show)
    {
        tween?.Kill();
        tween = Tween.Value(Node, from, to, 0.5f, value => show((long)MathF.Round(value)));
    }
}

/// <summary>
/// What the taps brought, a line at a time. Lines are never taken away; the newest three are in sight. Until the first
/// line, the hint says what to do.
/// </summary>
public sealed class LogView(CommonText logText, Node? hint = null) : Component
{
    const float AddWaitTimeSec = 0.25f;
    const int VisibleLines = 3;

    readonly Queue<LogParam> _logParamQueue = new();
    readonly List<string> _lines = [];
    float _logAddTime;

    public enum LogType { MinigamePointUp, GoldUp, ExperiencePointUp, TensionUp, TensionMax, ReleaseStory, EventParameterUp }

    public sealed record LogParam(LogType LogType, object[] Arguments)
    {
        public static LogParam CreateMinigamePointUpLog(int points) => new(LogType.MinigamePointUp, [points]);
        public static LogParam CreateGoldUpLog(int gold) => new(LogType.GoldUp, [gold]);
        public static LogParam CreateExperiencePointUpLog(string charaName, int points) => new(LogType.ExperiencePointUp, [charaName, points]);
        public static LogParam CreateTensionUpLog(string charaName, int tension) => new(LogType.TensionUp, [charaName, tension]);
        public static LogParam CreateTensionMaxLog(string charaName) => new(LogType.TensionMax, [charaName]);
        public static LogParam CreateReleaseStoryLog(string cardName, int episode) => new(LogType.ReleaseStory, [cardName, episode]);
        public static LogParam CreateEventParameterUpLog(int points) => new(LogType.EventParameterUp, [points]);
    }

    static readonly Dictionary<LogType, string> LogMessages = new()
    {
        [LogType.MinigamePointUp] = "MINIGAME_PLAY_LOG_UP_MINIGAME_POINT",
        [LogType.GoldUp] = "MINIGAME_PLAY_LOG_UP_GOLD",
        [LogType.ExperiencePointUp] = "MINIGAME_PLAY_LOG_UP_EXPERIENCE_POINT",
        [LogType.TensionUp] = "MINIGAME_PLAY_LOG_UP_TENSION",
        [LogType.TensionMax] = "MINIGAME_PLAY_LOG_MAX_TENSION",
        [LogType.ReleaseStory] = "MINIGAME_PLAY_LOG_RELEASE_STORY",
        [LogType.EventParameterUp] = "MINIGAME_PLAY_LOG_UP_EVENT_PARAMETER",
    };

    public IReadOnlyList<string> Lines => _lines;

    public void AddLog(LogParam param) => _logParamQueue.Enqueue(param);

    public void AddLogs(IEnumerable<LogParam> list)
    {
        foreach (var param in list) _logParamQueue.Enqueue(param);
    }

    protected override void OnUpdate()
    {
        if (Time.Now < _logAddTime || !_logParamQueue.TryDequeue(out var next)) return;
        _logAddTime = Time.Now + AddWaitTimeSec;
        _lines.Add(LogMessages[next.LogType].Localize(next.Arguments));
        logText.Text = string.Join('\n', _lines.TakeLast(VisibleLines));
        hint?.SetActive(false);
    }
}

/// <summary>The places where the deck's characters stand, at most three, as buttons under the map.</summary>
public sealed class FooterView : Component
{
    public const int MaxLocationItemCount = 3;

    readonly List<LocationItem> _locationItemList = [];
    Node _locationItemParent = null!;

    public IReadOnlyList<LocationItem> LocationItemList => _locationItemList;

    public void Attach(Node parent) => _locationItemParent = parent;

    public IEnumerator Init(List<MinigamePlayCharaData> charaData, Action<string> changeLocation, GenericResourceLoader loader)
    {
        if (charaData.FirstOrDefault()?.Type is MinigameType.Live or MinigameType.Event)
        {
            Node.SetActive(false);
            yield break;
        }
        var codes = charaData.Select(chara => chara.LocationCd).Distinct().Order(StringComparer.Ordinal).ToList();
        for (var index = 0; index < MaxLocationItemCount; index++)
        {
            var item = LocationItem.Build();
            _locationItemParent.Add(item.Node);
            if (index < codes.Count)
            {
                Texture? picture = null;
                yield return loader.With<PackageTextureMinigameLocation>(package =>
                    package.LoadLocationTexture(texture => picture = texture, codes[index], this));
                item.Initialize(codes[index], picture, changeLocation);
            }
            else
            {
                item.Initialize("", null, changeLocation);
            }
            _locationItemList.Add(item);
        }
    }

    public void PlayAnimation(string locationCd)
    {
        foreach (var item in _locationItemList) item.SetArrowActive(item.LocationCd == locationCd);
    }

    public void SetButtonActive(bool active)
    {
        foreach (var item in _locationItemList) item.SetButtonActive(active);
    }
}

/// <summary>One place's button, with the arrow that marks the place shown. One without a place stays off, drawn as a veiled
/// corner of the map.</summary>
public sealed class LocationItem : Component
{
    RawImage _locationImage = null!;
    Image _noPlace = null!;
    CommonButton _changeButton = null!;
    Node _arrow = null!;
    Action<string>? _changeLocationCallback;
    bool _isEnable;

    public string LocationCd { get; private set; } = "";

    public void Initialize(string locCd, Texture? locationTexture, Action<string> changeLocationCb)
    {
        (LocationCd, _changeLocationCallback, _isEnable) = (locCd, changeLocationCb, false);
        if (locCd != "" && locationTexture != null)
        {
            _locationImage.Texture = locationTexture;
            _isEnable = true;
        }
        Node.Name = locCd == "" ? "NoPlace" : $"Place_{locCd}";
        _changeButton.Interactable = _isEnable;
        _locationImage.Node.Visible = _isEnable;
        _noPlace.Node.Visible = !_isEnable;
        _arrow.SetActive(false);
    }

    public void SetArrowActive(bool active) => _arrow.SetActive(active);

    public void SetButtonActive(bool active)
    {
        if (_isEnable) _changeButton.Interactable = active;
    }

    public void OnClickChangeButton() => _changeLocationCallback?.Invoke(LocationCd);

    public static LocationItem Build() => Kit.View<LocationItem>(item => Kit.Group(
            item._changeButton = Kit.Tappable(
                    Kit.Group(item._noPlace = Kit.Picture("Minigame/place_none", 200, 109), item._locationImage = Kit.RawPicture(200, 109))
                        .Sized(200, 109).Backed(Theme.Inset),
                    item.OnClickChangeButton)
                .Set(CharacterView.SteadyWhenOff).Fill().Named("Button"),
            item._arrow = Kit.Icon("down", 40, Theme.Gold).At(Alignment.Top, 0, -34).Floating().Named("Arrow"))
        .Sized(210, 112).Named("LocationItem"));
}
