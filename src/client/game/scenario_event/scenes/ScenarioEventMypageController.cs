using System.Globalization;
using App.Event.ScenarioEvent.UserScenarioEvent.Bonus;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.Minigame;
using App.StoryScene.StoryList.Controllers;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The event's hub: the partner of the route being read, what he says at this point of it, the player's points and rank,
/// and the way on into the story. Bonuses granted since the last visit are shown here, each once.
/// </summary>
public sealed partial class ScenarioEventMypageController : Component
{
    ScenarioEventScene _eventComponent = null!;

    public const string SceneName = "EventScenarioEventMypageScene";

    Node _characterRoot = null!;
    Image _eventLogoImage = null!;
    RawImage _backgroundImage = null!;
    Image shopImage = null!;
    CommonText _period = null!;
    CommonText _routeName = null!;
    CommonText _chapter = null!;
    CommonText _message = null!;
    CommonText _points = null!;
    CommonText _rank = null!;
    CommonText _clears = null!;
    CommonButton _storyButton = null!;
    CommonText _storyButtonText = null!;
    Node _endedNote = null!;
    Node _fever = null!;
    CommonText _feverText = null!;
    CommonText _stamina = null!;
    ScenarioEventBannerController bannerController = null!;
    ScenarioEventMenuController _menu = null!;
    ScenarioEventMypageRouteStatus routeStatus = null!;
    CommonButton _shopButton = null!;
    GenericResourceLoader _voices = null!;
    EventMst.ScenarioEvent _mst = null!;
    EventUserStatus _status = null!;
    StoryList StoryListModel = new([]);
    BonusReceive bonusReceiveModel = new([]);
    CommonButton _minigameButton = null!;
    Shape bandBackgroundImage = null!;
    Node _speech = null!;
    Halden.CommonUI.Gauge staminaMeter = null!;

    /// <summary>The scene the hub names when it asks for the bonuses to show.</summary>
    const string SceneType = "mypage";
    LetterMst letterMst = new([]);
    StorySpecial specialStoryMst = new([]);
    Node _bonusInfo = null!;
    Image bonusThumbnail = null!;
    CommonText remainTime = null!;
    EventMst.ScenarioEvent.Bonus? _advertised;

    /// <summary>The kinds of special bonus the hub advertises, the first that she can still earn.</summary>
    static readonly string[] bonusType = ["eapb", "eab", "lrb"];
    PresentDatabase presentDatabase = null!;
    GenericResourceLoader _pictures = null!;
    ScenarioEventMyPageVoiceController _voiceController = null!;

    /// <summary>Event stamina has this ceiling.</summary>
    const int MaxStamina = 100;

    /// <summary>What the hub is to show on arrival: the bonuses a change of route has just brought.</summary>
    public sealed class SceneParam
    {
        public List<string>? entry_bonus_cd_list { get; set; }
    }

    SceneParam? _sceneParam;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    /// <summary>The hub, which first shows the entry bonuses among these codes, once.</summary>
    public static void ChangeSceneWithEntryBonuses(IEnumerable<string> entry_bonus_cd_list) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam { entry_bonus_cd_list = [.. entry_bonus_cd_list] });

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        _sceneParam = AppSceneManager.Instance.GetArgument() as SceneParam;
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _mst = mst;
        var entry = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst)));
        yield return entry;
        if (!entry.IsSucceeded)
            yield break;
        _status = ScenarioEventScene.StatusOf(entry);
        var timestamp = entry.Timestamp;
        var isOpen = mst.isActive(timestamp);
        if (_status.entry_flg && isOpen && _status.event_route_cd == "")
        {
            Log.Info("ルート未選択");
            ScenarioEventChangePartnerController.ChangeScene();
            yield break;
        }
        if (!_status.entry_flg && isOpen)
        {
            Log.Info("イベント未参加");
            ScenarioEventTopController.ChangeScene();
            yield break;
        }

        yield return _pictures.Request();
        yield return _voices.Request();
        _voices.AddVoicesToCueSheet();
        string? styleText = null;
        if (_pictures.FindPackage<PackageTextureScenarioevent>() is { } package)
            yield return AssetsLoader.LoadStyle(package, mst, text => styleText = text, this);
        var style = new Style(styleText);
        bandBackgroundImage.Color = style.band_base.background_color;
        _period.Color = style.band_base.font_color;
        _voiceController = new ScenarioEventMyPageVoiceController(mst, _status);
        _period.Text = (isOpen ? "EVENT_PERIOD_UNTIL_AT" : "EVENT_PERIOD_END_AT").Localize(Formatter.FormatSimpleDatetime(mst.ended_at));
        if (_pictures.FindPackage<PackageTextureScenarioevent>() is { } pictures)
            AssetsLoader.LoadSprite(pictures, mst, shopImage, "common/banners/1.png", this);

        ApiBatch? replies = null;
        if (_status.entry_flg)
        {
            var batch = new ApiBatch(ApiRequest.User.EventStoryList, ScenarioEventScene.Params(mst, ("event_route_cd", _status.event_route_cd)))
                .And(ApiRequest.User.EventBonusReceive, ScenarioEventScene.Params(mst, ("scene_type", SceneType)));
            if (isOpen)
                batch.And(ApiRequest.User.EventBonusSpecialitem, ScenarioEventScene.Params(mst));
            replies = ErrorHandler.Send(batch);
        }
        yield return PreparePresents();
        if (replies is not null)
        {
            yield return replies;
            if (!replies.IsSucceeded)
                yield break;
        }
        OnRequestMypageAPIs(replies, style);
        yield return ShowCharacter();
        _menu.Init();
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        yield return ui.FadeInAndWait();
        yield return PostFadeIn();
    }

    /// <summary>
    /// What the user batch brought: the story list and the bonuses to show, and while the event runs the special bonus to
    /// advertise. A player who never entered an ended event sees its hub without them, and cannot go on into it.
    /// </summary>
    void OnRequestMypageAPIs(ApiBatch? replies, Style style)
    {
        StoryListModel = new StoryList(replies?.GetObject(ApiRequest.User.EventStoryList) ?? []);
        bonusReceiveModel = new BonusReceive(replies?.GetObject(ApiRequest.User.EventBonusReceive) ?? []);
        var isOpen = replies is not null && _mst.isActive(replies.Timestamp);
        _bonusInfo.SetActive(false);
        if (isOpen)
            ShowBonusInfo(new BonusSpecialitem(replies!.GetObject(ApiRequest.User.EventBonusSpecialitem)).special_item_list);
        _storyButton.Interactable = _minigameButton.Interactable = isOpen;
        _fever.SetActive(_status.IsInFever());
        Fill(StoryListModel, isOpen);
        bannerController.InitBanners(_mst, _pictures.FindPackage<PackageTextureScenarioevent>()!, style.banner, _status.entry_flg);
        CallChapterVoice(_status.entry_flg);
        _speech.SetActive(_message.Text != "");
    }

    IEnumerator ShowCharacter()
    {
        var (route, progress) = _status.event_route_cd == ""
            ? (_mst.route_name_list.Keys.Order(StringComparer.Ordinal).FirstOrDefault() ?? "", "1")
            : (_status.event_route_cd, _status.GetReadingProgress(StoryListModel.ticket_no));
        var setting = _mst.FindSceneSetting(route, progress);
        if (_pictures.FindPackage<PackageTextureScenarioevent>() is { } pictures)
            AssetsLoader.LoadSprite(pictures, _mst, _eventLogoImage, "common/logo.png", this);
        if (setting is not null && _pictures.FindPackage<NotPackageTextureStoryBg>() is { } backgrounds)
            yield return backgrounds.LoadTexture(texture => _backgroundImage.Texture = texture, $"/{setting.background_image}.jpg", this);
        var character = CharacterViewController.Build();
        _characterRoot.Add(character);
        character.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Event);
        character.Show("", setting?.chara_image_cd, setting?.face_cd, _status.chara_cd, PartnerX, PartnerY, BasePos.MiddleCenter);
        yield return Wait.Until(() => character.IsReady);
    }

    void Fill(StoryList storyList, bool isOpen)
    {
        _routeName.Text = Utility.CurrentRouteName(_mst, _status);
        _routeName.Node.Parent!.SetActive(_status.entry_flg);
        _chapter.Text = !_status.entry_flg
            ? ""
            : _status.IsPostEnd()
                ? "SCENARIO_EVENT_MYPAGE_ROUTE_CLEARED".Localize()
                : _status.GetReadingChapter(storyList.ticket_no) is var chapter && _status.IsBranched()
                    ? "SCENARIO_EVENT_MYPAGE_CHAPTER_ENDING".Localize(chapter, Utility.CurrentRouteEndName(_mst, _status))
                    : "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter);
        _points.Text = _status.DisplayEventParameter();
        _rank.Text = _status.DisplayRank();
        _stamina.Text = string.Create(CultureInfo.InvariantCulture, $"{_status.stamina_point}/{MaxStamina}");
        staminaMeter.Ratio = _status.stamina_point / (float)MaxStamina;
        routeStatus.Node.SetActive(_status.event_route_cd != "");
        if (_status.event_route_cd != "")
            routeStatus.SetUP(_mst, _status, storyList);
        _shopButton.Node.SetActive(_mst.combinedsale_cd != "");
        _clears.Text = "SCENARIO_EVENT_MYPAGE_CLEAR_COUNT".Localize(_status.clear_count, _status.max_clear_count);
        _storyButtonText.Text = (_status.IsPostEnd() ? "SCENARIO_EVENT_MYPAGE_BUTTON_NEW_STORY" : "SCENARIO_EVENT_MYPAGE_BUTTON_STORY").Localize();
        _feverText.Text = _mst.fever_list.FirstOrDefault(fever => fever.event_fever_cd == _status.fever_cd)?.fever_text ?? "";
        _endedNote.SetActive(!isOpen);
    }

    /// <summary>
    /// The entry bonuses a change of route brought, shown once even when the history leads back here; then the bonuses
    /// that the server has granted since the last visit. One pop-up a reward.
    /// </summary>
    IEnumerator PostFadeIn()
    {
        var bonuses = EntryBonuses(_mst, _sceneParam?.entry_bonus_cd_list).ToList();
        _sceneParam?.entry_bonus_cd_list = null;
        bonuses.AddRange(BonusFinder.Granted(_mst, bonusReceiveModel.bonus_list));
        foreach (var bonus in bonuses)
            yield return Utility.ShowBonusGetAnimation(bonus, presentDatabase, letterMst, specialStoryMst, null);
        UIManager.Instance.InputOK();
    }

    /// <summary>The masters and pictures that name the event's rewards.</summary>
    IEnumerator PreparePresents()
    {
        var masters = Node.Attach(new ApiRequest { MasterActions = [.. PresentDatabase.Masters, ApiRequest.Master.Letter, ApiRequest.Master.StorySpecial] });
        yield return masters.Request();
        if (!masters.IsSucceeded)
            yield break;
        presentDatabase.Initialize(masters, _pictures);
        (letterMst, specialStoryMst) = (new LetterMst(masters.GetData(ApiRequest.Master.Letter)), new StorySpecial(masters.GetData(ApiRequest.Master.StorySpecial)));
    }

    /// <summary>The next special bonus she can still earn, with the time it has left; none, and the advert goes.</summary>
    void ShowBonusInfo(IReadOnlyList<BonusSpecialitem.Item> items)
    {
        if (NextSpecialBonus(_mst, items) is not var (bonus, item) || bonus.present_list.OrderBy(present => present.order_no).FirstOrDefault() is not { } present)
            return;
        _advertised = bonus;
        _bonusInfo.SetActive(true);
        StartRoutine(presentDatabase.LoadPresentThumbnail(bonusThumbnail, present, null));
        var counts = bonus.bonus_type != EventMst.ScenarioEvent.Bonus.BonusType.BonusTypeRanking;
        remainTime.Node.Parent!.SetActive(counts);
        if (counts)
            StartRoutine(RemainTimeCountDown(item.limit_time));
    }

    /// <summary>The first of the advertised kinds whose bonus has presents and is still to be got in time.</summary>
    internal static (EventMst.ScenarioEvent.Bonus Bonus, BonusSpecialitem.Item Item)? NextSpecialBonus(
        EventMst.ScenarioEvent mst, IReadOnlyList<BonusSpecialitem.Item> items)
    {
        foreach (var type in bonusType)
        {
            var bonus = mst.bonus_list.Where(bonus => bonus.bonus_type == type).OrderBy(bonus => bonus.order_no).FirstOrDefault();
            if (bonus is null || bonus.present_list.Count == 0)
                continue;
            var item = items.FirstOrDefault(item => item.special_item_cd == bonus.event_bonus_cd);
            if (item is null || item.get_flg || (item.is_limit_flg && item.limit_time < 0))
                continue;
            return (bonus, item);
        }
        return null;
    }

    /// <summary>Counts down a second at a time, and ends once it has shown the last second gone.</summary>
    IEnumerator RemainTimeCountDown(long remainTimeSec)
    {
        remainTime.Text = "";
        while (remainTimeSec > 0)
        {
            remainTimeSec--;
            remainTime.Text = string.Format(LanguageManager.Culture, "{0:#,0}:{1:D2}:{2:D2}", remainTimeSec / 3600, remainTimeSec / 60 % 60, remainTimeSec % 60);
            yield return Wait.Seconds(1);
        }
    }

    void OnClickBonusInfo()
    {
        if (_advertised is { } bonus)
            ScenarioEventSimpleBonusGetModal.Open(bonus, presentDatabase);
    }

    /// <summary>Of the codes a change of route returned, only the entry and first-day entry bonuses, in the codes' order.</summary>
    internal static IEnumerable<EventMst.ScenarioEvent.Bonus> EntryBonuses(EventMst.ScenarioEvent mst, IEnumerable<string>? codes)
    {
        var (entry, firstDay) = (BonusFinder.FindEntryBonus(mst), BonusFinder.FindFirstEntryBonus(mst));
        foreach (var code in codes ?? [])
        {
            if (entry != null && entry.event_bonus_cd == code)
                yield return entry;
            if (firstDay != null && firstDay.event_bonus_cd == code)
                yield return firstDay;
        }
    }

    /// <summary>The partner says the line of the route's point of progress, again on every tap of his speech.</summary>
    public void CallChapterVoice(bool voicePlayFlg)
    {
        if (voicePlayFlg)
            _message.Text = _voiceController.PlayVoice(StoryListModel.ticket_no, VoiceIdentification.GET_INFO.SCENE_SETTING);
    }

    void OnClickMessagePanel() => CallChapterVoice(_status.entry_flg);

    void OnClickFeverButton() => ScenarioEventFeverScheduleModal.Open(_mst);

    void OnClickHelpButton() => StartRoutine(ScenarioEventGuideManager.On(this, ScenarioEventGuideManager.ModalType.Top).SetUP(ForemostCanvasController.Instance).ShowModalAsHelp());

    void OnClickShopButton() => SceneMove.MoveToCombinedsaleScene(_mst);

    void OnClickBonusButton() => ScenarioEventBonusListController.ChangeScene();

    void OnClickRankingButton() => ScenarioEventRankingController.ChangeScene();

    void OnClickRouteStatusButton() => ScenarioEventChangePartnerController.ChangeScene();

    /// <summary>The mini game wants a guest first.</summary>
    void OnClickMinigameButton()
    {
        if (_status.DidSelectGuest)
            MinigameTopSceneController.ChangeScene(MinigameType.Event);
        else
            ScenarioEventSceneSelectGuestController.ChangeScene();
    }

    void OnClickStoryButton()
    {
        if (_status.IsPostEnd())
            ScenarioEventChangePartnerController.ChangeScene();
        else
            ScenarioEventStoryRootSceneController.ChangeScene(ScenarioEventStoryRootSceneController.Scene.StoryList, _status.event_route_cd);
    }
}
