/*
 * Runs the preparation screen of a live stage, from loading the player's data to sending the start
 * request. Initialize fetches decks, cards and avatars in one batch, stores them in the parameters
 * shared through the communicator, and fills the views that Build created. Turning to another deck
 * or changing the boost rate then updates those parameters and recalculates the voltage to gain,
 * which feeds the gauge, the appeal figure and the stamina view. StartStage sends the chosen deck,
 * stamina and voltage; success hands over to the main scene controller, while known errors lead to
 * recovery, a message or a reload.
 */
using Halden.Utilities.Scripts.Utils;
using System.Globalization;
using App.Common.CardParams;
using App.Common.Scripts.Models.UserApi.Avatar;
using App.DeckOrganize;
using App.Minigame.Top;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Components.Modals;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Services;
using App.Event.LiveEvent.Common.Utilities;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main;
using App.Event.LiveEvent.Scenes.Main.Services;
using App.Event.LiveEvent.Scenes.Main.Views;

namespace App.Event.LiveEvent.Main;

/// <summary>
/// The live's preparation: the stage and its level, the voltage gathered and what the chosen deck, guest and live stamina
/// would add, and the start. The figures are shown as the server will count them; the server decides.
/// </summary>
public sealed partial class LiveTopController : Component
{
    /// <summary>
    /// The first two are answers to the start request and the last to the retire request. Each is
    /// passed to Recover, so that it comes back as a recoverable error to be handled here.
    /// </summary>
    const string TimeUpStatus = "3204", ShortOfSpStatus = "3205", NotInLiveStatus = "3201";

    LiveEventSceneMainCommunicator _communicator = null!;
    LiveStageInfoView _liveStageInfoView = null!;
    Node _voltageGaugePosition = null!;
    LiveVoltageInfoView _liveVoltageInfoView = null!;
    LiveTimeLimitView _liveTimeLimitView = null!;
    AvatarThumbnailView _avatarThumbnail = null!;
    LiveTopDeckListController _deckListController = null!;
    CommonText _deckName = null!, _guestName = null!;
    Node _guestArea = null!, _noGuest = null!;
    LiveTopCardView _guestCardView = null!;
    CardThumbnailLoader _cardThumbnailLoader = null!;
    AppealPointView _appealPointView = null!;
    SpView _spView = null!;
    SpButtonController _spButtonController = null!;
    CommonButton _combinationButton = null!;
    VoltageGaugeIndicatorView _voltageGaugeIndicatorView = null!;
    VoltageGaugeController _voltageGaugeController = null!;
    /// <summary>
    /// Only the combinations that the current deck and guest complete; the event's full list is in
    /// Params.Combinations.
    /// </summary>
    LiveEventMst.LiveEvent.VoltageParameterInfo.Combination[] _combinationList = [];
    /// <summary>
    /// True from the start request until it fails, and left true after success, so neither a second
    /// start nor the time-up message can cut in.
    /// </summary>
    bool _inLiveExecute;
    bool _timeUpShown;
    /// <summary>
    /// False until the first calculation is stored, so that there is a previous figure to compare
    /// with before a sound is chosen.
    /// </summary>
    bool _hasVoltage;
    /// <summary>
    /// The first batch's time, used for every skill check and voltage calculation, so that they all
    /// judge by the same moment.
    /// </summary>
    long _timestamp;

    LiveEventMst.LiveEvent Master => _communicator.Master;

    LiveParams Params => _communicator.LiveParams;

    LiveValues Values => _communicator.LiveValues;

    /// <summary>
    /// Run once after Build. The order matters: player data, then decks and guest, then gauge and
    /// voltage, then the views that show the results.
    /// </summary>
    public IEnumerator Initialize()
    {
        var status = _communicator.LiveUserStatus;
        var batch = new ApiBatch(ApiRequest.User.DeckGet).And(ApiRequest.User.AvatarList).And(ApiRequest.User.CardList)
            .And(ApiRequest.User.UserStatusMin);
        yield return batch;
        // If the batch fails, the routine ends here with nothing on the screen filled.
        if (!batch.IsSucceeded) yield break;
        _timestamp = batch.Timestamp;
        Params.UserDeck = new DeckGet(batch.GetObject(ApiRequest.User.DeckGet));
        Params.DeckNo = (int)Params.UserDeck.MainDeckNo;
        Params.Avatars = new AvatarPoints(new AvatarList(batch.GetObject(ApiRequest.User.AvatarList)).AvatarPoint);
        Params.UserCards = new CardList(batch.GetObject(ApiRequest.User.CardList));
        Params.MasterCards = _communicator.CardMaster;
        // One point is the opening choice; the stamina view, the boost buttons and the first
        // calculation all start from it.
        Params.ConsumingSp = 1;
        // Needs the cards, the master data and the timestamp set above, as does the guest created
        // two lines below.
        var infos = UserCardInfo.CreateDeck(Params.UserDeck, Params.UserCards, Params.MasterCards, _communicator.CardSkills, _timestamp);
        _communicator.UserDecks = CreateDeckLiveCharaService.CreateDeck(infos, Master.LiveEventCd);
        _communicator.Guest = CreateGuestChara(status.GetFriendInfo());

        var stageInfo = status.GetInLiveStageInfo(Params.StageCode);
        var currentLevel = status.GetStageLevel(Params.StageCode);
        var stage = Master.FindStage(Params.StageCode)!;
        // A level that the stage has no row for would leave the screen without a requirement and fail it; the stage's
        // last level stands in.
        var level = stage.FindLevel(currentLevel) ?? stage.LevelList.LastOrDefault() ?? new LiveEventMst.LiveEvent.LiveStage.StageLevel([]);
        _liveStageInfoView.Setup(stage, currentLevel);
        _spView.Setup(status.LiveStaminaP, Params.ConsumingSp);
        _spButtonController.Setup(Master, Params.ConsumingSp);

        // The gauge must exist before UpdateVoltageToGain, which writes its Gain.
        _voltageGaugeController = _communicator.VoltageGaugeTemplate();
        _voltageGaugePosition.Add(_voltageGaugeController.Node);
        Values.Level = level;
        // Also needed before UpdateVoltageToGain, which adds the new voltage to this figure.
        Values.LiveVoltageOrigin = stageInfo.TotalLiveVoltage;
        _voltageGaugeController.Max = level.RequireVoltage;
        _voltageGaugeController.Current = stageInfo.TotalLiveVoltage;
        _voltageGaugeIndicatorView.Setup(level.RequireVoltage, stageInfo.TotalLiveVoltage);
        UpdateVoltageToGain();
        _liveVoltageInfoView.Setup(_voltageGaugeController);

        _liveTimeLimitView.Setup(status.InLiveStatus, stage, stageInfo, _communicator.ApiRequest.Timestamp);
        _liveTimeLimitView.Show(status.IsOnStage);
        AnimateAudienceService.Play(Params.StageCode);
        // The avatar's score is part of the voltage result, so this has to follow the calculation.
        _avatarThumbnail.Setup(Values.LiveVoltageToGain.ScoreByAvatar,
            batch.GetObject(ApiRequest.User.UserStatusMin).GetAsString(AvatarThumbnailView.FriendSearchCode));

        // The list opens on the deck already chosen. If it reports that page, ChangeDeck returns
        // early because the number is the same; hence the deck name and the combinations are set
        // separately below.
        yield return _deckListController.Setup(_communicator.UserDecks, Params.DeckNo);
        UpdateDeckName();
        yield return UpdateGuest();
        UpdateCombination();
        // Loading counts as finished only when the avatar picture is there too.
        yield return Wait.Until(() => _avatarThumbnail.IsCompleted);
    }

    /// <summary>
    /// Called when a page is turned. The number is stored first, because the refreshes that follow
    /// work on the chosen deck.
    /// </summary>
    public void ChangeDeck(int deckNo)
    {
        // Turning to the same deck, or to a number without a deck, changes nothing: with decks 1
        // and 2, a 3 is ignored.
        if (deckNo == Params.DeckNo || !_communicator.UserDecks.ContainsKey(deckNo)) return;
        Params.DeckNo = deckNo;
        UpdateCombination();
        UpdateDeckName();
        UpdateVoltageToGain();
    }

    /// <summary>
    /// Combinations depend on the members and not on stamina, so only the voltage is refreshed.
    /// </summary>
    public void OnBoostRateChange(int consumingSp)
    {
        Params.ConsumingSp = consumingSp;
        UpdateVoltageToGain();
    }

    public void RecoverLiveStaminaPoint() => ShowUseItemModal(startsStage: false);

    public void ConfirmSupportMembers() =>
        ConfirmSupportMemberModal.Open(Values.LiveVoltageToGain.SupportMembers, Master.VoltageParameter.SupportMember.Ratio, _cardThumbnailLoader);

    public void ConfirmCombination() =>
        ConfirmCombinationModal.Open(Params.Combinations, new CharaMst(_communicator.ApiRequest.GetData(ApiRequest.Master.Chara)), _combinationList);

    /// <summary>
    /// Input is off during the fade, and the scenes change only once the screen is dark. The stage
    /// and deck number go along with both calls.
    /// </summary>
    public void ChangeGuest()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            LiveEventSceneMainController.SwapScene(Params.StageCode, Params.DeckNo);
            LiveEventSceneSelectGuestController.CallScene(Params.StageCode, Params.DeckNo);
        });
    }

    public void OrganizeDeck()
    {
        UIManager.Instance.InputNG();
        LiveEventSceneMainController.SwapScene(Params.StageCode, Params.DeckNo);
        // Deck numbers start at 1 and this call takes one less, so deck 1 is passed as 0.
        DeckOrganizeTopSceneController.ChangeScene(Params.DeckNo - 1, true);
    }

    public void AbortLive()
    {
        // Level 1 has a confirmation text of its own; every other level shares one.
        var message = Values.Level.Level == 1 ? "LIVE_EVENT_TOP_CONFIRM_ABORT_LIVE_LV1" : "LIVE_EVENT_TOP_CONFIRM_ABORT_LIVE";
        var box = CommonMessageBox.Show("LIVE_EVENT_TOP_ABORT_LIVE_LABEL", message, CommonMessageBox.Type.OkCancel, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage, "LIVE_ABORT_BUTTON_MESSAGE");
        box.OnSelected += choice =>
        {
            // Cancel simply closes the question; only Ok sends the retire request.
            if (choice == CommonMessageBox.Type.Ok) StartRoutine(Retire());
        };
    }

    public void StartStage()
    {
        // The flag is set before the routine starts, so a second tap is dropped even while the
        // first request is still waiting.
        if (_inLiveExecute) return;
        _inLiveExecute = true;
        StartRoutine(ExecStage());
    }

    public void OnTimeUp()
    {
        // While a start request is under way the server's answer decides, and a late start comes
        // back as TimeUpStatus. The second flag keeps the message from opening again if the event
        // repeats.
        if (_inLiveExecute || _timeUpShown) return;
        _timeUpShown = true;
        ShowTimeUp();
    }

    public void HandleErrorOnExecStage(string code, WWWRecoverbleError error)
    {
        // Cleared first, because a successful recovery calls StartStage again and would otherwise
        // be turned away.
        _inLiveExecute = false;
        // Input stays off here: cancelling the recovery turns it on again, and a recovery that
        // succeeds goes straight on to the start.
        if (code == ShortOfSpStatus) ShowUseItemModal(startsStage: true);
        else if (error.Status == Utility.OutOfDateStatus) LiveEventErrorModal.ShowOutOfDateModal(null, error.Timestamp);
        else if (code == TimeUpStatus)
        {
            CommonMessageBox.Show("LIVE_EVENT_TOP_TIMEUP_TITLE", "LIVE_EVENT_TOP_TIMEUP_MESSAGE", CommonMessageBox.Type.Ok, Alignment.Center,
                CommonMessageBox.Localize.TitleAndMessage).OnSelected += _ => RefreshView();
            UIManager.Instance.InputOK();
        }
        else
        {
            CommonMessageBox.Show(error.Name, error.Message, CommonMessageBox.Type.Ok, Alignment.Center).OnSelected += _ => RefreshView();
            UIManager.Instance.InputOK();
        }
    }

    /// <summary>
    /// Null when no friend is set or the card is not in the master data. The voltage and
    /// combination services are then given a null guest, and UpdateGuest stops before loading a
    /// picture.
    /// </summary>
    public LiveChara? CreateGuestChara(Common.Models.FriendInfo friendInfo)
    {
        if (friendInfo.IsEmpty || Params.MasterCards.GetByCardCd(friendInfo.CardCd) is not { } master) return null;
        return new LiveChara(friendInfo.Parameter, master, master.HasSkillForLiveEvent(Master.LiveEventCd, _timestamp));
    }

    /// <summary>
    /// Opens this screen again with the same stage and deck, so that its data is loaded afresh.
    /// </summary>
    void RefreshView() => LiveEventSceneMainController.ChangeMainTopScene(Params.StageCode, Params.DeckNo);

    void ShowTimeUp() =>
        CommonMessageBox.Show("LIVE_EVENT_TOP_TIMEUP_TITLE", "LIVE_EVENT_TOP_TIMEUP_MESSAGE", CommonMessageBox.Type.Ok, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage).OnSelected += _ => LiveEventSceneMainController.GotoEventMypage();

    /// <summary>
    /// Recalculates from the current deck, guest, stamina, cards and avatars, then passes the
    /// result to every view that depends on it.
    /// </summary>
    void UpdateVoltageToGain()
    {
        var voltage = CalculateVoltageService.Calculate(_communicator.LiveActCharas ?? [], Params.ConsumingSp, Params.UserCards, Params.Avatars,
            _communicator.Guest, Params.MasterCards, _communicator.CardSkills, Master, _timestamp);
        // Must run before the new result replaces the old one. A higher total plays one cue, a
        // lower one the other, and an equal total or the first calculation plays none.
        if (_hasVoltage && voltage.Overall != Values.LiveVoltageToGain.Overall)
            CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"{Const.CueSeetName_BUILDIN_SE}/{(voltage.Overall > Values.LiveVoltageToGain.Overall ? "2095" : "2096")}");
        Values.LiveVoltageToGain = voltage;
        _hasVoltage = true;
        // Gain is the total reached, not the increase: with 12,000 gathered and 3,000 to come it
        // is set to 15,000.
        _voltageGaugeController.Gain = Values.LiveVoltageOrigin + voltage.Overall;
        _appealPointView.SetAppealPoint(voltage.Base);
        _spView.SetFlush(Params.ConsumingSp);
    }

    /// <summary>
    /// Compares the deck and guest with the event's combinations. The badge shows how many are
    /// complete and is hidden at zero.
    /// </summary>
    void UpdateCombination()
    {
        _combinationList = FindCombinationService.Find(Master.VoltageParameter, _communicator.LiveActCharas ?? [], _communicator.Guest);
        _combinationButton.Badge?.SetText(_combinationList.Length);
        if (_combinationButton.Badge != null) _combinationButton.Badge.Visibility = _combinationList.Length > 0;
        Params.Combinations = [.. Master.VoltageParameter.CombinationList];
    }

    void UpdateDeckName() => _deckName.Text = Params.LiveActDeck?.DeckName ?? "";

    IEnumerator UpdateGuest()
    {
        var status = _communicator.LiveUserStatus;
        _guestArea.SetActive(status.DidSelectGuest);
        _noGuest.SetActive(!status.DidSelectGuest);
        if (!status.DidSelectGuest || _communicator.Guest is not { } guest) yield break;
        Texture? texture = null;
        // The master is present here, since CreateGuestChara only makes a guest with one.
        yield return _cardThumbnailLoader.Load(loaded => texture = loaded, guest.Master!.CardCd);
        _guestCardView.Setup(LiveTopCardView.CardKind.Guest, texture, guest.HasSpecialEffect,
            CalculateVoltageService.GetGuestParameter(Master.VoltageParameter, guest));
        _guestName.Text = guest.Master.Name;
    }

    /// <summary>
    /// Opens recovery with the chosen stamina as the minimum. Both callbacks store the new amount
    /// in the user status before the view animates to it, so the status is right even while the
    /// figure is still moving.
    /// </summary>
    void ShowUseItemModal(bool startsStage)
    {
        var status = _communicator.LiveUserStatus;
        LiveSpRecovery.Open(this, Master, recovered =>
        {
            status.UpdateLiveStaminaP(recovered);
            StartRoutine(AfterRecovery(recovered, startsStage));
        }, startsStage, Params.ConsumingSp, UIManager.Instance.InputOK, left =>
        {
            status.UpdateLiveStaminaP(left);
            StartRoutine(_spView.Change(left));
        });
    }

    /// <summary>
    /// The stamina view finishes its change before the stage starts or input returns.
    /// </summary>
    IEnumerator AfterRecovery(int recovered, bool startsStage)
    {
        yield return _spView.Change(recovered);
        if (startsStage) StartStage();
        else UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Sends the stage, deck number, stamina and calculated voltage. Input stays off until an
    /// outcome turns it on.
    /// </summary>
    IEnumerator ExecStage()
    {
        UIManager.Instance.InputNG();
        var exec = new ApiBatch(ApiRequest.User.LiveStageExec, new JsonDict
        {
            [ApiRequest.EventCd] = Master.LiveEventCd,
            ["stage_cd"] = Params.StageCode,
            ["deck_no"] = Params.DeckNo,
            ["used_live_stamina_point"] = Params.ConsumingSp,
            ["live_voltage"] = Values.LiveVoltageToGain.Overall,
        }).Recover(ShortOfSpStatus, TimeUpStatus, Utility.OutOfDateStatus);
        // Three outcomes follow: success, one of the listed errors, or any other failure, which
        // only clears the flag so that the player can start again.
        yield return exec;
        if (exec.IsSucceeded)
        {
            LiveEventScene.StopMusicOrBgm();
            // The result is stored before the scene controller is told to start the live.
            Values.Result = new LiveStageExec(exec.GetObject(ApiRequest.User.LiveStageExec));
            UIManager.Instance.InputOK();
            Node.GetInParent<LiveEventSceneMainController>()?.StartLiveStage();
        }
        else if (exec.RecoverableError is { } error) HandleErrorOnExecStage(error.Status, error);
        else _inLiveExecute = false;
    }

    /// <summary>
    /// Success fades out and leaves for the minigame. NotInLiveStatus means there is no live left
    /// to retire from, so the time-up message is shown and leads to the event page.
    /// </summary>
    IEnumerator Retire()
    {
        var retire = new ApiBatch(ApiRequest.User.LiveStageRetire, new JsonDict
        {
            [ApiRequest.EventCd] = Master.LiveEventCd,
            ["stage_cd"] = Params.StageCode,
        }).Recover(NotInLiveStatus);
        yield return retire;
        if (retire.IsSucceeded)
        {
            yield return UIManager.Instance.FadeOutAndWait();
            LiveEventSceneMainController.GotoMinigame();
        }
        else if (retire.RecoverableError != null) ShowTimeUp();
    }
}
