using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Where a love mission holds the event's story up: the mission's own screen, under a title that announces it the first
/// time, and the clear screen once it is passed, which leads back to the result the story ended with.
/// </summary>
public sealed partial class ScenarioEventMissionSceneController : Component
{
    public const string SceneName = "EventScenarioEventMissionScene";

    readonly List<ScenarioEventMissionController> _controllers = [];
    int _currentControllerIndex;
    SceneParam? _sceneParam;
    readonly DataContainer dataContainer = new();

    public sealed class SceneParam(bool startMissionEffect)
    {
        public bool startMissionEffect { get; set; } = startMissionEffect;
    }

    public sealed class DataContainer
    {
        public EventMst.ScenarioEvent master { get; set; } = null!;
        public EventUserStatus eventStatus { get; set; } = null!;
        public StoryNextticket nextticket { get; set; } = null!;
        public EventMst.ScenarioEvent.ParameterMission mission { get; set; } = null!;
        public ResourceLoader resourceLoader { get; } = new();
    }

    /// <summary>The pictures and voices the mission's screens read, loaded with the scene.</summary>
    public sealed class ResourceLoader
    {
        public PackageTextureScenarioevent PackageScenarioEvent { get; } = new();
        public PackageTextureChara PackageChara { get; } = new();
        public PackageVoiceStory PackageVoiceStory { get; } = new();

        public IReadOnlyList<PackageDataRequest> PackageRequests => [PackageScenarioEvent, PackageChara, PackageVoiceStory];
    }

    public static void ChangeScene(bool startMissionEffect) => AppSceneManager.FadeTo(SceneName, new SceneParam(startMissionEffect));

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        _sceneParam = AppSceneManager.Instance.GetArgument() as SceneParam;
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        yield return Wait.Until(() => _eventComponent.IsReady);
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventStoryNextTicket, ScenarioEventScene.Params(mst)));
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([.. dataContainer.resourceLoader.PackageRequests]);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        dataContainer.master = mst;
        dataContainer.eventStatus = ScenarioEventScene.StatusOf(batch);
        dataContainer.nextticket = ScenarioEventScene.NextTicketOf(batch);
        if (mst.FindParameterMissionMst(dataContainer.nextticket.mission_cd) is not { } mission)
        {
            Log.Error($"ミッションが見つからない : MissionCd = {dataContainer.nextticket.mission_cd}");
            ScenarioEventMypageController.ChangeScene();
            yield break;
        }
        dataContainer.mission = mission;

        var missionScreen = Create(ScenarioEventParameterMissionController.Build());
        _controllers.Add(missionScreen);
        var withStart = _sceneParam?.startMissionEffect ?? false;
        if (withStart)
        {
            _controllers.Add(Create(ScenarioEventMissionStartController.Build()));
            // The mini game's result tells her, once, when her points have come to pass this mission.
            UserConfig.SetParameterMissionCanClearCheck(mission.portrait_chara_cd, mission.mission_cd);
        }
        yield return Wait.Until(() => _controllers.All(screen => screen.IsReady));
        _currentControllerIndex = _controllers.Count - 1;
        _sceneParam?.startMissionEffect = false;
        // The love-mission screen has put the event's header up; it is the only header here, so it stays.
        if (!withStart)
            yield return ui.CreateFooter();
        _controllers[^1].OnBecomeVisible();
        yield return ui.FadeInAndWait();
        ScenarioEventScene.PlayBgm(mst);
        ui.InputOK();
    }

    T Create<T>(T screen) where T : ScenarioEventMissionController
    {
        screen.SetController(this);
        screen.SetContext(dataContainer);
        screen.SetEventComponent(_eventComponent);
        _screens.Add(screen.Node.Fill());
        return screen;
    }

    /// <summary>The screen in view has gone; the one below comes to the top.</summary>
    public void OnControllerClose()
    {
        _currentControllerIndex--;
        if (_currentControllerIndex >= 0)
            _controllers[_currentControllerIndex].OnBecomeVisible();
    }

    public void CloseStartScreen() => ScenarioEventScene.PlayBgm(dataContainer.master);

    /// <summary>The clear screen, then the result the story ended with, kept since; without it, the chapter list.</summary>
    public IEnumerator ShowClearScreen()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();
        yield return ui.DeleteHeader();
        var clear = Create(ScenarioEventMissionClearController.Build());
        yield return Wait.Until(() => clear.IsReady);
        clear.OnBecomeVisible();
        ui.InputOK();
        yield return ui.FadeInAndWait();
        yield return Wait.Until(() => clear.IsComplete);

        var route = dataContainer.eventStatus.event_route_cd;
        if (StoryCompleteticket.Load(route, dataContainer.nextticket.mission_cd) is { } kept)
            ScenarioEventStoryRootSceneController.ChangeScene(
                new ScenarioEventStoryRootSceneController.CompleteSceneParam(route, kept, IsClearMission: true));
        else
            ScenarioEventStoryRootSceneController.ChangeScene(ScenarioEventStoryRootSceneController.Scene.StoryList, route);
    }
}
