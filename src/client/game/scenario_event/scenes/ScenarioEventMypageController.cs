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
    public const string SceneName = "EventScenarioEventMypageScene";

    Node _characterRoot = null!;
    CommonText _eventTitle = null!;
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
    StoryList StoryListModel = null!;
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

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        _sceneParam = AppSceneManager.Instance.GetArgument() as SceneParam;
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _mst = mst;
        var batch = ScenarioEventScene.StoryBatch(mst);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        _status = ScenarioEventScene.StatusOf(batch);
        var isOpen = mst.isActive(UnixTime.Now());
        if (!_status.entry_flg)
        {
            ScenarioEventTopController.ChangeScene();
            yield break;
        }
        if (_status.user_status == EventUserStatus.Status.First && isOpen)
        {
            ScenarioEventChangePartnerController.ChangeScene();
            yield break;
        }

        var storyList = StoryListModel = ScenarioEventScene.StoryListOf(batch);
        yield return _voices.Request();
        _voices.AddVoicesToCueSheet();
        _voiceController = new ScenarioEventMyPageVoiceController(mst, _status);
        yield return ShowCharacter(storyList);
        Fill(storyList, isOpen);
        bannerController.InitBanners(mst, _status.entry_flg);
        _menu.Init();
        yield return PreparePresents();
        if (isOpen)
            yield return ShowBonusInfo();
        else
            _bonusInfo.SetActive(false);
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        ScenarioEventScene.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        if (isOpen)
            yield return ShowBonuses();
        ui.InputOK();
    }

    IEnumerator ShowCharacter(StoryList storyList)
    {
        var setting = _mst.FindSceneSetting(_status.event_route_cd, _status.GetReadingProgress(storyList.ticket_no));
        var character = CharacterViewController.Build();
        _characterRoot.Add(character);
        character.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Event);
        if (_status.chara_cd != "")
            character.Show("", setting?.chara_image_cd ?? _status.chara_cd, setting?.face_cd ?? "sm", _status.chara_cd, PartnerX, PartnerY, BasePos.MiddleCenter);
        yield return Wait.Until(() => character.IsReady);
        CallChapterVoice(_status.entry_flg && !_status.IsPostEnd());
        _message.Node.Parent!.SetActive(_message.Text != "");
    }

    void Fill(StoryList storyList, bool isOpen)
    {
        _eventTitle.Text = _mst.title;
        _period.Text = Formatter.FormatBasicEventPeriod(_mst);
        _routeName.Text = Utility.CurrentRouteName(_mst, _status);
        _chapter.Text = _status.IsPostEnd()
            ? "SCENARIO_EVENT_MYPAGE_ROUTE_CLEARED".Localize()
            : _status.GetReadingChapter(storyList.ticket_no) is var chapter && _status.IsBranched()
                ? "SCENARIO_EVENT_MYPAGE_CHAPTER_ENDING".Localize(chapter, Utility.CurrentRouteEndName(_mst, _status))
                : "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter);
        _points.Text = _status.DisplayEventParameter();
        _rank.Text = _status.DisplayRank();
        _stamina.Text = $"{_status.stamina_point}/{MaxStamina}";
        routeStatus.Node.SetActive(_status.event_route_cd != "");
        if (_status.event_route_cd != "")
            routeStatus.SetUP(_mst, _status, storyList);
        _shopButton.Node.SetActive(isOpen && _mst.combinedsale_cd != "");
        _clears.Text = "SCENARIO_EVENT_MYPAGE_CLEAR_COUNT".Localize(_status.clear_count, _status.max_clear_count);
        _storyButtonText.Text = (_status.IsPostEnd() ? "SCENARIO_EVENT_MYPAGE_BUTTON_NEW_STORY" : "SCENARIO_EVENT_MYPAGE_BUTTON_STORY").Localize();
        _storyButton.Node.SetActive(isOpen);
        var fever = _mst.fever_list.FirstOrDefault(fever => fever.isActive(UnixTime.Now()));
        _fever.SetActive(isOpen && fever is not null);
        _feverText.Text = fever?.fever_text ?? "";
        _endedNote.SetActive(!isOpen);
    }

    /// <summary>
    /// The entry bonuses a change of route brought, shown once even when the history leads back here; then the bonuses
    /// that the server has granted since the last visit. One pop-up a reward.
    /// </summary>
    IEnumerator ShowBonuses()
    {
        var bonuses = EntryBonuses(_mst, _sceneParam?.entry_bonus_cd_list).ToList();
        _sceneParam?.entry_bonus_cd_list = null;
        var receive = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.EventBonusReceive, ScenarioEventScene.Params(_mst, ("scene_type", "mypage"))));
        yield return receive;
        if (receive.IsSucceeded)
            bonuses.AddRange(BonusFinder.Granted(_mst, receive.GetObject(ApiRequest.User.EventBonusReceive).GetAsArray<string>("bonus_list")));
        if (bonuses.Count == 0)
            yield break;
        foreach (var bonus in bonuses)
            yield return Utility.ShowBonusGetAnimation(bonus, presentDatabase, letterMst, specialStoryMst, null);
    }

    /// <summary>The masters and pictures that name the event's rewards.</summary>
    IEnumerator PreparePresents()
    {
        var masters = Node.Attach(new ApiRequest { MasterActions = [.. PresentDatabase.Masters, ApiRequest.Master.Letter, ApiRequest.Master.StorySpecial] });
        yield return masters.Request();
        yield return _pictures.Request();
        if (!masters.IsSucceeded)
            yield break;
        presentDatabase.Initialize(masters, _pictures);
        (letterMst, specialStoryMst) = (new LetterMst(masters.GetData(ApiRequest.Master.Letter)), new StorySpecial(masters.GetData(ApiRequest.Master.StorySpecial)));
    }

    /// <summary>The next special bonus she can still earn, with the time it has left; none, and the advert goes.</summary>
    IEnumerator ShowBonusInfo()
    {
        _bonusInfo.SetActive(false);
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventBonusSpecialitem, ScenarioEventScene.Params(_mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var items = new BonusSpecialitem(batch.GetObject(ApiRequest.User.EventBonusSpecialitem)).special_item_list;
        if (NextSpecialBonus(_mst, items) is not var (bonus, item) || bonus.present_list.OrderBy(present => present.order_no).FirstOrDefault() is not { } present)
            yield break;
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

    void OnClickMessagePanel() => CallChapterVoice(_status.entry_flg && !_status.IsPostEnd());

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
