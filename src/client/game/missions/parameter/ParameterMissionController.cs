/*
 * Compares the player's mini game points with the mission's requirement and offers either training
 * or the challenge. OnStartRoutine works out the requirement, picks the voice line, loads the
 * character and event notices, and calls Show last. ChallengeMission starts Challenge, which sends
 * the completion request and hands a good result to the mission clear flow.
 */
using App.Common.HardCodeVoices;
using App.Event.CollectEvent;
using Halden.Event;
using App.MissionScene.Controllers;
using App.Minigame;
using CompleteMission = App.StoryScene.Missions.CompleteMission;
using Halden.CommonUI.Character;
using Halden.Missions.Models;

namespace App.MissionScene;

/// <summary>
/// The point mission: her mini game points against what the mission asks, with the ways to earn more, and the challenge
/// once they are enough.
/// </summary>
public sealed partial class ParameterMissionController : MissionController
{
    public const string TemplatePath = "Mission/Prefabs/ParameterMission";

    readonly CompleteMission _completeMission = new();
    int _requiredParameter;
    bool _qualified;
    VoiceMst.Voice? _voice;
    /// <summary>
    /// Set from the tap on the challenge until the request fails. After a success it stays set, so
    /// the mission cannot be sent again from this screen.
    /// </summary>
    bool _isChallenging;
    PanelMissionCharaImageView _charaImageView = null!;

    /// <summary>
    /// Drawing is done in OnStartRoutine, so returning to the top of the stack redraws nothing.
    /// </summary>
    public override void OnBecomeVisible()
    {
    }

    public override void PlayVoiceFirst(object? obj) => PlayVoice();

    public void PlayVoice() => _voice?.Play();

    public void GotoMinigame() => MinigameTopSceneController.ChangeScene(MinigameType.Normal);

    /// <summary>The friendship shop, where the items that raise her points are bought and used.</summary>
    public void ShowItems() => App.Shop.FriendshipItem.FriendshipItemScene.ChangeScene();

    public void ChallengeMission()
    {
        if (_isChallenging) return;
        _isChallenging = true;
        StartRoutine(Challenge());
    }

    protected override void OnCreate() => Node.Attach(_completeMission);

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        var context = SceneContext;
        // With any other kind of condition the requirement keeps its initial 0 and _qualified
        // stays false, so the training buttons are shown.
        if (context.Mission.Condition is ParameterCondition condition)
        {
            // The requirement is counted on top of the mission's base points: 300 required over a
            // base of 1200 asks for 1500, so 1500 qualifies and 1499 does not.
            _requiredParameter = condition.RequiredParameter + context.MissionMiniGamePointBase;
            _qualified = context.MiniGamePoint >= _requiredParameter;
        }
        _voice = HardCodeVoice.FindVoice(
            _qualified ? HardCodeVoiceKind.Mission_Parameter_Qualified : HardCodeVoiceKind.Mission_Parameter_Disqualified, context.CharaCode);
        // Without a matching voice the whole speech section is hidden, and PlayVoice does nothing.
        _serifSection.SetActive(_voice != null);
        if (_voice != null) _serif.Text = _voice.MessageText.ReplacePlayerName();
        yield return ShowCharacter(context.CharaCode);
        yield return ShowCollectEventAppeal(context);
        Show();
        IsReady = true;
    }

    /// <summary>What a running collect event says of this screen, and its fever marks.</summary>
    IEnumerator ShowCollectEventAppeal(MissionSceneContext context)
    {
        var appeals = Node.GetInChildren<CollectEventMainPartSceneComponent>()!;
        appeals.MakeCollectItemAppielPpoup(CollectItemAppielPopupMessageMaker.MessageType.MissionParameter, context.EventStatus)?.Show();
        var events = EventManager.Instance.CollectEventManager;
        var setUp = events.SetUp();
        // The event set-up must finish before DuringTheEvent is asked whether an event is running.
        yield return Wait.While(() => setUp.IsBusy);
        appeals.LoadMasterData(events.DuringTheEvent(context.Timestamp), context.Timestamp);
    }

    /// <summary>
    /// Needs _requiredParameter and _qualified to be settled already. The training buttons and the
    /// challenge button are opposites, so exactly one of them is active.
    /// </summary>
    void Show()
    {
        var context = SceneContext;
        _minigameButtonView.SetStamina(context.StaminaPoint);
        _gaugeView.SetRatio(context.MiniGamePoint, _requiredParameter);
        _myValue.Text = "PARAM_MISSION_PARAM_FORMAT".Localize(context.MiniGamePoint);
        _requiredValue.Text = "PARAM_MISSION_PARAM_FORMAT".Localize(_requiredParameter);
        _trainingButtons.SetActive(!_qualified);
        _challengeButton.SetActive(_qualified);
    }

    IEnumerator ShowCharacter(string charaCode)
    {
        // Position and offset can only be given at creation. Setup clears IsReady before it
        // returns, so the wait below is for this picture.
        _charaImageView = _charaArea.Attach(new PanelMissionCharaImageView { BasePos = CharacterAssetBundleLoader.BasePos.TopCenter, ModifyY = 300 });
        _charaImageView.Setup(charaCode);
        yield return Wait.Until(() => _charaImageView.IsReady);
    }

    IEnumerator Challenge()
    {
        UIManager.Instance.InputNG();
        yield return _completeMission.Request(new() { ["mission_cd"] = SceneContext.Mission.Code });
        // No result means the request failed: the flag and the input are both restored so that the
        // player can try again. The success path does not restore input here.
        if (_completeMission.Result is not { } result)
        {
            _isChallenging = false;
            UIManager.Instance.InputOK();
            yield break;
        }
        // Stored before the clear flow starts, because GetCompleteTicketResult reads it from the
        // context to bring the ticket's result up to date.
        SceneContext.CompleteMissionResult = result;
        yield return MissionClearController.ClearParameterMission(this);
    }
}
