/*
 * Runs the outfit mission from loading to the story that follows. OnCreate wires the avatar
 * services, and OnStartRoutine loads the figure, finds the two outfits and sets IsReady. From then
 * on Select tries an outfit on, Apply acts on the button state to buy, save the look or ask for
 * confirmation, and ChallengeMission sends the completion request and opens the clear screen.
 * _selectPremium holds the side last chosen, and the buying, saving and completing steps read it.
 * Select and Cancel block input first and release it when the figure and the fades are done.
 */
using App.Event.CollectEvent;
using App.Avatar.Controllers;
using App.Avatar.Models;
using App.BuyAvatarDialog;
using App.Common.HardCodeVoices;
using App.MyPage;
using App.MissionScene.AvatarMissions.Apis;
using App.MissionScene.AvatarMissions.ViewModels;
using App.StoryScene;
using App.StoryScene.TicketComplete.Models;
using App.StoryScene.StoryPlay.Models;
using Halden.Story.Brindle.Models.Stories;
using Halden.Missions.Models;
using CompleteMission = App.StoryScene.Missions.CompleteMission;
using BuyableAvatar = App.BuyAvatarDialog.Models.AvatarItem;

namespace App.MissionScene.AvatarMissions.Controllers;

/// <summary>
/// The outfit mission: her avatar beside the two outfits that the mission names. She tries one on, buys it if it is not
/// hers, puts it on (the look is saved), and challenges; the outfit she wears decides which bonus story follows.
/// </summary>
public sealed partial class AvatarMissionController : App.MissionScene.Controllers.MissionController
{
    public const string TemplatePath = "Mission/Prefabs/AvatarMission";

    readonly CompleteMission _completeMission = new();
    AvatarComponents _avatarComponents = null!;
    AvatarController _myAvatar = null!;
    /// <summary>
    /// Exists only while the real figure is being dressed; null, or no longer alive, means that no
    /// exchange is under way.
    /// </summary>
    AvatarController? _cover;
    BuyableAvatar _avatarForPremium = null!;
    BuyableAvatar _avatarForNormal = null!;
    bool _selectPremium;
    FinishChangeAvatarDialogController? _finishChangeController;
    AvatarMissionVoicePlayer _voicePlayer = new(null);
    bool _isChallenging;

    public override void OnBecomeVisible()
    {
    }

    public override void PlayVoiceFirst(object? obj) => _voiceBalloonView.PlayVoice();

    public void TryPremiumAvatar() => Select(isPremium: true);

    public void TryNormalAvatar() => Select(isPremium: false);

    public void Apply()
    {
        // The state picks the step. Disabled, or PutOn without an owned item, matches no case and
        // does nothing.
        switch (_buttonController.State)
        {
            case ApplyState.Try:
                ShowBuyDialog();
                break;
            // PutOn is entered only for an owned outfit; should the item be gone meanwhile, nothing is equipped.
            case ApplyState.PutOn when GetOwnAvatar(_selectPremium) is { } owned:
                StartRoutine(ChangeAvatar(owned, false));
                break;
            case ApplyState.Challenge:
                ShowConfirmDialog();
                break;
        }
    }

    public void Cancel()
    {
        // Input stays blocked until the figure wears her initial outfit again and both cards have
        // finished their transition, as RestoreAvatar calls InputOK last.
        UIManager.Instance.InputNG();
        StartRoutine(RestoreAvatar(UIManager.Instance.InputOK));
    }

    public void Back() => Cancel();

    public void ChallengeMission()
    {
        // The confirm dialog stays open after a yes, so a second tap can arrive; the flag lets one
        // request through and is not cleared when the routine ends.
        if (_isChallenging) return;
        _isChallenging = true;
        StartRoutine(WaitCompleteMissionApi());
    }

    public void ShowConfirmDialog()
    {
        SafeCloseFinishChangeAvatarModal(false);
        _confirmDialogController.Show(_selectPremium);
    }

    public void CloseApplyAvatarDialog()
    {
        Cancel();
        SafeCloseFinishChangeAvatarModal(true);
    }

    /// <summary>The bought outfit joins both lists at once, should the refresh not have brought it yet.</summary>
    public void OnBroughtAvatar(BuyAvatarDialogController dialog, App.BuyAvatarDialog.Models.ShoppingResult result)
    {
        var outfit = _selectPremium ? _avatarForPremium : _avatarForNormal;
        var manager = _avatarComponents.DataManager;
        // A missing item and one with id 0 both count as not owned here. If the reload after the
        // purchase has already listed the outfit, nothing is added, which keeps it from standing
        // in the lists twice.
        if (manager.GetAvatarByAvatarItemCode(outfit.Code) is not { UserItemId: > 0 })
        {
            // One object goes into both lists, so a change to its EquipFlg is seen through either.
            var item = CreateUserAvatarItem(outfit, result.UserAvatarId);
            manager.UserAvatarList.Add(item);
            manager.TempAvatarList.Add(item);
        }
        Cancel();
        UIManager.Instance.InputOK();
    }

    protected override void OnCreate()
    {
        Node.Attach(_completeMission);
        _avatarComponents = Node.Attach(new AvatarComponents());
        var capture = Node.Attach(new App.Avatar.Thumbnail.ThumbnailCapture { CapturePanel = _capturePanel });
        _avatarComponents.ChangeAvatarRequest = Node.Attach(new ChangeAvatar
        {
            Capture = capture,
            CaptureBg = _captureBg,
            CapturePanel = _captureStand,
            InstantiateService = _avatarComponents.InstantiateService,
        });
        // Both backdrops and both cards share the services of the one AvatarComponents, set here
        // because Build made them before it existed.
        foreach (var room in new[] { _bgAvatar, _captureBg })
            (room.AvatarResourceLoadService, room.AvatarDataManager) = (_avatarComponents.ResourceLoad, _avatarComponents.DataManager);
        foreach (var card in new[] { _premiumAvatar, _normalAvatar }) card.Downloader = _avatarComponents.ResourceLoad;
        _confirmDialogController.OnChallenge += ChallengeMission;
    }

    protected override IEnumerator OnStartRoutine()
    {
        // With X 160, a screen whose width-to-height ratio is 0.9 of the layout's gives 144; at
        // the layout's ratio or wider it stays 160.
        _avatarPosition.X = AvatarX(_avatarPosition.X, Screen.Size);
        IsReady = false;
        yield return Wait.Until(() => _avatarComponents.IsReady);
        _myAvatar = _avatarComponents.InstantiateService.InstantiateAvatarPrefabs(AvatarFigures.MyAvatar, _avatarParent);
        _myAvatar.Node.LocalScale = new Vector2(AvatarScale / AvatarFigures.RoomScale);
        yield return _avatarComponents.Setup(_myAvatar, _bgAvatar, _avatarPosition);

        var condition = SceneContext.Mission.Condition as AvatarCondition;
        var users = _avatarComponents.UserAvatars;
        // A condition of another type gives null and is tested first, so no lookup runs on it. The
        // later steps need both outfits; if either is missing the routine leaves for MyPage and
        // ends with IsReady still false.
        if (condition == null || !users.Find(condition.PremiumItemCode).TryGet(out var premium) || !users.Find(condition.NormalItemCode).TryGet(out var normal))
        {
            Log.Warning("ミッション対象のアバターがマスターデータにありませんでした");
            MyPageScene.ChangeScene();
            yield break;
        }
        (_avatarForPremium, _avatarForNormal) = (premium.Avatar, normal.Avatar);
        SetupCards();
        _buttonController.Initialize();
        StartRoutine(_avatarComponents.ResourceLoad.LoadCharaThumbnail(SceneContext.CharaCode, texture => _voiceBalloonCharaImage.Texture = texture));
        // Hidden first, because SetupBalloon can show the balloon but does not hide it.
        _voiceBalloonView.Node.SetActive(false);
        SetupBalloon(IsEitherWorn());
        _voicePlayer = new AvatarMissionVoicePlayer(HardCodeVoice.FindVoice(HardCodeVoiceKind.Mission_Avatar_OutfitChanged, SceneContext.CharaCode));
        yield return WaitCardsReady();
        Node.Get<CollectEventMainPartSceneComponent>()!
            .MakeCollectItemAppielPpoup(CollectItemAppielPopupMessageMaker.MessageType.MissionAvatar, SceneContext.EventStatus)?.Show();
        IsReady = true;
    }

    void SetupCards()
    {
        var manager = _avatarComponents.DataManager;
        foreach (var (view, outfit) in new[] { (_premiumAvatar, _avatarForPremium), (_normalAvatar, _avatarForNormal) })
        {
            var state = WearingState.Create(manager, outfit.Code);
            view.Setup(outfit, state.IsOwn, state.IsWearing);
        }
        _premiumInfo.Setup(SceneContext.Mission.Code);
        _normalInfo.Setup(SceneContext.Mission.Code);
    }

    Wait WaitCardsReady() =>
        Wait.Until(() => _premiumAvatar.IsReady && _normalAvatar.IsReady && _premiumInfo.IsReady && _normalInfo.IsReady);

    /// <summary>Before she wears either outfit he asks for one; once she does, his line waits for the guide to close.</summary>
    void SetupBalloon(bool worn)
    {
        var context = SceneContext;
        if (worn)
        {
            // This branch sets the voice alone and does not show the balloon; without a voice the
            // view keeps what it had.
            if (context.Voice != null) _voiceBalloonView.SetVoice(context.Voice, null);
        }
        else if (context.FailureVoice != null)
        {
            _voiceBalloonView.Node.SetActive(true);
            _voiceBalloonView.SetVoice(context.FailureVoice, context.FailureMessage);
        }
    }

    bool IsEitherWorn()
    {
        var manager = _avatarComponents.DataManager;
        return WearingState.Create(manager, _avatarForPremium.Code).IsWearing || WearingState.Create(manager, _avatarForNormal.Code).IsWearing;
    }

    /// <summary>
    /// Shows one side and dresses her in it. For a premium outfit not owned, the cards are hidden,
    /// the premium panel comes in, the state becomes Try with the buy button, and PutOnAvatar
    /// dresses her in an item with id 0. If she wears the outfit already, the dressing is skipped
    /// and the state is Challenge at once.
    /// </summary>
    void Select(bool isPremium)
    {
        UIManager.Instance.InputNG();
        _premiumAvatar.Hide();
        _normalAvatar.Hide();
        InfoOf(isPremium).Show();
        InfoOf(!isPremium).Hide();
        _avatarMissionBond.SetActive(false);
        _voiceBalloonView.Node.SetActive(false);
        _selectPremium = isPremium;
        var outfit = isPremium ? _avatarForPremium : _avatarForNormal;
        var state = WearingState.Create(_avatarComponents.DataManager, outfit.Code);
        if (state.IsWearing)
        {
            _buttonController.Challenge(isPremium);
            StartRoutine(UnblockWhenShown());
            return;
        }
        if (state.IsOwn) _buttonController.PutOnAvatar(isPremium);
        else _buttonController.TryAvatar(isPremium);
        // The wait for the fades begins only after the dressing, so input returns when both are
        // done.
        StartRoutine(PutOnAvatar(outfit, () => StartRoutine(UnblockWhenShown())));
    }

    ResultInfo InfoOf(bool isPremium) => isPremium ? _premiumInfo : _normalInfo;

    IEnumerator UnblockWhenShown()
    {
        var info = InfoOf(_selectPremium);
        yield return Wait.Until(() => _premiumAvatar.IsTransitionCompleted && _normalAvatar.IsTransitionCompleted && info.IsFadeCompleted);
        UIManager.Instance.InputOK();
    }

    /// <summary>Dresses the avatar in the outfit behind a copy of her, so that the change is not seen piece by piece.</summary>
    IEnumerator PutOnAvatar(BuyableAvatar avatarItem, Action? cb)
    {
        // An owned outfit is equipped as the real item. Otherwise a passing one with id 0 is made,
        // which fails the UserItemId > 0 tests of this class and so is not taken as hers.
        var item = _avatarComponents.DataManager.GetAvatarByAvatarItemCode(avatarItem.Code) is { UserItemId: > 0 } owned
            ? owned
            : CreateUserAvatarItem(avatarItem, 0);
        exchangeToTempAvatar(_myAvatar);
        yield return _myAvatar.EquipAvatar(item);
        restoreToOriginAvatar(_myAvatar);
        cb?.Invoke();
    }

    /// <summary>An outfit as a piece of hers; with id 0 it is only tried on, and belongs to no list.</summary>
    static UserAvatarItem CreateUserAvatarItem(BuyableAvatar avatarItem, long userItemId) => new(new JsonDict
    {
        ["user_item_id"] = userItemId,
        ["avatar_item_cd"] = avatarItem.Code,
        ["equip_flg"] = 0,
    }, new AvatarItem(new JsonDict
    {
        ["avatar_item_cd"] = avatarItem.Code,
        ["item_name"] = avatarItem.Name,
        ["rarity"] = avatarItem.Rarity,
        ["charm_value"] = avatarItem.CharmValue,
        ["description"] = avatarItem.Description,
        ["get_situation"] = avatarItem.GetSituation,
        ["avatar_type"] = App.Avatar.AvatarConfig.MyAvatarType,
        ["item_category_name"] = avatarItem.ItemCategoryName,
        ["item_category_cd"] = avatarItem.ItemCategoryCode,
        ["chara_cd"] = avatarItem.ExclusiveCharaCode,
        ["gold_price"] = avatarItem.GoldPrice,
        ["point_price"] = avatarItem.PointPrice,
    }));

    /// <summary>
    /// Puts a copy of the figure under the same parent and shifts the real one by TempLayerZ. While
    /// a cover is alive a second call returns at once; without that test the shift would be added
    /// again and the figure would stand two shifts away.
    /// </summary>
    void exchangeToTempAvatar(AvatarController originAvatar)
    {
        if (_cover.IsAlive()) return;
        _cover = _avatarComponents.InstantiateService.InstantiateAvatarPrefabs(originAvatar, originAvatar.Node.Parent!);
        originAvatar.Node.LocalPosition += new Vector3(0, 0, App.Avatar.AvatarConfig.TempLayerZ);
    }

    void restoreToOriginAvatar(AvatarController originAvatar)
    {
        if (!_cover.IsAlive()) return;
        // The cover was not shifted, so its position is the one to give back, and it has to be
        // read before the cover is destroyed.
        originAvatar.Node.LocalPosition = _cover!.Node.LocalPosition;
        _cover.Node.DestroyNow();
        _cover = null;
    }

    /// <summary>Back to the outfit she stands in: what was only tried on comes off, and the cards return.</summary>
    IEnumerator RestoreAvatar(Action? cb)
    {
        var manager = _avatarComponents.DataManager;
        var initial = _avatarComponents.InitialAvatars;
        bool WornInitially(BuyableAvatar outfit) => initial.Any(item => item.AvatarItemCd == outfit.Code);
        var (premium, normal) = (GetOwnAvatar(true), GetOwnAvatar(false));
        exchangeToTempAvatar(_myAvatar);
        // Only an owned outfit flagged as equipped and not part of the initial look is taken off
        // here. An outfit not owned has no such item and goes when the full initial set is applied
        // below.
        if (!WornInitially(_avatarForPremium) && premium is { EquipFlg: true }) yield return _myAvatar.PutOffAvatar(premium);
        if (!WornInitially(_avatarForNormal) && normal is { EquipFlg: true }) yield return _myAvatar.PutOffAvatar(normal);
        _premiumAvatar.SetAvatarOwnState(premium != null, WornInitially(_avatarForPremium));
        _normalAvatar.SetAvatarOwnState(normal != null, WornInitially(_avatarForNormal));
        ShowCards();
        SetupBalloon(WornInitially(_avatarForPremium) || WornInitially(_avatarForNormal));
        _buttonController.Cancel();
        // The status is given clones rather than the items of the initial list themselves; the
        // next step then dresses her in the whole initial set.
        _myAvatar.InitAvatarStatus([.. initial.Select(item => item.Clone())], false);
        yield return _myAvatar.SetAvatarItemAll(initial);
        // Brings the flags of the temporary list in line. With initial ids 3 and 5, items 3 and 5
        // become true and an outfit 7 of MyAvatarType becomes false, while an item of another type
        // that was already flagged stays true.
        foreach (var item in manager.TempAvatarList) item.EquipFlg = initial.Any(worn => worn.UserItemId == item.UserItemId) || (item.EquipFlg && item.AvatarType != App.Avatar.AvatarConfig.MyAvatarType);
        restoreToOriginAvatar(_myAvatar);
        if (cb == null) yield break;
        yield return Wait.Until(() => _premiumAvatar.IsTransitionCompleted && _normalAvatar.IsTransitionCompleted);
        cb();
    }

    void ShowCards()
    {
        _premiumAvatar.Reset();
        _normalAvatar.Reset();
        _premiumInfo.Hide();
        _normalInfo.Hide();
        _avatarMissionBond.SetActive(true);
    }

    void ShowBuyDialog()
    {
        var outfit = _selectPremium ? _avatarForPremium : _avatarForNormal;
        var dialog = BuyAvatarDialogController.Create();
        StartRoutine(WatchPurchase(dialog));
        StartRoutine(dialog.Setup(SceneContext.CharaCode, outfit.Code, _selectPremium, OnBroughtAvatar, 0, true, true, null));
    }

    /// <summary>
    /// On a screen no wider than the layout's shape her x is drawn in by the ratio of the two shapes, so that she keeps her
    /// place beside the cards; a wider screen leaves it.
    /// </summary>
    public static float AvatarX(float x, Vector2 screen) => screen.X / screen.Y > ScreenManager.StandardAcpectRatio
        ? x
        : x / (ScreenManager.StandardScreenWidth / ScreenManager.StandardScreenHeight) * screen.X / screen.Y;

    /// <summary>As soon as the server has sold the outfit, the screen reloads what she owns behind the dialogs.</summary>
    IEnumerator WatchPurchase(BuyAvatarDialogController dialog)
    {
        // Ends on either event: a dialog closed without a sale leaves nothing to reload, while
        // IsBuy starts the reload with the dialog still standing.
        yield return Wait.Until(() => !dialog.IsAlive() || dialog.IsBuy);
        if (dialog.IsAlive()) yield return PremiumNormalReSetup(dialog);
    }

    IEnumerator PremiumNormalReSetup(BuyAvatarDialogController dialog)
    {
        yield return _avatarComponents.Setup(_myAvatar, _bgAvatar, _avatarPosition);
        // Select has hidden the cards, so they are made active before SetupCards and brought back
        // by ShowCards after it. The buttons return to Disabled, while _selectPremium keeps its
        // value.
        _premiumAvatar.Node.SetActive(true);
        _normalAvatar.Node.SetActive(true);
        SetupCards();
        _buttonController.Cancel();
        ShowCards();
        SetupBalloon(IsEitherWorn());
        yield return WaitCardsReady();
        // The dialog is released only when the cards are ready. It may have been closed during the
        // reload, so it is tested again.
        if (dialog.IsAlive()) dialog.ClearWait();
    }

    UserAvatarItem? GetOwnAvatar(bool isPremium) =>
        _avatarComponents.DataManager.GetAvatarByAvatarItemCode((isPremium ? _avatarForPremium : _avatarForNormal).Code) is { UserItemId: > 0 } item
            ? item
            : null;

    /// <summary>Puts the owned outfit on, saves the look, and shows him seeing it; then the challenge is offered.</summary>
    IEnumerator ChangeAvatar(UserAvatarItem avatar, bool isPremium)
    {
        UIManager.Instance.InputNG();
        // The figure is dressed before the save, because the save is given the figure itself.
        yield return _myAvatar.EquipAvatar(avatar);
        yield return _avatarComponents.ChangeAvatar(_myAvatar);
        var components = _avatarComponents;
        _finishChangeController = FinishChangeAvatarDialogController.Create(
            _myAvatar, components.DataManager, components.ResourceLoad, components.InstantiateService, _voicePlayer);
        if (_finishChangeController != null)
        {
            _finishChangeController.SetMissionMode(ShowConfirmDialog, CloseApplyAvatarDialog, SceneContext.CharaCode);
            // A dialog closed before it is ready ends the wait too; otherwise the challenge button
            // would not be offered. With a dialog up this routine does not release input, which it
            // does only in the branch without one.
            yield return Wait.Until(() => !_finishChangeController.IsAlive() || _finishChangeController.IsReady);
        }
        else UIManager.Instance.InputOK();
        _buttonController.Challenge(_selectPremium);
    }

    void SafeCloseFinishChangeAvatarModal(bool flag)
    {
        if (_finishChangeController.IsAlive()) _finishChangeController!.Close(flag);
        _finishChangeController = null;
    }

    IEnumerator WaitCompleteMissionApi()
    {
        UIManager.Instance.InputNG();
        // select_avatar tells the server which side was chosen: 1 for premium, 0 for normal.
        yield return _completeMission.Request(new() { ["mission_cd"] = SceneContext.Mission.Code, ["select_avatar"] = _selectPremium ? 1 : 0 });
        // Without a result the request layer's notice is up and leads to the title; the screen stays blocked beneath it.
        if (_completeMission.Result is not { } result) yield break;
        SceneContext.CompleteMissionResult = result;
        yield return ShowClearScreen();
    }

    /// <summary>
    /// The clear screen, then the bonus story of the outfit worn. A reply without a bonus story goes on as a point mission
    /// does, to the ticket's completion page.
    /// </summary>
    IEnumerator ShowClearScreen()
    {
        SafeCloseFinishChangeAvatarModal(false);
        _confirmDialogController.Close();
        var context = SceneContext;
        if (!context.CompleteMissionResult!.BonusStoryTicketCode.TryGet(out var bonusTicket))
        {
            Log.Warning($"The outfit mission {context.Mission.Code} was cleared without a bonus story");
            yield return MissionClearController.ClearParameterMission(this);
            yield break;
        }
        var kind = _selectPremium ? StoryKind.BonusPremium : StoryKind.BonusNormal;
        var story = new MainSceneData(kind, context.CharaCode, context.ChapterCode, bonusTicket, default, context.TicketNo, context.Route, default, false);
        // Starts empty and is filled only by the callback, so a request that delivers nothing
        // leaves it empty and leads to the plain story scene below.
        Option<CompleteTicketResult> ticketResult = default;
        yield return GetCompleteTicketResult(context, delivered => ticketResult = delivered);
        if (ticketResult.TryGet(out var ticket))
        {
            // Ticket result and progression are saved before the clear screen is shown, so the
            // saved state does not depend on the player finishing it.
            CompleteTicketResult.Save(context.ChapterCode, context.TicketNo, ticket);
            new TicketProgression(kind, context.ChapterCode, bonusTicket, "", context.TicketNo).Save();
        }
        yield return MissionClearController.Show(context, Node.Parent!);
        UIManager.Instance.ShowLoadingDisplay();
        // The play scene is entered only with a ticket result, whose progression was saved above;
        // without one the story scene opens with no story given.
        if (ticketResult.IsEmpty) StorySceneController.ChangeScene();
        else StorySceneController.ChangeToPlayScene(story);
    }
}
