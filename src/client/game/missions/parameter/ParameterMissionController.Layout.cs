/*
 * Connects this screen to the shared ParameterMissionLayout, passing its handlers in and keeping
 * the parts it must update.
 */
namespace App.MissionScene;

public sealed partial class ParameterMissionController
{
    Node _charaArea = null!;
    CommonText _serif = null!;
    Node _serifSection = null!;
    CommonText _requiredValue = null!;
    CommonText _myValue = null!;
    Node _trainingButtons = null!;
    Node _challengeButton = null!;
    GaugeView _gaugeView = null!;
    MinigameButtonView _minigameButtonView = null!;

    /// <summary>
    /// The four handlers share one type, as do several of the out parameters, so a swapped pair
    /// would still compile. Keep them in the order that Handlers and Build declare.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.View<ParameterMissionController>(screen => ParameterMissionLayout.Build(
            [Kit.Backdrop("Mission/town")], "PARAM_MISSION_CURRENT", new(screen.PlayVoice, screen.GotoMinigame, screen.ShowItems, screen.ChallengeMission),
            out screen._charaArea, out screen._serifSection, out screen._serif, out screen._myValue, out screen._requiredValue,
            out screen._gaugeView, out screen._trainingButtons, out screen._minigameButtonView, out screen._challengeButton)
        .Named("ParameterMission"));
}
