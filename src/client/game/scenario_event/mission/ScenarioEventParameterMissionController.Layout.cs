/*
 * Builds the mission screen's node tree and hands its parts to the half that fills them. Build
 * gives ParameterMissionLayout the backdrop, a node carrying the voice loader and the click
 * handlers, and gets the other nodes back through out arguments. The fields are null until Build
 * has run, so the start routine depends on it.
 */
using App.MissionScene;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventParameterMissionController
{
    Node _charaArea = null!;
    CommonText _serif = null!;
    Node _serifSection = null!;
    CommonText _requiredValue = null!;
    CommonText _myValue = null!;
    /// <summary>
    /// Active while the points fall short; once IsMet holds, the start routine shows
    /// _challengeButton instead.
    /// </summary>
    Node _trainingButtons = null!;
    Node _challengeButton = null!;
    GaugeView _gaugeView = null!;
    MinigameButtonView _minigameButtonView = null!;

    public static ScenarioEventParameterMissionController Build() => Kit.View<ScenarioEventParameterMissionController>(screen => ParameterMissionLayout.Build(
            [Kit.Backdrop("Event/Scenario/hub"),
                Kit.Group().Named("Voices").Having(screen._voices = new GenericResourceLoader(GenericResourceLoader.Package.PackageVoiceStory)).Node],
            "SCENARIO_EVENT_LOVE_MISSION_CURRENT", new(screen.PlayVoice, screen.OnClickGotoMinigame, screen.OnClickUpByItem, screen.OnClickChallengeButton),
            out screen._charaArea, out screen._serifSection, out screen._serif, out screen._myValue, out screen._requiredValue,
            out screen._gaugeView, out screen._trainingButtons, out screen._minigameButtonView, out screen._challengeButton)
        .Named("LoveMission"));
}
