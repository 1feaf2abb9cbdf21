using App.Event.CollectEvent.UserCollectEvent;
using App.StoryScene.StoryList.Controllers;
using App.Tutorial;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;
using GuideType = App.Tutorial.TutorialModalController.Type;
using ItemUse = App.Event.CollectEvent.UserCollectEvent.ItemUse;

namespace App.Event.CollectEvent;

/// <summary>
/// The touch game: one stage of the chosen partner's route. Each tap on a marker spends one touch's worth of stars, which
/// the server is told of at once; when the stage's touches are made it is cleared, its rewards are shown and the next
/// stage starts. The counts are taken from the server again at each stage's start, and after any refusal.
/// </summary>
public sealed partial class CollectEventTouchGameSceneController : Component
{
    public const string SceneName = "EventCollectEventTouchGameScene";
    const string StageClearSe = "BUILDIN_SE/2067";
    const string CompleteSe = "BUILDIN_SE/2006";

    Image _backdrop = null!;
    Node _characterRoot = null!;
    Node _markers = null!;
    CommonText _stageName = null!;
    CommonText _remain = null!;
    CommonText _held = null!;
    CommonText _message = null!;
    CommonButton _bulkButton = null!;
    CollectMst.CollectEvent _mst = null!;
    CollectMst.Route _route = null!;
    CollectMst.Route.Stage _stage = null!;
    CharacterViewController? _character;
    PresentInfo? _presents;
    int _heldCount;
    int _remaining;
    int _touchesThisPlay;
    bool _isClearedRoute;
    bool _isBusy;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, null, isAddScene: false);

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.DeleteHeaderFooter();
        if (CollectEventScreen.Master is not { } mst)
        {
            Abort();
            yield break;
        }
        _mst = mst;
        var masters = Node.Attach(new ApiRequest { MasterActions = PresentInfo.Masters });
        yield return masters.Request();
        _presents = masters.IsSucceeded ? new PresentInfo(masters) : null;
        yield return InitializeStage();
    }

    /// <summary>Builds the stage that the server says is current, and opens the curtain on it.</summary>
    IEnumerator InitializeStage()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var batch = CollectEventScreen.StatusBatch(_mst);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var status = CollectEventScreen.StatusOf(batch);
        var reached = status.GetCurrentRoute();
        if (_mst.FindRouteByRouteCode(status.touch_select_route_cd) is not { } route
            || CollectEventScreen.StageOf(route, reached) is not { } stage)
        {
            Abort();
            yield break;
        }
        (_route, _stage) = (route, stage);
        _isClearedRoute = reached?.clear_flg ?? false;
        _heldCount = CollectEventScreen.Held(status);
        _remaining = Math.Max(0, status.touch_remain_count);

        _backdrop.Sprite = BuiltIn.Sprite($"Event/Collect/stages/{stage.bg_img_hash}") ?? _backdrop.Sprite;
        _stageName.Text = "COLLECT_EVENT_TOUCH_GAME_STAGE".Localize(stage.stage_no, stage.stage_name);
        _message.Text = stage.voice_text.Replace("%NAME%", UserConfig.GetPlayerName(""));
        yield return ShowCharacter(stage.GetCharaPatternByRemainCount(stage.NumRequiredTouches));
        CreateMarkers();
        ShowCounts();
        MusicManager.Instance.PlaySound(stage.bgm_cd);
        yield return ui.FadeInAndWait();
        ui.InputOK();
        if (_heldCount < CollectEventScreen.UnitCost(_mst))
            ShowResult("COLLECT_EVENT_TOUCH_GAME_RESULT_TITLE_NO_ITEMS");
        else if (!TutorialModalController.ExistsSavedFlag(GuideType.CollectEventTouchGame))
            TutorialModalController.Open(GuideType.CollectEventTouchGame);
    }

    /// <summary>One view serves the whole visit; a new pose only changes its picture.</summary>
    IEnumerator ShowCharacter(CollectMst.Route.Stage.CharaBase pose)
    {
        if (_character is null)
        {
            _character = CharacterViewController.Build();
            _characterRoot.Add(_character);
            _character.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Event);
        }
        var face = pose.face_type == "" ? "no" : pose.face_type;
        _character.Show("", CharaImageName.GetInfo(_route.chara_cd).ImageName, face, _route.chara_cd, 0, 200, BasePos.MiddleCenter);
        yield return Wait.Until(() => _character.IsReady);
    }

    void ShowCounts()
    {
        var unit = CollectEventScreen.UnitCost(_mst);
        _remain.Text = "COLLECT_EVENT_TOUCH_GAME_REMAIN".Localize(_remaining);
        _held.Text = "COLLECT_EVENT_TOUCH_GAME_HELD".Localize(_mst.collect_item_name, _heldCount, _mst.unit, _heldCount / unit);
        _bulkButton.Interactable = _remaining > 0 && _heldCount >= unit && !_isBusy;
    }

    void OnTouchMarker(Node marker)
    {
        if (_isBusy || _remaining <= 0)
            return;
        if (_heldCount < CollectEventScreen.UnitCost(_mst))
        {
            ShowResult("COLLECT_EVENT_TOUCH_GAME_RESULT_TITLE_NO_ITEMS");
            return;
        }
        marker.SetActive(false);
        StartRoutine(Touch(1));
    }

    void OnClickBulkTouch()
    {
        var unit = CollectEventScreen.UnitCost(_mst);
        var touches = Math.Min(_remaining, _heldCount / unit);
        if (touches <= 0)
            return;
        var box = CommonMessageBox.Show(
            "COLLECT_EVENT_TOUCH_GAME_BULK_TITLE".Localize(),
            "COLLECT_EVENT_TOUCH_GAME_BULK_MESSAGE".Localize(touches, touches * unit, _mst.collect_item_name, _mst.unit),
            CommonMessageBox.Type.OkCancel,
            Alignment.Center,
            okButtonText: "COLLECT_EVENT_TOUCH_GAME_BULK_OK");
        box.OnSelected += answer =>
        {
            if (answer != CommonMessageBox.Type.Ok)
                return;
            foreach (var marker in _markers.Children)
                marker.SetActive(false);
            StartRoutine(Touch(touches));
        };
    }

    /// <summary>Spends the touches at once on the screen, then waits for the server; a refusal reads the counts anew.</summary>
    IEnumerator Touch(int touches)
    {
        _isBusy = true;
        var ui = UIManager.Instance;
        var unit = CollectEventScreen.UnitCost(_mst);
        var requiredBefore = _remaining;
        (_heldCount, _remaining) = (_heldCount - (touches * unit), _remaining - touches);
        _touchesThisPlay += touches;
        ShowCounts();
        var pattern = touches > 1 ? (CollectMst.Route.Stage.TouchBase)_stage.bulk_touch : _stage.GetPatternByRemainCount(requiredBefore);
        if (pattern is not null)
        {
            _message.Text = pattern.message_text.Replace("%NAME%", UserConfig.GetPlayerName(""));
            if (pattern.EffectSoundName != "")
                CoreManager.Instance.Sound.Play(SoundChannelKind.Se, pattern.EffectSoundName);
            StartRoutine(ShowCharacter(pattern));
        }

        var use = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectItemUse, CollectEventScreen.Params(_mst, ("item_count", touches))));
        yield return use;
        _isBusy = false;
        if (!use.IsSucceeded)
        {
            if (use.RecoverableError is null)
                yield return InitializeStage();
            yield break;
        }
        var modal = new ItemUse(use.GetObject(ApiRequest.User.CollectItemUse)).collect_modal;
        var rewards = RewardNames(modal).ToList();
        if (rewards.Count > 0)
            yield return ShowRewards(rewards);
        if (_remaining <= 0)
            yield return ClearStage();
        else
        {
            ShowCounts();
            if (_heldCount < unit)
                ShowResult("COLLECT_EVENT_TOUCH_GAME_RESULT_TITLE_NO_ITEMS");
        }
    }

    IEnumerator ClearStage()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var isComplete = _route.IsLastStage(_stage.stage_no) && !_isClearedRoute;
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, isComplete ? CompleteSe : StageClearSe);
        var closed = false;
        var box = CommonMessageBox.Show(
            (isComplete ? "COLLECT_EVENT_TOUCH_GAME_COMPLETE_TITLE" : "COLLECT_EVENT_TOUCH_GAME_CLEAR_TITLE").Localize(),
            (isComplete ? "COLLECT_EVENT_TOUCH_GAME_COMPLETE_MESSAGE" : "COLLECT_EVENT_TOUCH_GAME_CLEAR_MESSAGE").Localize(_route.route_name, _stage.stage_name),
            CommonMessageBox.Type.Ok,
            Alignment.Center);
        box.OnSelected += _ => closed = true;
        ui.InputOK();
        yield return Wait.Until(() => closed);
        if (isComplete)
        {
            CollectEventChangePartnerController.ChangeScene();
            yield break;
        }
        yield return ui.FadeOutAndWait();
        yield return InitializeStage();
    }

    IEnumerator ShowRewards(List<string> rewards)
    {
        var closed = false;
        var box = CommonMessageBox.Show(
            "COLLECT_EVENT_TOUCH_GAME_REWARD_TITLE".Localize(),
            string.Join("\n", rewards) + "\n" + "RECEIVABLE_FROM_PBOX".Localize(),
            CommonMessageBox.Type.Ok,
            Alignment.Center);
        box.OnSelected += _ => closed = true;
        UIManager.Instance.InputOK();
        yield return Wait.Until(() => closed);
    }

    /// <summary>The names of the rewards that a touch earned; a code the master lacks is left out.</summary>
    IEnumerable<string> RewardNames(ItemUse.CollectModal modal)
    {
        var collection = modal.collection_bonus_list
            .SelectMany(earned => _mst.bonus_list.FindAllCollectBonusItems(earned.collect_bonus_cd).Take(1))
            .Select(bonus => (Title: "COLLECT_EVENT_TOUCH_GAME_COLLECTION_BONUS".Localize(bonus.collect_item_count / CollectEventScreen.UnitCost(_mst)), bonus.items));
        var others = modal.bonus_list.Concat(modal.touch_bonus)
            .Select(earned => _mst.bonus_list.bonus.FirstOrDefault(bonus => bonus.bonus_cd == earned.bonus_cd))
            .OfType<CollectMst.Bonus>()
            .Select(bonus => (Title: bonus.title, bonus.items));
        foreach (var (title, items) in collection.Concat(others))
        {
            var names = items.Select(item => _presents?.FindPresent(item.present_cd)?.Description).OfType<string>();
            yield return $"{title}：{string.Join("、", names)}";
        }
    }

    void ShowResult(string titleKey)
    {
        var box = CommonMessageBox.Show(
            titleKey.Localize(_mst.collect_item_name),
            "COLLECT_EVENT_TOUCH_GAME_RESULT_MESSAGE".Localize(_touchesThisPlay),
            CommonMessageBox.Type.Ok,
            Alignment.Center,
            okButtonText: "COLLECT_EVENT_TOUCH_GAME_TO_HUB");
        box.OnSelected += _ => Quit();
    }

    void OnClickQuit()
    {
        var box = CommonMessageBox.Show(
            "COLLECT_EVENT_TOUCH_GAME_QUIT_TITLE".Localize(),
            "COLLECT_EVENT_TOUCH_GAME_QUIT_MESSAGE".Localize(_touchesThisPlay),
            CommonMessageBox.Type.OkCancel,
            Alignment.Center,
            okButtonText: "COLLECT_EVENT_TOUCH_GAME_QUIT_OK");
        box.OnSelected += answer =>
        {
            if (answer == CommonMessageBox.Type.Ok)
                Quit();
        };
    }

    static void Quit() => CollectEventMypageController.ChangeScene();

    static void Abort() => AppSceneManager.FadeTo("TitleScene", null, isAddScene: false);
}
