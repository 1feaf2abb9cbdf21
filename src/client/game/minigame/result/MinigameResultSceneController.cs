using App.Minigame.ResultViews;
using App.MissionScene;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Minigame;

/// <summary>
/// What one visit earned: each deck card's experience and tension, and her points, gold and stamina now. It may offer the
/// way to a point mission that can now be cleared. A tap goes back to the mini game.
/// </summary>
public sealed partial class MinigameResultSceneController : Component
{
    public const string SceneName = "MinigameResultScene";

    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Card, Master.Mission, Master.Chara],
        UserActions = [User.UserStatus, User.CardList],
    };

    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureCard, Package.PackageTextureMinigameChara);

    /// <summary>What the event's bonuses are named and pictured by: the masters of the screen's request, and its pictures.</summary>
    readonly App.Event.ScenarioEvent.PresentDatabase _presentDatabase = new();

    /// <summary>The event's master, and those that name an event bonus's presents, letters and special stories.</summary>
    static readonly Master[] EventMasters =
        [Master.Event, .. App.Event.ScenarioEvent.PresentDatabase.Masters, Master.Letter, Master.StorySpecial];

    CardInfoListView _cardInfoList = null!;
    MinigameResultCharaImageView _charaImageView = null!;
    UserStatusView _userStatusView = null!;
    SceneParam _sceneParam = null!;
    bool _canLeave;

    /// <summary>In the scenario event's variant: the event, and the player's standing in it after the visit.</summary>
    App.Event.ScenarioEvent.EventMst.ScenarioEvent? _scenarioEvent;
    JsonDict? _eventStatus;
    JsonDict? _nextTicket;
    LetterMst _letterMst = new([]);
    StorySpecial _specialStoryMst = new([]);

    /// <summary>The event of the scenario event's variant, and the server's time, by which a row tells its skill bonus.</summary>
    public string EventCd { get; private set; } = "";

    public long Timestamp { get; private set; }

    /// <summary>Where a tap leads: back to the mini game, or to the event's pages once it has ended.</summary>
    public void GoToNextScene()
    {
        if (!_canLeave) return;
        _canLeave = false;
        switch (_sceneParam.MinigameType, _sceneParam.IsEventEnded)
        {
            case (MinigameType.Live, true):
                AppSceneManager.FadeTo("EventLiveEventMyPageScene");
                break;
            case (MinigameType.Event, true):
                App.Event.ScenarioEvent.ScenarioEventMypageController.ChangeScene();
                break;
            case (MinigameType.Event, false):
                App.Event.ScenarioEvent.ScenarioEventSceneSelectGuestController.ChangeScene(false);
                break;
            default:
                MinigameTopSceneController.ChangeScene(_sceneParam.MinigameType);
                break;
        }
    }

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
        Node.Attach(_presentDatabase);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        if (GetSceneParam() is not { } param)
        {
            Abort();
            yield break;
        }
        _sceneParam = param;
        RequestParam[] eventMasters = [], eventActions = [];
        if (param.MinigameType.IsEvent())
        {
            eventMasters = [.. EventMasters.Except(_apiRequest.MasterActions).Select(master => new RequestParam(GetMasterActionName(master)))];
            eventActions =
            [
                new(GetUserActionName(User.EventUserStatus), new() { ["event_cd"] = param.EventCd }),
                new(GetUserActionName(User.EventStoryNextTicket), new() { ["event_cd"] = param.EventCd }),
                new(GetUserActionName(User.UserEventStatus)),
            ];
            _resourceLoader.Add(Package.PackageTextureItem);
            _resourceLoader.Add(Package.PackageTextureAvatar);
        }
        StartRoutine(_apiRequest.Request(additionalMaster: eventMasters, additionalUser: eventActions));
        StartRoutine(_resourceLoader.Request());
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);

        if (param.MinigameType.IsEvent()) SetScenarioEventBonusGetAnimationData(param);

        _charaImageView.Setup(param.Deck);
        foreach (var gain in param.Gains) _cardInfoList.Add(param.Deck, gain, param.MinigameType);
        _cardInfoList.Node.Parent!.Visible = _cardInfoList.Count > 0;
        var status = _apiRequest.GetObject(User.UserStatus);
        if (_eventStatus != null)
            _userStatusView.SetupEvent(status, _eventStatus, param.EventParameterGain, param.SkillPointGain, param.FriendParameterGain, param.CoinGain);
        else
            _userStatusView.Setup(status, param.MinigamePointGain, param.CoinGain);
        yield return Wait.Until(() => _charaImageView.IsReady && _cardInfoList.IsReady);

        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2092");
        PlayBgm();
        yield return UIManager.Instance.FadeInAndWait();
        StartRoutine(StartAnimation());
    }

    /// <summary>The visit's figures, when the screen was entered with them.</summary>
    public static SceneParam? GetSceneParam() => AppSceneManager.Instance.GetArgument() as SceneParam;

    public static void Abort() => AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);

    public static void PlayBgm() => MusicManager.Instance.PlaySound(MinigameConfig.Music, true);

    /// <summary>In the scenario event's variant: her standing in it after the visit, and the event she has entered.</summary>
    void SetScenarioEventBonusGetAnimationData(SceneParam param)
    {
        EventCd = param.EventCd;
        Timestamp = _apiRequest.Timestamp;
        (_eventStatus, _nextTicket) = (_apiRequest.GetObject(User.EventUserStatus), _apiRequest.GetObject(User.EventStoryNextTicket));
        _scenarioEvent = App.Event.ScenarioEvent.Utility.GetEntryEventMst(
            Timestamp, _apiRequest.GetObject(User.UserEventStatus), _apiRequest.GetObject(Master.Event));
        if (_scenarioEvent is null) return;
        (_letterMst, _specialStoryMst) = (new(_apiRequest.GetData(Master.Letter)), new(_apiRequest.GetData(Master.StorySpecial)));
        _presentDatabase.Initialize(_apiRequest, _resourceLoader);
    }

    IEnumerator StartAnimation()
    {
        yield return Tween.Value(_panel, 0, 1, 0.35f, t => _panelGroup.Alpha = t).Finished();
        if (_scenarioEvent != null)
            yield return OfferFriendship();
        CheckMission();
        UIManager.Instance.InputOK();
        _touchScreenImage.SetActive(true);
        _canLeave = true;
    }

    /// <summary>
    /// Offers, once for each mission she is sent to, the way to a point mission that her points now clear; the event's
    /// bonuses come first, whatever she chooses.
    /// </summary>
    void CheckMission()
    {
        if (PendingMission() is not var (chara, open))
        {
            StartRoutine(ShowScenarioEventBonusGetAnimation(null));
            return;
        }
        UserConfig.SetParameterMissionCanClearCheck(chara, "");
        var point = (_scenarioEvent != null ? "SCENARIO_EVENT_EVENT_PARAMETER" : "MINIGAME_POINT").Localize();
        var box = CommonMessageBox.Show(
            "PARAMETER_MISSION_CHECK_CLEAR_TITLE".Localize(point), "PARAMETER_MISSION_CHECK_CLEAR_MESSAGE".Localize(point),
            CommonMessageBox.Type.OkCancel, Alignment.Center, CommonMessageBox.Localize.None,
            "PARAMETER_MISSION_CHECK_CLEAR_OK", "NO");
        box.OnSelected += choice => StartRoutine(ShowScenarioEventBonusGetAnimation(choice == CommonMessageBox.Type.Ok ? open : null));
    }

    /// <summary>The character and the way to the mission whose prompt is due, if her points now clear one.</summary>
    (string Chara, Action Open)? PendingMission()
    {
        if (_scenarioEvent != null)
        {
            if (!ParameterMissionClearCheckService.CanClearEventMission(_eventStatus!, _nextTicket!, _apiRequest.GetObject(Master.Mission)))
                return null;
            var love = _scenarioEvent.FindParameterMissionMst(_nextTicket!.GetAsString("mission_cd"));
            if (love == null || !UserConfig.GetParameterMissionCanClearCheck(love.portrait_chara_cd, love.mission_cd)) return null;
            return (love.portrait_chara_cd, () => App.Event.ScenarioEvent.ScenarioEventMissionSceneController.ChangeScene(false));
        }
        var status = _apiRequest.GetObject(User.UserStatus);
        if (!ParameterMissionClearCheckService.CanClear(status, _apiRequest.GetObject(Master.Mission))) return null;
        var chara = status.GetAsString("chara_cd");
        var mission = status.GetAsArray<JsonDict>("mission_list").FirstOrDefault(entry =>
            entry.GetAsString("type") == "parameter" && UserConfig.GetParameterMissionCanClearCheck(chara, entry.GetAsString("mission_cd")));
        if (mission == null) return null;
        return (chara, () => MissionSceneController.ChangeScene(null));
    }

    /// <summary>Offers to apply to the guest whose card helped; the offer ends when she declines, or when none can be made.</summary>
    IEnumerator OfferFriendship()
    {
        if (_sceneParam.FriendSearchCode == "") yield break;
        var offer = Node.Attach(new App.Common.FriendRequest.FriendRequestController
        {
            _apiRequest = _apiRequest,
            _resourceLoader = _resourceLoader,
        });
        var over = false;
        StartRoutine(offer.Request(_sceneParam.FriendSearchCode, _sceneParam.FriendCardCd, false, () => over = true, () => over = true));
        yield return Wait.Until(() => over);
    }

    /// <summary>The event's bonuses that the visit earned, one pop-up a reward; then where she chose to go, if anywhere.</summary>
    IEnumerator ShowScenarioEventBonusGetAnimation(Action? action)
    {
        if (_scenarioEvent != null)
        {
            UIManager.Instance.InputNG();
            try
            {
                yield return ShowEventBonuses(_scenarioEvent);
            }
            finally
            {
                UIManager.Instance.InputOK();
            }
        }
        action?.Invoke();
    }

    IEnumerator ShowEventBonuses(App.Event.ScenarioEvent.EventMst.ScenarioEvent mst)
    {
        var receive = App.Event.ScenarioEvent.ErrorHandler.Send(new ApiBatch(
            User.EventBonusReceive, App.Event.ScenarioEvent.ScenarioEventScene.Params(mst, ("scene_type", "result"))));
        yield return receive;
        if (!receive.IsSucceeded) yield break;
        foreach (var code in receive.GetObject(User.EventBonusReceive).GetAsArray<string>("bonus_list"))
        {
            Log.Info("特典(" + code + ")の獲得演出表示処理の実行");
            if (App.Event.ScenarioEvent.BonusFinder.EventBonus(mst, code) is not { } bonus) continue;
            var closed = false;
            yield return App.Event.ScenarioEvent.Utility.ShowBonusGetAnimation(
                bonus, _presentDatabase, _letterMst, _specialStoryMst, () => closed = true);
            yield return Wait.Until(() => closed);
        }
    }

}
