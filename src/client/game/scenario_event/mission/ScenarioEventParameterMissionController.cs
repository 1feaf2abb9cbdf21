using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Minigame;
using App.StoryScene.StoryList.Controllers;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The love mission: her event points against what the next ticket asks, the partner and his line, and either the ways
/// to earn points or, once they are enough, the challenge that passes it.
/// </summary>
public sealed partial class ScenarioEventParameterMissionController : ScenarioEventMissionController
{
    const float FirstLineDelay = 0.5f;

    EventMst.ScenarioEvent.EventChara.Voice? _voiceData;
    GenericResourceLoader _voices = null!;

    public static bool IsMet(long current, long required) => current >= required;

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        yield return Wait.Until(() => DataContainer is not null);
        var (status, next) = (DataContainer.eventStatus, DataContainer.nextticket);
        var (current, required) = (status.event_p, next.required_b_parameter);
        _myValue.Text = "PARAM_MISSION_PARAM_FORMAT".Localize(current);
        _requiredValue.Text = "PARAM_MISSION_PARAM_FORMAT".Localize(required);
        _minigameButtonView.SetStamina(status.stamina_point);
        _gaugeView.SetRatio(current, required);

        var setting = DataContainer.master.FindSceneSetting(status.event_route_cd, "1");
        var character = CharacterViewController.Build();
        _charaArea.Add(character);
        character.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Event);
        // Without a staging row for the route the screen would stop here: the partner is drawn as himself, smiling.
        character.Show("", setting?.chara_image_cd ?? status.chara_cd, setting?.face_cd ?? "sm", status.chara_cd, 0, 120, BasePos.MiddleCenter);
        yield return Wait.Until(() => character.IsReady);

        var met = IsMet(current, required);
        _voiceData = DataContainer.master.FindEventChara(status.chara_cd)
            ?.FindMissionVoice(met ? VoiceIdentification.TIMING_MISSION_CLEAR : VoiceIdentification.TIMING_MISSION_OPEN);
        _serif.Text = _voiceData?.message_text ?? "";
        _serifSection.SetActive(_serif.Text != "");
        yield return _voices.Request();
        _voices.AddVoicesToCueSheet();
        _trainingButtons.SetActive(!met);
        _challengeButton.SetActive(met);
        yield return SetUpHeader();
        IsReady = true;
    }

    public IEnumerator SetUpHeader()
    {
        yield return EventComponent.SetUpHeaderUI(true, true, "SCENARIO_EVENT_LOVE_MISSION_NAME".Localize(), helpCb: HelpGuideModal);
        UIManager.Instance.Header!.onClickBack = ReturnToList;
    }

    /// <summary>Back leaves the mission for the route's chapter list, and this scene leaves the history.</summary>
    public void ReturnToList()
    {
        AppSceneManager.Instance.DeleteLastSceneHistory();
        ScenarioEventStoryRootSceneController.ChangeScene(
            ScenarioEventStoryRootSceneController.Scene.StoryList, DataContainer.eventStatus.event_route_cd);
    }

    /// <summary>The guide comes the first time; the line once the screen has settled, unless he is speaking already.</summary>
    public override void OnBecomeVisible()
    {
        StartRoutine(Guides.SetUP(ForemostCanvasController.Instance).ShowModal(null, null, false));
        StartRoutine(FirstLine());

        IEnumerator FirstLine()
        {
            yield return Wait.Seconds(FirstLineDelay);
            if (!CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice))
                PlayVoice();
        }
    }

    public void PlayVoice()
    {
        if (_voiceData is not { voice_cd: not "" } voice)
            return;
        CoreManager.Instance.Sound.PlayVoice($"{voice.sheet}/{voice.voice_cd}");
    }

    ScenarioEventGuideManager Guides => ScenarioEventGuideManager.On(this, ScenarioEventGuideManager.ModalType.LoveMission);

    void HelpGuideModal() => StartRoutine(Guides.SetUP(ForemostCanvasController.Instance).ShowModalAsHelp());

    /// <summary>The love items lead back here, without the title.</summary>
    void OnClickUpByItem()
    {
        LoveItemScene.ChangeScene(() =>
        {
            AppSceneManager.Instance.DeleteLastSceneHistory();
            ScenarioEventMissionSceneController.ChangeScene(false);
        }, "GO_TO_LOVE_MISSION_TOP".Localize());
    }

    void OnClickGotoMinigame()
    {
        if (DataContainer.eventStatus.DidSelectGuest)
            MinigameTopSceneController.ChangeScene(MinigameType.Event);
        else
            ScenarioEventSceneSelectGuestController.ChangeScene();
    }

    void OnClickChallengeButton() => StartRoutine(Challenge());

    IEnumerator Challenge()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventStoryCompleteMission,
            ScenarioEventScene.Params(DataContainer.master, ("mission_cd", DataContainer.nextticket.mission_cd))));
        yield return batch;
        if (!batch.IsSucceeded)
        {
            if (batch.RecoverableError is null)
                ui.InputOK();
            yield break;
        }
        Log.Info("ミッション達成時の処理...");
        // The mission is over, and the way back from what follows no longer leads through it.
        AppSceneManager.Instance.DeleteLastSceneHistory();
        yield return SceneController.ShowClearScreen();
    }
}
