using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;
using App.StoryScene.StoryList.Controllers;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.Event.CollectEvent;

/// <summary>
/// The collect event's hub: the chosen partner at his stage, the stars in hand, the touches made and still needed for the
/// next reward, and the way into the touch game.
/// </summary>
public sealed partial class CollectEventMypageController : Component
{
    public const string SceneName = "EventCollectEventMypageScene";

    Image _backdrop = null!;
    Node _characterRoot = null!;
    CommonText _title = null!;
    CommonText _period = null!;
    CommonText _message = null!;
    CommonText _routeName = null!;
    CommonText _stage = null!;
    CommonText _held = null!;
    CommonText _touches = null!;
    CommonText _nextTouches = null!;
    CommonText _rank = null!;
    CommonText _nextReward = null!;
    Node _fever = null!;
    CommonText _feverText = null!;
    CommonButton _touchButton = null!;
    Node _endedNote = null!;
    CollectMst.CollectEvent _mst = null!;
    PresentInfo? _presents;
    JsonDict _userStatus = [];
    long _timestamp;
    string _voice = "";

    public static void ChangeScene(bool isFirstTime = false) => AppSceneManager.FadeTo(SceneName, new SceneParam(isFirstTime));

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        if (CollectEventScreen.Open() is not { } mst)
            yield break;
        _mst = mst;
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.UserStatus).And(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        (_userStatus, _timestamp) = (batch.GetObject(ApiRequest.User.UserStatus), batch.Timestamp);
        var status = CollectEventScreen.StatusOf(batch);
        var now = batch.Timestamp;
        var isOpen = mst.isActive(now);
        if (status.touch_select_route_cd == "" && isOpen)
        {
            CollectEventChangePartnerController.ChangeScene();
            yield break;
        }

        var route = mst.FindRouteByRouteCode(status.touch_select_route_cd);
        var reached = status.GetCurrentRoute();
        var stage = CollectEventScreen.StageOf(route, reached);
        var masters = Node.Attach(new ApiRequest { MasterActions = PresentInfo.Masters });
        yield return masters.Request();
        _presents = masters.IsSucceeded ? new PresentInfo(masters) : null;
        yield return ShowCharacter(route, stage);
        Fill(status, route, stage, reached, now, isOpen);
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        CollectEventScreen.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        PostFadeIn();
        if (AppSceneManager.Instance.GetArgument() is SceneParam { isFirstTime: true })
        {
            var guides = Node.Get<CollectEventGuideManager>() ?? Node.Attach(new CollectEventGuideManager { Type = CollectEventGuideManager.ModalType.Mypage });
            guides.SetUP(ForemostCanvasController.Instance);
            StartRoutine(guides.ShowModal(null, null));
        }
    }

    IEnumerator ShowCharacter(CollectMst.Route? route, CollectMst.Route.Stage? stage)
    {
        if (stage is not null)
            _backdrop.Sprite = BuiltIn.Sprite($"Event/Collect/stages/{stage.bg_img_hash}") ?? _backdrop.Sprite;
        if (route is null)
            yield break;
        var character = CharacterViewController.Build();
        _characterRoot.Add(character);
        character.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Event);
        character.Show("", CharaImageName.GetInfo(route.chara_cd).ImageName, "sm", route.chara_cd, 0, 300, BasePos.MiddleCenter);
        yield return Wait.Until(() => character.IsReady);
    }

    void Fill(
        UserStatus status, CollectMst.Route? route, CollectMst.Route.Stage? stage, UserStatus.TouchRoute? reached, long now, bool isOpen)
    {
        var unit = CollectEventScreen.UnitCost(_mst);
        var held = CollectEventScreen.Held(status);
        _title.Text = _mst.title;
        _period.Text = Formatter.FormatBasicEventPeriod(_mst);
        _message.Text = stage?.voice_text.Replace("%NAME%", UserConfig.GetPlayerName("")) ?? "";
        _message.Node.Parent!.SetActive(_message.Text != "");
        _voice = stage is null ? "" : CollectMst.Route.Stage.TouchBase.GetSoundName(stage.voice_sheet, stage.voice_cd);
        _routeName.Text = route?.route_name ?? "";
        _stage.Text = reached?.clear_flg == true
            ? "COLLECT_EVENT_MYPAGE_ROUTE_CLEARED".Localize()
            : stage is null ? "" : "COLLECT_EVENT_MYPAGE_STAGE".Localize(stage.stage_no, stage.stage_name);
        _held.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_5".Localize(held, _mst.unit);
        _touches.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_6".Localize(status.total_collect_count / unit);
        _nextTouches.Text = status.next_collect_count > 0
            ? "COLLECT_EVENT_MYPAGE_TAB_TITLE_7".Localize(Math.Max(0, status.next_collect_count - status.total_collect_count) / unit)
            : "-";
        _rank.Text = status.DisplayRank();
        _nextReward.Text = NextReward(status);
        var fever = FeverUtility.FindActiveAnyFever(_mst, now);
        _fever.SetActive(fever is not null);
        _feverText.Text = fever?.fever_text ?? "";
        _touchButton.Interactable = held >= unit;
        _touchButton.Node.SetActive(isOpen);
        _endedNote.SetActive(!isOpen);
    }

    string NextReward(UserStatus status) => _mst.bonus_list.FindAllCollectBonusItems(status.collect_bonus_cd)
        .SelectMany(bonus => bonus.items)
        .Select(item => item.present_cd)
        .FirstOrDefault() is { } code && _presents?.FindPresent(code) is { } found
            ? found.Description
            : "";

    /// <summary>The event's menu: its rewards, ranking, ledger, fevers, bundle sale and help.</summary>
    void PostFadeIn()
    {
        PlayVoice();
        UIManager.Instance.InputOK();
    }

    /// <summary>The partner's line at his stage, said again at each tap on it.</summary>
    void PlayVoice()
    {
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Voice);
        if (_voice != "")
            sound.Play(SoundChannelKind.Voice, _voice);
    }

    void OnClickMessagePanel() => PlayVoice();

    void OnClickCollectItemButton()
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<CollectEventMypageCollectItemModal>(CollectEventMypageCollectItemModal.TemplatePath);
        modal.Init(_userStatus, _mst, _timestamp);
        modal.ShowModal();
    }

    void OnClickChangePartnerButton() => CollectEventChangePartnerController.ChangeScene();

    void OnClickRankingButton() => CollectEventRankingController.ChangeScene();

    void OnClickShopButton() => SceneMove.MoveToCombinedsaleScene(_mst);

    void OnClickMenuButton()
    {
        var menu = ForemostCanvasController.Instance.InstantiateModal<CollectEventMenuModal>(CollectEventMenuModal.TemplatePath);
        menu.Master = _mst;
        menu.Show();
    }

    void OnClickGoToTouchGameButton() => StartRoutine(GoToTouchGame());

    IEnumerator GoToTouchGame()
    {
        UIManager.Instance.InputNG();
        yield return UIManager.Instance.FadeOutAndWait();
        CollectEventTouchGameSceneController.ChangeScene();
    }

    public sealed record SceneParam(bool isFirstTime);
}
