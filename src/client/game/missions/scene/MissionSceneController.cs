/*
 * Runs the mission scene from fade-out to fade-in. OnStartRoutine requests the current mission,
 * fills the shared context, loads the packages and only then adds the screens, since Add hands
 * each one that context. The list of controllers works as a stack, with the mission screen at the
 * bottom and, after a ticket, the start screen above it. With a start screen, the header and
 * tutorial wait for its tap; without one, they come before the fade-in.
 */
using App.Common.HardCodeVoices;
using App.MissionScene.Models;
using App.StoryScene;
using App.MissionScene.Controllers;
using Halden.Missions.Models;

namespace App.MissionScene;

/// <summary>
/// The mission that holds a chapter up: it asks the server which one is current, builds that mission's screen, and puts
/// the start screen on top when it comes straight from the ticket that opened it.
/// </summary>
public sealed partial class MissionSceneController : Component
{
    public const string SceneName = "MissionScene";

    readonly CurrentMission _currentMission = new();
    readonly List<MissionController> _controllers = [];
    MissionSceneContext _missionSceneContext = null!;
    SceneParam? _sceneParam;
    int _currentControllerIndex;
    GenericResourceLoader _packages = null!;

    public MissionSceneContext Context => _missionSceneContext;

    /// <summary>Set once the header and footer of the mission are up.</summary>
    public bool IsCreateHeaderFooterSetupFlg { get; private set; }

    /// <summary>Not kept in the history; the mission always comes from the server, whatever the parameter names.</summary>
    public static void ChangeScene(SceneParam? param) => AppSceneManager.FadeTo(SceneName, param, isAddScene: false);

    /// <summary>The screen on top is done: the one below it comes into view.</summary>
    public void OnControllerClose()
    {
        // With a start screen the index goes from 1 to 0 and the mission screen comes into view;
        // from 0 it goes to -1, where nothing is left to show.
        _currentControllerIndex--;
        if (_currentControllerIndex >= 0) _controllers[_currentControllerIndex].OnBecomeVisible();
    }

    /// <summary>Runs on the start screen's tap, whose target fires once.</summary>
    public void CloseStartScreen() => StartRoutine(CloseStartScreenRoutine());

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(GuideOf(_missionSceneContext.Mission.Type));

    /// <summary>
    /// Passes over the start screen to find the mission screen, whose PlayVoiceFirst goes to the
    /// guide as its callback. With no mission screen added yet, input is allowed but no guide
    /// opens.
    /// </summary>
    public void StartTutorial()
    {
        UIManager.Instance.InputOK();
        var screen = _controllers.FirstOrDefault(controller => controller is not MissionStartController);
        if (screen == null) return;
        TutorialModalController.Open(GuideOf(_missionSceneContext.Mission.Type), screen.PlayVoiceFirst);
    }

    public void PlayBgm(bool restart) => MusicManager.Instance.PlaySound(MissionLook.Music, restart);

    public static VoiceMst.Voice? FindVoice(MissionType missionType, string charaCode) => missionType switch
    {
        MissionType.Avatar => HardCodeVoice.FindVoice(HardCodeVoiceKind.Mission_Avatar_Start, charaCode),
        MissionType.Parameter => HardCodeVoice.FindVoice(HardCodeVoiceKind.Mission_Parameter_Start, charaCode),
        _ => null,
    };

    protected override void OnCreate()
    {
        Node.Attach(_currentMission);
        _missionSceneContext = Node.Attach(new MissionSceneContext());
        _packages = Node.Attach(new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureMission, GenericResourceLoader.Package.PackageTextureChara,
            GenericResourceLoader.Package.PackageVoiceAvatar, GenericResourceLoader.Package.PackageVoiceStory)
        {
            AutoRegisterVoices = true,
        });
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        // An argument of another type, or none, becomes null and later counts as not coming from a
        // ticket.
        _sceneParam = AppSceneManager.Instance.GetArgument() as SceneParam;
        yield return UIManager.Instance.FadeOutAndWait();
        yield return _currentMission.Request();
        // Other kinds have no screen of their own; like a mission that is gone, they lead back to the chapters.
        if (!_currentMission.IsSucceeded || _currentMission.Mission is not { } mission || !MissionScreens.Serves(mission.Type))
        {
            StorySceneController.ChangeScene();
            yield break;
        }

        var context = _missionSceneContext;
        (context.Mission, context.CharaCode, context.ChapterCode, context.TicketCode, context.Route) =
            (mission, _currentMission.CharaCode, _currentMission.ChapterCode, _currentMission.TicketCode, _currentMission.Route);
        (context.LovePointA, context.LovePointB, context.MiniGamePoint, context.MissionMiniGamePointBase) =
            (_currentMission.LovePointA, _currentMission.LovePointB, _currentMission.MiniGamePoint, _currentMission.MissionMiniGamePointBase);
        (context.TicketNo, context.StaminaPoint, context.EventStatus, context.Timestamp) =
            (_currentMission.TicketOrderNo, _currentMission.StaminaPoint, _currentMission.EventStatusResponse, _currentMission.Timestamp);
        context.Voice = FindVoice(mission.Type, context.CharaCode);
        context.FailureVoice = _currentMission.VoiceMaster.Find(mission.FailureVoiceCd);
        context.FailureMessage = mission.FailureMessageText;

        yield return _packages.Request();
        context.Packages = [.. _packages.GetPackageDataRequests()];

        // Not null here, because the Serves check above lets through the same kinds that Create
        // builds; change those two together.
        Add(MissionScreens.Create(mission.Type)!);
        var fromTicket = _sceneParam?.FromCompleteTicket == true;
        if (fromTicket)
        {
            var start = Templates.Create<MissionStartController>(MissionStartController.TemplatePath);
            Add(start);
            // The same tap also runs the start screen's own Hide, which fades it out and calls
            // OnControllerClose, so this handler only brings up the header, footer, tutorial and
            // music.
            start.ClickTarget.OnClick += CloseStartScreen;
            if (mission.Type == MissionType.Parameter) UserConfig.SetParameterMissionCanClearCheck(context.CharaCode, mission.Code);
        }
        // Input is still off and the scene faded out at this point, so a screen whose IsReady
        // stayed false would hold the player here.
        yield return Wait.Until(() => _controllers.All(controller => controller.IsReady));
        _currentControllerIndex = _controllers.Count - 1;

        if (!fromTicket)
        {
            StartTutorial();
            yield return CreateHeaderFooter();
        }
        _controllers[^1].OnBecomeVisible();
        yield return UIManager.Instance.FadeInAndWait();
        PlayBgm(restart: fromTicket);
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Add screens from the bottom up: closing counts down through the list, and the last one added
    /// is the first to become visible.
    /// </summary>
    void Add(MissionController controller)
    {
        Node.Add(controller.Node.Fill());
        controller.SetController(this);
        controller.SetContext(_missionSceneContext);
        _controllers.Add(controller);
    }

    /// <summary>
    /// Started on this component, so it does not hang on the start screen, whose node is destroyed
    /// once its own fade ends.
    /// </summary>
    IEnumerator CloseStartScreenRoutine()
    {
        yield return CreateHeaderFooter();
        StartTutorial();
        PlayBgm(restart: true);
    }

    /// <summary>
    /// The flag drops to false first and rises only when both steps are done, so it also covers a
    /// repeated setup. The header is read only after CreateHeaderFooter has finished, since it may
    /// be null before.
    /// </summary>
    IEnumerator CreateHeaderFooter()
    {
        IsCreateHeaderFooterSetupFlg = false;
        var title = _missionSceneContext.Mission.Type == MissionType.Parameter ? "PARAMETER_MISSION_TITLE" : "AVATAR_MISSION_TITLE";
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, title.Localize(), UIManager.Reveal, OnHelpButton);
        IsCreateHeaderFooterSetupFlg = true;
    }

    /// <summary>
    /// Each kind but Parameter gets the avatar guide, which fits the two kinds the scene serves. A
    /// third would need its own case here and in the title chosen by CreateHeaderFooter.
    /// </summary>
    static TutorialModalController.Type GuideOf(MissionType type) =>
        type == MissionType.Parameter ? TutorialModalController.Type.ParameterMission : TutorialModalController.Type.AvatarMission;
}
